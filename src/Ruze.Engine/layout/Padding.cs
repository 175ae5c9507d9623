/*
 * Holds four edge widths, totals them per axis and shrinks rectangles by them.
 */
namespace Ruze.Engine.Layout;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Padding(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Y grows upwards, so Bottom raises Min and Top lowers Max.
    /// </summary>
    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
