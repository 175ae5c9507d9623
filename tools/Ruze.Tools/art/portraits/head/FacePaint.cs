/*
 * Paints make-up and marks over a face whose ground colour is already laid. Patterns with a fixed
 * palette are shared Part fields, and those that need a mark colour are methods returning a Part
 * that holds it. Most of the larger patterns are written for the right half and mirrored by Both,
 * with light areas first and ink and marks over them. Muzzle supplies the mouth area for several
 * of them and relies on its caller for the mirroring.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

/// <summary>The opera's face patterns, laid over the character's skin colour.</summary>
internal static class FacePaint
{
    public static readonly Part Rouge = p => p.Both(() =>
    {
        // Two translucent layers, a wide one and a smaller one within it, deepen the colour
        // towards the middle of the cheek.
        p.Fill("M14 -22 L84 -46 C88 10 70 52 44 52 C22 44 16 10 14 -22Z", Rose.WithAlpha(105), 12);
        p.Fill("M16 -10 L80 -32 Q70 10 20 12Z", Rose.WithAlpha(130), 5);
    });

    public static readonly Part Flush = p => p.Both(() => p.Fill("M14 -16 L86 -42 Q80 16 22 16Z", Red.WithAlpha(84), 9));

    public static readonly Part Ruddy = p => p.Both(() => p.Fill(Outline.Oval(54, 34, 24, 20), Red.WithAlpha(70), 11));

    /// <summary>
    /// Must stay below Ruddy, because static fields are initialised in textual order. Above it,
    /// Ruddy would still be null, and null + a delegate is just that delegate, so the flush would
    /// vanish without an error.
    /// </summary>
    public static readonly Part Wrinkles = Ruddy + (p => p.Both(() => p.Strokes(p.Skin.Dark(.45f), 2.6f,
        "M-20 -56 Q20 -62 50 -54", "M-16 -67 Q16 -72 42 -66", "M26 16 Q44 26 62 14", "M68 6 L82 14", "M24 42 Q42 54 44 80")));

    /// <summary>The red flush between a young warrior's brows.</summary>
    public static readonly Part Spearhead = p => p.Fill(Outline.Sym("M0 -84 Q4 -60 11 -48 Q6 -32 0 -22"), Red);

    public static readonly Part Petals = p => p.At(0, -40, () => p.Fan(-50, 50, 3, _ => p.Strokes(Red, 7, "M0 0 L0 -20")));

    public static readonly Part BeautySpot = p => p.Dot(0, -46, 5.5f, Red);

    /// <summary>
    /// Left out of Both so that it marks one cheek only.
    /// </summary>
    public static readonly Part Scar = p => p.Line("M40 18 L66 60 M42 36 L56 28 M52 50 L66 42", Crimson, 3);

    /// <summary>
    /// Needs no Both, since Sym already mirrors the outline.
    /// </summary>
    public static readonly Part Clown = p => p.Fill(Outline.Sym("M0 -30 Q40 -34 52 -12 Q58 30 26 40 Q14 56 0 56"), White);

    /// <summary>One colour all over, with silkworm brows and seven moles: loyalty.</summary>
    public static readonly Part Whole = p => p.Both(() =>
    {
        p.Strokes(Ink, 19, "M9 -16 C30 -44 56 -28 90 -62");
        p.Strokes(Ink, 15, "M10 10 Q50 2 94 -24");
        p.Strokes(Ink, 3.6f, "M4 -30 C16 -50 2 -62 12 -86", "M20 -52 Q34 -72 56 -70", "M28 36 Q50 48 54 74");
        p.Dot(62, 30, 3.4f, Ink);
        p.Dot(74, 42, 3, Ink);
        // Lies on the midline, so the mirrored pass falls on the same spot and shows one mole,
        // unlike the two dots above, which become pairs.
        p.Dot(0, 22, 3, Ink);
    });

    /// <summary>Chalk white with thin, crooked lines: cunning.</summary>
    public static Part Cunning(SKColor mark) => p => p.Both(() =>
    {
        p.Fill(Outline.Oval(46, 0, 34, 18), mark.WithAlpha(70), 8);
        p.Strokes(Ink, 12, "M10 -18 C30 -30 46 -62 88 -44");
        p.Strokes(Ink, 3.2f, "M70 -4 L92 -16", "M70 2 L94 2", "M66 8 Q82 12 90 24", "M22 18 Q44 30 64 16", "M28 38 Q54 44 62 74",
            "M5 -12 Q12 -34 4 -46", "M14 -60 Q30 -76 54 -70");
        // Starts at x = -.5 so that the two halves overlap and leave no seam down the middle.
        p.Fill("M-.5 -80 Q16 -62 -.5 -44Z", mark);
    });

    public static readonly Part Butterfly = p => p.Both(() =>
    {
        p.Fill(Outline.Oval(68, 54, 30, 24), Pink, 4);
        p.Fill("M-1 -110 H10 Q4 -60 12 -24 Q6 10 12 34 L-1 42Z", Ink);
        p.Fill("M14 -22 C14 -70 50 -96 84 -84 Q66 -76 72 -66 Q98 -70 96 -44 C66 -50 44 -40 14 -22Z", Ink);
        // White curls go over the ink brow just filled, as the stroke further down does over the
        // ink socket.
        p.Line("M30 -44 C36 -70 62 -72 58 -58 Q52 -52 48 -58", White, 4);
        p.Fill("M14 0 C30 -30 80 -38 94 -14 C102 14 84 44 66 36 C60 22 30 34 14 0Z", Ink);
        p.Strokes(White, 4, "M72 -16 Q90 0 76 24");
        p.Fill("M-1 56 Q30 52 46 60 Q66 90 50 134 H-1Z", Ink);
    });

    /// <summary>Brows, eye sockets and mouth divide the face into three "tiles".</summary>
    public static Part ThreeTiles(SKColor mark) => p => p.Both(() =>
    {
        // The white ground covers brow and socket together, so it has to come before both.
        p.Fill("M6 -8 C8 -56 50 -84 100 -88 V6 C70 42 24 36 6 -8Z", White);
        p.Fill("M12 -22 C22 -56 56 -72 98 -78 L96 -52 C60 -52 36 -40 12 -22Z", Ink);
        p.Fill("M11 4 C30 -22 66 -30 100 -42 C94 6 50 42 11 4Z", Ink);
        p.Strokes(mark, 6, "M22 -34 Q50 -60 90 -65");
        Muzzle(p);
        p.Flat("M0 -92 Q26 -66 0 -36", mark);
    });

    public static Part Flames(SKColor mark) => p => p.Both(() =>
    {
        const string brow = "M8 -18 Q10 -52 28 -76 Q30 -56 40 -54 Q44 -76 64 -88 Q58 -66 68 -62 Q82 -76 98 -74 Q84 -36 8 -18Z";
        const string socket = "M12 4 C30 -20 66 -26 96 -32 Q84 -10 94 6 Q76 8 78 34 C56 22 30 34 12 4Z";
        // Both shapes are closed and start with M, so the strings join into one path. The stroke
        // of 9 is centred on the edge; the fills that follow hide its inner half and leave a white
        // rim of about 4.5.
        p.Line(brow + socket, White, 9);
        p.Flat(brow, mark);
        p.Fill(socket, Ink);
        p.Strokes(mark, 9, "M56 44 Q76 60 98 36", "M62 62 Q80 76 98 58");
        Muzzle(p);
        p.Flat("M0 -88 Q14 -70 5 -62 Q16 -48 0 -40", Gold);
    });

    /// <summary>A pillar from nose to crown, crossed by the eye sockets.</summary>
    public static Part Cross(SKColor mark) => p => p.Both(() =>
    {
        p.Fill(Outline.Oval(66, 50, 26, 20), Rose.WithAlpha(150), 7);
        p.Fill("M-1 -120 H26 Q8 -50 11 0 L18 46 L-1 54Z", mark);
        p.Fill("M8 -8 C40 -30 70 -20 100 -32 V2 Q80 4 74 30 C50 20 30 30 8 10Z", Ink);
        // The cast is needed because a string literal has no Horn method; it turns the text into
        // an Outline first.
        p.Fill(((Outline)"M20 -28 C50 -38 92 -44 80 -68 C70 -84 42 -72 54 -56").Horn(16), Ink);
        p.Dot(34, -56, 6, mark);
    });

    /// <summary>A white brow over coloured cheeks: the veteran.</summary>
    public static readonly Part SixTenths = p => p.Both(() =>
    {
        p.Fill("M14 -120 H104 V20 C70 34 30 26 12 4 Q6 -50 14 -120Z", White);
        p.Fill("M14 4 C30 -24 70 -24 84 -2 Q90 16 84 30 C66 14 34 28 14 4Z", Ink);
        p.Fill("M24 -32 C24 -66 62 -70 66 -48 C62 -32 44 -40 24 -32Z", Ink);
        p.Dot(78, -46, 6, Ink);
    });

    /// <summary>A face broken up into hooks and spots: a violent temper.</summary>
    public static Part Broken(SKColor mark) => p => p.Both(() =>
    {
        // White ground first, then the ink hooks and the coloured strokes, which would be lost
        // beneath it.
        p.Fill("M4 20 C0 -40 30 -92 100 -92 V34 C70 60 30 40 4 20Z", White);
        p.Fill(((Outline)"M12 -18 C30 -40 84 -34 84 -62 C80 -86 44 -78 56 -58").Horn(19), Ink);
        p.Fill("M12 6 C26 -22 64 -24 96 -24 L82 -6 L98 8 L76 14 L80 36 C56 22 30 34 12 6Z", Ink);
        p.Strokes(mark, 11, "M14 -36 Q20 -66 42 -82", "M28 32 Q56 34 70 52");
        p.Line("M66 72 C92 80 98 48 80 52 Q72 58 80 64", White, 4);
        Muzzle(p);
        // The ends are 26 apart, twice the radius of 13, so this is half a disc, and mirroring
        // completes it.
        p.Flat("M0 -84 A13 13 0 0 1 0 -58", mark);
    });

    public static Part Tiger(SKColor mark) => p => p.Both(() =>
    {
        p.Fill("M8 0 C20 -50 70 -56 92 -34 C90 20 40 44 8 0Z", White);
        p.Strokes(mark, 17, "M8 -16 Q44 -30 88 -60");
        p.Strokes(Ink, 26, "M10 8 Q50 4 90 -22");
        p.Strokes(mark, 11, "M106 10 Q80 32 50 32", "M110 36 Q86 52 56 50", "M112 62 Q90 72 62 68");
        // The bars start at the midline and double in width when mirrored; with the stem they form
        // the character 王.
        p.Line("M0 -78 H18 M0 -64 H14 M0 -50 H20 M0 -78 V-50", mark, 6);
        Muzzle(p);
    });

    /// <summary>
    /// Draws the right half only, so call it inside Both, as ThreeTiles, Flames, Broken and Tiger
    /// do. The edge at x = -1 lets the halves overlap.
    /// </summary>
    private static void Muzzle(Pen p)
    {
        p.Fill("M-1 54 Q24 50 36 52 Q66 76 56 134 H-1Z", White);
        // Slightly smaller than the white shape before it, which leaves a white border round the
        // ink.
        p.Fill("M-1 60 Q26 56 34 60 Q58 82 46 134 H-1Z", Ink);
    }
}
