/*
 * Composes objects such as ingots, chests and scrolls as markup strings centred on the origin.
 * Parts are joined from back to front, so moving a term changes what it hides. Fixed motifs are
 * properties, while those that vary in colour, lettering or state are methods. A closing Turned
 * tilts the whole group, lettering included.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>Motifs of the treasury and the study.</summary>
internal static class Things
{
    /// <summary>
    /// The pale back rim and the dome are painted before the hull, whose front edge then covers
    /// their lower parts.
    /// </summary>
    public static string Ingot => Shape("M-44 -14Q0 -28 44 -14L0 16Z", Stone) + Shape(Oval(0, -9, 21, 20), Steel)
        + Shape("M-46 -16Q-24 4 0 4T46 -16Q42 16 24 29Q0 36 -24 29Q-42 16 -46 -16Z", Steel)
        + Line("M-12 -17q4 -7 11 -7M-34 4q4 12 13 18", Paper, 3) + Line("M-10 19q-4 -7 3 -7q7 -5 14 0q7 0 3 7Z", Stone)
        + Glint.At(30, -32);

    /// <summary>
    /// The pale and dark facets lie under the table and the ink edges, so their borders need not be
    /// exact.
    /// </summary>
    public static string Gem => Shape("M0 -45L30 -22L33 18L0 45L-33 18L-30 -22Z", Jade)
        + Flat("M0 -43L0 -25L-17 -12L-28 -21Z", Paper).Faint(.55f) + Flat("M0 43V25L18 10L31 18Z", Ink).Faint(.3f)
        + Shape("M0 -25L17 -12L18 10L0 25L-18 10L-17 -12Z", Water, 1.5f)
        + Line("M0 -45V-25M30 -22L17 -12M33 18L18 10M0 45V25M-33 18L-18 10M-30 -22L-17 -12", Ink, 1.3f) + Glint.At(-3, -3);

    public static string Bun => Line("M-16 -32q-6 -6 0 -13M16 -32q-6 -6 0 -13M0 -36q-5 -5 0 -11", Stone, 3)
        + Shape("M0 -26Q8 -28 10 -20Q40 -8 37 16Q34 30 0 30T-37 16Q-40 -8 -10 -20Q-8 -28 0 -26Z", Paper)
        + Line("M-6 -18Q-20 -10 -23 2M-2 -16Q-8 -8 -8 3M3 -16Q9 -8 9 3M7 -18Q21 -10 24 2", Wood, 1.6f)
        + Shape("M-44 18Q0 30 44 18L40 36Q0 48 -40 36Z", Wood) + Line("M-41 27Q0 39 41 27", Gold);

    /// <summary>
    /// Six slips, 12 wide and 13 apart, run from x -32 to 33 with a gap of 1. Heights alternate
    /// between 74 and 70, and the last ink stroke grows through 2, 4 and 6. The red cords come
    /// last, to lie across them.
    /// </summary>
    public static string Slips => (Repeat(6, i => Shape(Box(i * 13 - 32, 0, 12, 74 - i % 2 * 4, 3), Gold, 2)
            + Line($"M{i * 13 - 32} -14v5m0 5v7m0 5v{2 + i % 3 * 2}", Ink, 2.5f))
        + Rod("M-39 -24H39M-39 24H39", Red, 1.5f)).Turned(-8);

    /// <summary>
    /// Recolours the shared flame by replacing text: parts filled with Fire turn to Water, and
    /// whatever has another fill keeps it.
    /// </summary>
    public static string Soul => Arms.Flame.Replace(Fire.Fill, Water.Fill) + Text("魂", 0, 16, 38, Ink);

    public static string Coin => Shape(Circle(0, 0, 40), Gold, 3) + Line(Circle(0, 0, 33), Wood)
        + Shape(Box(0, 0, 20, 20), Lacquer)
        + Line("M-5 -25h10M0 -28v11M-5 -19h10", Wood, 2.5f).Around(4);

    public static string Book => Titled("傳");

    /// <param name="zhuan">The second character of the title, written otherwise in the simplified script.</param>
    public static string Titled(string zhuan) => (Shape(Box(4, 3, 64, 82), Paper) + Shape(Box(-1, -1, 64, 82), Blue)
        + Shape(Box(13, -8, 24, 54), Paper, 1.5f)
        + Text("列", 13, -20, 20, Ink) + Text(zhuan, 13, 3, 20, Ink)
        + Line("M-22 -40V38M-32 -28h10M-32 -10h10M-32 8h10M-32 26h10", Paper)).Turned(-6);

    /// <summary>
    /// Handles and outer legs come first, so that the belly and the gold rim cover where they join.
    /// </summary>
    public static string Cauldron => (Rod("M16 -24V-41H28V-24", Gold, 4) + Shape("M14 16L20 45H29L31 8Z", Jade)).Paired()
        + Shape("M-6 20L-4 42H4L6 20Z", Jade) + Shape("M-35 -22Q-44 24 0 26Q44 24 35 -22Z", Jade)
        + Shape(Box(0, -23, 80, 9), Gold)
        + Line("M3 6V-10H15V0H9V-4M20 -10H30V2H21V-4M0 13Q14 14 22 9", Gold, 2.5f).Paired();

    /// <summary>
    /// The shackle ends at y -2, behind a body that begins at y -9. The keyhole's circle and wedge
    /// are joined into one path, so they fill as a single shape.
    /// </summary>
    public static string Lock => Rod("M-20 -2V-18a20 22 0 0 1 40 0V-2", Steel, 7) + Shape(Box(0, 17, 70, 52, 9), Gold)
        + Line(Box(0, 17, 58, 40, 5), Wood, 1.5f) + Flat(Circle(0, 11, 7) + "M-3 12L-5 30H5L3 12Z", Ink);

    public static string Hand =>
        Shape("M-17 8V-40q7 -12 14 0V-14q7 -9 13 1q7 -7 13 3q9 -5 12 5V14Q34 28 24 34H-10L-34 4Q-30 -8 -17 8Z", Paper, 3)
        + Line("M-3 -14V0M10 -13V1M23 -10V3", Ink) + Shape(Box(7, 40, 44, 14, 3), Red) + Line("M-12 37H26", Gold);

    private static string Glint => Shape(Star(4, 13, 3.5f), Paper, 1);

    public static string Tally(int troopType, Func<string, string> write)
    {
        // The mark goes through write before it is drawn, so a caller can have the same tally
        // lettered in another script.
        var (_, mark, dye) = Arms.Troop(troopType);
        mark = write(mark);
        return (Shape("M0 -47Q10 -46 14 -38Q30 -38 30 -22V26L0 47L-30 26V-22Q-30 -38 -14 -38Q-10 -46 0 -47Z", Gold)
            + Shape("M-23 -22Q-23 -29 -14 -29H14Q23 -29 23 -22V22L0 38L-23 22Z", dye, 1.5f)
            + Flat(Circle(0, -38, 3.5f), Ink) + Text(mark, 0, 0, 40, Paper)).Turned(8);
    }

    /// <summary>
    /// The cord is painted after the neck and the body, to hide the seam between them near y -23.
    /// </summary>
    public static string SilkBag(Dye silk, string mark) =>
        Shape("M-12 -22L-24 -41Q-12 -37 -8 -44Q0 -38 8 -44Q12 -37 24 -41L12 -22Z", silk)
        + Shape("M-12 -24Q-42 -2 -38 22Q-34 44 0 44T38 22Q42 -2 12 -24Z", silk) + Shape(Circle(0, 15, 21), Gold, 1.5f)
        + Text(mark, 0, 15, 29, Ink) + Rod("M-14 -23H14Q34 -30 38 -14", Gold, 3) + Shape("M38 -16l7 18h-12Z", Gold, 2);

    /// <summary>
    /// Both lids are drawn before the body, the rim and the lock plate, which are the same either
    /// way and cover the lid's lower edge.
    /// </summary>
    public static string Chest(bool open)
    {
        string lid = open
            ? Shape("M-36 -2L-41 -34Q0 -48 41 -34L36 -2Z", Red) + Shape("M-29 -4L-33 -29Q0 -39 33 -29L29 -4Z", Lacquer, 1.5f)
            : Shape("M-42 2V-10Q-40 -32 -22 -32H22Q40 -32 42 -10V2Z", Red)
                + Shape("M20 -32q9 6 9 34h-9q0 -24 -8 -34Z", Gold, 1.5f).Paired();
        return lid + Shape(Box(0, 20, 80, 40), Red) + Shape(Box(24.5f, 20, 9, 40, 0), Gold, 1.5f).Paired()
            + Shape(Box(0, 2, 86, 8), Gold, 2)
            + Shape("M0 -6Q16 -6 12 8Q8 18 0 22Q-8 18 -12 8Q-16 -6 0 -6Z", Gold, 2)
            + Flat(Circle(0, 5, 3.5f) + Box(0, 10, 3, 9, 1), Ink);
    }

    /// <summary>
    /// The writing is finished markup, laid over the paper but under the rollers. These cover x 30
    /// to 44 on both sides, so lettering has to stay within 30 of the centre.
    /// </summary>
    public static string Scroll(string writing) => Shape(Box(0, 0, 68, 62), Paper) + writing
        + (Shape(Box(37, 0, 7, 88), Gold, 2) + Shape(Box(37, 0, 14, 72, 4), Red)).Paired();
}
