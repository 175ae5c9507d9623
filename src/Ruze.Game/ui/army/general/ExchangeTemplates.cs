/*
 * Builds the dialogs for resetting a general and for exchanging cards and souls in either
 * direction. Both exchanges share one layout, so WuJiangData_Panel can fill Text1 to Text3 and
 * bind the two sure buttons in the same way for each.
 */
namespace Ruze.Game.Ui.Army.General;

/// <summary>The dialogs of the general's panel. Each is hidden at first, and its sheet is "ChangeName".</summary>
internal static class ExchangeTemplates
{
    public static Node Reset() => Dialog("isBack", "重置武将",
        Kit.Body("Question", "武将与技能都将回到1级，\n所用的武将卡、银两和技能石全数返还。", 760),
        Kit.Row(Kit.Button("NoButton", "取消"), Kit.Button("SureButton", "重置", Tone.Primary)));

    /// <summary>
    /// The panel writes "5个当前武将 = 1个" into Text1, if the rate is 5, and the picture and unit
    /// complete the sentence.
    /// </summary>
    public static Node CardsToSouls() => Exchange("isJiangHun", "化为将魂",
        Line(Kit.Text("Text1", "", 40), Soul(), Kit.Text("Unit", "@item.soul", 40)));

    /// <summary>
    /// Here Text1 holds only the number of souls, and the unit carries the rest of the equation.
    /// </summary>
    public static Node SoulsToCards() => Exchange("isDuihuan", "将魂兑换",
        Line(Kit.Text("Text1", "", 40), Soul(), Kit.Text("Unit", "将魂 = 1个当前武将", 40)));

    private static Node Exchange(string name, string title, Node rate) => Dialog(name, title,
        rate,
        Kit.Well("Owned", 760, 150).Holding(
            Line(Kit.Text("Text2", "", 34), Kit.Text("Unit", "@item.soul", 34)).At(0, 30),
            Kit.Text("Text3", "", 34).At(0, -30)),
        Kit.Row("Row", 24,
            Kit.Button("NoButton", "取消", Tone.Ink, 220),
            Kit.Button("SureButton", "兑换1个", Tone.Primary, 246),
            Kit.Button("SureButton10", "兑换10个", Tone.Primary, 246)));

    private static Node Line(params IEnumerable<Node> parts) => Kit.Row("Line", 4, parts);

    private static Node Soul() => Kit.Picture("Soul", "UI_NEW/Mine/ziyuan_12");

    private static Node Dialog(string name, string title, params IEnumerable<Node> children)
    {
        // The title is appended after the other children, so the rename below doesn't fall on it.
        var dialog = Kit.Dialog(name, children.Append(Kit.Title(title)));
        dialog[0].Name = "ChangeName";
        return dialog.Hidden();
    }
}
