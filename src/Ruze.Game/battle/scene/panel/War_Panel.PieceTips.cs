/*
 * Looks up the widgets of the general's box and the soldier's box, each on first use and then from
 * its cache, and wires their buttons. BindPieceTips attaches the handlers: one tap toggles the
 * troop type hint inside the general's box, another opens DetailDlg as a pop-up, which a tap on
 * itself closes. The content of that dialog comes from wujiangDetail.
 */
namespace Ruze.Game.Battle.Scene;

// The boxes that describe the selected general or soldier in the two-sided modes.
public sealed partial class War_Panel
{
    public Image WuJiangTips => field ??= Node.Child<Image>("WuJiangTips");

    public Label WuJiangTipsName => field ??= WuJiangTips.Node.Child<Label>("Name");

    public Label WuJiangTipsHP => field ??= WuJiangTips.Node.Child<Label>("HP/Num");

    public Label WuJiangTipsAttack => field ??= WuJiangTips.Node.Child<Label>("Attack/Num");

    public Label WuJiangTipsAttackAdd => field ??= WuJiangTips.Node.Child<Label>("Attack/Add");

    public Image WuJiangTipsBingZhong => field ??= WuJiangTips.Node.Child<Image>("BingZhong/Icon");

    public Node WuJiangTipsBingZhongTips => field ??= WuJiangTips.Node.Child("BingZhongTips");

    public Image SoldierTips => field ??= Node.Child<Image>("SoldierTips");

    public Label SoldierTipsName => field ??= SoldierTips.Node.Child<Label>("Name");

    public Label SoldierTipsHP => field ??= SoldierTips.Node.Child<Label>("HP/Num");

    public Label SoldierTipsAttack => field ??= SoldierTips.Node.Child<Label>("Attack/Num");

    public Label SoldierTipsAttackAdd => field ??= SoldierTips.Node.Child<Label>("Attack/Add");

    public Button DetailDlg => field ??= Node.Child<Button>("DetailDlg");

    public void UpdateWujiangDetailDlg() => wujiangDetail.UpdateWujiangDetailDlg();

    /// <summary>
    /// Switches off just the two boxes. The troop type hint keeps its own flag, and an open
    /// DetailDlg is not closed from here.
    /// </summary>
    internal void HidePieceTips()
    {
        WuJiangTips.Node.SetActive(false);
        SoldierTips.Node.SetActive(false);
    }

    private void BindPieceTips()
    {
        WuJiangTips.Node.Child<Button>("BingZhong").Clicked += () =>
        {
            AdvanceTutorial();
            // Reads the hint's own flag, so each tap inverts what the last one left.
            WuJiangTipsBingZhongTips.SetActive(!WuJiangTipsBingZhongTips.ActiveSelf);
        };
        OnTouch(WuJiangTips.Node.Child<Button>("Detail"), () =>
        {
            // The tap is dropped, not queued, while AniLock is set.
            if (AniLock)
                return;

            OpenPopUp(DetailDlg);
            UpdateWujiangDetailDlg();
        });
        OnTouch(DetailDlg, () => ClosePopUp(DetailDlg));
    }
}
