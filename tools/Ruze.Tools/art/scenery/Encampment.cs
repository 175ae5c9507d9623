/*
 * Draws camp and town objects and their people as extension methods on Painting. Most work in a
 * local space set up by p.At, with the foot at the origin and upwards negative; Palisade takes
 * picture coordinates directly. Figures build on each other: Soldier adds a spear to Person, Troop
 * repeats Soldier, and Watchtower and Stall place a figure inside. Within each object the order of
 * calls is the depth, so what should be hidden comes first.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>An army's and a town's belongings, and the people among them.</summary>
internal static class Encampment
{
    public static void Tent(this Painting p, float x, float y, float scale, SKColor trim) => p.At(x, y, scale, () =>
    {
        p.Dab(8, 0, 92, 9, Ink.Thin(.25f), 5);
        p.Line("M-64 -50L-92 2M64 -50L92 2", Ink.Thin(.6f), 1);
        p.Shape("M-62 -52L-67 0Q0 9 67 0L62 -52Z", Paper.Mix(Ochre, .3f));
        p.Line("M-46 -48l-3 50M46 -48l3 50M-65 -20Q0 -12 65 -20", Wood.Thin(.5f), 1);
        // The dark opening comes before the two curtains, which meet at the top and swing out to
        // 24 on each side, leaving the dark visible between them.
        p.Shape("M-20 -46H20L26 4H-26Z", Ink.Mix(Wood, .5f));
        p.Shape("M0 -46Q-8 -20 -24 -14L-27 4H-32V-46ZM0 -46Q8 -20 24 -14L27 4H32V-46Z", trim, 1);
        p.Shape("M-14 -94Q-44 -82 -70 -54Q0 -44 70 -54Q44 -82 14 -94Z", Paper.Mix(Ochre, .15f));
        p.Line("M-9 -94Q-30 -78 -44 -51M-3 -94L-15 -48M3 -94L15 -48M9 -94Q30 -78 44 -51", Ink.Thin(.4f), 1);
        p.Shape("M-70 -56Q0 -46 70 -56v13Q0 -33 -70 -43Z", trim, 1);
        // Eleven hooks, whose height follows the sag of the trim: the base is at -41 in the middle
        // and at -45.75 at either end.
        for (int i = -5; i <= 5; i++)
            p.Line($"M{i * 12 - 3} {-41 - i * i * .19f}v-6h7v6h-3v-3", Gold, 1);

        p.Shape("M-22 -90Q-8 -96 0 -106Q8 -96 22 -90Q0 -84 -22 -90Z", trim, 1);
        p.Flick(0, -102, 0, -22, 5, Gold);
    });

    /// <summary>A war banner, 150 high at scale 1, flying to the right.</summary>
    public static void Banner(this Painting p, float x, float y, float scale, SKColor colour, string mark = "") =>
        p.At(x, y, scale, () =>
        {
            // The fringe starts at x 50, under the cloth that reaches about 56, so the cloth
            // painted next hides its roots.
            for (int i = 0; i < 5; i++)
                p.Flick(50, -136 + i * 12, 26, p.Between(2, 12), 8, Gold, p.Spread(.25f));

            p.Shape("M0 -142q16 -8 30 -1t26 2q-5 30 1 60q-14 5 -28 -2t-29 1Z", colour, 1.2f);
            p.Line("M0 0V-150", Ink.Mix(Wood, .4f), 3);
            p.Flick(0, -146, 0, -22, 6, Slate);
            p.Flick(0, -149, 44, -10, 4, Vermilion, .2f);
            // An empty mark leaves the cloth plain; null would throw here.
            if (mark.Length > 0)
                p.Write(mark, 28, -113, 40, White);
        });

    public static void Palisade(this Painting p, float left, float right, float y, float height)
    {
        // The step depends on height, which must be above zero or the loop would not advance. At
        // height 46 the stakes are 11.04 apart and 7.82 wide, which leaves a narrow gap.
        for (float x = left; x < right; x += height * .24f)
        {
            float half = height * .085f;
            // The shaft is .75 to .9 of height and the point adds another .17, so the stakes end
            // unevenly around the full height.
            p.Shape($"M{x} {y + p.Spread(2)}v{-height * p.Between(.75f, .9f)}l{half} {-half * 2}l{half} {half * 2}V{y}Z",
                Ochre.Mix(Wood, p.Between(0, .6f)), 1);
        }

        p.Line($"M{left - 3} {y - height * .4f}H{right + 3}", Wood.Mix(Ink, .4f), height * .07f);
    }

    public static void Watchtower(this Painting p, float x, float y, float scale) => p.At(x, y, scale, () =>
    {
        p.Line("M-34 0L-22 -120V-165M34 0L22 -120V-165", Wood.Mix(Ink, .3f), 5);
        p.Line("M-33 -8L28 -62H-28L33 -8M-28 -62L22 -116M28 -62L-22 -116", Wood, 2.6f);
        // The guard goes in before the parapet, which then hides his legs, and the roof comes
        // last, over the tops of the posts.
        p.Soldier(0, -118, .9f, Vermilion);
        p.Box(-32, -136, 64, 20, Ochre);
        p.Roof(-162, 48, 28, Ochre.Mix(Wood, .4f), .2f);
    });

    public static void Drum(this Painting p, float x, float y, float scale) => p.At(x, y, scale, () =>
    {
        p.Line("M-24 0L14 -42M24 0L-14 -42M-20 -8H20", Wood.Mix(Ink, .3f), 4);
        // An arc whose two ends coincide draws nothing, so the end lies .1 to the side and Z
        // closes the circle. Both discs have their centre at y -51: -78 + 27 and -71 + 20.
        p.Shape("M0 -78a27 27 0 1 0 .1 0Z", Vermilion);
        p.Shape("M0 -71a20 20 0 1 0 .1 0Z", White.Mix(Ochre, .3f), 1);
        p.Line("M0 -51a4 4 0 0 1 7 3a8 8 0 0 1 -15 -2a10 10 0 0 1 16 -9", Vermilion, 2.4f);
    });

    public static void SpearRack(this Painting p, float x, float y, float scale) => p.At(x, y, scale, () =>
    {
        for (int u = -24; u <= 24; u += 12)
        {
            p.Line($"M{u} 0v-66", Wood, 2);
            p.Flick(u, -64, 0, -22, 6, Slate);
            p.Dab(u, -63, 3.5f, 3, Vermilion);
        }

        p.Line("M-34 0v-48M34 0v-48M-38 -42h76M-38 -10h76", Vermilion.Mix(Ink, .3f), 3.5f);
    });

    public static void Stall(this Painting p, float x, float y, float scale, SKColor cloth) => p.At(x, y, scale, () =>
    {
        p.Dab(4, 0, 66, 7, Ink.Thin(.25f), 4);
        p.Line("M-48 0v-76M48 0v-76", Wood, 3.5f);
        // The keeper stands behind the counter: he is painted first, with his feet at -14, and the
        // box from -24 to -2 covers them.
        p.Person(p.Spread(20), -14, 1.1f, Slate);
        p.Box(-46, -24, 92, 22, Ochre);
        for (int i = 0; i < 5; i++)
        {
            p.Shape($"M{i * 17 - 38} -24q-8 -11 1 -13v-3h6v3q9 2 1 13Z",
                (i % 2 == 0 ? Gold : cloth).Mix(White, p.Between(0, .4f)), 1);
        }

        // Six strips, each 15 wide at the top and 20 at the bottom, so the awning spreads from 90
        // to 120. The first runs from -45 to -30 above and from -60 to -40 below.
        for (int i = -3; i < 3; i++)
            p.Shape($"M{i * 15} -94h15L{i * 20 + 20} -70q-10 11 -20 0Z", cloth.Mix(Paper, i % 2 == 0 ? .15f : .35f), 1);

        p.Lantern(58, -52);
    });

    public static void NoticeBoard(this Painting p, float x, float y, float scale) => p.At(x, y, scale, () =>
    {
        p.Dab(4, 0, 70, 7, Ink.Thin(.25f), 4);
        p.Line("M-52 0v-104M52 0v-104", Vermilion.Mix(Ink, .2f), 7);
        p.Box(-48, -96, 96, 64, Wood);
        // Gives three sheets, at -42, -13 and 16; the last ends at 42, within the board's edge at
        // 48.
        for (int left = -42; left < 40; left += 29)
        {
            p.Box(left, -88, 26, 48, White);
            p.Line($"M{left + 7} -81v18m6 -18v32m6 -32v26", Ink.Thin(.6f), 1.6f);
            p.Dab(left + 7, -49, 3, 3, Vermilion);
        }

        p.Roof(-100, 76, 26, Slate);
    });

    /// <summary>A robed figure, 40 high at scale 1.</summary>
    public static void Person(this Painting p, float x, float y, float scale, SKColor robe) => p.At(x, y, scale, () =>
    {
        p.Dab(2, 0, 10, 2, Ink.Thin(.25f));
        p.Shape("M-3 -30Q-10 -26 -9 -15L-5 -14L-8 0H8L5 -14L10 -16Q9 -27 3 -30Z", robe.Mix(White, .15f), .9f);
        p.Line("M-5 -17H5", Gold, 1.6f);
        p.Dab(0, -35, 4.4f, 4.6f, Ink);
        // The face lies over the hair and slightly to the right, so a figure looks right unless
        // its scale is negative.
        p.Dab(.8f, -33, 3.4f, 3.5f, Ochre.Mix(White, .55f));
        p.Dab(-.5f, -40.5f, 2, 2, Ink);
    });

    public static void Soldier(this Painting p, float x, float y, float scale, SKColor coat) => p.At(x, y, scale, () =>
    {
        p.Person(0, 0, 1, coat);
        p.Line("M10 0L12 -52", Ink, 1.2f);
        p.Flick(12, -50, .5f, -12, 3.5f, Slate);
        p.Dab(12, -50, 2.2f, 2, Vermilion);
    });

    public static void Troop(this Painting p, float x, float y, float scale, int files, SKColor coat) => p.At(x, y, scale, () =>
    {
        // Three ranks, filled one after another from the back, so that nearer soldiers cover those
        // behind. With 8 files, i 10 is column 2 of rank 1, at x (2 - 4) * 25 + 9 = -41 and y 15.
        // Zero files draws nobody.
        for (int i = 0; i < files * 3; i++)
            p.Soldier((i % files - files / 2f) * 25 + i / files * 9, i / files * 15, 1, coat);
    });
}
