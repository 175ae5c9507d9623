/*
 * Pairs torso drawings with the sleeves, weave, shoulder piece and build that go with them. Each
 * factory only assembles a Costume; nothing is painted until its Torso or Shoulders is invoked
 * with a pen, whose palette supplies most colours. Arm reads Sleeve, Weave and Build to draw
 * matching limbs. The torso painters share one trunk outline, apart from Dress, and work from
 * cloth or skin outwards, so belts, buckles and ornaments come late to cover the joins beneath
 * them.
 */
using Ruze.Tools.Art.Portraits.Beasts;
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Body;

/// <summary>
/// Arm branches on these: Wide hangs from the wrist, and the others get a bracer, in metal for
/// Armoured and Bare but in the accent colour for Narrow. Narrow also slims the upper arm, and Bare
/// swaps cloth for skin.
/// </summary>
internal enum Sleeve { Armoured, Wide, Narrow, Bare }

/// <summary>A torso, the sleeves that go with it, and what lies over the shoulders once the arms are on.</summary>
internal sealed record Costume(Part Torso, Sleeve Sleeve, Weave? Weave = null, Part? Shoulders = null, float Build = 1);

internal static class Costumes
{
    /// <summary>
    /// The right half only, running from the neck on the centre line to the hem; Outline.Sym
    /// completes it. It must start and end at x = 0 for the halves to meet.
    /// </summary>
    private const string Trunk =
        "M0 126 L62 126 Q110 164 166 188 C186 300 160 420 150 510 C190 620 220 720 236 850 L0 850";

    /// <summary>
    /// The plates pattern the torso and pauldrons, while the sleeves take the cloud weave.
    /// </summary>
    public static Costume Armour(Weave plates, float build = 1) =>
        new(p => Cuirass(p, plates), Sleeve.Armoured, Weaves.Clouds, p => Collars.Pauldrons(p, plates), build);

    /// <summary>Field armour, with a beast on the breastplate and layered shoulders.</summary>
    public static Costume Plate(Weave plates, float build = 1) =>
        new(p => Breastplate(p, plates), Sleeve.Armoured, Weaves.Roundels, Collars.Lames, build);

    public static Costume LadyArmour() =>
        new(p => Cuirass(p, Weaves.Scales), Sleeve.Armoured, Weaves.Blossoms, Collars.Cloud, .82f);

    public static Costume Robe(Weave weave) => new(p => Girdled(p, weave), Sleeve.Wide, weave, null, .94f);

    public static Costume Tunic(Weave weave) => new(p => Wrapped(p, weave), Sleeve.Narrow, weave, Collars.Kerchief, .92f);

    /// <summary>
    /// Lays iron plates over the same wrapped tunic that Tunic uses. The belt is drawn a second
    /// time because the breast panel reaches down to y 520 and covers the one from Wrapped.
    /// </summary>
    public static Costume Jerkin(Weave plates) => new(p =>
    {
        Wrapped(p, Weaves.Hemp);
        p.Both(() => p.Panel("M14 540 H156 L204 730 Q110 764 24 750Z", Iron, plates, Brown, 8));
        p.Panel(Outline.Sym("M0 250 L86 250 L96 156 L136 166 Q130 270 166 310 L148 520 L0 520"), Iron, plates, Brown, 8);
        Belt(p, Brown);
        p.Jewel(0, 516, 20, p.Accent);
    }, Sleeve.Narrow, Weaves.Hemp, Collars.Kerchief, .95f);

    public static Costume Court(float build = 1) => new(DragonRobe, Sleeve.Wide, Weaves.Clouds, null, build);

    public static Costume Gown() => new(Dress, Sleeve.Wide, Weaves.Blossoms, Collars.Cloud, .78f);

    public static Costume Barechested(float build) => new(Muscles, Sleeve.Bare, null, Collars.Fangs, build);

    private static void Cuirass(Pen p, Weave plates)
    {
        p.Woven(Outline.Sym(Trunk), p.Main, plates);
        p.Both(() => p.Panel("M30 540 H160 C210 620 250 700 262 790 Q160 830 60 800Z", p.Main, plates, p.Accent, 18));
        p.Panel(Outline.Sym("M0 540 L70 540 L78 730 Q50 790 0 812"), p.Accent, Weaves.Clouds, p.Main, 12);
        p.Both(() => p.Rod("M120 190 Q90 290 0 340 Q100 370 168 400", 9, p.Accent));
        p.At(0, 340, () =>
        {
            // Twelve studs over 330 degrees stand 30 apart; a sweep of 360 would put the last on
            // top of the first. The disc of 52 drawn next hides their inner parts, since they are
            // centred 54 out.
            p.Fan(0, 330, 12, _ => p.Flat(Outline.Disc(0, -54, 15), p.Metal));
            p.Shape(Outline.Disc(0, 0, 52), p.Metal);
            p.Shape(Outline.Disc(0, 0, 39), Silver, () => p.Strokes(SKColors.White, 12, "M-30 14 L14 -30"));
        });
        // The waist panel hides the tops of the skirts and apron, then the belt crosses it and the
        // mask sits on the belt.
        p.Panel(Outline.Sym("M0 452 Q100 452 166 440 Q190 510 172 570 Q90 600 0 604"), p.Main.Dark(.2f), Weaves.Clouds, p.Accent);
        Belt(p, p.Accent);
        p.Both(() => p.Tassel(112, 550, 130, Red));
        p.Mask(0, 520, 1.1f, p.Metal);
    }

