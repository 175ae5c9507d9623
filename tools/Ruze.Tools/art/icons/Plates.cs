/*
 * Builds backgrounds centred on the origin as markup strings, painted from left to right, for a
 * caller to append its motif to. The medal and tile have fixed sizes, while the panel and ribbon
 * work out their corners from the width and height they are given.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>Grounds that motifs and lettering are set on.</summary>
internal static class Plates
{
    public static string Medal(Dye dye) => Shape(Circle(0, 0, 47), Gold) + Shape(Circle(0, 0, 41), dye, 1.5f)
        + Flat("M-36 -8A37 37 0 0 1 30 -22Q-6 -30 -36 -8Z", Paper).Faint(.18f);

    public static string Tile(Dye dye) => Shape(Box(0, 0, 95, 95, 14), dye, 4) + Line(Box(0, 0, 85, 85, 10), Gold, 2.5f);

    /// <summary>
    /// The corner frets start on the inner trim line. At 200 by 100 that line lies at x 92 and y
    /// 42, and the lower fret runs from (92, 28) to (78, 42).
    /// </summary>
    public static string Panel(float width, float height, Dye dye, Dye trim) =>
        Shape(Box(0, 0, width - 4, height - 4, 7), dye)
        + Line(Box(0, 0, width - 16, height - 16, 2), trim, 1.6f)
        + (Line($"M{width / 2 - 8} {height / 2 - 22}h-14v14m0 -7h7v-7", trim, 1.6f)
            + Line($"M{width / 2 - 8} {22 - height / 2}h-14v-14m0 7h7v7", trim, 1.6f)).Paired();

    public static string Ribbon(float width, float height, Dye dye)
    {
        // The inset of 2 leaves room for the outline. Width must exceed 42 and height 14, or the
        // gold line inside folds over itself.
        float x = width / 2 - 2, y = height / 2 - 2;
        return Shape($"M{-x} 0L{16 - x} {-y}H{x - 16}L{x} 0L{x - 16} {y}H{16 - x}Z", dye)
            + Line($"M{7 - x} 0L{19 - x} {5 - y}H{x - 19}L{x - 7} 0L{x - 19} {y - 5}H{19 - x}Z", Gold, 1.5f);
    }

    /// <summary>One broad sweep of a drying brush, about 200 by 70.</summary>
    public static string Swash(Dye dye) =>
        Flat("M-92 -18Q-40 -36 60 -32L88 -34L70 -26L98 -24L76 -16L94 -10L72 -5L99 2L74 8L90 15L62 19"
        + "L80 25Q-10 26 -80 36Q-102 30 -94 16Q-102 0 -92 -18Z", dye);
}
