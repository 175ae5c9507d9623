/*
 * Paints hairstyles straight onto the Pen, in the wearer's own hair colour from p.Locks. Two bases
 * carry the rest: Cap is the plain crown under Topknot, Loose and Spiky, while Lady is the dressed
 * hair under Loops, Buns and Coil. Both bases end in Combed, which fills the crown and adds its
 * sheen. Buns, loops and locks are drawn before the base so that it hides their roots; flowers and
 * pendants come after it.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

internal static class Hairdos
{
    /// <summary>The hair that shows under any hat.</summary>
    public static void Cap(Pen p) =>
        Combed(p, "M0 -148 C66 -148 106 -106 98 -16 L86 24 C86 -30 76 -56 60 -70 Q30 -86 0 -78");

    public static void Topknot(Pen p)
    {
        // The bun reaches down to y = -134 and the cap rises to -148, so the cap overlaps its foot
        // and no gap shows.
        p.Strands(Outline.Oval(0, -176, 38, 42), p.Locks, 9);
        Cap(p);
        p.Rod("M-76 -160 L80 -180", 6, Brown);
        p.Shape("M-34 -156 Q0 -146 34 -156 V-138 Q0 -128 -34 -138Z", p.Accent);
    }

    public static void Loose(Pen p)
    {
        // Later locks end farther out and lower: i = 0 ends at 120 -60, i = 4 at 224 -36. The
        // minus sign is literal text, so 60 - i * 6 must not go below zero.
        p.Both(() => p.Along("M70 -110 Q104 -70 100 20", 5, i =>
            p.Lock($"M0 0 C50 -50 90 10 {120 + i * 26} -{60 - i * 6}", 40, p.Locks)));
        Cap(p);
    }

    public static void Spiky(Pen p)
    {
        p.At(0, -60, () => p.Fan(-96, 96, 11, i => p.Lock($"M0 -50 Q-12 -110 14 -{146 + i % 2 * 26}", 48, p.Locks)));
        Cap(p);
    }

    /// <summary>Two tall loops, as the flying spirits of temple walls wear.</summary>
    public static void Loops(Pen p)
    {
        p.Both(() => p.Rod("M14 -140 C-4 -290 150 -270 54 -136", 27, p.Locks));
        Lady(p);
        p.Flower(0, -156, 36, p.Accent);
        p.Both(() => p.Flower(88, -112, 24, p.Main));
        Pendants(p);
    }

    public static void Buns(Pen p)
    {
        p.Both(() =>
        {
            p.Lock("M110 -110 C170 -60 120 0 164 70", 20, p.Accent);
            p.Strands(Outline.Disc(92, -136, 48), p.Locks, 9);
            p.Pearls("M54 -160 Q104 -156 128 -104", 7);
        });
        Lady(p);
        p.Both(() => p.Flower(78, -112, 26, p.Accent));
    }

    /// <summary>The "spirit snake" coil.</summary>
    public static void Coil(Pen p)
    {
        // The band narrows from 56 at the head to 30 at the tip, and the same outline serves as
        // its highlight.
        Outline coil = "M30 -130 C70 -230 -10 -290 -70 -262 C-130 -226 -70 -170 -20 -140";
        p.Shape(coil.Swell(t => 56 - 26 * t), p.Locks, () => p.Strokes(p.Locks.Light(), 4, coil));
        p.Pearls("M18 -196 Q44 -184 70 -198", 6);
        p.At(10, -120, () => p.Fan(48, 88, 3, _ =>
        {
            p.Rod("M0 0 V-136", 4, p.Metal);
            p.Jewel(0, -140, 8, p.Accent);
        }));
        Lady(p);
        p.Flower(-76, -122, 36, White);
        Pendants(p);
    }

    /// <summary>Parted hair edged with the stage's pasted curls, each with its spangle.</summary>
    public static void Lady(Pen p)
    {
        // This mass hangs to y = 300, well past the chin, so it goes through Behind and not over
        // the face.
        p.Behind(() => p.Strands(Outline.Sym("M0 -100 L100 -70 C130 60 130 160 150 300 L0 300"), p.Locks, 20));
        p.Both(() => p.Lock("M88 -40 C80 40 72 90 92 150 Q110 220 88 300", 24, p.Locks));
        Combed(p, "M0 -156 C76 -156 116 -100 102 -10 L86 16 C84 -40 60 -76 0 -88");
        p.Along("M-78 -46 C-56 -104 56 -104 78 -46", 7, _ =>
        {
            p.Fill(Outline.Oval(0, 0, 16, 15), p.Locks);
            p.Bead(0, -8, 6, p.Accent);
        });
        p.Pearls("M-96 -64 C-70 -140 70 -140 96 -64", 21, 4.5f);
    }

    private static void Pendants(Pen p) => p.Both(() =>
    {
        p.Pearls("M116 -84 V10", 9);
        p.Tassel(116, 20, 60, p.Accent);
        p.Jewel(112, -90, 8, p.Accent);
    });

    private static void Combed(Pen p, string half) => p.Shape(Outline.Sym(half), p.Locks, () => p.Both(() =>
    {
        // Pale hair has little room to look lighter, so its sheen is grey instead.
        var sheen = p.Locks.IsPale() ? Grey : p.Locks.Light(.25f);
        // Eight strokes a side, x = 10 to 108. Their feet follow the hairline down, from about y =
        // -89 to -21, and their tips gather near the crown.
        for (var x = 10; x < 110; x += 14)
            p.Strokes(sheen, 2.4f, $"M{x} {-90 + x * x / 170f} Q{x} -120 {x * .3f} -150");
    }));
}
