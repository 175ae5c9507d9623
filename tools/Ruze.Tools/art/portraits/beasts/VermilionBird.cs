/*
 * Paints a front-facing bird in layers from back to front, so the call order in Draw decides what
 * hides what. Tail plumes, wings and legs are described for one side inside Both; the scaled body
 * then covers their roots, and the breast tufts and head go on last. The helpers hold no state:
 * colours come from the pen's palette and named pigments, positions from the frame set up by At,
 * Fan or Along.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Beasts;

internal static class VermilionBird
{
    public static void Draw(Pen p)
    {
        p.Both(() =>
        {
            TailPlume(p, "M10 400 C140 480 290 440 340 590");
            TailPlume(p, "M10 400 C60 560 200 540 220 700");
            TailPlume(p, "M0 400 C-10 560 90 600 70 716");
            Wing(p);
            p.Rod("M36 420 L56 500", 12, p.Metal);
            p.At(56, 500, () => p.Fan(-50, 40, 3, _ => p.Lock("M0 0 Q10 30 -4 56", 14, p.Metal)));
        });
        p.Woven("M-10 30 C20 120 -110 190 -96 310 C-84 400 -30 440 0 480 C40 440 110 380 104 280 C100 190 130 90 84 -10Z",
            p.Main, Weaves.Scales);
        // The lowest row comes first so that the rows above overlap it like shingles. The x offset
        // moves outwards as y falls: y 130 gives 27.6, y 30 gives 55.6.
        foreach (var (y, colour) in new[] { (130, p.Accent), (80, p.Metal), (30, p.Main) })
            p.At(64 - y * .28f, y, () => p.Fan(-30, 44, 6, _ => p.Lock("M0 0 Q10 60 -2 120", 34, colour)));

        p.At(10, -6, 0, 1.2f, () => Head(p));
    }

    private static void Wing(Pen p) => p.At(130, 250, () =>
    {
        // The longest tier is laid first, and the two shorter ones cover its roots. From the
        // eighth feather on, the Max term adds 22 more per step: i = 6 gives 324, i = 7 gives 365
        // and i = 9 gives 447.
        p.Fan(112, 22, 10, i => Feather(p, 210 + i * 19 + Math.Max(0, i - 6) * 22, 62, Crimson, p.Accent));
        p.Fan(124, 24, 9, i => Feather(p, 150 + i * 15, 54, p.Main, p.Metal));
        p.Fan(140, 24, 8, i => Feather(p, 96 + i * 10, 46, p.Accent, Yellow));
        p.Woven("M-70 70 C-70 -10 0 -30 40 -120 C90 -40 70 60 -70 70Z", p.Main, Weaves.Scales);
    });

    private static void Feather(Pen p, float length, float width, SKColor colour, SKColor tip)
    {
        // The quill ends at (-8, -length), the same point where the tip dot is centred, so the two
        // must change together.
        Outline quill = $"M0 0 Q18 {-length / 2} -8 {-length}";
        p.Shape(quill.Leaf(width), colour, () =>
        {
            p.Dot(-8, -length, length * .24f, tip);
            p.Strokes(tip, 4, quill);
        });
    }

    private static void TailPlume(Pen p, Outline quill)
    {
        p.Along(quill, 14, i => p.Fan(-40, 40, 2, _ => p.Lock("M0 0 Q40 10 72 0", 26, i % 2 == 0 ? p.Accent : Yellow)));
        p.Shape(quill.Band(24), p.Main);
        p.Along(quill, 2, end =>
        {
            // Index 0 is the root of the plume; skipping it leaves the eye only at the far end.
            if (end == 0)
                return;

            p.Shape("M-30 0 C-20 -60 50 -44 82 0 C50 44 -20 60 -30 0Z", p.Metal);
            p.Flat(Outline.Oval(14, 0, 30, 23), Teal);
            p.Bead(10, 0, 13, Navy);
        });
    }

    private static void Head(Pen p)
    {
        // The crest precedes the skull, which then hides the roots of its plumes.
        p.At(10, -40, () => p.Fan(84, -10, 5, i => p.Lock("M0 0 C-30 -60 40 -90 14 -156", 34, i % 2 == 0 ? p.Accent : p.Metal)));
        p.Shape("M-50 20 L-116 42 Q-80 52 -40 44Z", p.Metal.Dark(.15f));
        p.Shape("M-60 -20 C-40 -76 50 -80 76 -20 C90 30 60 70 10 66 C-30 64 -60 40 -60 -20Z", p.Main, () =>
            p.Strokes(p.Metal, 5, "M20 20 Q50 20 76 0", "M14 34 Q50 40 78 22", "M10 48 Q40 58 66 46"));
        p.Shape("M-52 -24 C-100 -26 -134 4 -134 44 Q-104 14 -36 26 Q-34 -6 -52 -24Z", p.Metal);
        p.Strokes(Ink, 5, "M-82 -4 L-62 -8");
        p.Lock("M-34 44 Q-50 80 -26 104", 26, Crimson);
        p.Strokes(White, 40, "M-40 4 Q0 -10 62 -44");
        Anatomy.Eye(p, -2, -14, .72f, Yellow);
        p.Strokes(Ink, 8, "M-34 -6 Q0 -36 60 -44");
        p.Jewel(-34, -58, 10, Teal);
    }
}
