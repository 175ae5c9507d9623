namespace Ruze.Engine.Scene;

/// <summary>An upright rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>Larger than anything that is drawn, yet small enough to calculate with.</summary>
    public static readonly Rect Boundless = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => !(Min.X < Max.X && Min.Y < Max.Y);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect MovedBy(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The upright rectangle that encloses this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Center, matrix);
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}
