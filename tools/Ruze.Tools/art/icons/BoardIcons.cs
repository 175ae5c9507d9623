/*
 * Builds the board's sprites as SVG text and hands them out through Draw. The motif properties and
 * the methods that take a dye join Pen fragments, and a later fragment paints over an earlier one,
 * so the order of each sum is its depth. Draw lays a shadow under obstacles and objects and scales
 * them to their canvas. Nothing is stored: a motif is built anew at each read.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>What stands on the board: the sides' plates, obstacles and objects.</summary>
internal sealed class BoardIcons : IIconSet
{
    /// <summary>
    /// Goes first in a sum, so that the motif covers it. It spans y 27 to 45, round the line where
    /// the motifs stand.
    /// </summary>
    private static string Shadow => Flat(Oval(0, 36, 44, 9), Ink).Faint(.22f);

    /// <summary>
    /// The blades start at the origin, so At names the spot where the tuft is rooted.
    /// </summary>
    private static string Tuft => Line("M0 0l-7 -11M0 0l-1 -15M0 0l6 -12", Jade, 2.2f);

    /// <summary>
    /// The red band under the roof comes after roof and wall, since it hides the seam between them.
    /// </summary>
    private static string Tent => Shape("M-36 -4L-39 36Q0 42 39 36L36 -4Z", Paper)
        + Shape("M0 2Q-4 24 -16 39H16Q4 24 0 2Z", Lacquer)
        + Shape("M-8 -32Q-28 -24 -43 -4Q0 4 43 -4Q28 -24 8 -32Z", Paper) + Shape("M-43 -6Q0 2 43 -6v9Q0 11 -43 3Z", Red, 2)
        + Line("M-6 -30L-20 -4M6 -30L20 -4", Wood, 1.3f) + Shape("M-14 -29L0 -44L14 -29Z", Red, 2);

    /// <summary>
    /// One leaning stake and its mirror image make a cross. The crosses stand at x -25, 0 and 25,
    /// and the paper ties, 8 wide from -29, -4 and 21, are centred on them.
    /// </summary>
    private static string Barricade =>
        Repeat(3, i => Shape("M-4 38V-30L0 -44L4 -30V38Z", Wood, 2).Turned(26).Paired().At(i * 25 - 25, 0))
        + Rod("M-44 2H44", Wood, 6) + Repeat(3, i => Line($"M{i * 25 - 29} -3l8 10m0 -10l-8 10", Paper));

    /// <summary>
    /// The hull is painted after the mast and so hides its foot; the waves come last and cover the
    /// keel.
    /// </summary>
    private static string Boat => Rod("M2 -46V20", Wood, 2) + Shape("M20 -36L-20 -44Q-32 -16 -27 10H24Q28 -14 20 -36Z", Paper)
        + Line("M23 -22L-25 -28M25 -7L-28 -10", Wood) + Shape("M-46 8Q0 26 46 8Q40 34 26 37H-26Q-40 34 -46 8Z", Wood)
        + Line("M-38 20Q0 34 38 20", Red, 3) + Rod("M-42 40q7 -6 14 0t14 0t14 0t14 0t14 0t14 0", Water, 2.5f);

    /// <summary>
    /// The sacks lie at x -21 and 17, with the third above their middle at -2. Three diameters
    /// turned by 120 degrees give the wheel six spokes, and its centre must stay at (-2, 25), where
    /// the rim is drawn.
    /// </summary>
    private static string GrainCart => Repeat(3, i => (Shape("M-4 -14L-8 -22H8L4 -14Q20 -4 16 14H-16Q-20 -4 -4 -14Z", Gold, 2)
            + Line("M-5 -14H5", Red, 3)).At(i == 2 ? -2 : i * 38 - 21, i == 2 ? -20 : -10))
        + Rod("M30 12L46 2", Wood, 3) + Shape(Box(-2, 10, 80, 20), Wood) + Shape(Circle(-2, 25, 20), Wood)
        + (Shape(Circle(0, 0, 14), Lacquer, 1) + Line("M-14 0H14", Gold, 2.5f).Around(3)
        + Shape(Circle(0, 0, 4), Gold, 1.5f)).At(-2, 25);

    /// <summary>
    /// The legs run up to y -26, behind the cabin and into the roof, so they also serve as the
    /// posts between the two.
    /// </summary>
    private static string Tower => Rod("M-24 42L-16 -26M24 42L16 -26M-21 36L17 4M21 36L-17 4", Wood, 3.5f)
        + Shape(Box(0, -3, 52, 18), Wood)
        + Line("M-13 -11V5M0 -11V5M13 -11V5", Ink, 1.2f)
        + Shape("M-38 -29Q-16 -30 0 -47Q16 -30 38 -29Q34 -21 24 -21H-24Q-34 -21 -38 -29Z", Red);

    /// <summary>By background number, from 1.</summary>
    private static string[] Obstacles =>
    [
        Boulder(Jade) + Blossoms(Pink), Masonry(Stone), Reef(Blue), Boulder(Stone).At(6, 14, .6f) + Bamboo(),
        Boulder(Blue) + Shape("M-30 -8L-20 -25L2 -33L24 -21L31 -3Q22 4 16 -6Q8 6 0 -6Q-10 4 -16 -6Q-24 2 -30 -8Z", Steel, 1.5f),
        Boulder(Red) + Arms.Flame.At(14, 8, .55f), Barricade, Shape(Box(0, 32, 76, 14), Stone) + Things.Cauldron.At(0, -6, .76f),
        Boulder(Wood) + Blossoms(Fire), Spires(), Boulder(Wood) + Tuft.At(-28, 38, 1.8f) + Tuft.At(26, 38, 1.5f), Reef(Jade),
        Boulder(Plum) + Shape(Star(4, 14, 4), Gold, 1).At(-6, 0), Reef(Stone),
    ];

    /// <summary>
    /// The name becomes the sprite's file name. For the last entry the flame comes before the
    /// cauldron, which is thus painted in front of it.
    /// </summary>
    private static (string Name, string Motif)[] Objects =>
    [
        ("liangcao", GrainCart), ("zhangu", Arms.Drum), ("jianta", Tower), ("juma", Barricade), ("yingzhang", Tent),
        ("shitou", Boulder(Stone)), ("baoxiang", Things.Chest(open: false)),
            ("zhanchuan", Boat),
        ("jitan", Arms.Flame.At(0, -24, .5f) + Things.Cauldron.At(0, 10, .8f)),
    ];

    /// <summary>
    /// The plates are given in canvas units and are not scaled: the spikes' radius of 61 and half
    /// their edge of 2 just reach 62, half the canvas. An obstacle's number is its place in the
    /// array plus one, so an insertion renames those after it.
    /// </summary>
    public IEnumerable<Icon> Draw() =>
    [
        // Round against spiked, so that the sides differ also for a player who cannot tell the colours apart.
        new("UI_7yue/Back", 124, 124, Shape(Circle(0, 0, 58), Lacquer) + Line(Circle(0, 0, 55), Gold, 1.5f) + PlateCentre()),
        new("UI_7yue/Red", 124, 124, Shape(Star(12, 61, 51), Red, 2) + Flat(Circle(0, 0, 53), Red) + PlateCentre()),
        .. Obstacles.Select((motif, index) => Icon.Square($"UI_7yue/zhangai{index + 1}", 120, (Shadow + motif).Scaled(.86f))),
        .. Objects.Select(item => Icon.Square($"UI_7yue/{item.Name}", 120, Shadow + item.Motif)),
        .. SimplifiedTwins.Marked("UI_7yue/qizhi", "帥", mark => Icon.Square(string.Empty, 120, Shadow + Arms.Banner(Red, mark))),
    ];

    /// <summary>
    /// Paper over slightly larger gold leaves a gold rim 2 wide.
    /// </summary>
    private static string PlateCentre() => Flat(Circle(0, 0, 50), Gold) + Flat(Circle(0, 0, 48), Paper);

    /// <summary>
    /// The dye only tints the rock: it lies at half strength over opaque stone.
    /// </summary>
    private static string Boulder(Dye dye)
    {
        // Shared by the base, the tint and the edge, so that the three coincide.
        const string outline = "M-36 36Q-42 16 -31 -4L-20 -25L2 -33L24 -21L33 2Q42 20 37 36Q0 42 -36 36Z";
        // The shade falls on the right, away from the light. The ink edge follows tint and shade
        // so that it stays dark.
        return Flat(outline, Stone) + Flat(outline, dye).Faint(.5f)
            + Flat("M2 -33L24 -21L33 2Q42 20 37 36L8 39L14 4Z", Ink).Faint(.18f)
            + Line(outline, Ink, 2) + Line("M2 -32L5 -12L14 4L10 22M-20 -24L-15 -6L-24 12M24 -2l3 16M-6 8l-4 16", Ink,
            1.3f).Faint(.6f)
            + Shape("M14 39Q14 24 27 21Q42 22 44 38Z", Stone, 1.8f) + Tuft.At(-30, 39);
    }

    /// <summary>
    /// The waves are drawn after the boulder, so that its foot seems to stand in the water.
    /// </summary>
    private static string Reef(Dye dye) => Line(Oval(0, 33, 50, 12), Water, 3) + Boulder(dye).At(0, 2, .9f)
        + Rod("M-42 36q7 -8 14 0t14 0t14 0t14 0t14 0t14 0", Paper, 2.5f);

    /// <summary>
    /// The tall spire is at the centre, then come one at x -24 of size .8 and one at 24 of size .6.
    /// The drop of 8 for each step keeps their feet level: 38, 38.4 and 38.8.
    /// </summary>
    private static string Spires() => Repeat(3, i => (Shape("M-20 38Q-18 -10 -8 -34Q0 -46 8 -32Q18 -4 20 38Z", Jade, 2)
        + Line("M0 -36Q6 -10 2 14M-9 -8l-3 26", Ink, 1.2f).Faint(.6f)).At(i == 0 ? 0 : i * 48 - 72, i * 8, 1 - i * .2f));

    /// <summary>
    /// Rows of three, two and one stones, from the bottom up. A step of 29 for a width of 28 and of
    /// 23 for a height of 22 leaves joints of 1.
    /// </summary>
    private static string Masonry(Dye dye) =>
        Repeat(3, row => Repeat(3 - row, i => Shape(Box(i * 29 + row * 14 - 29, 27 - row * 23, 28, 22, 3), dye, 2)));

    /// <summary>
    /// The stems stand at x -24, -5 and 14 and fan out by -7, 0 and 7 degrees; the middle one is
    /// raised by 5.
    /// </summary>
    private static string Bamboo() => Repeat(3, i => (Rod("M0 38V-40", Jade, 4) + Line("M-4 16h8M-4 -6h8M-4 -26h8", Paper, 1.5f)
        + Shape("M0 -20Q12 -32 26 -26Q12 -20 0 -20Q-10 -34 -22 -32Q-14 -22 0 -20Z", Jade, 1.2f)).At(i * 19 - 24, i % 2 * -5, 1,
        i * 7 - 7));

    /// <summary>
    /// The first three spots are the ends of the twigs, so move them together with the path. One
    /// petal above the centre, turned five times, makes a blossom.
    /// </summary>
    private static string Blossoms(Dye dye) => Line("M-24 36Q-30 4 -12 -10T24 -34M-18 -4L-34 -24M0 -18L22 -8", Ink, 3.5f)
        + string.Concat(new (int X, int Y)[] { (24, -34), (-34, -24), (22, -8), (-8, -20), (-25, 4), (7, -33) }.Select(spot =>
            (Shape(Circle(0, -5, 4.2f), dye, .7f).Around(5) + Flat(Circle(0, 0, 2.2f), Red)).At(spot.X, spot.Y)));
}
