/*
 * Turns outlines into SVG elements and wraps finished art in groups. Circle, Oval, Box and Star
 * return only path data, to be passed to Shape, Flat, Line or Rod; these return elements, which
 * At, Faint, Paired and Around can then wrap. Mixing up the two kinds gives broken SVG, though
 * both are strings.
 */
namespace Ruze.Tools.Art.Icons;

/// <summary>Writes SVG fragments, which are joined with +. A motif fills a square of 100 round the origin, y down.</summary>
internal static class Pen
{
    /// <summary>
    /// The edge is centred on the outline, so half of it lies outside: 1.25 by default.
    /// </summary>
    public static string Shape(string outline, Dye dye, float edge = 2.5f) =>
        $"""<path d="{outline}" fill="{dye.Fill}" stroke="{Dye.Ink.Plain}" stroke-width="{edge}"/>""" + "\n";

    public static string Flat(string outline, Dye dye) => $"""<path d="{outline}" fill="{dye.Fill}"/>""" + "\n";

    /// <summary>
    /// Has no fill of its own; the group in Icon.ToSvg sets it to none. The colour is plain because
    /// a gradient fitted to the bounds is not painted on a level or upright line, whose bounds have
    /// no area.
    /// </summary>
    public static string Line(string course, Dye dye, float width = 2) =>
        $"""<path d="{course}" stroke="{dye.Plain}" stroke-width="{width}"/>""" + "\n";

    /// <summary>A thick line with an ink edge.</summary>
    public static string Rod(string course, Dye dye, float width) => Line(course, Dye.Ink, width + 4.5f)
        + Line(course, dye, width);

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, since an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {radiusX * 2} 0a{radiusX} {radiusY} 0 1 0 {-radiusX * 2} 0Z";

    /// <summary>
    /// The point is the centre, not a corner. The corner must be at most half the shorter side, or
    /// the straight parts turn negative.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float corner = 2)
    {
        float across = width - 2 * corner, down = height - 2 * corner, c = corner;
        return $"M{x - across / 2} {y - height / 2}h{across}q{c} 0 {c} {c}v{down}q0 {c} {-c} {c}"
            + $"h{-across}q{-c} 0 {-c} {-c}v{-down}q0 {-c} {c} {-c}Z";
    }

    /// <summary>
    /// Outer and inner corners alternate clockwise from the top. Star(4, 14, 4) has eight, 45
    /// degrees apart: (0, -14), then (2.8, -2.8).
    /// </summary>
    public static string Star(int points, float outer, float inner) => Repeat(points * 2, i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
        float radius = i % 2 == 0 ? outer : inner;
        return $"{(i == 0 ? 'M' : 'L')}{radius * sin:0.#} {-radius * cos:0.#}";
    }) + "Z";

    /// <summary>
    /// The stroke in the letters' own colour thickens them a little: .8 at size 48.
    /// </summary>
    public static string Text(string text, float x, float y, float size, Dye dye)
    {
        string outline = Calligraphy.Outline(text, x, y, size);
        return $"""<path d="{outline}" fill="{dye.Plain}" stroke="{dye.Plain}" stroke-width="{size / 60:0.#}"/>""" + "\n";
    }

    /// <summary>Display lettering with an ink edge, which reads on any ground.</summary>
    public static string Headline(string text, float size, Dye dye)
    {
        string outline = Calligraphy.Outline(text, 0, 0, size);
        // The ink goes first, and the fill covers its inner half. At size 100 it is 13 wide, so
        // 6.5 stands out, less 1.4 under the letters' own stroke.
        return Line(outline, Dye.Ink, size * .13f)
            + $"""<path d="{outline}" fill="{dye.Fill}" stroke="{dye.Fill}" stroke-width="{size / 36:0.#}"/>""" + "\n";
    }

    /// <summary>
    /// SVG applies the list from the right: scale, turn, then shift, so x and y are neither scaled
    /// nor turned. Edges scale with the art.
    /// </summary>
    public static string At(this string art, float x, float y, float scale = 1, float turn = 0) =>
        $"<g transform=\"translate({x} {y}) rotate({turn}) scale({scale})\">\n{art}</g>\n";

    public static string Scaled(this string art, float scale) => art.At(0, 0, scale);

    public static string Turned(this string art, float degrees) => art.At(0, 0, 1, degrees);

    /// <summary>
    /// The opacity is set on the group, so overlapping parts fade as one and do not show through
    /// each other.
    /// </summary>
    public static string Faint(this string art, float opacity) => $"<g opacity=\"{opacity}\">\n{art}</g>\n";

    /// <summary>The art and its mirror image.</summary>
    public static string Paired(this string art) => $"{art}<g transform=\"scale(-1 1)\">\n{art}</g>\n";

    /// <summary>Copies of the art, turned evenly about the origin.</summary>
    public static string Around(this string art, int count) => Repeat(count, i => art.Turned(360f * i / count));

    /// <summary>
    /// The index runs from 0, and a count of 0 gives an empty string.
    /// </summary>
    public static string Repeat(int count, Func<int, string> art) => string.Concat(Enumerable.Range(0, count).Select(art));
}
