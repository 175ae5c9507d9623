using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Battle.Scene;

// The tutorial's mask, and what the controls tell the tutorial.
public sealed partial class War_Panel
{
    public static bool InBiographyTutorial => Global.NowNewBie is "LieZhuan_War" or "LieZhuan_War2" or "LieZhuan_War3";

    public GuideMask Newbie => field ??= Node.Child<GuideMask>("Newbie");

    public bool InTutorial => Newbie.Node.ActiveSelf;

    // PENDING(tutorial): forwards to the tutorial's solver.
    public void onNewBie(bool TouchNext)
    {
    }

    // PENDING(tutorial): forwards to the tutorial's solver.
    public void isNewHand()
    {
    }

    // PENDING(tutorial): called when a biography tutorial's opening has played; shows the current step's card on the mask.
    public void ShowTutorialCard()
    {
    }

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
        if (!InTutorial)
            return;

        foreach (var part in Newbie.Node.Children)
            part.SetActive(false);
        Newbie.Color = Color.Clear;
        Newbie.TargetItem = newTarget;
    }

    private void BindTutorial()
    {
        Newbie.Node.Get<Button>().Clicked += () => onNewBie(false);
        Newbie.Node[2].ScaleTo(2, 0.5f).Looped(Tween.Endless, LoopType.Yoyo);
    }
}
