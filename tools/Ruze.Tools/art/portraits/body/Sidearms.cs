/*
 * Draws weapons about the point where the hand holds them, with the business end at negative y.
 * Sword, Sabre and Baton share Hilt, and blades come from Polearms. In those three the order is
 * blade, hilt, guard, because the guard has to cover the joint between the other two. Halves
 * passed to Outline.Sym must keep to absolute M, L, Q and C with single spaces, so lopsided shapes
 * such as the sabre are written out whole.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>One-handed weapons, gripped at the origin and pointing up.</summary>
internal static class Sidearms
{
    public static void Sword(Pen p)
    {
        Polearms.Blade(p, Outline.Sym("M0 -480 L17 -440 L19 -60 L0 -60"), "M0 -470 V-60");
        Hilt(p);
        p.Shape(Outline.Sym("M0 -88 Q20 -66 48 -82 Q46 -48 0 -48"), p.Metal);
        p.Bead(0, -64, 7, Red);
    }

    public static void Sabre(Pen p)
    {
        Polearms.Blade(p, "M-16 -56 Q-8 -260 -40 -390 L-20 -386 L-36 -460 C70 -390 50 -220 22 -56Z", "M6 -60 Q36 -320 -16 -430");
        Hilt(p);
        p.Shape(Outline.Oval(2, -56, 42, 12), p.Metal);
    }

    public static void ShortHalberd(Pen p)
    {
        p.Rod("M0 120 V-300", 15, Crimson);
        Polearms.Blade(p, Outline.Sym("M0 -420 L22 -326 L0 -290"), "M0 -410 V-300");
        p.At(0, -240, () => Polearms.Crescent(p));
        p.Bead(0, 124, 13, p.Metal);
    }

    public static void Hammer(Pen p)
    {
        p.Rod("M0 90 V-300", 17, Brown);
        // The grooves run from the top of the head, -286, to its foot, -134, and Both mirrors them
        // to give four.
        p.Shape(Outline.Oval(0, -210, 82, 76), p.Metal, () =>
            p.Both(() => p.Strokes(p.Metal.Dark(.55f), 5, "M0 -286 Q46 -210 0 -134", "M10 -286 Q112 -210 10 -134")));
        p.Jewel(0, -210, 14, p.Accent);
    }

    /// <summary>The jointed iron "whip".</summary>
    public static void Baton(Pen p)
    {
        // The line runs downwards, so a segment's x axis lies along the weapon. Segments are 44
        // long at steps of 40 and so overlap by 4, and they widen from 22 at the tip (i = 0) to 38
        // by the hilt (i = 8).
        p.Along("M0 -400 V-80", 9, i => p.Shape($"M-22 {-11 - i} Q0 -6 22 {-11 - i} V{11 + i} Q0 6 -22 {11 + i}Z", Iron));
        Hilt(p);
        p.Shape(Outline.Oval(0, -54, 38, 12), p.Metal);
    }

    public static void Bow(Pen p)
    {
        p.Line("M-62 -340 V340", Ink, 4);
        p.Line("M-62 -340 V340", Paper, 1.5f);
        foreach (var limb in new[] { 1, -1 })
        {
            Outline arc = "M0 0 C0 -70 56 -110 30 -200 C10 -270 -80 -300 -56 -380";
            // Each limb narrows from 28 at the grip to 11 at the tip. The bindings are 32 long,
            // wider than the limb, and rely on Shape's clip to trim them.
            p.Stretched(1, limb, () => p.Shape(arc.Swell(t => 28 - 17 * t), Crimson, () =>
                p.Along(arc, 8, _ => p.Line("M0 -16 V16", p.Metal, 9))));
        }
    }

    public static void Arrow(Pen p)
    {
        p.Rod("M0 130 V-260", 5, Straw);
        Polearms.Blade(p, Outline.Sym("M0 -316 L17 -254 L0 -264"), "M0 -306 V-266");
        p.Shape(Outline.Sym("M0 66 L17 90 L17 146 L0 128"), White);
    }

    /// <summary>Drawn as a gesture, since it hides the hand behind it.</summary>
    public static void Shield(Pen p)
    {
        p.Panel(Outline.Disc(0, 30, 176), Straw, null, p.Accent, 16);
        // Rings stop short of radius 160, where the 16-wide border of the 176 disc begins.
        for (var ring = 60; ring < 160; ring += 16)
            p.Line(Outline.Disc(0, 30, ring), Bronze);

        p.Mask(0, 30, 1.7f, p.Main.Mix(Orange, .8f));
    }

    /// <summary>
    /// Callers draw the blade first and the guard afterwards. The pommel bead comes last here to
    /// cover the end of the grip and the top of the tassel.
    /// </summary>
    private static void Hilt(Pen p)
    {
        p.Rod("M0 -56 V60", 17, Black);
        p.Tassel(0, 76, 96, Red);
        p.Bead(0, 64, 14, p.Metal);
    }
}
