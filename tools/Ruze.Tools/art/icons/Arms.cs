/*
 * Composes weapons and gear as strings of vector art, joined with + so that later parts cover
 * earlier ones. Each motif is drawn around the origin with y pointing down, and its user scales
 * and places it. Some build on others: Bow holds an Arrow and CrossedSwords a Sword, so a change
 * to either shows in both. Troop picks the weapon, mark and dye that ArmyIcons draws for a troop
 * type.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>Motifs of war.</summary>
internal static class Arms
{
    /// <summary>
    /// Built upright along x = 0 and turned only at the end, as one group, so that shaft, tassel
    /// and blade stay in line.
    /// </summary>
    public static string Spear => (Rod("M0 -14V58", Wood, 5)
        + Shape("M0 -20Q-17 -14 -15 8L-8 1L-5 13L0 4L6 13L8 1L16 7Q17 -14 0 -20Z", Red, 2)
        + Shape("M0 -62Q13 -40 10 -32L3 -21H-3L-10 -32Q-13 -40 0 -62Z", Steel) + Line("M0 -54V-23", Stone, 1.5f)
        + Shape(Box(0, -19, 14, 6), Gold, 2)).Turned(42);

    public static string Shield => Shape("M0 -45Q16 -35 36 -37Q42 22 0 46Q-42 22 -36 -37Q-16 -35 0 -45Z", Gold)
        + Shape("M0 -37Q14 -29 29 -30Q32 17 0 38Q-32 17 -29 -30Q-14 -29 0 -37Z", Blue, 1.5f)
        + (Shape("M4 -10Q10 -23 23 -19Q20 -6 4 -10Z", Paper, 1.5f) + Flat(Circle(13, -14, 2.8f), Ink)
            + Line("M3 -17Q8 -26 20 -25", Gold, 2.5f) + Shape("M6 10l4 12l5 -15Z", Paper, 1.5f)).Paired()
        + Line("M-19 4Q0 17 19 4", Gold, 3.5f) + Shape("M0 -10l7 12q-7 5 -14 0Z", Gold, 1.5f);

    public static string Arrow => Rod("M-42 0H30", Wood, 2) + Shape("M50 0L28 -9L32 0L28 9Z", Steel, 2)
        + Shape("M-26 0L-35 -9H-49L-42 0L-49 9H-35Z", Red, 2);

    /// <summary>
    /// The arrow joins before the turn, so it keeps lying across the string.
    /// </summary>
    public static string Bow => (Rod("M-8 -44L-26 0L-8 44", Paper, .8f)
        + Rod("M-12 -49Q-10 -38 4 -32Q24 -20 14 0Q24 20 4 32Q-10 38 -12 49", Gold, 5.5f) + Rod("M15 -6V6", Red, 6)
        + Arrow.At(6, 0, .95f)).Turned(-42);

    /// <summary>
    /// The angles for i = 0 to 6 come out as -39, 39, -26, 26, -13, 13 and 0. The feathers thus go
    /// on in pairs from the outside in, and the upright one lies on top.
    /// </summary>
    public static string Fan => (Repeat(7, i => (Shape("M0 0Q-15 -40 -7 -58Q0 -72 7 -58Q15 -40 0 0Z", Paper, 2)
            + Flat("M-7 -55Q0 -72 7 -55L0 -49Z", Stone) + Line("M0 -6V-50", Stone, 1)).At(0, 20, 1,
            (3 - i / 2) * (i % 2 * 2 - 1) * 13))
        + Rod("M0 22V46", Wood, 6) + Shape(Circle(0, 16, 11), Gold) + Shape(Circle(0, 16, 5), Jade, 1.5f)).Turned(18);

    public static string Sword => Shape("M0 -58L8 -45V22H-8V-45Z", Steel) + Line("M0 -48V20", Stone, 1.5f)
        + Rod("M0 28V46", Red, 6)
        + Shape("M-19 18Q0 25 19 18L15 29Q0 33 -15 29Z", Gold, 2) + Shape(Circle(0, 51, 6), Gold, 2);

    /// <summary>
    /// Sword is symmetrical, so it has to be turned before it is paired; upright, the mirrored copy
    /// would fall exactly on the first.
    /// </summary>
    public static string CrossedSwords => Sword.Turned(42).Paired();

    public static string Helmet => Shape("M0 -30Q-4 -52 26 -45Q16 -42 30 -28Q14 -38 4 -28Z", Red, 2)
        + Shape("M26 4L42 38Q28 46 15 36L14 4Z", Red).Paired() + Line("M21 18h9M22 28h12", Gold).Paired()
        + Shape("M-16 4H16V26Q0 40 -16 26Z", Lacquer) + Shape("M-30 8Q-32 -26 0 -30Q32 -26 30 8L14 4L0 14L-14 4Z", Steel)
        + Shape("M0 4Q16 -8 30 -3Q38 -4 42 -12Q44 8 31 11L14 5L0 15Z", Gold, 2).Paired()
        + Shape(Box(0, -31, 11, 8), Gold, 2) + Shape("M0 -19L8 -6L0 6L-8 -6Z", Jade, 2);

    /// <summary>
    /// The studs circle the origin first and move to the drum's centre afterwards. Their radius of
    /// 32 is midway between the skin's 27 and the body's 37.
    /// </summary>
    public static string Drum => Rod("M-28 44L14 4M28 44L-14 4", Wood, 6) + Shape(Circle(0, -8, 37), Red)
        + Flat(Circle(0, -32, 2), Gold).Around(14).At(0, -8) + Shape(Circle(0, -8, 27), Paper, 2)
        + Flat("M0 0Q-2 -20 14 -14Q22 -6 16 6Q14 -8 0 0Z", Red).Around(3).At(0, -8);

    public static string Flame => Shape("M2 -46Q6 -26 20 -16Q24 -22 24 -30Q44 0 32 24Q22 44 0 44Q-34 42 -35 12Q-35 -4 -24 -18"
        + "Q-23 -8 -16 -4Q-20 -30 2 -46Z", Fire) + Flat("M0 -6Q4 8 14 14Q22 36 0 38Q-20 36 -15 16Q-10 20 -7 20Q-8 4 0 -6Z",
        Paper).Faint(.8f);

    public static string Bomb => Rod("M14 -20Q18 -38 30 -32", Paper, 2.5f) + Shape(Box(0, -32, 18, 12), Gold, 2).At(-2, 8, 1, 30)
        + Shape(Circle(-4, 11, 32), Lacquer) + Shape(Box(0, 0, 32, 32), Red, 1).At(-4, 12, 1, 45) + Text("火", -4, 11, 27, Paper)
        + Shape(Star(7, 14, 6), Fire, 1.5f).At(33, -33);

    /// <summary>
    /// The links' inner ends lie at x = -11 and 11; the bar reaches 18 each way and so overlaps
    /// both.
    /// </summary>
    public static string Chain => (Rod(Box(-27, 0, 32, 20, 10), Steel, 5) + Rod(Box(27, 0, 32, 20, 10), Steel, 5)
        + Rod("M-18 0H18", Steel, 7)).Turned(-40);

    /// <summary>By troop type, from 1.</summary>
    public static (string Weapon, string Mark, Dye Dye) Troop(int type) => type switch
    {
        1 => (Spear, "槍", Red),
        2 => (Shield, "盾", Blue),
        3 => (Bow, "弓", Jade),
        _ => (Fan, "謀", Plum),
    };

    /// <summary>
    /// The cloth spans x = -28 to 32, which is why the mark is centred on 2 and not on 0.
    /// </summary>
    public static string Banner(Dye cloth, string mark) =>
        Shape("M26 -34l18 4l-12 8l13 8l-13 6l12 10l-13 3l9 12l-16 -2Z", Gold, 2)
        + Shape("M-28 -36Q-10 -42 4 -36T32 -34Q27 -8 32 18Q16 22 2 16T-28 18Z", cloth) + Text(mark, 2, -10, 40, Paper)
        + Rod("M-30 -38V46", Wood, 4) + Shape("M-30 -49l5 9l-5 5l-5 -5Z", Gold, 2);
}
