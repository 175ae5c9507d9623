/*
 * Draws the parts of a game piece and the marks laid round it, as strings of vector markup centred
 * on the origin. Joining two strings paints the right one over the left, so the order within an
 * expression is the stacking order. Draw lists the icons with their paths and sizes, and takes the
 * larger motifs from the properties above it.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>The parts of a piece, and what rules and buffs put on and under it. Grey parts are tinted by the game.</summary>
internal sealed class PieceIcons : IIconSet
{
    /// <summary>Not white, so that a side's pure red comes out as vermilion.</summary>
    private static readonly Dye Tintable = new("tintable", "#c4c4c4", "#c4c4c4", "#c4c4c4");

    private static readonly Dye White = new("white", "#ffffff", "#ffffff", "#ffffff");

    /// <summary>
    /// The faint ink disc comes first and sits 1.5 right and 3.5 down, so it shows past the wood as
    /// a shadow.
    /// </summary>
    private static string Plate => Flat(Circle(1.5f, 3.5f, 57), Ink).Faint(.3f) + Shape(Circle(0, 0, 57), Wood)
        + Line(Circle(0, 0, 54), Gold, 1.2f) + Flat(Circle(0, 0, 51), Paper);

    /// <summary>
    /// The chain sets four of these at x -48, -16, 16 and 48, then lays short rods over the gaps
    /// between them.
    /// </summary>
    private static string Link => Rod(Box(0, 0, 17, 10, 5), Steel, 2.4f);

    /// <summary>
    /// The base lies near y -40, clear of the origin, so that turned copies form a ring. The wound
    /// lifts it by 10 and paints a circle of radius 52 over the bases.
    /// </summary>
    public static string Tongue => "M-9 -40Q-12 -50 -3 -54Q4 -57 6 -64Q14 -54 10 -47Q14 -48 15 -52Q18 -43 10 -38Z";

    /// <summary>A splash of ink: lobes of uneven length round a pool.</summary>
    private static string Blot => Flat(Circle(0, 0, 27), Ink) + Repeat(11, i =>
    {
        // Remainders look uneven yet come out the same on each run: for i from 0 to 4, reach is
        // 33, 39, 45, 36 and 42.
        float reach = 33 + (i * 7 % 5 * 3), drop = 2.2f + (i * 3 % 4 * .7f);
        return (Flat($"M-9 -22Q-1 -28 -1.4 {-reach}H1.4Q1 -28 9 -22Z", Ink) + Flat(Circle(0, -reach, drop), Ink))
            .Turned((i * 33) + (i * i % 7 * 2));
    });

    public IEnumerable<Icon> Draw() =>
    [
        new("Pieces/plate", 124, 124, Plate),
        new("Pieces/ring", 108, 108, Line(Circle(0, 0, 49.5f), Tintable, 5.5f) + Line(Circle(0, 0, 43.5f), Tintable, 1.2f)),
        new("Pieces/hp_plate", 72, 32, Solid(Box(0, 0, 68, 29, 10), Tintable)),
        new("Pieces/hp_edge", 72, 32, Line(Box(0, 0, 68, 29, 10), Gold, 1.8f)),
        Icon.Square("Pieces/glow", 200, Repeat(5, i => Solid(Circle(0, 0, 35 + (i * 2)), White).Faint(.16f))
            + Solid("M-6 -32Q-8 -40 6 -44Q1 -39 4 -37Q8 -37 10 -39Q10 -33 5 -31Z", White).Around(12).Faint(.6f)),
        new("Pieces/marker", 124, 124, Line(Circle(0, 0, 56), Jade, 5)),
        Icon.Square("Pieces/orbit", 112, Line("M-17 -44A47 47 0 0 1 17 -44", White, 3).Around(5)),
        Icon.Square("Pieces/arrow", 96, Shape("M44 0L6 -36V-16H-40L-29 0L-40 16H6V36Z", Jade, 3.5f)
            + Line("M11 -22L34 0L11 22", Paper, 3.5f)),
        Icon.Square("Pieces/arrow_frame", 120, Line(Box(0, 0, 94, 94, 7), Jade, 2.5f)
            + Shape("M-46 -46h17l-17 17Z", Jade, 1).Around(4)),
        new("Pieces/wound", 156, 156, Shape(Tongue, Fire, 1.2f).At(0, -10).Around(12) + Line(Circle(0, 0, 52), Red, 6)),
        new("Pieces/ward", 148, 148, Flat(Circle(0, 0, 66), Water).Faint(.1f) + Line(Circle(0, 0, 66), Blue, 7)
            + Line(Circle(0, 0, 66), Water, 3.5f) + Shape("M0 -73l6 7l-6 7l-6 -7Z", Gold, 1.2f).Turned(45).Around(4)),
        new("Pieces/seal", 40, 80, Shape(Box(0, 0, 34, 74, 2), Gold, 2) + Line(Box(0, 0, 28, 68, 1), Red, 1)
            + Text("封", 0, -14, 28, Red) + Line("M-8 8h16M-8 14q8 -4 16 0M0 4v24M-7 22l7 7l7 -7", Red, 2)),
        new("Pieces/link", 26, 18, Link),
        new("Pieces/chain", 128, 18, Repeat(4, i => Link.At((i * 32) - 48, 0))
            + Repeat(5, i => Rod("M-9 0h18", Stone, 3).At((i * 32) - 64, 0))),
        new("Pieces/advantage", 150, 90, Shape(Star(10, 44, 27), Red, 2) + Headline("克制", 56, Gold)),
        Icon.Square("Pieces/blot", 170, Blot.Faint(.88f)),
    ];

    /// <summary>
    /// Swaps the text of the dye's Fill for its Plain in the finished markup, so it depends on Flat
    /// writing Fill unchanged.
    /// </summary>
    private static string Solid(string outline, Dye dye) => Flat(outline, dye).Replace(dye.Fill, dye.Plain);
}
