/*
 * Draws water and boats on a Painting. River and Waterfall first lay a colour that varies with
 * position over a rectangle by Wash, then put loose strokes or dabs on top. The boats are built in
 * local coordinates inside At, where later shapes cover earlier ones, so the order of calls
 * decides what lies in front.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>Rivers, falls and boats.</summary>
internal static class Waters
{
    /// <summary>Water from a far shore downwards, with ripples that grow as they come near.</summary>
    public static void River(this Painting p, float shore, SKColor colour, float strength)
    {
        p.Wash(0, shore, Painting.Width, Painting.Height, (x, y) =>
            colour.Thin(strength * Noise.Ramp(-10, 240, y - shore) * (.3f + Noise.At(x * .09f, y * 1.7f))));
        for (int i = 0; i < 130; i++)
        {
            // The nearness is drawn first because place, length, spacing and width all follow from
            // it: at .05 a stroke is 33.5 long with its waves .3 apart, at 1 it is 100 long with
            // waves 6 apart.
            float near = p.Between(.05f, 1), x = p.Between(-50, Painting.Width), y = float.Lerp(shore, Painting.Height, near);
            var tone = i % 3 == 0 ? White.Thin(.3f) : colour.Mix(Ink, .4f).Thin(.3f);
            for (int wave = 0; wave < 4; wave++)
                p.Flick(x + p.Spread(40 * near), y + wave * 6 * near, 30 + 70 * near, 0, 1 + near, tone, p.Spread(.12f));
        }
    }

    public static void Waterfall(this Painting p, float x, float top, float foot, float reach)
    {
        p.Wash(x - reach * 3, top, x + reach * 3, foot, (u, v) =>
        {
            // "down" runs from 0 at the top to 1 at the foot, so the two must differ. "across"
            // reaches 1 either way at the water's edge, which widens from .6 of the reach at the
            // top to 1.3 at the foot.
            float down = (v - top) / (foot - top), across = (u - x + 9 * Noise.Signed(x, v * .4f)) / (reach * (.6f + down * .7f));
            float streak = Noise.At(across * reach * 5 + x, v * .12f);
            float inside = 1 - MathF.Abs(across) + .25f * Noise.Signed(u * 2, v * .7f);
            var water = White.Mix(Teal, Noise.Ramp(.3f, .75f, streak) * .5f + .3f * (1 - Noise.Ramp(0, .3f, down)));
            float length = Noise.Ramp(0, .06f, down - streak * .05f) * (1 - Noise.Ramp(.75f, 1, down));
            // Below zero lies outside the ragged edge, where a dark rim fades out by -.7 and sets
            // the white water off.
            return inside < 0 ? Ink.Thin(Noise.Ramp(-.7f, .15f, inside) * length * .5f) : water.Thin(length);
        });
        for (int i = 0; i < 14; i++)
            p.Dab(x + p.Spread(reach * 2.6f), foot - p.Between(10, 70), reach, reach * .55f, White.Thin(.4f), 14);
    }

    /// <summary>A warship under battened sails, 260 long at scale 1.</summary>
    public static void Warship(this Painting p, float x, float y, float scale, SKColor cloth) => p.At(x, y, scale, () =>
    {
        p.Dab(0, 10, 120, 11, Ink.Thin(.25f), 6);
        // Sails and hall come before the hull, so that its shape covers their feet.
        p.At(62, -26, .68f, () => p.Sail(cloth));
        p.At(-8, -26, 1, () => p.Sail(cloth));
        p.Hall(-76, -32, .5f, 62, 1, Slate);
        p.Shape("M-132 -52Q-80 -26 0 -26T134 -50Q118 -6 84 2H-92Q-122 -10 -132 -52Z", Wood);
        p.Line("M-124 -34Q0 0 125 -32", Vermilion, 4);
        for (int oar = -70; oar < 90; oar += 22)
        {
            p.Line($"M{oar} -12l-16 26", Ink, 1.5f);
            p.Dab(oar, -27, 5, 6, Gold);
        }
    });

    public static void Skiff(this Painting p, float x, float y, float scale) => p.At(x, y, scale, () =>
    {
        p.Dab(0, 6, 56, 4, Ink.Thin(.2f), 3);
        p.Person(36, -7, .8f, Ochre);
        p.Line("M40 -42L62 14", Ink, 1.2f);
        p.Shape("M-30 -7q2 -20 16 -20h22q10 4 10 20Z", Ochre, 1.2f);
        p.Shape("M-64 -16Q0 0 64 -15Q44 3 24 3H-28Q-50 1 -64 -16Z", Wood, 1.2f);
    });

    /// <summary>
    /// The origin is the foot of the mast, which rises 200 units, so the caller places and scales
    /// the whole sail through At.
    /// </summary>
    private static void Sail(this Painting p, SKColor cloth)
    {
        p.Line("M0 0V-200", Ink, 3);
        p.Flick(0, -198, -40, 4, 8, Vermilion, .15f);
        p.Shape("M26 -168L-38 -186Q-66 -110 -56 -22L36 -18Q42 -90 26 -168Z", cloth);
        p.Line("M31 -140L-48 -153M35 -110L-55 -120M37 -80L-58 -87M37 -49L-58 -54", Ink.Thin(.7f), 1.6f);
    }
}