    private static void Breastplate(Pen p, Weave plates)
    {
        p.Woven(Outline.Sym(Trunk), p.Main, plates);
        p.Both(() =>
        {
            // Gives three rows, at y 700, 615 and 530, lowest first so that the upper ones
            // overlap. The width follows y, flaring the skirt: the top outer corner is at x 230 in
            // the lowest row and 162 in the highest. Rows are 85 apart but at least 110 deep along
            // the inner edge, so no gap opens there.
            for (var y = 700; y > 500; y -= 85)
            {
                var lame = $"M6 {y} L{y * .4f - 50} {y - 16} L{y * .4f - 10} {y + 84} Q110 {y + 124} 10 {y + 110}Z";
                p.Panel(lame, p.Main, plates, p.Accent, 7);
            }
        });
        p.Panel(Outline.Sym("M0 380 L120 370 L110 440 L0 490"), p.Metal, Weaves.Lamellae, p.Main, 5);
        p.Panel(Outline.Sym("M0 200 L130 200 Q126 270 160 300 L134 380 Q60 390 0 430"),
            p.Main.Dark(.2f), Weaves.Clouds, p.Metal, 7);
        p.Mask(0, 336, 1.05f, p.Metal);
        p.Shape(Outline.Sym("M0 470 L154 456 L168 530 Q90 600 0 604"), p.Accent, () =>
            p.Both(() => p.Strokes(p.Accent.Dark(.4f), 5, "M160 500 Q90 570 0 574", "M156 520 Q100 586 20 590")));
        Belt(p, Brown);
        p.Panel(Outline.Sym("M0 540 L40 540 L52 760 L0 796"), p.Accent, Weaves.Roundels, p.Main, 5);
        p.Jewel(0, 518, 22, p.Accent);
    }

    private static void Wrapped(Pen p, Weave weave)
    {
        p.Woven(Outline.Sym(Trunk), p.Main, weave);
        Folds(p);
        // The bare neck is painted wide, and the lapels then trim it to shape.
        p.Shape("M-60 110 H60 L64 150 L0 250 L-64 150Z", p.Skin);
        // The mirrored lapel goes first so that the long one, running from the right of the neck
        // to the left hip, closes over it.
        p.Mirrored(() => Lapel(p, "M62 124 Q50 200 -20 270"));
        Lapel(p, "M62 124 C50 230 -50 320 -130 490");
        p.Shape(((Outline)"M-110 520 Q-120 680 -150 850").Band(34), p.Accent);
        Belt(p, p.Accent);
        p.Both(() => p.Lock("M0 516 Q40 560 36 660", 34, p.Accent));
    }

    /// <summary>A gentleman's robe, with an apron and a jade ring at the sash.</summary>
    private static void Girdled(Pen p, Weave weave)
    {
        Wrapped(p, weave);
        p.Panel(Outline.Sym("M0 540 L54 540 L76 770 L0 806"), p.Main.Dark(.15f), Weaves.Roundels, p.Accent);
        p.Rod("M112 530 V620", 3, Red);
        p.Tassel(112, 660, 90, Red);
        // The ring's hole is a disc painted in the main colour, not an opening, so it matches only
        // against cloth of that colour.
        p.Shape(Outline.Disc(112, 630, 25), Mint, () => p.Flat(Outline.Disc(112, 630, 8), p.Main));
        p.Jewel(0, 516, 17, Mint);
    }

