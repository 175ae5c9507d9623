/*
 * Opens and closes the two help pop-ups, whose numbers are read from War.ThreeStar each time they
 * open. OpenPopUp and ClosePopUp share the panel's AniLock, which is held while a box is moving
 * and released when its tween completes. The covering button is hidden after the box has shrunk;
 * then the follow-up runs, which for the step help advances the tutorial.
 */
namespace Ruze.Game.Battle.Scene;

// The pop-ups that explain the stars: by steps in a story battle, by rounds in a biography.
public sealed partial class War_Panel
{
    private const float PopUpSeconds = 0.4f;

    public Button Help => field ??= BuNum.Node.Child<Button>("BuTips");

    public Button HelpTips => field ??= Node.Child<Button>("HelpTips");

    public Button LieZhuanHelp => field ??= LieZhuanStar.Get<Button>();

    public Button LieZhuanHelpTips => field ??= Node.Child<Button>("LieZhuanHelpTips");

    private static string Large(int number) => $"<size=65>{number}</size>";

    private void BindHelp()
    {
        OnTouch(Help, OpenStepHelp);
        OnTouch(HelpTips, () => ClosePopUp(HelpTips, into: Help.Node, then: () => AdvanceTutorial()));
        OnTouch(LieZhuanHelp, OpenRoundHelp);
        OnTouch(LieZhuanHelpTips, () => ClosePopUp(LieZhuanHelpTips, into: Help.Node));
    }

    private void OpenStepHelp()
    {
        LiftTutorialMask();
        OpenPopUp(HelpTips);
        HelpTips.Node.Child<Label>("ThreeStars").Text = $"剩餘步數大於 {Large(War.ThreeStar[1])}";
        HelpTips.Node.Child<Label>("TwoStars").Text = $"剩餘步數大於 {Large(War.ThreeStar[0])}";
    }

    private void OpenRoundHelp()
    {
        OpenPopUp(LieZhuanHelpTips);
        // The sentence says "more than", so the number shown is one lower: a star value of 5 shows
        // 4, which 5 remaining rounds satisfy.
        LieZhuanHelpTips.Node.Child<Label>("Rounds").Text = $"剩餘回合數大於 {Large(War.ThreeStar[0] - 1)}";
    }

    /// <summary>A pop-up is a button that covers the screen; its first child is the box.</summary>
    private void OpenPopUp(Button popUp)
    {
        AniLock = true;
        popUp.Node.SetActive(true);
        var box = popUp.Node[0];
        // The last close may have moved the box to a button, so it is put back before it pops in.
        box.LocalPosition = Vector2.Zero;
        box.PopIn(PopUpSeconds).OnComplete(() => AniLock = false);
    }

    private void ClosePopUp(Button popUp, Node? into = null, Action? then = null)
    {
        // A touch during a tween is ignored, so a box cannot be closed while it is popping in, nor
        // closed twice.
        if (AniLock)
            return;

        AniLock = true;
        var box = popUp.Node[0];
        if (into != null)
            box.MoveTo(into.Position, PopUpSeconds);
        // The end is tied to the shrinking, which runs with or without a target to move to; both
        // tweens last equally long.
        box.ScaleTo(0, PopUpSeconds).OnComplete(() =>
        {
            // Released before the follow-up runs, so that the follow-up finds the panel unlocked
            // and may take the lock itself.
            AniLock = false;
            popUp.Node.SetActive(false);
            then?.Invoke();
        });
    }
}
