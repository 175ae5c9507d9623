using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>How the canvas lies, as large as fits and centred, on a surface whose y points down.</summary>
public readonly record struct Letterbox(float Width, float Height)
{
    /// <summary>Surface pixels for each canvas unit.</summary>
    public float Scale => Math.Min(Width / Space.Width, Height / Space.Height);

    public Matrix3x2 CanvasToSurface => new(Scale, 0, 0, -Scale, Width / 2, Height / 2);

    public SKRect Area => SKRect.Create(
        (Width - (Space.Width * Scale)) / 2, (Height - (Space.Height * Scale)) / 2, Space.Width * Scale, Space.Height * Scale);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - (Width / 2), (Height / 2) - pixel.Y) / Scale;

    public Vector2 ToSurface(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToSurface);
}
