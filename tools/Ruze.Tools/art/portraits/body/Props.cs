/*
 * Draws hand-held objects with a Pen, each about its own origin with y running down, so negative y
 * is above the grip. Calls paint in order and later ones cover earlier ones, so reordering them
 * changes what is hidden. FeatherFan takes a colour and returns a Part, while the other methods
 * match Part themselves and can be passed by name.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>What those who do not fight carry, held at the origin.</summary>
internal static class Props
{
    public static Part FeatherFan(SKColor feather) => p =>
    {
        p.Rod("M0 66 V-70", 11, Brown);
        p.At(0, -56, () =>
        {
            // Outer feathers go first so that inner ones overlap them. Each pass draws a pair at
            // plus and minus lean: at 36 the quill is 230 - 61.2 = 168.8 long, at 0 both lie on
            // the centre line at 230.
            for (var lean = 36; lean >= 0; lean -= 9)
            {
                Outline quill = $"M0 0 L0 {-230 + lean * 1.7f}";
                // The width is 0 at both ends and peaks at about 43, roughly three quarters of the
                // way up.
                p.Fan(-lean, lean, 2, _ => p.Shape(quill.Swell(t => 76 * t * MathF.Sqrt(1 - t * t * t)), feather, () =>
                    p.Line(quill, Grey, 2)));
            }
        });
        p.Jewel(0, -78, 17, p.Accent);
    };

    public static void FoldingFan(Pen p) => p.At(0, -10, () =>
    {
        // Ten ribs stand 12 degrees apart, which at radius 200 is an arc of about 42, the width of
        // a pleat's outer edge, so neighbours just meet.
        p.Fan(-54, 54, 10, i =>
        {
            p.Rod("M0 20 V-90", 3, Brown);
            p.Flat("M-8 -80 L-21 -200 H21 L8 -80Z", i % 2 == 0 ? White : Paper.Dark(.08f));
            p.Line("M-18 -192 H18", p.Accent, 10);
        });
        p.Strokes(Ink, 5, "M-100 -96 Q-30 -160 80 -140");
        p.Along("M-70 -124 Q-10 -166 66 -140", 4, _ => p.Flower(0, 0, 13, Rose));
    });

    public static void RoundFan(Pen p)
    {
        p.Rod("M0 70 V-80", 7, Brown);
        p.Panel(Outline.Disc(0, -150, 84), White, null, p.Accent, 4);
        p.Strokes(Green, 17, "M0 -140 Q30 -110 58 -124", "M0 -140 Q-20 -110 -44 -100");
        p.Flower(-6, -160, 38, Rose);
        p.Tassel(0, 74, 70, p.Accent);
    }

    /// <summary>
    /// The slats stand 17 apart but are 18 wide, so no gap opens between them.
    /// </summary>
    public static void Scroll(Pen p) => p.Along("M-34 0 H34", 5, _ =>
        p.Shape("M-9 -170 H9 V70 H-9Z", Straw, () =>
        {
            p.Line("M-9 -140 H9 M-9 50 H9", Crimson, 4);
            p.Line("M-3 -120 h6 m-3 -4 v12 m-3 12 h6 m-6 8 l6 6 m-3 10 v12", Ink, 2);
        }));

    public static void Tablet(Pen p) => p.Shape(Outline.Sym("M0 -230 L20 -206 L28 60 L0 60"), Mint, () =>
        p.Along("M0 -180 V-70", 5, _ => p.Line(Outline.Disc(0, 0, 6), Green, 2)));

    public static void Seal(Pen p)
    {
        p.Mask(0, -140, .55f, Mint);
        p.Panel("M-58 -116 H58 V-40 H-58Z", Mint, Weaves.Roundels, Gold, 4);
        p.Tassel(60, -110, 120, Red);
    }

    public static void Flute(Pen p)
    {
        p.Rod("M0 110 V-250", 13, Mint);
        p.Along("M0 -80 V-210", 6, _ => p.Dot(0, 0, 3.5f, Ink));
        p.Tassel(0, 116, 90, Red);
    }

    public static void Whisk(Pen p)
    {
        p.Rod("M0 70 V-190", 10, Brown);
        for (var x = 96; x >= 60; x -= 12)
            p.Lock($"M0 -190 C10 -290 {x + 32} -260 {x} -100 Q{x - 14} -20 {x * 1.6f - 40} 60", 22, White);

        p.Bead(0, -190, 12, p.Metal);
    }

    public static void Herbs(Pen p)
    {
        p.Rod("M0 60 V-170", 4, Moss);
        // The line runs upwards, so Along turns the x axis up the stem and the two leaves lean 55
        // degrees to either side of it.
        p.Along("M0 -60 V-150", 3, _ => p.Fan(-55, 55, 2, _ => p.Shape(((Outline)"M0 0 L70 0").Leaf(28), Green)));
        p.Flower(0, -186, 24, White);
    }

    public static void Flame(Pen p) => p.At(0, -116, () =>
    {
        p.Shape("M0 0 C-70 -10 -60 -80 -34 -110 Q-30 -80 -16 -80 Q-30 -140 16 -184 Q10 -130 40 -104 C70 -60 56 -6 0 0Z", Orange);
        p.Fill("M0 -8 C-40 -20 -20 -60 4 -96 C10 -60 44 -24 0 -8Z", Yellow.Light());
    });

    public static void Pennant(Pen p)
    {
        p.Panel("M0 -330 Q60 -290 100 -200 Q50 -190 0 -150Z", p.Accent, null, Yellow, 6);
        p.Jewel(38, -230, 11, Red);
        // The pole follows the cloth to cover its straight edge at x = 0.
        p.Rod("M0 70 V-340", 8, Brown);
        p.Bead(0, -346, 11, p.Metal);
    }
}
