/*
 * Draws each control's glyph in paper with an ink edge and scales it to 96 units; a key of Glyphs
 * is the sprite's file name.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>Plain glyphs for the common controls; the button brings its own plate.</summary>
internal sealed class ControlIcons : IIconSet
{
    /// <summary>
    /// The arc runs clockwise the long way round, from the right to the top, where the arrowhead
    /// covers its end.
    /// </summary>
    private static string Turning => Rod("M30 8A31 31 0 1 1 6 -30", Paper, 9) + Shape("M33 -20L-1 -13L8 -46Z", Paper);

    /// <summary>
    /// The strokes of length .1 are the dots of the question mark and the i: the round caps set by
    /// Icon.ToSvg make them visible.
    /// </summary>
    private static Dictionary<string, string> Glyphs => new()
    {
        ["back"] = Shape("M-40 -8L-8 -36V-19Q40 -18 38 34Q24 2 -8 4V20Z", Paper, 3),
        ["help"] = Rod("M-19 -18Q-18 -36 0 -36T19 -19Q19 -8 6 -2Q0 2 0 12M0 34v.1", Paper, 11),
        ["replay"] = Turning + Shape("M-10 -10L10 2L-10 14Z", Paper),
        ["refresh"] = Turning,
        ["plus"] = Rod("M-30 0H30M0 -30V30", Paper, 12),
        ["check"] = Rod("M-31 2L-9 25L32 -25", Paper, 12),
        ["next"] = Rod("M-14 -31L17 0L-14 31", Paper, 12),
        ["info"] = Rod("M0 -32v.1M-8 -8H1V32M-12 33H14", Paper, 11),
        ["flag"] = Shape("M-24 -34Q-8 -40 6 -33T36 -31V8Q20 13 6 6T-24 6Z", Paper, 3) + Rod("M-26 -37V38", Paper, 6),
    };

    public IEnumerable<Icon> Draw() => Glyphs.Select(pair => Icon.Square($"Icons/{pair.Key}", 96, pair.Value));
}
