/*
 * Paints four night landscapes, each as a run of calls on the given Painting that starts with the
 * sky and works forward, so later shapes lie over earlier ones. What carries over between steps is
 * p.Haze, which stays in force until it is set again; moving a call past such an assignment
 * changes how faint it comes out. A new object therefore needs a place in the order that suits
 * both its depth and its haze.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

internal static partial class Battlefields
{
    private static readonly SKColor Midnight = new(0xff10162b);

    public static void BurningCliffs(Painting p)
    {
        p.Night(new SKColor(0xff55291f), new SKColor(0xff1a1014));
        p.Glow(300, 640, 900, Flame.Thin(.4f));
        p.Range(620, 260, Ink, .5f);
        p.River(610, Ink, .7f);
        p.Mountain(1790, 50, 860, 400, Vermilion, 1, 3);
        p.Mountain(20, 200, 700, 300, Ink, .9f, 2.6f);
        p.Mist(260, 130, .35f, Ink);
        (int, int, float)[] fleet = [(470, 670, .5f), (1450, 720, -.55f), (1720, 930, -1), (210, 880, 1.4f)];
        foreach (var (x, y, scale) in fleet)
        {
            // The sign of scale only turns the ship, so sizes and heights take the absolute value.
            // Scale -.55 gives size .55, and the fire behind that ship starts 8.25 above y.
            float size = MathF.Abs(scale);
            p.Fire(x, y - 15 * size, 130 * size, 270 * size);
            p.Haze = .45f;
            p.Warship(x, y, scale, Ink.Mix(Rust, .3f));
            p.Haze = 0;
            // The sideways offset keeps the sign, so this fire stays on the same part of a turned
            // ship: 50 * -.55 puts it at x 1422.5, left of 1450. Drawn after the ship and without
            // haze, it burns in front.
            p.Fire(x + 50 * scale, y - 22 * size, 55 * size, 90 * size);
            for (int i = 0; i < 30; i++)
                p.Flick(x + p.Spread(100 * size) - 30, y + p.Between(10, 130) * size, 60 * size, 0, 3, Flame.Thin(.45f));
        }

        p.Specks(260, Flame, 2.6f, 900);
    }

    public static void NightCamp(Painting p)
    {
        p.Night(new SKColor(0xff34425f), Midnight);
        p.Specks(260, White, 1.6f, 480);
        p.Sun(1630, 170, 72, White);
        p.Range(640, 330, Midnight, .5f);
        p.Mountain(190, 210, 760, 420, Midnight, .9f);
        p.Mountain(1800, 340, 760, 360, Midnight, .8f);
        p.Ground(740, Midnight, .6f);
        p.Haze = .62f;
        p.Palisade(0, 1920, 770, 46);
        p.Watchtower(340, 790, 1.4f);
        p.Tent(1530, 810, .9f, Vermilion);
        p.Haze = .45f;
        p.Tent(140, 900, 1.6f, Vermilion);
        p.Tent(1770, 900, 1.6f, Vermilion);
        p.Banner(1580, 930, 1.7f, Vermilion, "帥");
        foreach (int x in (int[])[330, 1640])
        {
            p.Soldier(x - 60, 985, 1.6f, Vermilion);
            // Two crossed logs, from (x - 26, 996) to (x + 26, 986) and back across. They come
            // before the fire so that the flames cover the crossing.
            p.Line($"M{x - 26} 996l52 -10m-52 0l52 10", Ink, 7);
            p.Glow(x, 950, 330, Flame.Thin(.3f));
            p.Fire(x, 985, 26, 70);
        }
    }

    public static void StarAltar(Painting p)
    {
        p.Night(new SKColor(0xff433c66), Midnight);
        p.Mist(230, 120, .25f, Peach.Mix(Blue, .5f));
        p.Specks(900, White, 1.8f, 640);
        SKPoint[] dipper =
            [new(70, 120), new(160, 95), new(225, 130), new(300, 170), new(320, 250), new(430, 260), new(460, 175)];
        p.Taper(dipper, 1.2f, 1.2f, Lamp.Thin(.5f));
        foreach (var star in dipper)
        {
            p.Glow(star.X, star.Y, 34, Lamp.Thin(.8f));
            p.Dab(star.X, star.Y, 4, 4, White);
        }

        p.Range(760, 300, Midnight, .5f);
        p.Mountain(170, 430, 1000, 420, Midnight, .9f);
        p.Mist(900, 100, .4f, Blue.Mix(White, .3f));
        p.Mountain(1720, 660, 1300, 560, Midnight, 1, 4);
        p.Haze = .45f;
        p.Hall(1710, 620, 1.3f, 54, 3, Slate);
        p.Wall(1580, 1840, 670, 44);
        p.Wall(1520, 1900, 730, 50);
        p.Pine(40, 1100, 1.2f, Teal);
        p.Haze = 0;
        // The seven fires run from x 1545 to 1875, inside the lower wall's 1520 to 1900, and stand
        // just under the upper wall's foot at 670.
        for (int i = 0; i < 7; i++)
            p.Fire(1545 + i * 55, 672, 8, 24);
    }

    public static void Storm(Painting p)
    {
        p.Night(new SKColor(0xff3a4a50), Midnight);
        p.Lightning(330, -10, 560, 5);
        p.Lightning(1560, -10, 400, 3.5f);
        p.Mist(50, 130, .8f, Midnight);
        p.Range(680, 280, Midnight, .55f);
        p.Mountain(1830, 200, 800, 360, Midnight, .95f, 1.4f);
        p.Haze = .6f;
        p.Gate(230, 780, 1.1f, 300, Ink);
        p.Haze = 0;
        p.River(700, Midnight, .9f);
        p.Mist(790, 36, .7f);
        p.Haze = .5f;
        p.Warship(1660, 900, -1.1f, Stone);
        p.Willow(40, 1090, 1.3f);
        p.Haze = 0;
        p.Rocks(120, 980, 200, Midnight);
        p.Rain();
    }
}
