/*
 * Draws a label from a cached image. Each draw gathers how the label looks now and compares it
 * with what the image was painted from; a difference disposes the old image and paints a new one
 * through the label's own text drawing. Forget releases the image, and the next draw paints it
 * again.
 */
using SkiaSharp;

namespace Ruze.Engine.Text;

/// <summary>
/// A label's text as a picture, for while it grows or shrinks: drawn as text, every glyph would be rasterised anew in
/// every frame.
/// </summary>
internal sealed class TextPicture(Label label)
{
    private SKImage? picture;
    private (TextLayout, float Shown, bool Bold, Color, Color Outline, float OutlineWidth, Rect, float Density) pictureOf;

    public void Draw(in DrawContext context)
    {
        var extent = label.Extent;
        float density = Math.Clamp(context.RasterScale, context.DeviceScale, 2 * context.DeviceScale);
        // Opaque, because the label's alpha goes into the paint below: a fade reuses the picture.
        var color = label.Color.WithAlpha(1);
        var look = (label.Layout, label.ShownShare, label.Bold, color, label.OutlineColor, label.OutlineWidth, extent, density);
        if (picture is null || pictureOf != look)
        {
            Forget();
            (picture, pictureOf) = (Paint(extent, density, color), look);
        }

        var area = SKRect.Create(extent.Min.X, -extent.Max.Y, picture.Width / density, picture.Height / density);
        context.DrawPicture(picture, area, context.PicturePaint(Color.White.WithAlpha(label.Alpha)));
    }

    public void Forget()
    {
        picture?.Dispose();
        picture = null;
    }

    private SKImage Paint(Rect extent, float density, Color color)
    {
        // The cast drops the fraction and the added pixel covers it: 10.3 units at density 2 give
        // 21 pixels, drawn as 10.5 units.
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(extent.Width * density) + 1, (int)(extent.Height * density) + 1));
        surface.Canvas.Scale(density);
        surface.Canvas.Translate(-extent.Min.X, extent.Max.Y);
        label.DrawText(new DrawContext(surface.Canvas, default, density, 1, 1, Shading.None), color);
        return surface.Snapshot();
    }
}
