/*
 * Paints headgear in layers from back to front on a Pen whose Main, Accent and Metal colours dress
 * it. Most hats put wings or ribbons down first, then Hairdos.Cap, then the crown, and finish with
 * Headband, whose strip hides the crown's lower edge. Lotus and Circlet draw no hair, so the
 * caller has to paint a hairdo beneath them. Scarf differs in form: it takes a cloth colour and
 * returns a Part to be run later.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

/// <summary>The headgear of rulers, officials, scholars and common folk.</summary>
internal static class Hats
{
    /// <summary>The sovereign's board, hung with strings of beads.</summary>
    public static void Imperial(Pen p)
    {
        Hairdos.Cap(p);
        // The crown drawn next is about 82 wide to each side at this height, so it covers the
        // middle of the pin and leaves only the ends, out to 128, in sight.
        p.Rod("M-128 -128 H128", 7, p.Metal);
        p.Panel(Outline.Sym("M0 -210 L66 -210 L90 -84 L0 -84"), Black, Weaves.Clouds, p.Metal, 6);
        Headband(p, p.Accent);
        p.Panel(Outline.Sym("M0 -236 L116 -236 L152 -200 L152 -184 L0 -184"), p.Main, null, p.Metal, 4);
        // Eleven strings, 28 apart and centred on x = 0. They start at y = -178, just under the
        // board's lower edge at -184, so they must move with it.
        for (var x = -140; x <= 140; x += 28)
            p.Along($"M{x} -178 V-92", 8, i => p.Bead(0, 0, 6, i % 3 == 1 ? p.Accent : White));

        p.Both(() => p.Tassel(124, -84, 170, p.Accent));
    }

    public static void Royal(Pen p)
    {
        Hairdos.Cap(p);
        p.Both(() => p.Panel("M0 -170 V-250 C50 -270 96 -236 78 -150Z", Black, Weaves.Clouds, p.Metal, 3));
        p.Woven(Outline.Sym("M0 -196 C70 -196 104 -150 98 -76 L0 -84"), Black, Weaves.Scales);
        p.Pearls("M-104 -120 C-90 -226 90 -226 104 -120", 19, 6);
        p.Both(() =>
        {
            p.Lock("M26 -146 C70 -170 50 -100 104 -122", 22, p.Metal);
            p.Pompom(84, -176, 17, p.Main);
            p.Tassel(114, -70, 190, p.Main);
        });
        Headband(p, p.Main);
        p.Pompom(0, -164, 23, Red);
    }

    /// <summary>Square, with the long level wings of a chief minister.</summary>
    public static void Chancellor(Pen p)
    {
        // The wings begin at x = 70, inside the crown panels painted later, which hide the joint.
        p.Both(() => p.Panel("M70 -136 L230 -146 Q256 -150 264 -176 Q280 -120 232 -116 L70 -110Z", Black, null, p.Metal, 2));
        Hairdos.Cap(p);
        p.Panel(Outline.Sym("M0 -240 L66 -240 Q78 -238 80 -220 L84 -140 L0 -140"), Black, Weaves.Clouds, p.Metal, 3);
        p.Panel(Outline.Sym("M0 -170 L80 -170 Q98 -166 102 -70 L0 -84"), Black, null, p.Metal, 3);
        Headband(p, p.Main);
        p.Jewel(0, -146, 12, p.Accent);
    }

    public static void Gauze(Pen p)
    {
        p.Both(() => p.Panel("M70 -122 C130 -170 206 -160 204 -122 C200 -86 130 -90 70 -112Z", Black, null, Black, 2));
        Hairdos.Cap(p);
        p.Shape(Outline.Sym("M0 -226 C60 -226 74 -190 72 -130 L0 -130"), Black);
        p.Shape(Outline.Sym("M0 -166 C70 -166 100 -130 96 -66 Q50 -86 0 -82"), Black);
        p.Shape("M-16 -126 H16 V-98 H-16Z", Mint);
    }

    /// <summary>The strategist's pleated silk cap.</summary>
    public static void Pleated(Pen p)
    {
        Ribbons(p);
        Hairdos.Cap(p);
        // Counts down so that the outer pleats are laid first and each inner one overlaps its
        // neighbour.
        for (var pleat = 3; pleat >= 0; pleat--)
        {
            // The tops fall away ever faster from the centre: pleats 0 to 3 stand at x = 0, 27,
            // 54, 81 with tops at -248, -242, -224, -194. The feet use x * .8, which draws the
            // pleats together at the brow.
            float x = pleat * 27, top = -248 + pleat * pleat * 6;
            p.Both(() => p.Panel($"M{x * .8f - 18} -90 L{x - 18} {top + 20} Q{x} {top - 16} {x + 18} {top + 20} "
                + $"L{x * .8f + 22} -90Z", p.Accent, null, p.Accent.Light(), 1));
        }

        Headband(p, p.Accent);
        p.Taiji(0, -112, 25);
    }

    public static void Scholar(Pen p)
    {
        Ribbons(p);
        Hairdos.Cap(p);
        p.Woven(Outline.Sym("M0 -196 L104 -190 L92 -74 L0 -86"), p.Main.Dark(.2f), Weaves.Blossoms);
        p.Panel(Outline.Sym("M0 -232 L76 -222 L122 -168 L0 -152"), p.Main, null, p.Accent, 5);
        Headband(p, p.Accent);
    }

    /// <summary>A tall ribbed court cap with a badge of rank.</summary>
    public static void Ribbed(Pen p)
    {
        Hairdos.Cap(p);
        p.Rod("M-134 -146 H134", 7, p.Metal);
        p.Shape(Outline.Sym("M0 -268 Q36 -266 46 -232 C84 -200 96 -140 92 -84 L0 -84"), p.Main.Dark(), () => p.Both(() =>
            p.Line("M0 -90 V-270 M34 -90 Q40 -190 14 -266 M66 -90 Q74 -180 32 -246", p.Metal, 5)));
        p.Panel(Outline.Sym("M0 -176 L36 -140 L30 -96 L0 -96"), p.Accent, null, p.Metal, 3);
        Headband(p, p.Accent);
    }

    public static void Bamboo(Pen p)
    {
        Hairdos.Cap(p);
        // The weave is the shape's inner step, and At moves the origin to the hat's peak, so ribs
        // and rings are measured from there.
        p.Shape(Outline.Sym("M0 -216 Q90 -140 204 -82 Q110 -60 0 -72"), Straw, () => p.At(0, -220, () =>
        {
            p.Fan(-64, 64, 17, _ => p.Line("M0 0 V260", Brown, 1.6f));
            // Four rings, at 44, 76, 108 and 140, each twice as wide as it is high to suggest a
            // cone seen from the side.
            for (var ring = 44; ring < 160; ring += 32)
                p.Line(Outline.Oval(0, 0, ring * 2, ring), Brown, 3);
        }));
        // Covers the point where the ribs meet.
        p.Bead(0, -214, 11, Brown);
    }

    public static Part Scarf(SKColor cloth) => p =>
    {
        // The tails are drawn without Both, so they fly to one side only, and before the hair so
        // that the wrap hides their knot.
        p.Lock("M84 -110 C150 -150 160 -70 214 -104", 36, cloth);
        p.Lock("M84 -104 C150 -90 120 -10 184 20", 34, cloth);
        Hairdos.Cap(p);
        p.Shape(Outline.Oval(0, -186, 42, 36), cloth);
        p.Shape(Outline.Sym("M0 -174 C70 -174 108 -130 102 -56 Q60 -88 0 -80"), cloth, () => p.Strokes(cloth.Dark(), 5,
            "M-100 -84 Q-10 -100 70 -156", "M-92 -116 Q-30 -124 30 -168", "M102 -82 Q60 -112 6 -112",
            "M96 -112 Q70 -130 44 -132"));
    };

    /// <summary>The small coronet that holds a topknot.</summary>
    public static void Lotus(Pen p)
    {
        p.Rod("M-84 -166 L90 -176", 6, Mint);
        p.At(0, -136, () =>
        {
            // Widest pair first, so the upright petal ends in front. At lean 0 both petals of the
            // pair coincide, which leaves five to be seen.
            foreach (var lean in new[] { 48, 24, 0 })
                p.Fan(-lean, lean, 2, _ => p.Panel(Outline.Sym("M0 -104 Q44 -56 14 0 L0 0"), p.Metal, null, p.Accent, 2));
        });
        p.Jewel(0, -166, 11, Red);
    }

    public static void Circlet(Pen p) => Headband(p, p.Accent);

    /// <summary>
    /// The cast is needed because Swell belongs to Outline, not to string. It widens the ribbon
    /// from 18 at the head to 32 at the end.
    /// </summary>
    private static void Ribbons(Pen p) => p.Both(() =>
        p.Shape(((Outline)"M84 -130 C150 -60 96 40 150 170").Swell(t => 18 + 14 * t), p.Accent));

    private static void Headband(Pen p, SKColor colour)
    {
        // Spans y = -110 to -80 at the centre and sinks to -60 at the temples; crowns should end
        // inside this strip for their edge to be covered.
        p.Panel(Outline.Sym("M0 -110 Q60 -110 99 -90 L98 -60 Q56 -82 0 -80"), colour, null, p.Metal, 1);
        p.Jewel(0, -96, 9, Mint);
    }
}
