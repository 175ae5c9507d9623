/*
 * Builds the line-up screen's node tree, in which BuZhen_Panel finds its parts by name. Positions
 * are derived from ListTop and the two depths, so that what lies outside the scrolling list, such
 * as the lifted slots and the tutorial's target, meets its counterpart inside while the list is at
 * its top.
 */
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Army.LineUp;

internal static class LineUpTemplate
{
    /// <summary>
    /// Columns is also the number of slots that Roster builds, and HeightOf uses both values to
    /// measure the groups, so a change reaches beyond the grid.
    /// </summary>
    public const int Columns = 6;
    public const float RowHeight = 330;

    private const float ColumnWidth = 250;

    /// <summary>The list's upper edge on the screen, and how far below it the slots and the owned generals begin.</summary>
    private const float ListTop = 372, SlotsDepth = 70, OwnedDepth = 510;

    private const float ListHeight = 872;

    /// <summary>
    /// "ShangZhenListMother" follows the cover so that slots moved into it lie above. "SpecialMask"
    /// covers the first owned card: x is -2.5 * 250 = -625, the middle of the first of six columns,
    /// and y is 372 - 510 - 165 = -303.
    /// </summary>
    [Template("UIPrefabs/BuZhen_Panel")]
    private static Node Build() => Kit.Group("BuZhen_Panel",
        Kit.Backdrop("BG", "Scenes/camp"),
        Kit.Paper("Sheet", LineUpScreen.SheetWidth, ListHeight + 60).At(0, ListTop - (ListHeight / 2)),
        Roster().At(0, ListTop - (ListHeight / 2)),
        LineUpScreen.Header("Back", LineUpScreen.OwnTab, "JiaCheng", "JiBan"),
        Replacement(),
        Cards("ShangZhenListMother").Pivoted(Anchor.Top).At(0, ListTop - SlotsDepth),
        new Node("SpecialMask").Sized(ColumnWidth, RowHeight - 14)
            .At(-2.5f * ColumnWidth, ListTop - OwnedDepth - (RowHeight / 2)),
        GuideOverlay.Build("Newbie"));

    /// <summary>
    /// The "weihuode" title and group get no position here because ArrangeGroups places them once
    /// the owned rows are counted. Its fixed offsets presuppose OwnedDepth, so they must be
    /// adjusted along with it.
    /// </summary>
    private static Node Roster() => LineUpScreen.List("WuJiangList", ListHeight,
        SlotPlate("出战阵容").Anchored(Anchor.Top, 0, -4),
        Cards("ShangZhenList", Enumerable.Range(1, Columns).Select(slot => CardTemplate.Card($"Slot{slot}", Palette.Cream)))
            .Anchored(Anchor.Top, 0, -SlotsDepth),
        GroupTitle("yihuodename", "已获得").At(-590, 40 - OwnedDepth),
        Cards("yihuode").Anchored(Anchor.Top, 0, -OwnedDepth),
        GroupTitle("weihuodename", "未获得"),
        Cards("weihuode").Anchored(Anchor.Top));

    /// <summary>
    /// Used in the list and again on the cover, both times 4 below the list's top, so the cover's
    /// plate lands on the list's own.
    /// </summary>
    private static Node SlotPlate(string caption) =>
        Kit.Plate("SlotPlate", 1536, 412).Holding(Kit.Text("Caption", caption, 34, Palette.BrightGold).At(0, 166));

    /// <summary>
    /// Hung from the top but pivoted at its centre, so a title's y is that of its middle.
    /// </summary>
    private static Node GroupTitle(string name, string caption) =>
        Kit.Tag(name, caption, 274, 54).Anchored(Anchor.Top).Pivoted(Anchor.Center);

    private static Node Cards(string name, params IEnumerable<Node> cards) =>
        Kit.Grid(name, Columns, ColumnWidth, RowHeight, cards);

    /// <summary>Shown when the line-up is full: the slots move on top of it, and the incoming general waits below.</summary>
    private static Node Replacement() => Kit.Cover("TiHuan",
        SlotPlate("阵容已满，请选择要换下的武将").Pivoted(Anchor.Top).At(0, ListTop - 4),
        CardTemplate.Card("Incoming", Palette.Cream).At(0, -280).Untouchable(),
        Kit.Picture("Upwards", "Kit/arrow", 56, 56).Rotated(180).At(0, -86),
        Kit.LightText("Cancel", "点击空白处取消", 30).Outlined().At(0, -476))
        .Tinted(Palette.Dim.WithAlpha(0.88f)).With(new Button { ShowsState = false }).Hidden();
}
