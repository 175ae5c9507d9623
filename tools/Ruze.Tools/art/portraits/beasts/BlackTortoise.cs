/*
 * Paints a tortoise with a snake wound round it, the tortoise's head at the origin. The snake is
 * three separate coils: two are painted before the shell and one after it, which makes it seem to
 * pass behind and then across. Belly, legs, shell rim, neck and waves follow, and the head comes
 * last. Plates, Leg, Wave and the two head methods are called from Draw, which places them.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Beasts;

/// <summary>The tortoise of the north and the snake that is wound about it.</summary>
internal static class BlackTortoise
{
    /// <summary>
    /// Shared by the neck, the legs and the head, so that they match where they meet.
    /// </summary>
    private static readonly SKColor Hide = Green.Dark(.25f);

    public static void Draw(Pen p)
    {
        // The body narrows from 70 to 48 towards the neck, which ends at (-230, -240), just where
        // the snake's head is set.
        Anatomy.Coil(p, "M-250 420 C-480 300 -200 150 -260 20 C-420 -90 -360 -250 -230 -240", t => 70 - 22 * t, Crimson, 60);
        p.At(-220, -238, 22, 1, () => SnakeHead(p));
        Anatomy.Coil(p, "M100 240 C60 60 250 40 320 150", _ => 64, Crimson, 24);
        p.Panel("M-350 500 C-360 240 -170 110 40 110 C260 110 400 280 380 500 Q20 600 -350 500Z", p.Main, Plates, p.Main, 4);
        // Starts at (312, 138), close to the end of the coil behind at (320, 150), so the two read
        // as one body. Moving one means moving the other.
        Anatomy.Coil(p, "M312 138 C370 230 330 400 240 540", _ => 64, Crimson, 40);
        p.Shape("M-280 520 Q20 720 310 520Z", Straw);
        p.Both(() => Leg(p));
        // The rim plates follow the shell's lower edge and cover the seam between shell and belly.
        p.Along("M-346 490 C-200 590 -130 430 10 430 C150 430 230 590 376 490", 15, _ =>
            p.Panel("M-29 -26 H29 V20 Q0 36 -29 20Z", Black, null, p.Metal, 2));
        Outline neck = "M10 600 C60 380 -50 220 10 30";
        p.Woven(neck.Limb(250, 130), Hide, Weaves.Scales);
        p.Shape(neck.Limb(130, 70), Straw, () => p.Along(neck, 18, _ => p.Line("M0 -70 Q-24 0 0 70", Brown, 3)));
        // The middle row starts 42 further right, is 84 shorter and has 9 waves instead of 10,
        // which shifts it by half a wave. Lower rows are painted over the upper ones.
        for (var row = 0; row < 3; row++)
            p.Along($"M{-378 + row % 2 * 42} {730 + row * 42} h{756 - row % 2 * 84}", 10 - row % 2, _ => Wave(p));

        p.At(0, -10, -5, 1.1f, () => Head(p));
    }

    private static void Plates(Pen p, SKRect area, SKColor ground)
    {
        const string plate = "M0 -66 L58 -33 V33 L0 66 L-58 33 V-33Z";
        // Five rows of eight hexagons, odd rows shifted left by 60. Cell 13 is column 5 of row 1,
        // so it lies 540 right of the area's left edge and 133 below its top. A much larger shell
        // would need more cells.
        for (var cell = 0; cell < 40; cell++)
        {
            p.At(area.Left + cell % 8 * 120 - cell / 8 % 2 * 60, area.Top + 30 + cell / 8 * 103, () =>
            {
                p.Panel(plate, ground, null, Black, 2);
                p.At(0, 0, 0, .5f, () => p.Shape(plate, ground.Light(.2f)));
            });
        }
    }

    /// <summary>
    /// Drawn for the right side; Draw has it mirrored for the left.
    /// </summary>
    private static void Leg(Pen p)
    {
        p.Woven("M150 520 C200 470 320 490 320 580 L336 680 Q260 710 190 684 Q200 600 150 520Z", Hide, Weaves.Scales);
        p.Along("M206 676 Q264 692 324 670", 4, _ => p.Lock("M0 -8 Q10 20 2 46", 26, Paper));
    }

    private static void Wave(Pen p)
    {
        // Discs shrink from 60 to 12, since a larger one painted later would hide the rest. Radii
        // 48 and 24 are blue, and the others a sky tint that is paler the larger the disc.
        for (var radius = 60; radius > 0; radius -= 12)
            p.Flat(Outline.Disc(0, 20, radius), radius % 24 == 0 ? Blue : Sky.Light(radius / 90f));
    }

    private static void SnakeHead(Pen p)
    {
        p.Line("M60 12 Q100 14 116 30 l18 0 m-18 0 l6 18", Red, 4);
        p.Shape("M-16 10 Q30 56 74 40 L30 8Z", Paper);
        p.Shape("M62 6 L66 30 L74 4Z", White);
        p.Shape("M-24 -24 C10 -52 70 -34 94 0 Q40 14 -24 26Z", Crimson);
        // Mirroring turns the shared eye to face the snake's way and carries it from x -36 to 36.
        p.Mirrored(() => Anatomy.Eye(p, -36, -16, .42f, Yellow));
    }

    private static void Head(Pen p)
    {
        p.Both(() =>
        {
            p.Lock("M56 -80 Q120 -110 122 -186", 36, Paper);
            p.Fan(70, 126, 3, _ => p.Lock("M0 -80 Q14 -120 -6 -156", 44, Sky));
        });
        p.Shape(Outline.Sym("M0 -118 C70 -118 112 -70 112 0 C112 60 70 100 0 110"), Hide, () => p.Both(() =>
            p.Line("M0 -44 L26 -58 V-88 L0 -102 M26 -58 L60 -52 L84 -78 M26 -88 L50 -110 M96 24 L76 36", p.Metal, 3)));
        // Chin, open mouth and beak are laid in that order, so that the beak overhangs the mouth.
        p.Shape(Outline.Sym("M0 50 L92 44 C84 110 40 140 0 144"), Straw);
        p.Flat(Outline.Sym("M0 50 L82 50 C66 96 30 104 0 116"), Crimson.Dark(.5f));
        p.Shape(Outline.Sym("M0 -10 C30 -6 44 34 98 46 C70 72 30 62 0 104"), Hide.Light(.35f));
        p.Both(() =>
        {
            p.Fill(Outline.Oval(12, 34, 5, 8), Ink);
            Anatomy.Eye(p, 64, -4, .92f, Orange);
            p.Lock("M26 -4 Q60 -44 118 -44", 20, Hide.Light(.35f));
        });
        p.Bead(0, -73, 12, Sky);
    }
}
