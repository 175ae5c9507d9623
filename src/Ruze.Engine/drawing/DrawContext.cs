using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>
/// What a graphic draws with. The canvas has its origin at the node's pivot and, as Skia likes it, y pointing down.
/// </summary>
/// <param name="Canvas">Set to the node's local space.</param>
/// <param name="Bounds">The node's rectangle in that space.</param>
/// <param name="DeviceScale">Pixels for each canvas unit.</param>
/// <param name="NodeScale">How much the node and its parents enlarge it.</param>
/// <param name="Opacity">The opacity of the node and its parents together.</param>
/// <param name="Shading">The nearest shading on or above the node.</param>
public readonly record struct DrawContext(
    SKCanvas Canvas, SKRect Bounds, float DeviceScale, float NodeScale, float Opacity, Shading Shading)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The processor draws, not a graphics card.</summary>
    internal bool IsSoftware { get; init; }

    /// <summary>
    /// Pixels for each local unit at which to rasterise: exact at rest, and in steps of two while the node is scaled,
    /// so that an animation doesn't rasterise anew in every frame.
    /// </summary>
    public float RasterScale => DeviceScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(NodeScale, 0.002f)) - 0.2f));

    /// <summary>A plain colour as it shows under the inherited opacity and shading.</summary>
    public SKColor Shade(Color color)
    {
        if (Shading == Shading.Disabled)
            color = new Color(color.Luminance, color.Luminance, color.Luminance, color.A);

        float light = Shading.Brightness();
        return new Color(color.R * light, color.G * light, color.B * light, color.A * Opacity).ToSkia();
    }

    /// <summary>
    /// The shared paint, set up to draw a picture multiplied by <paramref name="tint"/>. Valid until the next call.
    /// </summary>
    public SKPaint PicturePaint(Color tint, bool grey = false) =>
        Paints.ForPicture(tint.WithAlpha(tint.A * Opacity), Shading.Brightness(), grey || Shading == Shading.Disabled);

    /// <summary>The shared paint, set up to fill with a plain colour. Valid until the next call.</summary>
    public SKPaint FillPaint(Color color) => Paints.ForFill(Shade(color));

    /// <summary>
    /// Stretches a picture over an area. In software, one that shows upright and at its own size is moved to the nearest
    /// whole pixel: copying is several times faster there than filtering.
    /// </summary>
    public void DrawPicture(SKImage picture, SKRect area, SKPaint paint)
    {
        if (IsSoftware && Canvas.TotalMatrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } matrix
            && Math.Abs((area.Width * matrix.ScaleX) - picture.Width) < 1
            && Math.Abs((area.Height * matrix.ScaleY) - picture.Height) < 1)
        {
            float left = MathF.Round((area.Left * matrix.ScaleX) + matrix.TransX);
            float top = MathF.Round((area.Top * matrix.ScaleY) + matrix.TransY);
            Canvas.ResetMatrix();
            Canvas.DrawImage(picture, left, top, SKSamplingOptions.Default, paint);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            Canvas.DrawImage(picture, area, Smooth, paint);
        }
    }
}