    private static void DragonRobe(Pen p)
    {
        p.Shape(Outline.Sym(Trunk), p.Main, () =>
        {
            // The weave is called directly with its own rectangle, ending at y 700 so that the
            // clouds stop above the sea at the hem.
            Weaves.Clouds(p, new SKRect(-240, 170, 240, 700), p.Main);
            SKColor[] sea = [Navy, Sky, White, p.Accent, Gold];
            // The five colours repeat in order: bands 0, 5, 10 and 15 are navy, and the
            // nineteenth, i = 18, takes the accent.
            p.Both(() => p.Along("M0 770 H330", 19, i => p.Flat("M0 -30 h19 l-70 120 h-19Z", sea[i % 5], 1.2f)));
            p.Along("M-240 742 H240", 9, _ => Wave(p));
        });
        p.Panel(Outline.Disc(0, 366, 112), p.Accent.Dark(.2f), null, p.Metal, 5);
        // Reuses the whole dragon portrait at .36 scale with a recoloured pen. The disc of 102
        // holds it inside the medallion of 112, leaving the border visible.
        p.Inside(Outline.Disc(0, 366, 102), () => p.At(0, 352, 0, .36f, () => AzureDragon.Draw(p.Dyed(p.Metal, Red))));
        p.Panel(Outline.Sym("M0 150 L64 116 L104 146 Q90 232 0 236"), p.Accent, null, p.Metal, 4);
        p.Shape(Outline.Sym("M0 150 L56 112 L68 128 Q54 190 0 194"), White);
        Outline hoop = "M-176 520 Q0 620 176 520";
        p.Shape(hoop.Band(42), Crimson);
        p.Along("M-154 531 Q0 610 154 531", 7, _ => p.Panel("M-18 -15 H18 V15 H-18Z", Mint, null, p.Metal, 1));
    }

    private static void Wave(Pen p)
    {
        // Radii 36, 27, 18 and 9 alternate white and blue by parity. The largest must come first,
        // or it would cover the smaller arcs.
        for (var radius = 36; radius > 0; radius -= 9)
            p.Flat($"M{-radius} 0 A{radius} {radius} 0 0 1 {radius} 0Z", radius % 2 == 0 ? White : Blue, 1.5f);
    }

    private static void Dress(Pen p)
    {
        p.Woven(Outline.Sym("M0 130 L60 130 L170 196 C180 300 130 400 124 470 C190 600 250 720 290 850 L0 850"), p.Main, null);
        // The nine pleats turn about a point at y 330 but begin 150 below it, so their tops lie
        // near y 480, beneath the sash drawn next. Even indices put the accent colour at the
        // middle and both ends.
        p.At(0, 330, () => p.Fan(-22, 22, 9, i => p.Panel("M-13 150 H13 L26 440 L0 474 L-26 440Z",
            i % 2 == 0 ? p.Accent : White, Weaves.Blossoms, p.Metal, 1)));
        p.Panel(Outline.Sym("M0 420 L134 410 L128 490 Q60 510 0 530"), p.Accent, Weaves.Roundels, p.Main, 6);
        p.Both(() => p.Pearls("M0 500 Q70 620 130 490", 15, 6));
        p.Flower(0, 474, 36, White);
    }

    private static void Muscles(Pen p)
    {
        p.Shape(Outline.Sym(Trunk), p.Skin, () => p.Both(() => p.Strokes(p.Skin.Dark(.55f), 6,
            "M4 250 C0 370 130 370 164 300", "M0 350 V480", "M8 404 Q46 416 80 398", "M8 452 Q44 464 74 446",
            "M112 370 Q96 430 110 490")));
        // Trousers, pelt, belt and mask follow in that order, each covering the upper edge of what
        // came before.
        p.Woven(Outline.Sym("M0 510 L156 510 Q220 640 240 850 L0 850"), p.Main, Weaves.Roundels);
        p.Woven(Outline.Sym("M0 510 L160 510 L216 690 L170 670 L150 740 L104 700 L60 770 L30 740 L0 790"),
            Orange, Weaves.Stripes);
        Belt(p, p.Main);
        p.Mask(0, 520, 1.1f, p.Metal);
    }

    /// <summary>
    /// Lays a white under-collar and a wider trimmed band along one edge, shifted apart. On a
    /// vertical stretch, white spans -27 to -1 and the band -10 to 30, so 17 units of white stay
    /// visible. The metal motif uses the band's shift to stay centred on it.
    /// </summary>
    private static void Lapel(Pen p, Outline edge)
    {
        p.At(-14, -2, () => p.Shape(edge.Band(26), White));
        p.At(10, 6, () => p.Panel(edge.Band(40), p.Accent, null, p.Accent, 1));
        p.At(10, 6, () => p.Along(edge, 12, _ => p.Line("M-8 7 V-7 H8 V3 H0", p.Metal, 2)));
    }

    private static void Folds(Pen p) => p.Both(() =>
        p.Strokes(p.Main.Dark(.45f), 5, "M70 550 Q100 680 104 820", "M130 560 Q170 680 186 800", "M140 330 Q130 420 90 480"));

    /// <summary>
    /// Spans y 482 to 544, so callers that join a torso to a skirt draw it after both, and any
    /// buckle after it.
    /// </summary>
    private static void Belt(Pen p, SKColor colour) =>
        p.Panel(Outline.Sym("M0 494 Q90 494 158 482 L166 530 Q90 544 0 544"), colour, null, colour.Dark(.2f), 4);
}
