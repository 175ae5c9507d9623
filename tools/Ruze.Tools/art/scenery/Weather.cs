/*
 * Adds sky, light and drifting things to a Painting. The broad effects are washes whose colour
 * thins with position, and the scattered ones are loops of strokes or dabs at random places. Night
 * sets the painting's Air, which Calm thins over the middle and Mist uses when it gets no colour,
 * so a night scene has to set it before calling those two.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>Sky, light and whatever drifts through the air.</summary>
internal static class Weather
{
    /// <summary>
    /// The colour is gone at 760, where the wash ends, so no edge shows. The ramp starts at -200,
    /// so the fade is already under way at the top of the sheet.
    /// </summary>
    public static void Sky(this Painting p, SKColor colour, float strength) => p.Wash(0, 0, Painting.Width, 760, (x, y) =>
        colour.Thin(strength * (1 - Noise.Ramp(-200, 760, y)) * (.5f + Noise.At(x * .07f, y * .36f))));

    /// <summary>Darkens the whole sheet. Call it first.</summary>
    public static void Night(this Painting p, SKColor air, SKColor zenith)
    {
        p.Air = air;
        p.Wash(0, 0, Painting.Width, Painting.Height, (_, _) => air);
        p.Sky(zenith, 1);
    }

    public static void Sun(this Painting p, float x, float y, float radius, SKColor colour) =>
        p.Wash(x - radius * 3, y - radius * 3, x + radius * 3, y + radius * 3, (u, v) =>
        {
            // Measured in radii: the disc ends sharply between .98 and 1, while the faint halo
            // reaches zero at 3, which is why the wash extends three radii each way.
            float distance = float.Hypot(u - x, v - y) / radius;
            float disc = (1 - Noise.Ramp(.98f, 1, distance)) * (.6f + .3f * Noise.At(u * .5f, v * 1.3f));
            return colour.Thin(disc + .16f * MathF.Pow(1 - Noise.Ramp(0, 3, distance), 2));
        });

    public static void Mist(this Painting p, float level, float depth, float strength = .9f, SKColor? colour = null)
    {
        // Shifts the noise, so that several mists in one picture don't repeat the same wisps.
        float seed = p.Between(0, 500);
        p.Wash(0, level - depth * 2, Painting.Width, level + depth * 2, (x, y) =>
        {
            // The noise moves the band by up to .8 of the depth if it stays within -1 and 1, and
            // the mist ends at 1.1, so the wash's two depths each way hold it.
            float distance = MathF.Abs((y - level) / depth + Noise.Signed(x * .07f + seed, y * .2f) * .8f);
            float wisps = .45f + Noise.At(x * .14f + seed, y * .8f);
            return (colour ?? p.Air).Thin(strength * (1 - Noise.Ramp(0, 1.1f, distance)) * wisps);
        });
    }

    /// <summary>Thins the middle of the picture, where a board or a panel will lie.</summary>
    public static void Calm(this Painting p, float strength) => p.Wash(0, 0, Painting.Width, Painting.Height, (x, y) =>
        p.Air.Thin(strength * (1 - Noise.Ramp(.5f, 1.1f, float.Hypot((x - 960) / 640f, (y - 540) / 760f)))));

    public static void Geese(this Painting p, float x, float y, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The flock trails to the right in a lopsided wedge: before the jitter, birds 1, 2 and
            // 3 sit at (24, -4), (48, 18) and (72, -12) from the leader.
            float u = x + i * 24 + p.Spread(6), v = y + (i % 2 == 0 ? i * 9 : i * -4) + p.Spread(4);
            p.Flick(u, v, -13, p.Between(-11, -2), 2.8f, Ink.Thin(.8f), .25f);
            p.Flick(u, v, 13, p.Between(-11, -2), 2.8f, Ink.Thin(.8f), -.25f);
        }
    }

    /// <summary>Snow, petals, sparks or stars, down to a given line.</summary>
    public static void Specks(this Painting p, int count, SKColor colour, float size, float bottom = Painting.Height)
    {
        for (int i = 0; i < count; i++)
        {
            // The cube keeps most specks small: a draw of .5 gives .425 of the size, and only a
            // draw near 1 gives the full 1.3.
            float radius = size * (.3f + MathF.Pow(p.Between(0, 1), 3));
            p.Dab(p.Between(0, Painting.Width), p.Between(0, bottom), radius, radius * .8f, colour.Thin(p.Between(.4f, 1)));
        }
    }

    public static void Rain(this Painting p)
    {
        // Strokes run 84 down and 26 to the left, so some start above the sheet to let rain enter
        // at its top edge.
        for (int i = 0; i < 900; i++)
            p.Flick(p.Between(0, 2000), p.Between(-60, Painting.Height), -26, 84, 1.3f, White.Thin(p.Between(.05f, .22f)));
    }

    public static void Lightning(this Painting p, float x, float y, float length, float width)
    {
        List<SKPoint> bolt = [new(x, y)];
        float drift = p.Spread(14);
        // Each step goes down by at least 12, so the loop ends; the drift, drawn once, leans the
        // whole bolt one way.
        while (bolt[^1].Y < y + length)
            bolt.Add(bolt[^1] + new SKPoint(drift + p.Spread(24), p.Between(12, 36)));

        p.Glow(bolt[bolt.Count / 2].X, y + length / 2, length * .8f, new SKColor(0x489db8ff));
        p.Taper(bolt, width, .8f, White);
        // Forks start at points 3, 8, 13 and so on. They are 1.8 wide, below the limit of 2, so
        // they don't fork again and the recursion stops after one level.
        foreach (var fork in bolt.Where((_, i) => width > 2 && i % 5 == 3))
            p.Lightning(fork.X, fork.Y, length * .3f, 1.8f);
    }

    public static void Fire(this Painting p, float x, float foot, float reach, float height)
    {
        p.Glow(x, foot - height * .3f, height * 1.9f, Flame.Thin(.5f));
        // Taller fires get coarser noise, so their tongues grow too: 1.5 at a height of 81, .75 at
        // 324.
        float grain = 9 / MathF.Sqrt(height) * 1.5f;
        p.Wash(x - reach * 1.5f, foot - height * 1.5f, x + reach * 1.5f, foot + 8, (u, v) =>
        {
            float up = (foot - v) / height, across = (u - x) / reach - up * .25f;
            float tongues = Noise.At((u + 22 * Noise.Signed(u * .6f, v * grain)) * grain * 2.2f, v * grain * .55f);
            // Heat falls with height and away from the leaning middle line. At full height on that
            // line, noise of 1 leaves .55, but noise of .5 gives -.075 and so no flame, which
            // breaks the top into tongues.
            float heat = (tongues * 1.25f + .25f - up * .95f - across * across * .9f) * Noise.Ramp(-8, 8, foot - v);
            return Vermilion.Mix(Flame, heat * 2.6f - .3f).Mix(Lamp, heat * 2.2f - 1.1f).Thin(Noise.Ramp(.08f, .3f, heat));
        });
    }
}
