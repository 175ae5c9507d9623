/*
 * Paints the town from the horizon forward: Paint runs the sky and distant walls, roads, the cliff
 * library and the gate, then the drill ground, camp, market and moat, and ends with shrubs. Each
 * helper places its objects at fixed picture coordinates, so related numbers, such as a building's
 * foot and the ground under it, have to move together. The helpers share nothing but the Painting,
 * and those after Horizon rely on it to leave Haze at 0.
 */
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>The hub. Its buttons stand on these buildings, so a building that moves takes its button along.</summary>
internal static class HomeTown
{
    /// <summary>
    /// Painted last and in this order, so each bush covers whatever already stands at its spot,
    /// such as the foot of a wall or a tower.
    /// </summary>
    private static readonly (int X, int Y, int Reach)[] Shrubbery =
    [
        (255, 630, 40), (500, 608, 34), (690, 694, 56), (1250, 694, 50), (1345, 636, 34), (1760, 636, 38), (1872, 708, 44),
        (1145, 838, 36), (1570, 830, 46), (1860, 900, 58), (40, 850, 50), (470, 790, 36), (830, 1000, 56), (1160, 998, 56),
    ];

    public static void Paint(Painting p)
    {
        Horizon(p);
        p.Road("M960 690Q940 860 1000 1100", 120);
        p.Road("M950 880Q700 1010 220 900M970 900Q1300 1010 1740 940M980 740Q1300 740 1540 640M930 740Q560 720 380 590", 46);
        Library(p);
        // The shadow has to come before the gate, which then covers its middle and leaves only the
        // rim on the ground.
        p.Dab(975, 688, 320, 14, Ink.Thin(.25f), 8);
        p.Gate(960, 690, 1.25f, 235, Teal.Mix(Slate, .4f));
        p.Soldier(885, 705, 1.1f, Vermilion);
        p.Soldier(1035, 705, -1.1f, Vermilion);
        DrillGround(p);
        ArmyCamp(p);
        Market(p);
        Moat(p);
        foreach (var (x, y, reach) in Shrubbery)
            p.Shrubs(x, y, reach);
    }

    private static void Moat(Painting p)
    {
        p.Ground(1015, Teal, .6f);
        p.River(1020, Teal, .3f);
        // Ten tufts, from x 60 to 1860, break up the straight line of the bank.
        for (int x = 60; x < 1920; x += 200)
            p.Grass(x, 990, 70, 22);

        p.Shape("M925 965h125l45 120h-200Z", Ochre.Mix(White, .35f));
        // The planks follow the slanting sides of the shape above: over its 120 of height the left
        // edge moves out 30, a quarter, and the right 45, three eighths. At y 975 whole-number
        // division gives 923 to 1053. Changing the shape means changing these fractions.
        for (int y = 975; y < 1080; y += 12)
            p.Line($"M{925 - (y - 965) / 4} {y}H{1050 + (y - 965) * 3 / 8}", Wood.Thin(.5f), 1);

        p.Line("M925 968v-26L893 1050v34M915 1008v-32M1050 968v-26L1096 1050v34M1065 1008v-32", Vermilion, 5);
        p.Skiff(560, 1060, .9f);
        p.Rocks(30, 985, 170, Jade);
        p.Rocks(1900, 1000, 150, Teal);
    }

    private static void Horizon(Painting p)
    {
        p.Sky(Gold, .3f);
        p.Sun(1290, 220, 66, Vermilion);
        p.Range(500, 300, Blue, .25f);
        p.Mountain(760, 190, 590, 300, Teal, .5f);
        p.Mountain(1180, 290, 590, 260, Teal, .45f);
        p.Mountain(1760, 130, 580, 360, Teal, .7f);
        p.Mountain(110, 110, 680, 340, Jade, .8f);
        p.Ground(570, Moss, .36f);
        p.Ground(780, Moss, .22f);
        // From here the haze falls in steps, .45, .3, .15 and 0, as the objects come nearer. The
        // last step also matters for everything painted after this method.
        p.Haze = .45f;
        p.Grove(640, 590, 110, 56, Jade);
        p.Grove(1280, 585, 90, 52, Jade);
        p.Hall(770, 600, .8f, 70, 2, Slate);
        p.Hall(1150, 600, .8f, 70, 2, Slate);
        p.Haze = .3f;
        p.Wall(500, 1420, 660, 52);
        p.Haze = .15f;
        p.Grove(60, 680, 90, 70, Jade);
        p.Grove(590, 720, 60, 62, Jade);
        p.Grove(1300, 660, 40, 62, Jade);
        p.Grove(1830, 770, 100, 70, Jade);
        p.Haze = 0;
        p.Geese(1380, 170, 7);
    }

