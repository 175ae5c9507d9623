/*
 * Supplies layers to paint over a finished costume. The three garments that take a cloth colour
 * return a Part that remembers it and paints only when invoked; the rest are plain methods of the
 * same shape, coloured by the pen and fixed pigments. Apart from HalfRobe, they are symmetrical
 * about the centre line.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>What is worn over a costume.</summary>
internal static class Overgarments
{
    /// <summary>A robe slung over one shoulder of the armour: the general who is also a scholar.</summary>
    public static Part HalfRobe(SKColor cloth) => p =>
    {
        p.Panel("M70 540 H170 Q250 680 280 870 H110 Q120 680 70 540Z", cloth, Weaves.Clouds, cloth.Dark(), 8);
        p.Panel("M70 140 L176 186 C196 300 172 400 166 476 Q0 490 -150 456 C-40 400 50 280 70 140Z",
            cloth, Weaves.Clouds, cloth.Dark(), 12);
    };

    /// <summary>The long open "crane cloak" of recluses and strategists.</summary>
    public static Part Coat(SKColor cloth) => p => p.Both(() =>
        p.Panel("M66 122 Q116 160 178 186 C196 330 176 460 190 540 Q236 700 262 870 H130 C130 600 70 400 66 122Z",
            cloth, Weaves.Clouds, cloth.Dark(.25f), 12));

    public static Part Vest(SKColor cloth) => p => p.Both(() =>
        p.Panel("M68 126 L160 176 Q140 290 178 340 L170 484 Q120 494 84 470 Q110 300 68 126Z",
            cloth, Weaves.Hemp, cloth.Dark(), 6));

    public static void Harness(Pen p)
    {
        p.Both(() =>
        {
            // The strap crosses the centre line, so its two copies form an X. They meet at about y
            // 337, which is where the jewel is placed to cover the crossing.
            Outline strap = "M-130 170 Q-30 330 146 470";
            p.Shape(strap.Band(38), Brown);
            p.Along(strap, 11, _ => p.Bead(0, 0, 6, p.Metal));
            p.At(170, 220, 30, 1, () => p.Mask(0, 0, .9f, p.Metal));
        });
        p.Jewel(0, 338, 26, p.Accent);
    }

    public static void Bells(Pen p) => p.Along("M-160 560 Q0 660 160 560", 7, _ =>
    {
        p.Rod("M0 -36 V0", 3, Red);
        p.Bead(0, 10, 19, Gold);
        p.Line("M-18 10 H18 M0 16 V28", Ink, 3);
    });

    public static void FurStole(Pen p) => p.Both(() =>
    {
        Outline pelt = "M70 130 C160 190 140 330 118 490";
        // The remainder term makes a sawtooth of 18 teeth, widening from 76 towards 90 and
        // dropping back, for a ragged edge. The root factor closes the far end: about 71 at t = .5
        // and 0 at t = 1.
        p.Shape(pelt.Swell(t => (76 + 14 * (t * 18 % 1)) * MathF.Sqrt(1 - t * t * t)), Brown.Light(.2f), () =>
            p.Along(pelt, 30, i => p.Strokes(i % 2 == 0 ? Straw : Brown.Dark(), 4, $"M0 {i % 5 * 13 - 26} q14 4 32 0")));
    });
}
