/*
 * Paints land as extension methods on Painting, in two ways. Range and Ground lay washes whose
 * colour is worked out per pixel from Noise, so the painting's Haze does not touch them, while
 * Road and Grass are canvas brushwork, which it does fade. Mountain and Rocks build their masses
 * from several Crag objects. Nothing is sorted by depth: what is painted later covers what came
 * before. Random values come from the painting's one seeded generator, so adding or reordering a
 * draw changes the random detail painted after it.
 */
using SkiaSharp;

namespace Ruze.Tools.Art.Scenery;

/// <summary>Mountains and ground. Paint them from the farthest to the nearest.</summary>
internal static class Land
{
    /// <summary>A far range: one flat wash with a wet edge.</summary>
    public static void Range(this Painting p, float foot, float rise, SKColor colour, float strength)
    {
        float seed = p.Between(0, 500);
        // The crest stands roughly .25 to 1.3 of rise above the foot. The last term lifts it by
        // .12 at the left edge and by nothing at x = 960.
        float Crest(int x) => foot - rise * (.25f + .6f * MathF.Abs(Noise.Signed(x * .13f + seed, seed))
            + .35f * Noise.At(x * .05f, seed + 99) + .12f * MathF.Abs(x / 960f - 1));
        float[] crest = [.. Enumerable.Range(0, Painting.Width).Select(Crest)];
        p.Wash(0, crest.Min(), Painting.Width, foot, (x, y) =>
        {
            float below = y - crest[x], cloud = Noise.At(x * .2f + seed, y * .45f);
            float body = 1 - Noise.Ramp(0, 1, below / (foot - crest[x]) + (cloud - .3f) * .3f);
            // The first ramp is 0 above the crest and the last fades the wash out over the 40
            // pixels above the foot. The exponential darkens a thin band just under the crest.
            return colour.Thin(Noise.Ramp(0, 2, below) * strength * body * (.7f + cloud * .4f + .3f * MathF.Exp(-below / 7))
                * Noise.Ramp(0, 40, foot - y));
        });
    }

    /// <summary>A summit with lesser folds stepping down in front of it.</summary>
    public static void Mountain(this Painting p, float x, float top, float foot, float reach, SKColor colour, float nearness,
        float bluntness = 1.7f)
    {
        const int folds = 7;
        float rise = foot - top;
        new Crag(p, x, top, foot, reach) { Colour = colour, Nearness = nearness, Bluntness = bluntness }.Paint();
        for (int i = 1; i <= folds; i++)
        {
            float depth = i / (float)folds, side = i % 2 == 0 ? 1 : -1;
            float foldTop = top + rise * (.08f + .56f * depth + p.Spread(.04f));
            float foldX = x + side * reach * p.Between(.12f, .3f + .45f * depth);
            // Spread aside, the seventh fold starts .64 of the rise below the summit and would end
            // at 1.26 of it, so its foot is held to 20 below the mountain's.
            new Crag(p, foldX, foldTop, MathF.Min(foot + 20, foldTop + rise * .62f), reach * p.Between(.36f, .55f))
            {
                Colour = colour.Mix(Pigment.Moss, p.Between(0, .25f) * p.Air.Green / 255),
                Nearness = nearness,
                Bluntness = bluntness + p.Between(0, 1),
            }.Paint();
        }
    }

    /// <summary>A heap of boulders in the foreground.</summary>
    public static void Rocks(this Painting p, float x, float top, float reach, SKColor colour)
    {
        for (int i = 0; i < 4; i++)
        {
            float size = reach * (1 - i * .17f), y = top + i * reach * .14f;
            // The largest boulder stays in the middle; the second and fourth go right and the
            // third left, each lower and painted over the last.
            float offset = i == 0 ? 0 : (i % 2 * 2 - 1) * reach * p.Between(.3f, .7f);
            new Crag(p, x + offset, y, y + size * 1.15f, size) { Colour = colour, Bluntness = 2.8f, Wooded = false }.Paint();
        }

        p.Grass(x, top + reach * .42f, reach * .5f, 26);
    }

    /// <summary>Level ground from a wavering line downwards.</summary>
    public static void Ground(this Painting p, float line, SKColor colour, float strength)
    {
        float seed = p.Between(0, 500);
        // The wavering line can rise about 34 above its mean, so the wash starts 40 above it to
        // keep the crests from being cut off.
        p.Wash(0, line - 40, Painting.Width, Painting.Height, (x, y) =>
        {
            float below = y - line - 34 * Noise.Signed(x * .08f, seed), streak = Noise.At(x * .11f + seed, y * 1.2f);
            float edge = MathF.Exp(-below / 3) * Noise.Ramp(.4f, .7f, Noise.At(x * .4f, seed));
            float body = .35f + .5f * MathF.Exp(-below / 70) + Noise.Ramp(.45f, .7f, streak) * .4f;
            return colour.Mix(Pigment.Ink, edge * .7f).Thin(Noise.Ramp(0, 2, below) * strength * (body + edge));
        });
    }

    /// <summary>A trodden way along SVG path data.</summary>
    public static void Road(this Painting p, string course, float width)
    {
        // The strokes narrow while sharing one centre line, so the thin colour builds up in the
        // middle and stays faint at the verges.
        for (float share = 1.3f; share > .4f; share -= .15f)
            p.Line(course, p.Air.Thin(.22f), width * share);
    }

    public static void Grass(this Painting p, float x, float y, float reach, float height)
    {
        for (int tuft = 0; tuft < reach / 22; tuft++)
        {
            float left = x + p.Spread(reach), foot = y + p.Spread(reach * .1f);
            for (int blade = -2; blade <= 2; blade++)
            {
                p.Flick(left + blade * 2, foot, blade * height * .2f + p.Spread(4), -height * p.Between(.5f, 1), 1.7f,
                    Pigment.Jade.Mix(Pigment.Ink, .65f).Thin(.6f), blade * -.07f);
            }
        }
    }
}
