/*
 * Paints a dragon whose head lies at the origin and whose body winds down and round to a tail on
 * the right. Draw works from back to front: clouds, tail tuft, back spines, two legs, the coil, a
 * third leg with a flaming pearl, nearer clouds and last the head. Spine and Girth are shared by
 * the coil and the back spines, so the two stay aligned when either changes.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Beasts;

internal static class AzureDragon
{
    public static void Draw(Pen p)
    {
        // Runs from the neck to the tail; the tuft below is placed by hand near its end at (350,
        // 390) and must move with it.
        Outline spine =
            "M0 20 C260 40 340 260 120 340 C-60 400 -270 380 -250 560 C-230 740 120 740 250 620 C330 540 370 480 350 390";
        Anatomy.Cloud(p, -290, -130, .9f, White);
        Anatomy.Cloud(p, 290, -60, .8f, White);
        p.At(352, 410, () => p.Fan(-44, 24, 5, _ => p.Lock("M0 0 C-24 -50 24 -90 0 -150", 40, p.Accent)));
        // Half the girth lifts a spine from the centre line to the edge of the back. The coil,
        // painted later, hides its base.
        p.Along(spine, 38, i => p.At(0, -Girth(i / 37f) / 2, () => p.Shape("M-24 12 Q-4 -10 22 -34 Q14 -6 26 12Z", p.Accent)));
        // These two legs come before the coil and so pass behind it; the one after it lies in
        // front.
        Leg(p, "M-120 400 Q-330 420 -310 250", -310, 250, -10);
        Leg(p, "M60 680 Q150 600 70 540", 70, 540, -50);
        Anatomy.Coil(p, spine, Girth, p.Main, 84);
        Leg(p, "M190 250 Q60 200 -60 290", -60, 290, -110);
        p.At(-322, 110, () =>
        {
            p.Fan(-50, 50, 4, _ => p.Lock("M0 0 C-20 -40 16 -60 0 -96", 36, Red));
            p.Bead(0, 0, 42, Yellow.Light());
        });
        Anatomy.Cloud(p, -240, 750, 1.4f, White);
        Anatomy.Cloud(p, 210, 764, 1.3f, Mint.Light());
        p.At(0, -10, -6, 1.08f, () => Head(p));
    }

    /// <summary>
    /// The cube keeps the body thick until late: 140 at the neck, 126 halfway and 28 at the tail.
    /// </summary>
    private static float Girth(float share) => 140 - 112 * share * share * share;

    /// <summary>
    /// The point (x, y) has to be the end of the spine, since the paw is placed there separately.
    /// </summary>
    private static void Leg(Pen p, Outline spine, float x, float y, float turn)
    {
        p.Woven(spine.Swell(t => 78 - 36 * t), p.Main, Weaves.Scales);
        p.At(x, y, turn, 1, () =>
        {
            // A claw is painted before its toe, and the disc after all the toes, so that every
            // root is covered.
            p.Fan(-75, 75, 4, _ =>
            {
                p.Lock("M0 -46 Q4 -80 -16 -100", 20, White);
                p.Shape("M-14 0 L-13 -50 Q0 -66 13 -50 L14 0Z", p.Main);
            });
            p.Shape(Outline.Disc(0, 0, 28), p.Main);
        });
    }

    private static void Head(Pen p)
    {
        // Mane, horns, ears and beard come before the skull, which hides their roots.
        p.Both(() =>
        {
            p.Fan(14, 150, 8, i => p.Lock("M0 -60 C30 -110 -30 -150 6 -206", 58, i % 2 == 0 ? p.Accent : Red));
            p.Lock("M76 -170 Q130 -170 166 -214", 24, Straw);
            p.Lock("M88 -220 Q56 -250 60 -296", 22, Straw);
            p.Lock("M36 -80 C90 -150 70 -240 150 -320", 40, Straw);
            p.Shape("M84 -44 Q130 -90 172 -76 Q150 -14 90 -6Z", p.Main, () => p.Strokes(Pink, 16, "M96 -24 L156 -68"));
            p.At(0, 130, () => p.Fan(-44, -8, 3, _ => p.Lock("M0 20 Q10 70 -4 124", 34, White)));
        });
        p.Woven(Outline.Sym("M0 -122 C50 -126 92 -90 98 -30 L124 16 L102 24 L116 62 L80 90 L0 100"), p.Main, Weaves.Scales);
        // The jaws go in before the muzzle, which then overlaps the upper lip.
        p.At(0, 84, () => Anatomy.Jaws(p, p.Main));
        p.Shape(Outline.Sym("M0 -60 Q22 -60 24 0 C40 30 92 36 90 76 C70 106 30 84 0 98"), p.Main.Light(), () =>
            p.Strokes(p.Main.Dark(), 4, "M-22 -20 Q0 -32 22 -20", "M-24 -2 Q0 -14 24 -2", "M-30 16 Q0 4 30 16"));
        p.Shape(Outline.Sym("M0 28 Q18 26 24 38 C56 30 56 72 24 68 Q12 78 0 78"), p.Metal);
        p.Both(() =>
        {
            p.Fill(Outline.Oval(29, 54, 10, 7), Ink);
            Anatomy.Eye(p, 56, -14, 1.05f, Yellow);
            p.Lock("M20 -20 C50 -60 90 -34 128 -104", 28, White);
            p.Lock("M60 66 C170 20 130 150 210 130 Q250 110 232 76", 11, p.Metal);
        });
        p.Jewel(0, -88, 15, Red);
    }
}
