/*
 * Holds the body parts that several beasts are put together from. The methods paint straight onto
 * the pen they are given, from back to front, and take colours as arguments or from the pen's
 * livery. Coil follows a spine, while the eye, jaws and cloud are drawn round an origin that the
 * caller places.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Beasts;

/// <summary>What the beasts have in common.</summary>
internal static class Anatomy
{
    /// <summary>A scaly length of body with plates along its belly.</summary>
    public static void Coil(Pen p, Outline spine, Func<float, float> width, SKColor colour, int rings) =>
        p.Shape(spine.Swell(width), colour, () => p.Along(spine, rings, i =>
            p.At(0, 0, 0, Math.Max(.1f, width(i / (rings - 1f)) / 120), () =>
            {
                // Rings are drawn for a body 120 wide and scaled to the width at their share of
                // the spine, so rings must be at least 2. Even rows start at -60 and odd ones at
                // -48, half a step apart, so the scales interlock.
                for (var y = -60 + i % 2 * 12; y < 34; y += 24)
                    p.Line($"M0 {y - 12} Q26 {y} 0 {y + 12}", p.Metal, 3);

                // The belly plate runs to 70, past the half width of 60, so no gap shows at the
                // edge.
                p.Flat("M-4 28 Q12 22 34 28 V70 H-4Z", Paper, 2.5f);
            })));

    public static void Eye(Pen p, float x, float y, float scale, SKColor iris) => p.At(x, y, 0, scale, () =>
    {
        Outline eye = "M-26 12 C-14 -12 10 -18 32 -18 C32 14 4 26 -26 12Z";
        // Filling after the stroke covers its inner half and leaves a rim about 4 wide.
        p.Line(eye, Ink, 8);
        p.Fill(eye, iris);
        p.Fill(Outline.Oval(4, 1, 7, 13), Ink);
        p.Dot(8, -5, 3.5f, SKColors.White);
    });

    /// <summary>An open mouth seen from the front, its upper lip at the origin.</summary>
    public static void Jaws(Pen p, SKColor chin)
    {
        // The order is chin, dark mouth with the tongue in it, then teeth, so that the teeth stand
        // in front of the tongue.
        p.Shape(Outline.Sym("M0 -10 L80 -10 C80 70 50 118 0 120"), chin);
        p.Shape(Outline.Sym("M0 -10 L64 -10 C64 50 44 94 0 96"), Crimson.Dark(.5f), () =>
            p.Shape(Outline.Oval(0, 74, 28, 36), Rose, () => p.Line("M0 44 V80", Crimson)));
        p.Both(() =>
        {
            p.Shape("M22 92 Q26 66 36 50 Q46 66 42 80Z", White);
            p.Shape("M34 0 Q36 36 48 56 Q62 30 60 0Z", White);
            p.Flat("M0 0 V24 H14 V0Z M14 0 V24 L28 26 V0Z M0 96 V82 H12 V95Z", White);
        });
    }

    public static void Cloud(Pen p, float x, float y, float scale, SKColor colour) => p.At(x, y, 0, scale, () =>
        p.Shape("M-90 30 C-140 26 -130 -40 -78 -30 C-80 -90 10 -100 26 -44 C76 -64 110 -6 72 20 Q116 30 150 4 Q110 76 -90 30Z",
            colour, () => p.Line(
                "M-78 -30 C-50 -24 -56 10 -80 4 M26 -44 C30 -6 -20 4 -26 -24 Q-24 -44 -6 -36 M72 20 Q36 24 44 -8",
                colour.Dark(.4f), 4)));
}
