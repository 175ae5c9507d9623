/*
 * Builds the node trees of four pop-ups: a piece's details, the effect of a cell and two lists of
 * star conditions. Each public method wraps its panel in PopUp. Texts and pictures left empty here
 * say nothing until they are filled through their node names, so a renamed node breaks whoever
 * looks it up. Both star lists are made of rows from Rule.
 */
using static Ruze.Game.Battle.Scene.Layout.BattleLayout;

namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The pop-ups that explain something and close on a tap.</summary>
internal static class TipsLayout
{
    private const string StarsTitle = "星级条件";

    public static Node PieceInfo() => PopUp("TipBG", Kit.Paper("Kuang", 1000, 360).Holding(
        Kit.Picture("NPC", null, 190, 190).At(-340, 0).Holding(
            Kit.Heading("Name", "", 92).Sized(136, 136).OnOneLine(),
            Kit.Picture("Icon", null, 190, 190)),
        Kit.Column("Lines", 16, InfoLine("Info1"), InfoLine("Info2")).At(120, 0)));

    /// <summary>The name and the effect, two lines for most cells, stand level with the middle of the picture.</summary>
    public static Node CellEffect() => PopUp("BuffTips", Kit.Frame(
        "Kuang", "新的地形", 1060, 500,
        Kit.Picture("Image", null, 340, 340).At(-300, -16),
        Kit.Heading("Name", "", 52, Palette.Vermilion).Aligned(Anchor.Left).At(-80, 44),
        Kit.Paragraph("Info", "", 540, 200, 34).At(190, -112)));

    /// <summary>
    /// Only the last condition has a fixed caption; the empty ones need theirs before the pop-up
    /// shows.
    /// </summary>
    public static Node StepHelp() => PopUp("HelpTips", Kit.Frame(
        "Kuang", StarsTitle, 860, 520,
        Rule("ThreeStars", "", stars: 3, row: 0),
        Rule("TwoStars", "", stars: 2, row: 1),
        Rule("OneStar", "完成关卡要求", stars: 1, row: 2)));

    public static Node RoundHelp() => PopUp("LieZhuanHelpTips", Kit.Frame(
        "Kuang", StarsTitle, 860, 520,
        Rule("Victory", "击败所有敌人", stars: 1, row: 0),
        Rule("Survival", "上阵武将全部存活", stars: 1, row: 1),
        Rule("Rounds", "", stars: 1, row: 2)));

    private static Node InfoLine(string name) => Kit.Paragraph(name, "", 640, size: 34);

    /// <summary>
    /// Rows count down from the top, 120 apart: row 0 stands at 100, row 1 at -20 and row 2 at
    /// -140.
    /// </summary>
    private static Node Rule(string name, string caption, int stars, int row) =>
        Kit.Text(name, caption, 42).Aligned(Anchor.Left).At(-80, 100 - (row * 120))
            .Holding(Kit.Stars("Stars", stars, stars, 68).Pivoted(Anchor.Right).At(-40, 0));
}
