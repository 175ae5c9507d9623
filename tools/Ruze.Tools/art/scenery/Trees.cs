/*
 * Paints trees and plants out of the painting's dabs, flicks and tapers. Pine, Blossom and Willow
 * draw inside At, so their coordinates are measured from the foot of the tree before scaling,
 * while the others work directly in the caller's coordinates. Wander supplies the crooked lines of
 * boughs and limbs, and Branch calls itself to grow a crown, collecting the points on which
 * Blossom and Willow then hang petals or fronds. Later strokes cover earlier ones, so stems come
 * before foliage.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>Trees and tall plants, each standing on the given point.</summary>
internal static class Trees
{
    /// <summary>
    /// Angles are in radians, and since y points down, a negative one climbs; adding to this leans
    /// a trunk to the right.
    /// </summary>
    private const float Up = -MathF.PI / 2;

    /// <summary>A far conifer: a stem and a few level touches.</summary>
    public static void Fir(this Painting p, float x, float y, float height, SKColor colour)
    {
        p.Flick(x, y, 0, -height, height * .06f, colour);
        for (float t = .3f; t < 1; t += .14f)
            p.Dab(x + p.Spread(1), y - height * t, height * .27f * (1.12f - t), height * .045f, colour.Thin(.8f));
    }

    public static void Grove(this Painting p, float x, float y, float reach, float height, SKColor colour)
    {
        p.Dab(x, y - height * .3f, reach, height * .3f, colour.Thin(.22f), height * .2f);
        // The number of firs follows from the proportions: a reach of 100 with a height of 50
        // gives 14. The height must be above zero.
        for (int i = 0; i < reach * 7 / height; i++)
        {
            p.Fir(x + p.Spread(reach), y + p.Spread(height * .15f), height * p.Between(.55f, 1),
                colour.Mix(Ink, p.Between(.2f, .7f)));
        }
    }

    /// <summary>Low broad-leaved growth, dotted on.</summary>
    public static void Shrubs(this Painting p, float x, float y, float reach)
    {
        p.Dab(x, y - 6, reach, 11, Jade.Thin(.4f), 5);
        for (int i = 0; i < reach * 3; i++)
        {
            // The squared term makes a mound, full height in the middle and nothing at either end.
            // Dots turn from dark jade at the foot to moss at the top.
            float along = p.Spread(1), height = (1 - along * along) * (22 + 8 * MathF.Sin(along * 9 + x)), up = p.Between(0, 1);
            p.Dab(x + along * reach, y - up * height, 4.2f, 2.6f, Jade.Mix(Ink, .4f).Mix(Moss, up + p.Spread(.3f)).Thin(.8f));
        }
    }

    /// <summary>An old pine, 400 high at scale 1, leaning to the right.</summary>
    public static void Pine(this Painting p, float x, float y, float scale, SKColor? crown = null) => p.At(x, y, scale, () =>
    {
        float twist = p.Between(0, 2);
        SKPoint[] trunk =
            [.. Enumerable.Range(0, 41).Select(i => new SKPoint(i * 2.4f + 22 * MathF.Sin(i * .19f + twist), i * -9.5f))];
        // The wider ink stroke goes first, so that the wood laid over it leaves a dark rim, 3 wide
        // on each side near the foot and 2 near the tip.
        p.Taper(trunk, 27, 6, Ink);
        p.Taper(trunk, 21, 2, Wood.Mix(Ochre, .35f));
        for (int i = 0; i < 130; i++)
        {
            // Only the first 36 of the 41 points carry bark, and the sideways scatter shrinks from
            // 9 to 2 as the trunk narrows.
            var point = trunk[i % 36];
            p.Flick(point.X + p.Spread(9 - i % 36 * .2f), point.Y + p.Spread(5), p.Spread(3), -9, 2, Ink.Thin(.55f), .4f);
        }

        // Eight boughs grow from the upper trunk, even points to the right and odd ones to the
        // left. They shorten with height, from about 165 at point 18 to about 30 at point 39.
        for (int i = 18; i <= 40; i += 3)
        {
            var bough = p.Wander(trunk[i], i % 2 == 0 ? .05f : MathF.PI - .05f, (i % 2 == 0 ? 230 : 170) - i * 3.6f);
            p.Taper(bough, 7, 2, Ink.Mix(Wood, .3f));
            foreach (var point in bough.Skip(2))
                p.Needles(point.X, point.Y - 7, crown ?? Jade);
        }

        // The last bough leaves from point 39, so the tip needs needles of its own.
        p.Needles(trunk[^1].X, trunk[^1].Y - 6, crown ?? Jade);
    });

    /// <summary>A tree in blossom or in autumn leaf, 300 high at scale 1.</summary>
    public static void Blossom(this Painting p, float x, float y, float scale, SKColor colour) => p.At(x, y, scale, () =>
    {
        List<SKPoint> twigs = [];
        p.Branch(SKPoint.Empty, Up + .2f, 105, 17, twigs);
        foreach (var twig in twigs.Where((_, i) => i % 7 == 0))
            p.Dab(twig.X, twig.Y, 26, 17, colour.Thin(.17f), 9);

        // Going through the list twice puts two petals near each twig point, over the blurred
        // masses already laid.
        foreach (var twig in twigs.Concat(twigs))
        {
            float u = twig.X + p.Spread(15), v = twig.Y + p.Spread(12), size = p.Between(1.8f, 4);
            p.Dab(u, v, size, size * .85f, colour.Mix(p.Between(0, 1) < .7f ? White : Vermilion, p.Between(0, .6f)).Thin(.85f));
        }
    });

    public static void Willow(this Painting p, float x, float y, float scale) => p.At(x, y, scale, () =>
    {
        List<SKPoint> twigs = [];
        p.Branch(SKPoint.Empty, Up + .15f, 115, 16, twigs);
        foreach (var twig in twigs.Where((_, i) => i % 3 == 0))
        {
            // Fronds drift away from the trunk with a bias to the right: a twig at x = 100 drifts
            // 22, one at -100 only 2. The sign of the drift also picks the bend, so that a frond
            // bows the way it drifts.
            float drop = p.Between(70, 170), side = twig.X * .1f + 12;
            p.Dab(twig.X + side, twig.Y + drop / 3, 14, drop / 3, Moss.Thin(.08f), 8);
            p.Flick(twig.X, twig.Y, side, drop, 1.9f, Moss.Mix(Jade, p.Between(0, 1)).Thin(.75f), side > 0 ? -.16f : .16f);
        }
    });

    public static void Bamboo(this Painting p, float x, float y, float height, float width, SKColor colour)
    {
        float lean = p.Spread(.09f), joint = width * 6 + 40;
        // A width of 10 gives joints of 100. Each section stops 4 short of the next, and the ink
        // flick there marks the node. The last section may rise past the given height, since only
        // its start is checked.
        for (float risen = 0; risen < height; risen += joint)
        {
            float u = x + lean * risen, v = y - risen, girth = width * (1 - risen / height * .5f) / 2, tip = u + lean * joint;
            p.Fill($"M{u - girth} {v}Q{u - girth * .6f} {v - joint / 2} {tip - girth} {v - joint + 4}h{girth * 2}"
                + $"Q{u + girth * .6f} {v - joint / 2} {u + girth} {v}Z", colour.Thin(.85f));
            p.Flick(u - girth * 1.5f, v + 1, girth * 3, 0, 3, Ink.Thin(.8f), .15f);
            if (risen > height * .3f)
                p.BambooSpray(u, v, p.Spread(1) < 0 ? -1 : 1, 30 + width * 2.6f, colour);
        }
    }

    public static void Reeds(this Painting p, float x, float y, float reach)
    {
        for (int i = 0; i < reach / 3; i++)
        {
            float u = x + p.Spread(reach), height = p.Between(90, 220), lean = p.Between(10, 60);
            p.Flick(u, y, lean, -height, 2.6f, Moss.Mix(Ink, p.Between(.2f, .8f)), -.1f);
            p.Flick(u + lean * .3f, y - height * .5f, p.Spread(55), -26, 4, Moss.Mix(Ink, .5f).Thin(.8f), -.25f);
            p.Flick(u + lean, y - height, 30, -6, 8, Ochre.Thin(.7f), -.3f);
        }
    }

    private static void BambooSpray(this Painting p, float x, float y, float side, float size, SKColor colour)
    {
        p.Flick(x, y, side * size * 1.7f, -size * .8f, 2, colour, side * -.1f);
        for (int leaf = 0; leaf < 11; leaf++)
        {
            // Whole-number division groups the leaves at three places along the twig, .5, 1.05 and
            // 1.6, with four, four and three leaves. Their angles run from a little behind
            // straight down to level on the spray's own side.
            float along = .5f + leaf / 4 * .55f, angle = MathF.PI / 2 - side * p.Between(-.4f, 1.6f);
            float length = size * p.Between(.7f, 1.2f);
            p.Flick(x + side * size * along, y - size * along * .5f, MathF.Cos(angle) * length, MathF.Sin(angle) * length,
                size * .15f, colour.Mix(Ink, p.Between(0, .6f)).Thin(.85f), p.Spread(.08f));
        }
    }

    private static void Needles(this Painting p, float x, float y, SKColor colour)
    {
        p.Dab(x, y - 5, 34, 13, colour.Thin(.55f), 4);
        for (int fan = 0; fan < 4; fan++)
        {
            float u = x + p.Spread(24), v = y + p.Spread(7);
            for (float angle = .1f; angle < 3.1f; angle += .29f)
                p.Flick(u, v, MathF.Cos(angle) * 20, MathF.Sin(angle) * -15, 1.2f, Ink.Mix(Jade, .25f).Thin(.8f));
        }
    }

    /// <summary>
    /// Paints one limb, then two thinner ones growing from it. Width shrinks to .6 at each level
    /// and ends the recursion below 2: from 17 it passes 10.2, 6.1, 3.7 and 2.2 and stops after
    /// 1.3. Limbs thinner than 6 add their points to the caller's list, without the first, which
    /// belongs to the parent limb.
    /// </summary>
    private static void Branch(this Painting p, SKPoint from, float angle, float length, float width, List<SKPoint> twigs)
    {
        var limb = p.Wander(from, angle, length);
        p.Taper(limb, width, width * .62f, Ink.Mix(Wood, .45f));
        if (width < 6)
            twigs.AddRange(limb.Skip(1));

        if (width < 2)
            return;

        p.Branch(limb[^1], angle + p.Between(.25f, .7f), length * .74f, width * .6f, twigs);
        // Starting one point before the end staggers the fork, so that the two limbs do not leave
        // from the same spot.
        p.Branch(limb[^2], angle - p.Between(.3f, .8f), length * .78f, width * .6f, twigs);
    }

    /// <summary>
    /// Returns six points, the start and five equal steps. Each step strays from the given angle,
    /// not from the step before, so the line wobbles but keeps its heading.
    /// </summary>
    private static List<SKPoint> Wander(this Painting p, SKPoint from, float angle, float length)
    {
        List<SKPoint> points = [from];
        for (int i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(angle + p.Spread(.45f));
            points.Add(points[^1] + new SKPoint(cos * length / 5, sin * length / 5));
        }

        return points;
    }
}
