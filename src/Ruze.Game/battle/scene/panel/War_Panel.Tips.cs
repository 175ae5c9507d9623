/*
 * Holds the widgets of three explaining boxes and the code that opens or closes two of them.
 * ShowNPCTips leaves the long press to panelEffect, and a tap on TipBG hides its box.
 * ShowCellEffectTip fills and opens BuffTips, whose tap handler from BindTips closes it.
 * haveBuffTips must follow that box, because dialogues wait on it.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene;

// What explains the pieces and cells of a story board: the box of the selected piece, the box of a long press, and the
// tip that introduces a cell effect.
public sealed partial class War_Panel
{
    /// <summary>A cell effect's first-time tip is open, and dialogues wait for it.</summary>
    public bool haveBuffTips;

    public Node ChessDataKuang => field ??= AllStoryPlayButton.Child("ChessDataKuang");

    public Image ChessDataIcon => field ??= ChessDataKuang.Child<Image>("Icon");

    public Label ChessDataTitle => field ??= ChessDataKuang.Child<Label>("Title");

    public Label ChessDataInfo => field ??= ChessDataKuang.Child<Label>("Info");

    public Label ChessDataName => field ??= ChessDataKuang.Child<Label>("Name");

    public Image ChessDataQuan => field ??= ChessDataKuang.Child<Image>("NoIcon");

    public Label ChessDataQuanName => field ??= ChessDataKuang.Child<Label>("NoIconName");

    public Button TipBG => field ??= Node.Child<Button>("TipBG");

    /// <summary>
    /// The first child of TipBG, read on each call; the widgets below are searched under it and
    /// cached.
    /// </summary>
    public Node TipBG_Kuang => TipBG.Node[0];

    public Image TipBG_NPC => field ??= TipBG_Kuang.Child<Image>("NPC");

    public Label TipBG_Name => field ??= TipBG_Kuang.Child<Label>("Name");

    public Image TipBG_Icon => field ??= TipBG_Kuang.Child<Image>("Icon");

    public Label TipBG_Info1 => field ??= TipBG_Kuang.Child<Label>("Info1");

    public Label TipBG_Info2 => field ??= TipBG_Kuang.Child<Label>("Info2");

    public Button BuffTips => field ??= Node.Child<Button>("BuffTips");

    public Image BuffTipsImage => field ??= BuffTips.Node.Child<Image>("Image");

    public Label BuffTipsName => field ??= BuffTips.Node.Child<Label>("Name");

    public Label BuffTipsInfo => field ??= BuffTips.Node.Child<Label>("Info");

    public void ShowNPCTips(Map_Button MB) => panelEffect.ShowNPCTips(MB);

    internal void ShowCellEffectTip(MapConfig effect)
    {
        haveBuffTips = true;
        BuffTips.Node.SetActive(true);
        // Only the inner box pops in; the button around it, which takes the closing tap, is simply
        // switched on.
        BuffTips.Node[0].PopIn(PopUpSeconds);
        // The picture is found by the effect's id, so an effect with id 7 needs one named
        // bufftips7.
        BuffTipsImage.ShowPortrait($"bufftips{effect.Id}");
        BuffTipsName.Text = Global.GetLanguage(effect.Name);
        BuffTipsInfo.Text = $"效果：{Global.GetLanguage(effect.Info)}";
    }

    private void BindTips()
    {
        OnTouch(TipBG, () => TipBG.Node.SetActive(false));
        OnTouch(BuffTips, () =>
        {
            BuffTips.Node.SetActive(false);
            // Hiding the box by other means would leave the flag set and the dialogues waiting.
            haveBuffTips = false;
        });
    }
}
