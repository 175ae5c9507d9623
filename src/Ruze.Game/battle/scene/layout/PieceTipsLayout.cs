/*
 * Builds the tips for a general and a soldier from one Box: a portrait with a plate of name,
 * attack and health as its child. The general's adds a troop icon, a chart of which troop beats
 * which, and a button for details. Whatever is added sits on the plate and is placed from the
 * plate's centre.
 */
using static Ruze.Game.Battle.Scene.Layout.BattleLayout;

namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The boxes that describe the selected piece in the two-sided modes.</summary>
internal static class PieceTipsLayout
{
    public static Node General() => Box(
        "WuJiangTips",
        Kit.InvisibleButton("BingZhong", 76, 76).At(-122, 98).Holding(Kit.Picture("Icon", null, 72, 72)),
        TroopCounters().Hidden(),
        Kit.IconSeal("Detail", "Icons/info", Tone.Blue, 72).At(122, 98));

    public static Node Soldier() => Box("SoldierTips");

    /// <summary>
    /// The plate's top is at -170 and the portrait's foot at -230, so the plate covers the lowest
    /// 60 of the picture.
    /// </summary>
    private static Node Portrait(string name) => Kit.Picture(name, null, 345, 460).At(-Side, -150);

    /// <summary>The node itself shows the portrait, which stands up from behind the plate.</summary>
    private static Node Box(string name, params IEnumerable<Node> more) => Portrait(name).Holding(
        Kit.Plate("Kuang", SideWidth, 200).At(0, -270)
            .Holding(
                Kit.Strip("NamePlate", 200, 60).At(0, 98)
                    .Holding(Kit.Text("Name", "", 36, Palette.BrightGold).Sized(160, 56).OnOneLine()),
                Stat("Attack", "攻击", 22).Holding(Kit.Text("Add", "", 24, Palette.BrightJade).Aligned(Anchor.Left).At(84, 0)),
                Stat("HP", "生命", -38))
            .Holding(more));

    private static Node Stat(string name, string caption, float y) =>
        Kit.Text(name, caption, 32, Palette.BrightGold).Aligned(Anchor.Left).At(-124, y)
            .Holding(Kit.LightText("Num", "", 34).Aligned(Anchor.Left).At(84, 0));

    /// <summary>
    /// Its lower edge is at 145, just above the name strip, whose top is at 128.
    /// </summary>
    private static Node TroopCounters() => Kit.Paper("BingZhongTips", SideWidth, 150).At(0, 220).Holding(
        Kit.Text("Text", "弓克枪　枪克谋\n谋克盾　盾克弓", 32));
}
