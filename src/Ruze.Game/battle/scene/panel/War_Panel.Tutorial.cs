using Ruze.Game.Battle.Scene.Tutorial;
using Ruze.Game.Ui.Guide;
using Ruze.Game.Ui.Hub.Biographies;

namespace Ruze.Game.Battle.Scene;

// The tutorial's mask, and what the controls tell the tutorial.
public sealed partial class War_Panel
{
    public static bool InBiographyTutorial => BiographyTutorial.BattleScripts.Contains(Global.NowNewBie);

    public GuideMask Newbie => field ??= Node.Child<GuideMask>("Newbie");

    public BattleGuide Guide => Newbie.Node.Get<BattleGuide>();

    public bool InTutorial => Newbie.Node.ActiveSelf;

    public void onNewBie(bool TouchNext) => newbieSolver.onNewBie(TouchNext);

    public void isNewHand() => newbieSolver.isNewHand();

    /// <summary>Tells a running tutorial that the player has done what it asked; false when none is running.</summary>
    public bool AdvanceTutorial()
    {
        if (!InTutorial)
            return false;

        onNewBie(true);
        return true;
    }

    /// <summary>Makes a running tutorial unseen while the control that it pointed at does its work.</summary>
    public void LiftTutorialMask(Node? newTarget = null)
    {
        if (InTutorial)
            Guide.Clear(hole: newTarget);
    }

    private void BindTutorial() => Newbie.Node.OnPress(() => onNewBie(false));
}
