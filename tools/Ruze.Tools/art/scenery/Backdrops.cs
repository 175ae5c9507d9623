/*
 * Paints whole scenes on a Painting, from the sky forward, so that nearer things cover farther
 * ones. Haze is state held by the Painting: a value set once applies to what is drawn afterwards,
 * until it is set again. Title lowers it step by step as the view comes nearer, while the scenes
 * built on Valley keep the thick haze that it leaves. Positions assume a picture 1920 wide.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>The title picture and the quiet scenes that panels lie on.</summary>
internal static class Backdrops
{
    public static void Title(Painting p)
    {
        p.Sky(Gold, .3f);
        p.Sun(1440, 230, 120, Vermilion);
        p.Range(700, 260, Blue, .22f);
        p.Range(750, 170, Teal, .3f);
        p.River(730, Teal, .3f);
        p.Mountain(440, 370, 800, 250, Teal, .5f);
        p.Mountain(1520, 400, 800, 260, Teal, .55f);
        p.Mountain(1820, 130, 920, 360, Teal, .9f);
        p.Hall(1690, 585, .62f, 46, 4, Slate);
        p.Grove(1690, 600, 70, 44, Jade);
        p.Mountain(130, 60, 930, 380, Jade, .95f);
        p.Mist(840, 50, .6f);
        // Haze falls from .45 to .1 to 0 while the ships grow from about .3 to .85, so both tell
        // the same distance. Moving a ship across these lines changes its depth.
        p.Haze = .45f;
        p.Warship(640, 790, .3f, White);
        p.Warship(1260, 785, -.26f, White);
        p.Haze = .1f;
        p.Warship(1400, 870, -.5f, White);
        p.Warship(1580, 990, -.85f, Rust.Mix(White, .25f));
        p.Haze = 0;
        p.Pine(50, 1010, 1.15f);
        p.Rocks(170, 930, 280, Jade);
        p.Banner(250, 995, 1.5f, Vermilion, "漢");
        p.Soldier(195, 972, 1.7f, Jade);
        p.Reeds(1850, 1110, 110);
        p.Geese(1230, 110, 9);
    }

    public static void BarePaper(Painting p)
    {
        p.Sky(Ochre, .12f);
        p.Range(1000, 330, Slate, .16f);
        p.Range(1120, 260, Jade, .22f);
        p.Mountain(60, 620, 1150, 330, Jade, .42f);
        p.Mountain(1850, 560, 1150, 340, Teal, .42f);
        p.Haze = .55f;
        p.Geese(1520, 210, 7);
    }

    public static void Camp(Painting p)
    {
        Valley(p, Jade);
        p.Palisade(0, 1920, 840, 56);
        p.Watchtower(1790, 860, 1.8f);
        // Five tents, from x = 420 to 1500, leave the left side free for the large red one.
        for (int x = 420; x < 1700; x += 270)
            p.Tent(x, 890 + p.Spread(14), 1, Blue);

        p.Tent(140, 1010, 2, Vermilion);
        p.Banner(60, 800, 2, Vermilion, "帥");
        p.Troop(1620, 980, 1.6f, 9, Vermilion);
    }

    public static void Market(Painting p)
    {
        Valley(p, Teal);
        // The fifth argument runs 3, 2, 1, 2, 1, 2, 3 over the seven halls: 3 at both ends, and x
        // / 290 % 2 alternating between them.
        for (int x = 80; x < 1920; x += 290)
            p.Hall(x, 850, 1.4f, 76, x is < 300 or > 1600 ? 3 : 1 + x / 290 % 2, Slate);

        for (int x = 130; x < 1920; x += 330)
        {
            p.Stall(x, 1000, 1.6f, x % 660 < 330 ? Vermilion : Blue);
            p.Person(x + 150, 1030 + p.Spread(20), 2, x % 660 < 330 ? Jade : Rust);
        }

        p.Line("M0 0Q480 120 960 0Q1440 120 1920 0", Ink);
        for (int x = 60; x < 1920; x += 120)
        {
            // Repeats the cord's own curve. Each half is a quadratic with its control point 120
            // down, so its sag is 240 * t * (1 - t); at x = 60, t = .0625 and the sag is about 14.
            // The added 30 hangs the lantern below the cord, and the path and this formula must
            // change together.
            float along = x % 960 / 960f;
            p.At(x, 30 + 240 * along * (1 - along), 2, () => p.Lantern(0, 0));
        }
    }

    public static void Study(Painting p)
    {
        Valley(p, Blue);
        p.Hall(1700, 930, 2, 80, 2, Slate);
        p.Person(1460, 980, 2.2f, White);
        p.Blossom(1900, 1090, -1.5f, Peach);
        for (int x = 20; x < 260; x += 60)
            p.Bamboo(x, 1090, 1100 - x, 14, Jade);

        // Painted last so that the slope stands in front of the bamboo's feet.
        p.Mountain(130, 930, 1180, 260, Blue, .55f, 2.6f);
    }

    public static void Arena(Painting p)
    {
        Valley(p, Rust);
        p.Wall(0, 1920, 880, 70);
        p.Hall(960, 800, 1.3f, 150, 1, Slate);
        p.Banner(70, 1000, 3.6f, Blue, "攻");
        p.Banner(1680, 1000, 3.6f, Vermilion, "守");
        p.Drum(230, 1030, 2.2f);
        p.Drum(1820, 1030, 2.2f);
        p.Troop(560, 970, 1.6f, 8, Blue);
        // The negative size mirrors the troop, so the two sides face each other.
        p.Troop(1380, 970, -1.6f, 8, Vermilion);
    }

    /// <summary>Pale hills and ground; leaves the haze thick, so that nothing painted after competes with a panel.</summary>
    private static void Valley(Painting p, SKColor hills)
    {
        p.Sky(hills, .14f);
        p.Range(720, 380, hills, .18f);
        p.Mountain(230, 260, 840, 400, hills, .45f);
        p.Mountain(1680, 320, 840, 420, hills, .42f);
        p.Ground(830, Ochre, .22f);
        p.Haze = .42f;
    }
}
