/*
 * Draws one eye per style by giving the shared Eye method two lid curves and an iris radius. Eye
 * paints from the inside out: white, iris, pupil, lid shadow and highlight, then the ink lines
 * over their edges.
 */
using Ruze.Tools.Art.Portraits.Brush;
using SkiaSharp;
using static Ruze.Tools.Art.Portraits.Brush.Pigments;

namespace Ruze.Tools.Art.Portraits.Head;

/// <summary>Each draws the eye on the viewer's right; the face mirrors it.</summary>
internal static class Eyes
{
    /// <summary>
    /// The two strings form one closed path, so the lower lid must begin with a curve from the
    /// upper lid's last point and end on its first, here 17 7.
    /// </summary>
    public static readonly Part Bright = p => Eye(p, "M17 7 C24 -12 50 -16 68 -8", "C58 10 36 14 17 7Z", 11.5f);
    public static readonly Part Keen = p => Eye(p, "M16 7 C26 -8 48 -13 70 -11", "C60 9 36 13 16 7Z", 10.5f);
    public static readonly Part Phoenix = p => Eye(p, "M16 8 C28 -8 52 -8 72 -12", "C58 8 38 12 16 8Z", 10);
    public static readonly Part Kind = p => Eye(p, "M18 5 C28 -10 52 -10 66 4", "C52 7 34 9 18 5Z", 9);
    public static readonly Part Sly = p => Eye(p, "M16 8 C30 -4 50 -7 72 -9", "C56 7 36 9 16 8Z", 7.5f);
    public static readonly Part Fierce = p => Eye(p, "M19 8 C32 -4 50 -12 67 -15", "C68 12 40 20 19 8Z", 9);
    public static readonly Part Round = p => Eye(p, "M22 4 C26 -18 56 -22 63 -4", "C62 20 28 22 22 4Z", 9.5f);

    public static readonly Part Lashed = p =>
    {
        Eye(p, "M17 9 C22 -13 48 -17 68 -8", "C60 11 36 16 17 9Z", 12.5f);
        p.Strokes(Ink, 6, "M46 -12 Q66 -6 81 -21");
    };

    private static void Eye(Pen p, string upperLid, string lowerLid, float iris)
    {
        Outline eye = $"{upperLid} {lowerLid}";
        p.Fill(eye, SKColors.White);
        p.Inside(eye, () =>
        {
            // With Facing 1 the iris sits at 39 and with -1 at 43; mirrored, 43 lands at -43, so
            // both eyes look the same way instead of squinting.
            var x = 41 - 2 * p.Facing;
            p.Dot(x, -1, iris, Brown.Dark(.45f));
            p.Dot(x, -2, iris * .62f, Ink);
            p.Line(upperLid, 0x30200c2c, 11);
            // Comes after the lid shadow, which would otherwise dim it.
            p.Dot(x - 4 * p.Facing, -2, iris * .24f, SKColors.White);
        });
        p.Line(eye, Ink, 2);
        p.Strokes(Ink, 6.5f, upperLid);
        // The crease reuses the upper lid, raised by 7, so it fits any eye shape.
        p.At(1, -7, () => p.Strokes(0x70501820, 2, upperLid));
    }
}
