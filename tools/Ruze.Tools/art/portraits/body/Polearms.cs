/*
 * Draws long weapons in the frame that Arm sets for a held thing: the grip is at the origin and
 * negative y points to the head. Most methods lay a Shaft, add one or more Blade shapes over its
 * top, then hide the joint with a tuft or mask. Halberd and Fork extend Spear instead of repeating
 * it, and GourdStaff and Hoe bring their own rods. Heads must start at or below the shaft's end at
 * y -490 to stay attached.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>Long weapons, gripped at the origin and pointing up.</summary>
internal static class Polearms
{
    public static void Spear(Pen p)
    {
        // A pale main colour gets a silver shaft and any other a brown one.
        Shaft(p, p.Main.IsPale() ? Silver : Brown);
        Blade(p, Outline.Sym("M0 -670 Q12 -590 30 -540 L8 -490 L0 -490"), "M0 -660 V-494");
        Tuft(p);
    }

    public static void SerpentSpear(Pen p)
    {
        Shaft(p, Black);
        Outline wave = "M0 -490 C50 -520 -44 -550 0 -580 C40 -606 -24 -630 4 -690";
        // One curve serves as both the spine of the blade and its ridge, so the two bend together.
        Blade(p, wave.Horn(36), wave);
        Tuft(p);
    }

    public static void DragonGlaive(Pen p)
    {
        Shaft(p, p.Main.Dark());
        Blade(p, "M-14 -390 V-480 L-46 -510 L-14 -526 Q-20 -620 -50 -694 C60 -640 104 -510 44 -390Z",
            "M22 -400 C64 -500 36 -600 -30 -670");
        p.Woven(((Outline)"M10 -390 C50 -440 -10 -470 16 -560").Horn(28), Green, Weaves.Scales);
        p.Tassel(-42, -500, 100, Red);
        p.Mask(8, -380, .56f, Gold);
    }

    public static void Glaive(Pen p)
    {
        Shaft(p, Crimson);
        Blade(p, "M-14 -410 V-620 L-34 -680 Q20 -660 70 -676 C80 -580 60 -480 26 -410Z", "M10 -416 Q46 -540 46 -660");
        // The rings are strung along the blade's straight back at x -14, so they must move with
        // that edge.
        p.Along("M-14 -450 V-600", 4, _ => p.Rod(Outline.Disc(0, 4, 11), 3, Gold));
        p.Mask(4, -404, .44f, p.Metal);
    }

    public static void Halberd(Pen p)
    {
        Spear(p);
        p.Both(() => p.At(0, -470, () => Crescent(p)));
    }

    public static void Axe(Pen p)
    {
        Shaft(p, Black);
        Blade(p, "M0 -520 Q40 -520 64 -590 C124 -530 124 -430 64 -370 Q40 -440 0 -440Z", "M62 -560 Q110 -480 62 -400");
        Blade(p, "M0 -506 L-74 -480 L0 -454Z", "M-60 -480 H0");
        Blade(p, Outline.Sym("M0 -610 L16 -540 L0 -500"), "M0 -600 V-520");
        // The bit, the back spike and the top spike meet around here, and the mask covers their
        // joints.
        p.Mask(6, -480, .5f, p.Metal);
    }

    public static void Fork(Pen p)
    {
        // The prongs start on the centre line, so they go before the spear, whose shaft and tuft
        // cover their roots.
        p.Both(() => p.Lock("M0 -496 C80 -490 44 -570 62 -640", 22, Silver));
        Spear(p);
    }

    public static void WolfTeeth(Pen p)
    {
        Shaft(p, Black);
        // The teeth go before the iron head, which covers their bases and leaves the points
        // showing.
        p.Both(() => p.Along("M26 -420 Q48 -520 26 -620", 6, _ => p.Flat("M-11 0 L0 34 L11 0Z", Silver)));
        p.Shape(Outline.Sym("M0 -646 C56 -640 50 -420 16 -396 L0 -396"), Iron);
        p.Both(() => p.Along("M14 -440 V-600", 5, _ => p.Bead(0, 0, 7, Silver)));
    }

    /// <summary>A sorcerer's staff: a ringed head hung with paper charms.</summary>
    public static void Crozier(Pen p)
    {
        Shaft(p, Brown);
        // The charms hang from the ring: with radius 66 about y -550, it passes x 44 at about y
        // -501, and the charms begin at -500. The ring is drawn after them to cover their tops.
        p.Both(() => p.Shape("M44 -500 h34 l8 150 l-20 -14 l-18 18Z", Yellow, () =>
            p.Line("M52 -480 h20 m-10 0 v30 q-16 10 0 20 t0 22 m-9 10 h22", Red, 3)));
        p.Rod(Outline.Disc(0, -550, 66), 12, Gold);
        p.Taiji(0, -550, 44);
    }

    public static void GourdStaff(Pen p)
    {
        p.Rod("M0 520 C-10 200 12 -100 -4 -380 C-14 -480 70 -490 66 -430 Q60 -400 36 -416", 19, Brown);
        p.Rod("M0 -380 Q50 -380 56 -330", 3, Red);
        p.At(56, -280, () => p.Shape(Outline.Sym("M0 -60 L9 -60 L9 -46 C36 -40 32 -8 16 0 C60 20 50 84 0 84"), Orange));
        // The cord ties the gourd at its waist: the outline narrows to 16 either side of x 56,
        // which gives 40 to 72.
        p.Rod("M40 -280 H72", 5, Red);
    }

    public static void Hoe(Pen p)
    {
        p.Rod("M0 520 V-420", 17, Straw);
        Blade(p, "M-18 -424 H30 Q90 -410 104 -310 L44 -300 Q44 -380 -18 -390Z", "M30 -406 Q70 -380 74 -312");
    }

    public static void Crescent(Pen p)
    {
        // The two struts run to x 50, past the blade's inner edge, so the blade drawn next hides
        // their ends.
        p.Rod("M0 -24 H50 M0 24 H50", 8, Gold);
        Blade(p, "M88 -84 C24 -50 24 50 88 84 C56 40 56 -40 88 -84Z", "M70 -60 Q32 0 70 60");
    }

    /// <summary>
    /// Shades a blade along its ridge. The white stroke is shifted 5 to the left and the iron line
    /// drawn over it, so beside a vertical ridge about 7.5 units of highlight remain on one side.
    /// The ridge should lie within the edge.
    /// </summary>
    public static void Blade(Pen p, Outline edge, Outline ridge) => p.Shape(edge, Silver, () =>
    {
        p.At(-5, 0, () => p.Strokes(SKColors.White, 9, ridge));
        p.Strokes(Iron, 4, ridge);
    });

    private static void Shaft(Pen p, SKColor wood)
    {
        p.Rod("M0 540 V-490", 17, wood);
        p.Along("M0 -330 V330", 4, _ => p.Shape("M-12 -12 H12 V12 H-12Z", p.Metal));
    }

    /// <summary>
    /// Drawn after the blade, because the hair and bead sit over the joint at y -490 and hide it.
    /// </summary>
    private static void Tuft(Pen p)
    {
        p.Strands("M-10 -484 C-50 -460 -36 -400 -50 -360 L-20 -380 L-8 -346 L10 -378 L40 -356 C30 -410 50 -460 10 -484Z",
            Red, 10);
        p.Bead(0, -486, 15, p.Metal);
    }
}
