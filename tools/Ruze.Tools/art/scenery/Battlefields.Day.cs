/*
 * Paints the battle scenes, one method to a scene, each working from the sky forward on the
 * Painting it is given. The All array ties a background number to its painter: number n is All[n -
 * 1], so 3 gives GreatRiver, and inserting or moving an entry changes what existing numbers show.
 * Within a scene, Haze acts on whatever is drawn after it is set, and falls towards 0 as the view
 * comes nearer. Scenes that never set it, such as PlankRoad and SouthernFalls, paint with the
 * value the Painting already holds.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>Where battles are fought. The board covers the middle, so what tells them apart stands at the sides.</summary>
internal static partial class Battlefields
{
    /// <summary>In the order of the tables' background numbers, from 1.</summary>
    public static readonly Action<Painting>[] All =
    [
        PeachGarden, Pass, GreatRiver, BambooGrove, Snow, BurningCliffs, NightCamp,
        Palace, AutumnBridge, PlankRoad, Steppe, SouthernFalls, StarAltar, Storm,
    ];

    public static void PeachGarden(Painting p)
    {
        p.Sky(Peach, .25f);
        p.Range(600, 330, Teal, .25f);
        p.Mountain(250, 190, 700, 380, Jade, .6f);
        p.Mountain(1680, 260, 700, 400, Jade, .55f);
        p.Ground(700, Moss, .3f);
        p.Haze = .4f;
        // Ten small trees in a row, drawn under the thicker haze so that they read as a distant
        // orchard behind the hall.
        for (int x = 60; x < 1920; x += 200)
            p.Blossom(x, 720 + p.Spread(20), .42f, Peach);

        p.Haze = .1f;
        p.Hall(1640, 850, 1.3f, 52, 1, Slate);
        p.Person(1590, 890, 1.4f, Jade);
        p.Person(1630, 896, 1.4f, Gold);
        p.Person(1670, 892, 1.4f, Ink);
        p.Haze = 0;
        // A second, nearer ground, begun just below the three figures' feet at y = 890 to 896; the
        // large trees and rocks of the foreground stand on it.
        p.Ground(900, Moss, .3f);
        p.Blossom(70, 1000, 2.3f, Peach);
        p.Blossom(1915, 1020, -2.3f, Peach);
        p.Rocks(130, 950, 200, Jade);
        p.Rocks(1820, 990, 170, Jade);
        // The petals come last so that they drift in front of everything.
        p.Specks(160, Peach, 4);
    }

    public static void Pass(Painting p)
    {
        p.Sky(Ochre, .35f);
        p.Sun(1480, 170, 70, Vermilion);
        p.Range(620, 380, Slate, .3f);
        p.Mountain(520, 250, 760, 280, Slate, .5f);
        p.Mountain(1850, 60, 860, 380, Rust.Mix(Slate, .5f), .85f, 2.4f);
        p.Mountain(40, 30, 860, 400, Rust.Mix(Slate, .5f), .85f, 2.4f);
        p.Ground(790, Ochre, .35f);
        p.Haze = .25f;
        // The wall starts at x = 500, right of the gate, and is painted in thicker haze, which
        // sets it behind the gate.
        p.Wall(500, 1930, 790, 62);
        p.Haze = .05f;
        p.Gate(270, 810, 1.1f, 260, Slate);
        p.Troop(1660, 880, 1.2f, 8, Blue);
        p.Banner(1790, 900, 1.3f, Blue, "漢");
        p.Rocks(90, 960, 220, Slate);
        p.Rocks(1870, 1000, 150, Slate);
        p.Geese(560, 110, 7);
    }

    public static void GreatRiver(Painting p)
    {
        p.Sky(Teal, .22f);
        p.Sun(400, 170, 60, Vermilion);
        p.Range(500, 260, Blue, .3f);
        p.Range(560, 170, Teal, .35f);
        p.River(540, Teal, .35f);
        p.Mountain(1800, 120, 690, 340, Teal, .8f, 2.2f);
        p.Mountain(90, 280, 640, 340, Teal, .65f);
        // The haze splits the fleet in two: ships painted before it returns to 0 are far off and
        // small, those after it near and strongly coloured.
        p.Haze = .45f;
        p.Warship(480, 620, .4f, White);
        p.Warship(1430, 640, -.45f, White);
        p.Haze = 0;
        p.Warship(220, 830, 1.3f, Rust.Mix(White, .3f));
        p.Warship(1720, 820, -.9f, White);
        p.Skiff(1560, 960, 1.2f);
        p.Reeds(70, 1100, 170);
        p.Reeds(1840, 1110, 120);
        p.Geese(1250, 90, 9);
    }

    public static void BambooGrove(Painting p)
    {
        p.Sky(Moss, .25f);
        p.Range(680, 420, Jade, .25f);
        p.Mountain(1500, 300, 780, 380, Jade, .45f);
        p.Ground(800, Moss, .3f);
        // Three rows from far to near. As haze drops, the stems thicken from 7 to 19 and the row
        // keeps closer to the edges, leaving the middle open for the board.
        foreach (var (haze, reach, width) in (ReadOnlySpan<(float, int, int)>)[(.75f, 600, 7), (.45f, 400, 11), (0, 170, 19)])
        {
            p.Haze = haze;
            // The hall belongs to the last pass: it covers the two farther rows and is covered by
            // the nearest. Comparing with 0 exactly works because haze is a literal from the list,
            // not a computed value.
            if (haze == 0)
            {
                p.Hall(1610, 880, 1.3f, 66, 1, Ochre);
                p.Palisade(1440, 1560, 915, 40);
            }

            // Gives 9, 6 and 3 stems a side. The feet move down as the rows come nearer, at y =
            // 835, 937 and 1090, and the second call mirrors x about the picture's width.
            for (float x = 15; x < reach; x += 70)
            {
                p.Bamboo(x + p.Spread(20), 1090 - haze * 340, 1150, width, Jade);
                p.Bamboo(1920 - x + p.Spread(20), 1090 - haze * 340, 1150, width, Jade);
            }
        }

        p.Rocks(240, 970, 170, Slate);
    }

    public static void Snow(Painting p)
    {
        // Night is given light colours here, so it makes a pale winter sky, not a dark one.
        p.Night(new SKColor(0xffe4e6e2), Slate.Mix(White, .3f));
        p.Range(560, 340, White, .9f);
        p.Mountain(230, 110, 760, 420, Blue.Mix(White, .55f), .85f, 1.3f);
        p.Mountain(1720, 170, 760, 400, Blue.Mix(White, .55f), .8f, 1.3f);
        p.Ground(760, White, .9f);
        p.Haze = .35f;
        p.Grove(420, 770, 170, 90, Slate);
        p.Grove(1500, 780, 140, 80, Slate);
        p.Haze = 0;
        p.Hall(1640, 830, 1.3f, 70, 1, White);
        p.Palisade(1490, 1600, 865, 36);
        p.Person(1500, 930, 1.4f, Vermilion);
        // A faint blue tint over the lower snow, painted before the pine and the blossom so that
        // they keep their full colour.
        p.Ground(930, Blue, .12f);
        p.Pine(60, 1100, 1.5f, White);
        p.Blossom(1920, 1110, -1.15f, Vermilion);
        // Falling snow has to be the last layer, since it lies over the whole scene.
        p.Specks(900, White, 4);
    }

    public static void Palace(Painting p)
    {
        p.Sky(Gold, .4f);
        p.Range(520, 280, Blue, .22f);
        p.Haze = .55f;
        p.Hall(960, 520, 1.7f, 200, 2, Gold);
        p.Hall(470, 520, 1, 48, 5, Gold);
        p.Hall(1450, 520, 1, 48, 5, Gold);
        p.Mist(540, 80);
        p.Ground(740, Stone, .5f);
        p.Haze = .3f;
        p.Wall(0, 1920, 740, 60);
        p.Haze = 0;
        // Each side is placed by its offset from the centre line at 960: the halls stand at 160
        // and 1760, and the walls run 80 past the picture's edges. The troops are not mirrored, as
        // their size stays positive.
        foreach (int side in (int[])[-1, 1])
        {
            p.Hall(960 + side * 800, 700, 1.6f, 115, 3, Gold);
            p.Wall(720 + side * 800, 1200 + side * 800, 810, 100);
            p.Troop(960 + side * 720, 880, 1.3f, 8, Vermilion);
            p.Banner(945 + side * 530, 920, 1.3f, Vermilion, "漢");
            // Negating side turns each tree inwards: size 1.1 at x = 10 and -1.1 at x = 1910.
            p.Blossom(960 + side * 950, 1110, -side * 1.1f, White);
        }

        p.Geese(700, 90, 7);
    }

    public static void AutumnBridge(Painting p)
    {
        p.Sky(Flame, .22f);
        p.Sun(1560, 230, 85, Vermilion);
        p.Range(600, 300, Rust, .25f);
        p.Mountain(200, 170, 740, 420, Rust, .7f, 2);
        p.Mountain(1780, 350, 740, 380, Ochre, .65f, 2);
        p.Haze = .35f;
        // Twelve trees whose colours alternate, since x % 340 is 40 or 210 in turn. Their feet lie
        // near y = 745, so the river, painted next from 740, covers them.
        for (int x = 40; x < 1920; x += 170)
            p.Blossom(x, 745 + p.Spread(12), .36f, x % 340 < 170 ? Flame : Gold);

        p.Haze = 0;
        p.River(740, Slate, .3f);
        p.Bridge(1650, 880, 1.2f);
        // Stands 112 above the bridge's own position so as to be on its deck; move the two
        // together.
        p.Soldier(1650, 768, 1.5f, Ink);
        p.Blossom(60, 1010, 2, Rust.Mix(Flame, .5f));
        p.Rocks(110, 930, 240, Ochre);
        p.Rocks(1910, 850, 130, Ochre);
        p.Reeds(1760, 1120, 170);
        p.Specks(90, Rust, 4);
        p.Geese(1200, 110, 9);
    }

    public static void PlankRoad(Painting p)
    {
        p.Sky(Blue, .22f);
        p.Range(720, 480, Blue, .22f);
        p.Mountain(700, 330, 900, 200, Blue, .35f, 1.4f);
        p.Mountain(1330, 220, 900, 230, Blue, .45f, 1.4f);
        // This mist goes between the far peaks and the near cliffs, so it veils only the former.
        p.Mist(800, 130);
        p.Mountain(130, -60, 1250, 440, Teal, 1, 3);
        p.Mountain(1830, 20, 1250, 420, Teal, .95f, 3);
        // Calls the Painting's method of the same name, not this one. The road must follow the
        // cliffs it clings to; its second stretch runs back from right to left, making a zigzag
        // down the left cliff.
        p.PlankRoad(-10, 480, 340, 570);
        p.PlankRoad(420, 720, -10, 840);
        p.PlankRoad(1930, 560, 1560, 680);
        p.Pine(1700, 430, -.6f);
        // Comes after the cliffs and roads, so their feet sink into it.
        p.Mist(1050, 110);
        p.Geese(880, 120, 5);
    }

    public static void Steppe(Painting p)
    {
        p.Sky(Gold, .5f);
        p.Sun(330, 330, 120, Vermilion);
        p.Range(540, 150, Blue, .3f);
        p.Mountain(1720, 330, 620, 460, Ochre, .6f, 1.4f);
        // Four overlapping washes, at 570, 700, 830 and 960. The first two are ochre and the
        // nearer two moss, and since each is thin the ground deepens towards the viewer.
        for (int line = 570; line < 1000; line += 130)
            p.Ground(line, line < 800 ? Ochre : Moss, .25f);

        p.Haze = .35f;
        p.Troop(260, 620, .7f, 16, Blue);
        // The distant banners carry no character; only the large one in front does.
        p.Banner(120, 620, .7f, Blue);
        p.Banner(390, 630, .7f, Blue);
        p.Haze = 0;
        p.Watchtower(1820, 760, 1.4f);
        p.Tent(1620, 770, 1, Gold);
        p.Tent(1760, 860, 1.3f, Gold);
        p.Palisade(1520, 1930, 920, 60);
        p.Banner(110, 980, 2.3f, Blue, "魏");
        p.Grass(250, 1010, 380, 60);
        p.Grass(1600, 1040, 380, 60);
        p.Geese(1300, 130, 11);
    }

    public static void SouthernFalls(Painting p)
    {
        p.Sky(Jade, .3f);
        p.Range(640, 400, Jade, .25f);
        // Five narrow pillars whose tops vary between 280 and 420. Their feet, at 760, are covered
        // by the river painted from 740.
        for (int x = 520; x < 1500; x += 230)
            p.Mountain(x, p.Between(280, 420), 760, 130, Jade, .4f, 2.8f);

        p.River(740, Jade, .4f);
        p.Mountain(170, 50, 940, 400, Jade, .95f, 3.6f);
        // Each fall follows its own cliff directly, because the cliff would paint over it
        // otherwise.
        p.Waterfall(220, 250, 880, 46);
        p.Mountain(1770, 130, 920, 330, Jade, .9f, 3.2f);
        p.Waterfall(1720, 380, 860, 24);
        p.Skiff(1520, 950, 1.1f);
        p.Rocks(70, 940, 200, Jade);
        p.Bamboo(1850, 1090, 620, 12, Jade);
        p.Bamboo(1900, 1090, 760, 14, Jade);
    }
}
