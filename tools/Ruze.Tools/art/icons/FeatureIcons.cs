/*
 * Draws the icons of the hub and of the functions that a level-up opens. Motifs is the main table,
 * from which Unlocks borrows; the two simplified tables hold the lettered ones again in the other
 * script. Draw writes all four, and gives the simplified ones the same path with
 * SimplifiedTwins.Ending added.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>The hub's features and other things that a button stands for.</summary>
internal sealed class FeatureIcons : IIconSet
{
    /// <summary>What a level-up opens, by function id from 1.</summary>
    private static string[] Unlocks =>
    [
        Motifs["lineup"], Gate, Motifs["chest"], Stall, Motifs["tasks"], Calendar, Things.Book, Motifs["soldiers"], Rings,
        Things.Book, Things.Cauldron,
    ];

    /// <summary>The lettered motifs as the simplified script writes them; each ships beside the motif of its name.</summary>
    private static Dictionary<string, string> SimplifiedMotifs => new()
    {
        ["biography"] = Things.Titled("传"),
        ["lineup"] = Arms.Banner(Red, "阵"),
        ["rank2"] = Rank("贰", Steel),
        ["rank3"] = Rank("叁", Fire),
    };

    /// <summary>Each of <see cref="Unlocks"/> that is lettered, as the simplified script writes it.</summary>
    private static Dictionary<int, string> SimplifiedUnlocks => new()
    {
        [0] = SimplifiedMotifs["lineup"],
        [5] = CalendarOf("签"),
        [6] = SimplifiedMotifs["biography"],
        [9] = SimplifiedMotifs["biography"],
    };

    private static string Calendar => CalendarOf("簽");

    /// <summary>
    /// The red head is painted over the top of the page, and the pair of gold rings over both.
    /// </summary>
    private static string CalendarOf(string sign) => Shape(Box(0, 4, 76, 78, 5), Paper) + Shape(Box(0, -26, 76, 20, 5), Red)
        + Rod("M20 -43V-29", Gold, 4).Paired() + Text(sign, 0, 14, 48, Red);

    /// <summary>
    /// The door's arc has radius 13, half its width, so its top is a half circle. Only the joints
    /// of the right half are written, and Paired mirrors them. The roof comes last to cover the top
    /// of the hall.
    /// </summary>
    private static string Gate => Shape("M-42 44L-37 6H37L42 44Z", Stone) + Shape("M-13 44V28a13 13 0 0 1 26 0V44Z", Red)
        + Line("M0 16V44M18 18H37M20 31H39M28 18V31", Ink, 1.2f).Paired() + Shape(Box(0, -6, 50, 24), Red)
        + Flat(Box(14, -4, 8, 10) + Box(0, -4, 8, 10) + Box(-14, -4, 8, 10), Gold) + Roof(Jade).At(0, -14);

    /// <summary>
    /// The roof hides the upper ends of the posts, and the counter their feet.
    /// </summary>
    private static string Stall => Rod("M-32 -14V40M32 -14V40", Wood, 4) + Shape(Box(0, 33, 78, 20), Wood)
        + Things.Coin.At(-13, 9, .4f)
        + Things.Ingot.At(15, 12, .42f) + Roof(Red).At(0, -14);

    /// <summary>
    /// Gold is drawn over jade, then the upper right quarter of the jade ring once more over gold,
    /// so that the rings interlock: jade is in front at the upper crossing, gold at the lower. The
    /// ink is 13.5 wide, as Rod would make it for 9, and its flat ends keep it from bulging where
    /// the quarter joins the ring.
    /// </summary>
    private static string Rings => Rod(Circle(-16, -6, 24), Jade, 9) + Rod(Circle(16, -6, 24), Gold, 9)
        + Line("M-16 -30A24 24 0 0 1 8 -6", Ink, 13.5f).Replace("/>", " stroke-linecap=\"butt\"/>")
        + Line("M-16 -30A24 24 0 0 1 8 -6", Jade, 9)
        + Shape("M0 16L11 46Q0 42 -11 46Z", Red, 2) + Shape(Circle(0, 17, 6), Red, 2);

    /// <summary>
    /// Each of the eight signs shows the bits of its number, the lowest innermost: 0 is a whole
    /// bar, 1 a broken one. Number 5, binary 101, has its inner and outer bars broken and stands at
    /// 225 degrees. A broken bar is 5 + 6 + 5 wide, the same 16 as a whole one.
    /// </summary>
    private static string Trigrams => Shape(Star(4, 48, 48), Gold).Turned(22.5f)
        + Repeat(8, i => Repeat(3, bar =>
        Line((i >> bar & 1) == 0 ? $"M-8 {-27 - bar * 6}h16" : $"M-8 {-27 - bar * 6}h5m6 0h5", Ink, 3))
            .Turned(i * 45))
        + Shape(Circle(0, 0, 20), Paper, 2) + Flat("M0 -20a20 20 0 0 1 0 40a10 10 0 0 1 0 -20a10 10 0 0 0 0 -20Z", Ink)
        + Flat(Circle(0, -10, 3), Ink) + Flat(Circle(0, 10, 3), Paper);

    /// <summary>
    /// The teeth reach from 24 to 46 from the centre. The disc of 34 covers their roots, so 12 of
    /// each shows.
    /// </summary>
    private static string Gear => Shape(Box(0, -35, 18, 22, 3), Gold).Around(8) + Shape(Circle(0, 0, 34), Gold)
        + Line(Circle(0, 0, 25), Wood) + Shape(Circle(0, 0, 14), Jade);

    /// <summary>
    /// One pip turned four times gives the corners; with the red one they make a five.
    /// </summary>
    private static string Die => (Shape(Box(0, 0, 70, 70, 14), Paper, 3) + Flat(Circle(17, 17, 7), Ink).Around(4)
        + Flat(Circle(0, 0, 8), Red)).Turned(14);

    /// <summary>
    /// The handles come first, so that the cup covers their ends.
    /// </summary>
    private static string Goblet => Rod("M22 -30Q46 -32 38 -12Q34 -2 18 2", Gold, 4).Paired()
        + Shape("M-6 10V28L-22 36V44H22V36L6 28V10Z", Gold)
        + Shape("M-28 -42H28Q30 12 0 16Q-30 12 -28 -42Z", Gold) + Shape(Star(5, 17, 8), Red, 1.5f).At(0, -16);

    /// <summary>
    /// The key is the file name, and Unlocks reads some entries by it, so a renamed key must change
    /// there too or the lookup throws. The glints of the star follow its geometry: (13, -19) is
    /// close to the notch between two points, so half of each point is lit.
    /// </summary>
    private static Dictionary<string, string> Motifs => new()
    {
        ["campaign"] = Gate,
        ["biography"] = Things.Book,
        ["versus"] = Things.Cauldron,
        ["generals"] = Arms.Helmet,
        ["soldiers"] = Arms.Spear.Paired() + Arms.Shield.At(0, 8, .76f),
        ["lineup"] = Arms.Banner(Red, "陣"),
        ["market"] = Stall,
        ["tasks"] = Things.Scroll(Repeat(3, i => Line($"M-22 {i * 17 - 17}l4 4l7 -9", Red, 3)
            + Line($"M-4 {i * 17 - 17}h25", Ink, 3))),
        ["chest"] = Things.Chest(open: false),
        ["settings"] = Gear,
        ["survey"] = Shape(Box(-8, 0, 62, 82), Paper) + Line("M-28 -28V20M-14 -28V6M0 -28V-4", Ink, 3)
            + Rod("M40 -40L18 10", Wood, 6)
            + Shape("M13 6L23 11Q22 28 4 36Q4 18 13 6Z", Lacquer),
        ["account"] = Shape("M-14 -4Q-30 -40 0 -42Q30 -40 14 -4Z", Gold) + Shape(Box(0, 18, 72, 50, 5), Jade)
            + Text("印", 0, 18, 38, Paper),
        ["history"] = Things.Slips,
        ["formation"] = Trigrams,
        ["ranking"] = Goblet,
        ["video"] = Plates.Tile(Blue).Scaled(.9f) + Shape("M-14 -23L25 0L-14 23Z", Paper),
        ["hand"] = Things.Hand,
        ["dice"] = Die,
        ["lock"] = Things.Lock,
        ["star"] = (Shape(Star(5, 48, 24), Gold, 3) + Flat("M0 0V-45L13 -19Z", Paper).Faint(.45f).Around(5)).At(0, 4),
        ["rank1"] = Rank("壹", Gold),
        ["rank2"] = Rank("貳", Steel),
        ["rank3"] = Rank("參", Fire),
    };

    /// <summary>
    /// SimplifiedUnlocks counts from 0 like the array, but files count from 1: key 5 becomes open6
    /// with the ending, beside the open6 of Unlocks.
    /// </summary>
    public IEnumerable<Icon> Draw() => Motifs.Select(pair => Icon.Square($"Icons/{pair.Key}", 128, pair.Value))
        .Concat(Unlocks.Select((motif, index) => Icon.Square($"UI_NEW/MainUI/open{index + 1}", 128, motif)))
        .Concat(SimplifiedMotifs.Select(pair => Icon.Square($"Icons/{pair.Key}{SimplifiedTwins.Ending}", 128, pair.Value)))
        .Concat(SimplifiedUnlocks.Select(pair =>
            Icon.Square($"UI_NEW/MainUI/open{pair.Key + 1}{SimplifiedTwins.Ending}", 128, pair.Value)));

    /// <summary>
    /// The eaves lie near y 0, so At places the roof by its lower edge. The tile lines are written
    /// for the right half only.
    /// </summary>
    private static string Roof(Dye tiles) =>
        Shape("M-47 -10Q-28 -10 -20 -27H20Q28 -10 47 -10Q42 1 30 1H-30Q-42 1 -47 -10Z", tiles)
        + Line("M4 -26L6 0M12 -26Q14 -10 19 0M18 -24Q22 -8 31 -1", Ink, 1).Paired()
        + Rod("M-25 -32q0 5 6 5H19q6 0 6 -5", Gold, 2);

    /// <summary>
    /// The ribbons are painted first and hang out from under the medal. Radii as close as 40 and 35
    /// make the star a notched rim.
    /// </summary>
    private static string Rank(string numeral, Dye metal) => Shape("M4 10L30 4L40 42L26 37L17 47Z", Red).Paired()
        + (Shape(Star(12, 40, 35), metal) + Line(Circle(0, 0, 28), Ink, 1.2f) + Text(numeral, 0, 0, 40, Ink)).At(0, -8);
}
