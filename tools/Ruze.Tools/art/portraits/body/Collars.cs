/*
 * Draws what lies over the shoulders and neck, each public method matching the Part shape that a
 * costume stores, or being wrapped into it. Fringes, tassels and lower plates are painted first so
 * that later panels hide their upper ends. Pauldrons and Lames both finish with Kerchief, which
 * also serves by itself as the neckwear of lighter costumes.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

internal static class Collars
{
    public static void Pauldrons(Pen p, Weave plates)
    {
        p.Both(() =>
        {
            p.Along("M292 322 Q220 352 160 290", 13, _ => p.Rod("M0 0 V-20", 6, p.Accent));
            p.Panel("M130 170 C220 150 286 220 300 314 Q220 352 152 286Z", p.Main, plates, p.Accent, 12);
            p.Panel("M110 152 C170 130 230 190 292 150 Q290 236 216 252 Q150 240 120 210Z", p.Accent, null, p.Metal, 4);
            p.At(196, 196, 16, 1, () => p.Mask(0, 0, .62f, p.Metal));
        });
        p.Panel(Outline.Sym("M0 120 L70 110 L136 150 Q146 206 96 214 Q76 256 34 246 L0 270"), p.Main, null, p.Accent, 9);
        Kerchief(p);
    }

    public static void Lames(Pen p)
    {
        p.Both(() =>
        {
            // Counts down so that the upper plates overlap the lower: plate 2 at (194, 256) is
            // tilted 40 degrees and goes first, plate 0 at (150, 176) is tilted 22 and goes last.
            // The callback reads the loop variable, so it has to run before the next pass.
            for (var lame = 2; lame >= 0; lame--)
            {
                p.At(150 + lame * 22, 176 + lame * 40, 22 + lame * 9, 1, () =>
                    p.Panel("M-56 -24 Q20 -50 92 -4 L104 40 Q20 62 -50 34Z", p.Metal, Weaves.Lamellae, p.Main, 5));
            }
        });
        Kerchief(p);
    }

    /// <summary>The fringed "cloud collar" of a lady.</summary>
    public static void Cloud(Pen p)
    {
        // Takes only the position from each step of the walk and lifts the tassel by 8, so that
        // the collar drawn next covers its top.
        foreach (var (at, _, _) in ((Outline)"M-214 226 Q0 380 214 226").Walk(15))
            p.Tassel(at.X, at.Y - 8, 62, p.Accent);

        p.Panel(Outline.Sym("M0 140 L56 130 Q150 156 214 190 Q244 250 176 256 Q160 310 90 290 Q60 330 0 334"),
            p.Main.Light(.45f), Weaves.Blossoms, p.Accent, 8);
        p.Shape(Outline.Sym("M0 90 L42 90 L46 150 L0 190"), p.Skin);
        p.Panel(Outline.Sym("M0 172 Q36 160 48 126 L66 134 Q110 170 96 200 Q50 200 0 236"), p.Accent, null, p.Metal, 2);
        p.Jewel(0, 206, 12, Red);
    }

    public static void Kerchief(Pen p)
    {
        p.Both(() => p.Lock("M0 190 Q40 210 50 280", 32, p.Accent));
        p.Shape(Outline.Sym("M0 110 L70 100 Q96 120 90 146 Q50 190 0 196"), p.Accent, () =>
            p.Both(() => p.Strokes(p.Accent.Dark(), 4, "M84 124 Q56 168 4 180")));
        // The knot goes last, over the point where the tails and the neck cloth meet.
        p.Shape(Outline.Oval(0, 194, 17, 15), p.Accent);
    }

    public static void Fangs(Pen p) => p.Along("M-116 156 C-90 300 90 300 116 156", 13, i =>
    {
        // Odd stops carry a fang, so of 13 beads six have one and both ends are plain. The bead
        // follows the fang to cover its root.
        if (i % 2 == 1)
            p.Lock("M0 0 Q6 26 -2 50", 17, White);

        p.Bead(0, 0, 12, i % 2 == 0 ? p.Accent : p.Metal);
    });
}
