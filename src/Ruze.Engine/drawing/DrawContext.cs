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

    /// <summary>Takes a point of the node to the surface's pixels.</summary>
    internal Matrix3x2 Matrix { get; init; }

    /// <summary>The pixels of the surface that no clip hides.</summary>
    internal Rect InSight { get; init; }

    /// <summary>Set when more frames will follow, so that a graphic may draw a makeshift now and ask for another.</summary>
    internal LiveRenderer? Live { get; init; }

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
    /// Stretches a picture over an area. One that shows upright and at its own size is moved to the nearest whole pixel:
    /// copying is sharper than filtering, and several times faster without a graphics card.
    /// </summary>
    public void DrawPicture(SKImage picture, SKRect area, SKPaint paint)
    {
        if (Matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 }
            && Math.Abs((area.Width * Matrix.M11) - picture.Width) < 1
            && Math.Abs((area.Height * -Matrix.M22) - picture.Height) < 1)
        {
            Copy(picture, Vector2.Transform(new Vector2(area.Left, -area.Top), Matrix), paint);
            ApplyMatrix();
        }
        else
        {
            Canvas.DrawImage(picture, area, Smooth, paint);
        }
    }

    /// <summary>Puts the picture's upper left corner on the surface's nearest pixel, and leaves the canvas in pixels.</summary>
    internal void Copy(SKImage picture, Vector2 corner, SKPaint? paint)
    {
        // A little over a half, so that a corner between two pixels goes the same way whatever the rounding errors.
        const float Half = 0.51f;
        Canvas.ResetMatrix();
        Canvas.DrawImage(picture, MathF.Floor(corner.X + Half), MathF.Floor(corner.Y + Half), SKSamplingOptions.Default, paint);
    }

    /// <summary>The second column is negated: graphics draw with y pointing down.</summary>
    internal void ApplyMatrix() =>
        Canvas.SetMatrix(new SKMatrix(Matrix.M11, -Matrix.M21, Matrix.M31, Matrix.M12, -Matrix.M22, Matrix.M32, 0, 0, 1));

    /// <summary>The context of a child.</summary>
    internal DrawContext Enter(Node child)
    {
        var matrix = child.LocalMatrix * Matrix;
        var rect = child.Rect;
        float stretch = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return this with
        {
            Matrix = matrix,
            Bounds = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y),
            NodeScale = stretch / DeviceScale,
            Opacity = Opacity * Math.Min(child.Opacity, 1),
            Shading = child.Shading == Shading.None ? Shading : child.Shading,
        };
    }
}
