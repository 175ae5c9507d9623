/*
 * Paints one mountain fold in three passes: a wash that colours it pixel by pixel through Shade,
 * then ink fibres, then moss and firs. All three take the skyline from Crest and the sideways
 * shift from Sway, so strokes and trees sit on the painted rock. Create it, set the init
 * properties and call Paint; the random shape is fixed at construction.
 */
using SkiaSharp;

namespace Ruze.Tools.Art.Scenery;

/// <summary>One fold of a mountain: a broken ink contour, colour that drains downwards, fibre strokes and moss dots.</summary>
internal sealed class Crag(Painting painting, float centre, float top, float foot, float reach)
{
    /// <summary>
    /// Drawn once and kept, so that Crest and Sway give the same answer for the same input in every
    /// pass.
    /// </summary>
    private readonly float seed = painting.Between(0, 500);
    private readonly float lean = painting.Spread(.25f);

    public SKColor Colour { get; init; } = Pigment.Jade;

    /// <summary>From 0 (lost in the air) to 1 (in the foreground).</summary>
    public float Nearness { get; init; } = 1;

    /// <summary>About 1.3 for a spire, 2 for a hill, 4 for a flat-topped cliff.</summary>
    public float Bluntness { get; init; } = 1.7f;

    public bool Wooded { get; init; } = true;

    /// <summary>
    /// Must be above zero, as Shade and AddFibres divide by it; y grows downwards, so foot has to
    /// be the larger number.
    /// </summary>
    private float Rise => foot - top;

    public void Paint()
    {
        // The wash needs room beyond reach for the lean and the sway, and above top for the
        // roughness, or the outline would be cut off straight.
        float margin = reach * 1.3f + 40;
        painting.Wash(centre - margin, top - Rise * .15f, centre + margin, foot, Shade);
        float haze = painting.Haze;
        // Set only after the wash, because Shade already blends in the air by Nearness. Nearness
        // .5 gives a haze of .45 for the strokes, and the caller's value is put back afterwards.
        painting.Haze = (1 - Nearness) * .9f;
        AddFibres();
        if (Wooded)
            AddGrowth();

        painting.Haze = haze;
    }

    private float Crest(float offset)
    {
        // The lean lengthens one flank and shortens the other: at .25 the right one ends at 1.25
        // reach, the left at .75. Past the end t stays at 1, so the bell is 0 and the result is
        // foot.
        float t = MathF.Min(1, MathF.Abs(offset / reach / (1 + lean * MathF.Sign(offset))));
        // With no lean and Bluntness 2, halfway out gives (1 - .25) to the power 1.5, about .65 of
        // the rise. A higher Bluntness keeps t's power small for longer and flattens the top.
        float bell = MathF.Pow(1 - MathF.Pow(t, Bluntness), 1.5f);
        float rough = MathF.Min(Rise, reach * 1.4f) * .15f * Noise.Signed(seed + offset * 85 / reach, seed);
        return foot - Rise * bell + rough * MathF.Min(1, bell * 4);
    }

    // Shifting each row sideways gives ledges and overhangs, which a height for each column cannot.
    private float Sway(float y) => MathF.Min(reach * .13f, 26) * Noise.Signed(seed + 77, y * .55f);

    private SKColor Shade(int x, int y)
    {
        float offset = x - centre - Sway(y), below = y - Crest(offset);
        if (below < 0)
            return SKColors.Empty;

        // Dividing the vertical depth by the slope's length approximates the distance straight in
        // from the skyline. At a slope of 1, a depth of 14.1 counts as 10, which keeps the contour
        // from thickening on steep flanks.
        float inside = below / float.Hypot(1, (Crest(offset + 5) - Crest(offset - 5)) / 10);
        float down = (y - top) / Rise, cloud = Noise.At(x * .3f + seed, y * .6f);
        // The divisor grows with down, from .45 of reach at the top to 1.45 at the foot, so the
        // folds fan out downwards.
        float fall = Noise.At(seed + offset * 150 / (reach * (.45f + MathF.Max(0, down))), y * .2f + seed);
        float shadow = Noise.Ramp(.48f, .6f, fall) * .15f + Noise.Ramp(-.1f, .5f, offset / reach) * .12f;
        float pigment = .3f + .55f * MathF.Exp(-inside / (18 + reach * .22f)) + (cloud - .5f) * .45f + shadow;
        float press = Noise.At(x * 1.1f + seed, y * 1.1f);
        float contour = (1 - Noise.Ramp(0, .6f + 7 * press * press, inside - 1)) * Noise.Ramp(.15f, .45f, press);
        float crease = (1 - Noise.Ramp(0, .022f, MathF.Abs(fall - .48f))) * Noise.Ramp(.42f, .7f, press);
        float ink = contour * .8f + crease * .38f + shadow * .5f + .2f * MathF.Exp(-inside / 14);
        var earth = Colour.Mix(painting.Air.Mix(Pigment.Ochre, painting.Air.Green / 300f), Noise.Ramp(.15f, .9f, down) * .75f);
        var colour = painting.Air.Mix(earth, pigment * (.25f + .85f * Nearness)).Mix(Pigment.Ink, ink * Nearness * Nearness);
        // Opacity grows over the first unit inside, which smooths the skyline, and the lower slope
        // dissolves unevenly because the cloud noise shifts the fade.
        return colour.Thin(MathF.Min(1, inside) * (1 - Noise.Ramp(.5f, 1, down + cloud * .22f)));
    }

    private void AddFibres()
    {
        for (int i = 0; i < reach * Rise / 900; i++)
        {
            float offset = painting.Spread(reach * .7f), y = Crest(offset) + painting.Between(6, Rise * .3f);
            float length = painting.Between(.05f, .16f) * MathF.Min(Rise, 380);
            // The slope is measured over 40 units, and side sends each fibre outwards, away from
            // the middle.
            float slope = MathF.Atan2(Crest(offset + 20) - Crest(offset - 20), 40), side = offset < 0 ? -1 : 1;
            float fade = 1 - Noise.Ramp(.3f, .7f, (y - top) / Rise);
            painting.Flick(centre + offset + Sway(y) - side * 6, y, side * MathF.Cos(slope) * length * .8f,
                (MathF.Abs(MathF.Sin(slope)) + .2f) * length, painting.Between(1, 3), Pigment.Ink.Thin(.3f * fade), side * -.14f);
        }
    }

    private void AddGrowth()
    {
        for (int clump = 0; clump < 2 + reach / 45; clump++)
        {
            float middle = painting.Spread(reach * .5f);
            for (int i = 0; i < 6; i++)
            {
                float offset = middle + painting.Spread(20), y = Crest(offset), x = centre + offset + Sway(y);
                // Growth keeps to the upper half, since the lower slope fades out and trees there
                // would seem to float.
                if (y > top + Rise * .5f)
                    continue;

                var green = Colour.Mix(Pigment.Ink, .72f);
                float size = painting.Between(2, 4.5f) * (.4f + Nearness * .6f);
                painting.Dab(x + painting.Spread(5), y + painting.Between(0, 14), size * 1.3f, size * .7f, green.Thin(.7f));
                if (i < 3 && clump % 2 == 0)
                    painting.Fir(x, y + 4, size * 8, green);
            }
        }
    }
}
