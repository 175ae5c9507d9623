/*
 * Builds the tree of ZuHe_Panel: the sheet of generals on the left, the list of bonuses on the
 * right, and the header. Rows and Columns hold the grid and take a function that builds each cell,
 * so captions, empty places and generals' cards line up. ZuHe_Panel finds its nodes by the names
 * given here, so a name has to change in both.
 */
using Ruze.Game.Ui.Army.LineUp;
using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Ui.Army.Combinations;

internal static class CombinationsTemplate
{
    private const float FaceCorner = 12;
    private const float SheetHeight = 900, SheetY = -68, RowWidth = 1080, RowHeight = 108, EntryWidth = 536;

    [Template("UIPrefabs/ZuHe_Panel")]
    private static Node Build() => Kit.Group("ZuHe_Panel",
        Kit.Backdrop("BG", "Scenes/camp"),
        Generals().At(-325, SheetY),
        Combinations().At(595, SheetY),
        LineUpScreen.Header("Backold", "Back", LineUpScreen.OwnTab, "JiBan"));

    /// <summary>
    /// Places and WuJiangName hold rows at the same positions. The places come first, so that a
    /// general's card lies over the place of its slot.
    /// </summary>
    private static Node Generals() => Kit.Paper("DataKaung", 1170, SheetHeight).Holding(
        Kit.Strip("Captions", RowWidth, 60).At(0, 372)
            .Holding(Kit.LightText("Caption", "出战武将", 30).At(-390, 0))
            .Holding(Columns(figure => Kit.LightText($"{figure.Node}Caption", figure.Caption, 30))),
        Kit.Group("Places", Rows(name => Kit.Well(name, RowWidth, RowHeight).Holding(Kit.Note("Caption")))),
        Kit.Group("WuJiangName", Rows(General)),
        Kit.Note("Hint", "全队某项属性之和达到要求，出战武将便都获得对应的加成。").At(0, -390));

    /// <summary>
    /// The portrait is larger than its 116 by 88 block and is cut by the clip; moving it down by 56
    /// brings its upper part into view.
    /// </summary>
    private static Node General(string name) => Kit.Card(name, RowWidth, RowHeight)
        .Holding(
            Kit.Block("Face", 116, RowHeight - 20, Palette.Blue, FaceCorner).With(new Clip { CornerRadius = FaceCorner })
                .At(-464, 0).Holding(Kit.Picture("Icon", null, 210, 280).At(0, -56)),
            Kit.Text("Name", "", 36).Aligned(Anchor.Left).At(-384, 0))
        .Holding(Columns(figure => Kit.Text(figure.Node, "", 32)));

    /// <summary>
    /// Rows are 116 apart, so the first three lie at 278, 162 and 46.
    /// </summary>
    private static IEnumerable<Node> Rows(Func<string, Node> build) =>
        Enumerable.Range(0, LineUpTemplate.Columns).Select(slot => build($"Row{slot + 1}").At(0, 278 - (slot * (RowHeight + 8))));

    /// <summary>
    /// Columns are 108 apart, starting at -180, -72 and 36, in the order of Figures.Attributes.
    /// </summary>
    private static IEnumerable<Node> Columns(Func<Figure, Node> build) =>
        Figures.Attributes.Select((figure, index) => build(figure).At(-180 + (index * 108), 0));

    private static Node Combinations() => Kit.Plate("JiaChengKaung", 630, SheetHeight).Holding(
        Kit.Text("Caption", "组合加成", 36, Palette.BrightGold).At(0, 394),
        Kit.ScrollList("JiaChengKaungView", EntryWidth + 24, 780, 8, Figures.Attributes.Select(Entry)).At(0, -30));

    private static Node Entry(Figure attribute, int index) => Kit.ListRow($"Effect{index + 1}", EntryWidth, 100,
        Kit.Text("EffectName", "", 34).Aligned(Anchor.Left).At(-244, 20),
        Kit.Note("EffectNum").Aligned(Anchor.Left).At(-244, -22),
        Kit.Text("EffectInfo", "", 30, Palette.Jade).Aligned(Anchor.Right).At(244, 0));
}
