/*
 * Covers a rectangle with a repeated motif to suggest cloth or armour. Each weave hands Tile its
 * column and row steps and a callback that draws one motif around the origin. Tile overruns the
 * rectangle, so callers such as Pen.Panel and Pen.Woven run a weave inside a clipped Shape.
 * Colours come from the ground and the pen, and Thread picks the one for embroidery.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Brush;

/// <summary>A pattern that covers <paramref name="area"/> of cloth or armour of the colour <paramref name="ground"/>.</summary>
internal delegate void Weave(Pen p, SKRect area, SKColor ground);

internal static class Weaves
{
    /// <summary>
    /// Kept as text rather than an Outline so that Clouds can append a second contour to it.
    /// </summary>
    public const string Cloud = "M-26 8 C-40 6 -36 -12 -22 -9 C-22 -26 4 -28 8 -12 C24 -18 32 0 20 6 Q34 8 44 2 Q30 20 -26 8Z";

    /// <summary>
    /// A scale is about 40 tall but rows are 20 apart, so the fill in the ground colour has to hide
    /// the upper part of the row below.
    /// </summary>
    public static void Scales(Pen p, SKRect area, SKColor ground) => Tile(p, area, 32, -20, _ =>
    {
        p.Fill("M-16 -16 V0 Q-14 18 0 22 Q14 18 16 0 V-16Z", ground);
        p.Line("M-16 2 Q-14 20 0 24 Q14 20 16 2", ground.Dark(.55f), 3);
        p.Line("M-15 0 Q-13 17 0 21 Q13 17 15 0", p.Metal, 3);
    });

    public static void Lamellae(Pen p, SKRect area, SKColor ground) => Tile(p, area, 22, -36, _ =>
    {
        p.Flat("M-11 -24 V12 Q0 24 11 12 V-24Z", ground.Mix(p.Metal, .45f), 1.8f);
        p.Line("M0 -8 V4", p.Accent, 3.5f);
    });

    /// <summary>Interlocking three-pointed plates, "mountain" armour.</summary>
    public static void Mountains(Pen p, SKRect area, SKColor ground) => Tile(p, area, 44, 30, _ =>
    {
        const string plate = "M0 -19 L5 -13 V-2 L18 5 V13 L0 6 L-18 13 V5 L-5 -2 V-13Z";
        p.Fill(plate, p.Metal);
        p.Line(plate, ground.Dark(.6f), 1.8f);
    });

    public static void Clouds(Pen p, SKRect area, SKColor ground) => Tile(p, area, 112, 66, _ =>
    {
        p.Fill(Cloud, ground.IsPale() ? ground.Mix(p.Accent, .3f) : ground.Light(.14f));
        p.Line(Cloud + " M-12 -4 C-10 -16 4 -12 -2 -2", Thread(p, ground), 2.2f);
    });

    public static void Blossoms(Pen p, SKRect area, SKColor ground) => Tile(p, area, 92, 62, index =>
    {
        p.Strokes(ground.Mix(Green, .55f), 8, "M4 4 Q20 6 30 22", "M-4 2 Q-20 0 -28 -14");
        // On pale cloth white petals would be lost, so every blossom there takes the accent.
        p.Fan(0, 288, 5, _ => p.Fill(Outline.Oval(0, -9, 6, 8), index % 2 == 0 && !ground.IsPale() ? White : p.Accent));
        p.Dot(0, 0, 4, Gold);
    });

    public static void Trigrams(Pen p, SKRect area, SKColor ground) => Tile(p, area, 110, 84, index =>
    {
        for (var bar = 0; bar < 3; bar++)
        {
            // The low three bits of index * 3 choose the broken bars. Index 1 gives 3, so bars 0
            // and 1 are broken and bar 2 is whole; eight successive tiles go through all eight
            // patterns.
            var broken = (index * 3 >> bar & 1) == 1;
            p.Line($"M-18 {bar * 11} " + (broken ? "h13 m10 0 h13" : "h36"), Thread(p, ground), 5);
        }
    });

    public static void Roundels(Pen p, SKRect area, SKColor ground) => Tile(p, area, 104, 78, _ =>
    {
        var thread = ground.Mix(Thread(p, ground), .7f);
        p.Line(Outline.Disc(0, 0, 24), thread);
        p.Fan(0, 270, 4, _ => p.Line("M0 0 C14 -4 14 -20 2 -17 Q-4 -14 1 -9", thread));
    });

    /// <summary>
    /// The bend of the stripe cycles through -12, -3 and 6.
    /// </summary>
    public static void Stripes(Pen p, SKRect area, SKColor ground) =>
        Tile(p, area, 84, 30, index => p.Strokes(ground.Dark(.85f), 11, $"M-36 0 Q0 {index % 3 * 9 - 12} 36 8"));

    public static void Hemp(Pen p, SKRect area, SKColor ground) =>
        Tile(p, area, 46, 36, _ => p.Line("M-6 0 h12 M-4 6 h12", ground.Dark(.16f), 1.6f));

    /// <summary>Embroidery is in metal thread wherever that would show.</summary>
    private static SKColor Thread(Pen p, SKColor ground) =>
        !ground.IsPale() && ground != Yellow ? p.Metal : p.Accent == ground ? p.Main : p.Accent;

    /// <summary>Staggered rows; a negative step lays them from the bottom up, so that upper rows overlap lower ones.</summary>
    private static void Tile(Pen p, SKRect area, float across, float down, Action<int> motif)
    {
        // One counter runs across all rows, so alternation by index does not restart with each
        // row.
        var index = 0;
        // The extra row covers the far edge: a height of 100 at a step of 20 gives rows 0 to 6.
        // The step must not be 0.
        for (var row = 0; row <= area.Height / Math.Abs(down) + 1; row++)
        {
            // Columns sit on multiples of across, not on the area's own edge, so they line up
            // between shapes drawn under the same transform. Odd rows start half a step further
            // left: with across 32 and a left edge of -50, even rows start at -64 and odd ones at
            // -80.
            for (var x = (MathF.Floor(area.Left / across) - row % 2 / 2f) * across; x < area.Right + across; x += across)
                p.At(x, (down < 0 ? area.Bottom : area.Top) + row * down, () => motif(index++));
        }
    }
}
