/*
 * Paints a tiger coming down a rock, building the picture from the farthest layer to the nearest.
 * The rock, tail and trunk go down first, then the hind leg, the two forelegs, the chest fur and
 * finally the head, with clouds slipped in between. Limb draws the tail and the legs from a spine
 * and two widths, and Paw finishes each leg just beyond the end of its spine. Reordering the calls
 * in Draw would therefore change which limb stands in front.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Beasts;

internal static class WhiteTiger
{
    /// <summary>Stalks down a rock towards the viewer, haunches high.</summary>
    public static void Draw(Pen p)
    {
        p.Shape("M-420 830 L-380 690 L-250 620 L60 640 L170 540 L340 500 L420 600 L436 830Z", Iron, () =>
            p.Strokes(Iron.Dark(.5f), 9, "M170 550 L130 700 L170 820", "M-260 630 L-290 740 L-230 820",
                "M340 510 L320 660 L380 760"));
        Anatomy.Cloud(p, -300, -170, .95f, p.Accent.Light(.5f));
        Limb(p, "M370 -260 C270 -300 240 -180 310 -140 C400 -90 420 40 290 130", 54, 58, 16);
        // The stripes are drawn in the trunk's callback, before any leg, so the legs and chest fur
        // painted later overlap them.
        p.Shape("M-150 60 C-60 -60 120 -30 220 40 C350 60 390 200 340 320 C260 420 100 470 -40 480 C-190 420 -210 200 -150 60Z",
            White, () => p.Along("M120 -10 C230 30 350 80 360 260", 8, _ =>
                p.Fill(((Outline)"M0 -30 C30 50 -20 110 10 190").Horn(28), Ink)));
        Limb(p, "M290 130 C260 300 350 330 322 400 Q300 450 296 500", 180, 76, 8);
        Paw(p, 290, 510, .85f);
        // Paw positions are not computed from the spine: this one ends at (-230, 610) and its paw
        // sits at (-234, 626). Move both together.
        Limb(p, "M-70 60 C-230 250 -180 440 -230 610", 200, 104, 9);
        Paw(p, -234, 626, 1.1f);
        Limb(p, "M80 30 C190 260 90 470 60 650", 216, 108, 10);
        Paw(p, 56, 668, 1.2f);
        // Locks are longest in the middle and shorten by 20 per step to either side: i = 4 gives
        // 290, i = 0 and i = 8 give 210. The 4 is the middle index of nine, so it depends on the
        // count.
        p.At(-10, 40, () => p.Fan(-44, 44, 9, i => p.Lock($"M0 0 Q14 110 0 {290 - Math.Abs(i - 4) * 20}", 80, White)));
        Anatomy.Cloud(p, -270, 770, 1.1f, p.Accent.Light(.5f));
        Anatomy.Cloud(p, 250, 770, 1.15f, p.Accent.Light(.5f));
        p.At(0, -16, 5, 1.1f, () => Head(p));
    }

    /// <summary>
    /// Draws a tapering limb and stripes it along the same spine. Odd stripes are flipped across
    /// the spine, so they enter from alternate edges. Their scale follows the limb's width,
    /// interpolated from root to tip and divided by 125: with 216, 108 and 10 stripes, the first is
    /// scaled 1.73 and the last .95. The count is a divisor, so it must not be zero.
    /// </summary>
    private static void Limb(Pen p, Outline spine, float root, float tip, int stripes) =>
        p.Shape(spine.Limb(root, tip), White, () =>
            p.Along(spine, stripes, i => p.Stretched(1, i % 2 == 0 ? 1 : -1, () =>
                p.At(0, 0, 0, (root + (tip - root) * i / stripes) / 125, () => p.Strokes(Ink, 19, "M-8 -110 Q22 -30 0 34")))));

    private static void Paw(Pen p, float x, float y, float scale) => p.At(x, y, 0, scale, () =>
    {
        p.Shape(Outline.Oval(0, -8, 66, 42), White);
        p.Along("M-50 8 Q0 34 50 8", 4, _ =>
        {
            p.Shape(Outline.Oval(0, 0, 20, 26), White);
            p.Shape("M-7 12 Q-6 36 2 48 Q8 30 7 12Z", p.Metal);
        });
    });

    private static void Head(Pen p)
    {
        // The ears come before the face, whose outline then covers their bases.
        p.Both(() => p.Shape("M56 -110 C70 -190 160 -176 128 -76Z", White, () =>
            p.Flat("M80 -106 C90 -156 136 -146 116 -90Z", Black)));
        p.Shape(
            Outline.Sym("M0 -132 C70 -134 126 -100 138 -30 L168 10 L150 14 L178 62 L148 60 L160 112 L126 100 L120 146 L0 150"),
            White, () => p.Both(() =>
            {
                p.Fill(Outline.Oval(56, -6, 46, 28), p.Accent.WithAlpha(130), 8);
                p.Strokes(Ink, 14, "M144 -30 Q140 30 92 50", "M156 30 Q140 80 96 88", "M122 -74 Q124 -30 100 -4");
                p.Strokes(Ink, 11, "M44 -126 Q84 -112 94 -76", "M44 -88 Q66 -84 74 -58");
                p.Strokes(Ink, 10, "M-34 -108 H34", "M-26 -86 H26", "M-38 -62 H38", "M0 -118 V-54");
            }));
        // The jaws come after the face but before the muzzle pads and nose, which overlap their
        // upper edge.
        p.At(0, 86, 0, .92f, () => Anatomy.Jaws(p, White));
        p.Both(() =>
        {
            Anatomy.Eye(p, 56, -8, .95f, Yellow);
            p.Strokes(Ink, 13, "M16 4 Q40 -34 102 -38");
            p.Strokes(Ink, 4, "M26 0 Q22 24 34 42", "M-14 12 Q0 4 14 12");
            p.Shape("M0 46 C40 20 86 46 76 84 C56 106 16 100 0 82Z", White);
            p.Along("M30 72 L58 62", 3, _ => p.Dot(0, 0, 2.6f, Ink));
            p.Strokes(Grey.Dark(), 3.4f, "M56 72 Q130 56 200 84", "M56 80 Q130 80 186 122");
        });
        p.Shape(Outline.Sym("M0 34 Q20 28 32 36 Q24 54 8 58 L0 70"), Rose.Dark(.15f));
    }
}