    private static void Library(Painting p)
    {
        // The high Bluntness gives the cliff a broad, flat top at about y 545, on which the hall's
        // foot at 575 can rest. The cliff must be painted first.
        new Crag(p, 370, 545, 740, 250) { Bluntness = 3.4f }.Paint();
        p.Pine(262, 622, -.5f);
        // Reach 58 is just under the limit of 60 in Hall, so this one gets the pointed roof and
        // the finial; a slightly wider hall would lose both.
        p.Hall(370, 575, 1.1f, 58, 4, Blue.Mix(Slate, .4f));
        p.Blossom(490, 600, .48f, Peach);
        p.Person(420, 610, 1, White);
    }

    private static void DrillGround(Painting p)
    {
        p.Hall(1550, 535, .95f, 96, 1, Vermilion.Mix(Slate, .4f));
        // The terrace's upper face ends at y 606, with the same left and right edges, 1355 and
        // 1745, as the front wall below, so the two must move together.
        p.Shape("M1400 540H1700L1745 606H1355Z", White.Mix(Ochre, .35f));
        p.Dab(1558, 630, 205, 9, Ink.Thin(.25f), 6);
        p.Box(1355, 606, 390, 24, Stone);
        p.Shape("M1515 606h70l10 32h-90Z", White.Mix(Stone, .5f));
        p.Line("M1512 617h76M1509 628h82", Ink.Thin(.5f), 1);
        // The ring is made of two half arcs, because one arc cannot return to its own start. It
        // spans x 1450 to 1650, and the two soldiers inside face each other through opposite signs
        // of scale.
        p.Line("M1450 574a100 22 0 1 0 200 0a100 22 0 1 0 -200 0", Vermilion, 3);
        p.Banner(1385, 560, -1.05f, Blue);
        p.Banner(1715, 560, 1.05f, Vermilion);
        p.Drum(1405, 598, .75f);
        p.Drum(1695, 598, .75f);
        p.Soldier(1515, 582, 1.3f, Blue);
        p.Soldier(1585, 582, -1.3f, Vermilion);
        p.Willow(1870, 700, -.7f);
    }

    private static void ArmyCamp(Painting p)
    {
        p.Palisade(40, 440, 775, 42);
        p.Watchtower(85, 800, .9f);
        p.Tent(200, 810, .8f, Blue);
        p.Tent(335, 820, .8f, Blue);
        // Eight files in three ranks make 24 soldiers, painted after the tents and so in front of
        // them.
        p.Troop(225, 845, 1, 8, Blue);
        p.Banner(745, 890, 1.25f, Vermilion, "帥");
        p.Tent(630, 910, 1.55f, Vermilion);
        p.SpearRack(490, 915, .9f);
        p.Soldier(575, 932, 1.2f, Vermilion);
        p.Soldier(690, 932, -1.2f, Vermilion);
    }

    private static void Market(Painting p)
    {
        p.Blossom(1150, 830, -.5f, Peach);
        // The hall precedes the stalls and shoppers, whose feet lie lower in the picture, so that
        // they stand before it.
        p.Hall(1330, 855, .95f, 84, 2, Slate);
        p.Banner(1470, 850, .85f, Gold.Mix(Rust, .4f), "市");
        p.Stall(1210, 920, 1, Vermilion);
        p.Stall(1455, 925, 1, Jade);
        p.Person(1300, 915, 1.2f, Rust);
        p.Person(1355, 925, -1.2f, Blue);
        p.Person(1010, 840, 1.1f, Jade);
        // The board comes before its two readers, who stand on either side and are turned towards
        // it.
        p.NoticeBoard(1730, 905, 1.2f);
        p.Person(1660, 930, 1.2f, Ochre);
        p.Person(1790, 935, -1.2f, Teal);
    }
}
