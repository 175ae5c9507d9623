/*
 * Draws ornaments that rise from or hang beside the headgear, in the same coordinates as the face,
 * so larger negative y is higher. Paired ornaments are written once for the right side and
 * mirrored by Both, and repeated ones are spread by Fan or Along. Metal and Accent come from the
 * pen, so those crests follow the figure's colours.
 */
using Ruze.Tools.Art.Portraits.Brush;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

/// <summary>What is fixed to a helmet or hat. List a crest before its helmet to have the helmet cover its root.</summary>
internal static class Crests
{
    public static void Pheasant(Pen p) => p.Both(() =>
    {
        Outline quill = "M44 -160 C70 -360 310 -390 366 -190";
        // The width falls with the cube of t, so the quill stays broad and then tapers quickly: 25
        // at the root, about 21.9 halfway and 0 at the tip.
        p.Shape(quill.Swell(t => 25 * (1 - t * t * t)), Straw, () =>
        {
            p.Along(quill, 30, _ => p.Line("M-5 -13 L3 0 L-5 13", Brown.Dark(), 5));
            p.Line(quill, White, 1.6f);
        });
    });

    public static void Horns(Pen p) => p.Both(() =>
    {
        Outline spine = "M76 -130 C170 -130 190 -200 144 -274";
        p.Shape(spine.Horn(48), Paper, () => p.Along(spine, 10, _ => p.Line("M0 -26 Q8 0 0 26", Brown, 2)));
    });

    /// <summary>
    /// Feathers alternate between metal and accent and grow by 19 a step, from -84 at i = 0 to -122
    /// at i = 2.
    /// </summary>
    public static void Wings(Pen p) => p.Both(() => p.At(96, -74, () =>
        p.Fan(78, 14, 5, i => p.Lock($"M0 0 Q14 -60 -4 {-84 - i * 19}", 32, i % 2 == 0 ? p.Metal : p.Accent))));

    public static void Crescent(Pen p) => p.Shape(Outline.Sym("M0 -160 C50 -160 84 -200 80 -268 C130 -190 80 -122 0 -124"), Gold);

    public static void Plume(Pen p) => p.At(0, -186, () =>
        p.Fan(50, -24, 5, i => p.Lock($"M0 0 C-16 -70 10 -110 {70 - i * 4} -{112 + i * 6}", 34, p.Accent)));

    public static void Trident(Pen p) => p.At(0, -130, () =>
        p.Fan(-36, 36, 3, _ => p.Shape(Outline.Sym("M0 -160 L22 -100 L10 -84 L14 0 L0 0"), p.Metal)));

    public static void FoxTails(Pen p) => p.Both(() =>
    {
        Outline spine = "M112 -60 C160 40 130 160 150 290";
        // The offset cycles through -11, 0 and 11, which staggers the hair marks.
        p.Shape(spine.Leaf(54), White, () => p.Along(spine, 16, i => p.Strokes(Grey, 3, $"M0 {i % 3 * 11 - 11} l24 4")));
    });

    public static void Peacock(Pen p) => p.At(0, -70, () => p.Fan(-66, 66, 7, _ =>
    {
        // Feather, gold, sky and navy are stacked from largest to smallest, so each leaves a ring
        // of the one below.
        p.Strands(Outline.Sym("M0 -226 C56 -190 30 -120 6 -30 L0 -30"), Green, 7);
        p.Flat(Outline.Oval(0, -166, 20, 27), Gold);
        p.Flat(Outline.Oval(0, -162, 13, 17), Sky);
        p.Dot(0, -159, 8, Navy);
    }));

    /// <summary>
    /// Placed on one side only, without Both.
    /// </summary>
    public static void Blossom(Pen p) => p.Flower(-98, -84, 32, p.Accent);
}
