namespace Ruze.Engine.Drawing;

/// <summary>What drawing something came to.</summary>
/// <param name="Area">Holds all that it would paint if it were wholly in sight, in pixels of the surface.</param>
/// <param name="Cost">The work that it took, counted in pixels filled.</param>
internal readonly record struct Footprint(Rect Area, float Cost)
{
    /// <summary>Handing one drawing to the graphics driver takes about as long as filling this many pixels.</summary>
    private const float CostOfACall = 15_000;

    public static readonly Footprint None = new(new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue)), 0);

    public bool IsInSight => Cost > 0;

    public static Footprint operator +(Footprint one, Footprint other) => new(one.Area.Union(other.Area), one.Cost + other.Cost);

    public static Footprint OfOneDrawing(Rect area, Rect inSight) =>
        new(area, area.Intersection(inSight) is { IsEmpty: false } seen ? CostOf(seen) : 0);

    public static float CostOf(Rect drawing) => CostOfACall + (drawing.Width * drawing.Height);

    public Footprint Within(Rect window) => Area.Intersection(window) is { IsEmpty: false } rest ? new(rest, Cost) : None;
}
