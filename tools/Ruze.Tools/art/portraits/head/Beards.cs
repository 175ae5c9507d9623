/*
 * Draws beards, moustaches and an eye patch in head coordinates, where x = 0 is the middle of the
 * face and y grows downwards. Beards take their colour from the pen's Locks. Full and ThreeStrands
 * take a length and return a Part that remembers it, while the others are themselves usable as a
 * Part.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

/// <summary>Beards, and whatever else is worn over the face.</summary>
internal static class Beards
{
    /// <summary>The stage beard that hangs from ear to ear and hides the mouth.</summary>
    public static Part Full(float length) => p =>
    {
        // Only the right half is written and Sym mirrors it. The lower edge scales with length: at
        // 250 the side reaches 220 and the middle tip 262.
        p.Strands(Outline.Sym($"M0 62 C30 54 60 74 94 30 C116 110 104 {length * .66f} 62 {length * .88f} L54 {length * .8f} "
            + $"Q44 {length * .95f} 26 {length * .98f} L20 {length * .92f} L0 {length + 12}"), p.Locks, 30);
        // The lip follows the strands, which would otherwise bury it; the moustache comes last and
        // overlaps its edge.
        p.Flat(Outline.Sym("M0 82 Q12 80 22 87 Q12 98 0 97"), Red);
        p.Both(() => p.Lock("M1 68 C40 64 58 100 56 180", 21, p.Locks));
    };

    /// <summary>
    /// The side strands stop at .82 of the length and the middle one runs the whole way: 221.4
    /// against 270 for a length of 270.
    /// </summary>
    public static Part ThreeStrands(float length) => p =>
    {
        p.Both(() => p.Lock($"M90 10 C86 90 60 140 72 {length * .82f}", 15, p.Locks));
        p.Strands(Outline.Sym($"M0 100 Q6 114 24 114 C44 160 26 {length * .8f} 0 {length}"), p.Locks, 11);
        p.Both(() => p.Lock("M3 64 C30 62 44 84 44 150", 12, p.Locks));
    };

    /// <summary>Parted round the mouth, with tufts above the ears: the brawler.</summary>
    public static void Bristling(Pen p)
    {
        // Tufts lengthen by 11 a step towards the chin: the tip is at -58 for i = 0 and -80 for i
        // = 2.
        p.Both(() =>
        {
            p.Lock("M98 20 Q130 -10 136 -84", 30, p.Locks);
            p.Along("M92 44 C96 100 60 134 4 138", 8, i => p.Lock($"M0 8 Q4 -30 22 {-58 - i * 11}", 36, p.Locks));
        });
        p.Lock("M0 112 Q6 190 0 280", 52, p.Locks);
        p.Both(() => p.Lock("M2 62 C40 52 60 84 104 58", 19, p.Locks));
    }

    public static void Curly(Pen p) => p.Both(() =>
    {
        // The outer row goes first so that the inner one overlaps it.
        foreach (var row in new[] { "M108 56 C110 130 60 176 0 182", "M94 36 C90 100 56 132 0 136" })
        {
            p.Along(row, 7, _ =>
            {
                p.Shape(Outline.Disc(0, 0, 22), p.Locks);
                p.Line("M-12 4 A12 12 0 1 1 4 10 Q-6 6 2 -2", p.Locks.Light(.35f), 2.4f);
            });
        }

        p.Lock("M2 62 C40 52 56 86 74 52", 16, p.Locks);
    });

    public static void Cropped(Pen p)
    {
        p.Strands(Outline.Sym("M0 104 C40 110 70 86 90 20 C106 80 84 130 50 152 L44 144 L24 172 L18 162 L0 190"), p.Locks, 22);
        p.Both(() => p.Lock("M2 64 C26 60 44 72 48 112", 14, p.Locks));
    }

    public static void Goatee(Pen p)
    {
        // Drawn once, outside Both, because the tip bends to x = -4 and a mirrored copy would fork
        // it.
        p.Lock("M0 106 Q8 150 -4 200", 26, p.Locks);
        p.Both(() => p.Lock("M4 64 C26 60 40 74 50 104", 9, p.Locks));
    }

    public static void Moustache(Pen p) => p.Both(() => p.Lock("M2 64 C26 58 44 82 70 58", 13, p.Locks));

    /// <summary>
    /// Not mirrored, so it covers only the eye on the viewer's right; the patch is drawn after the
    /// strap to hide it.
    /// </summary>
    public static void EyePatch(Pen p)
    {
        p.Rod("M-80 -72 L96 24", 7, Black);
        p.Panel("M12 -18 Q46 -32 76 -14 Q76 30 44 30 Q14 24 12 -18Z", Black, null, Black, 2);
    }
}
