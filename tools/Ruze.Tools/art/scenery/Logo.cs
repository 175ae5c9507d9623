using Ruze.Tools.Art.Icons;
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>
/// The title lettering, as written with a large and rather dry brush, and its seal. Both are written in the traditional
/// script, "躍陣" and "三國", and the game's table writes their simplified twins.
/// </summary>
internal static class Logo
{
    private const int Width = 900, Height = 460, SealLeft = 790;

    public static SKImage Lettering(bool simplified) => Draw(simplified).Subset(new SKRectI(0, 0, SealLeft, Height));

    /// <summary>A picture of its own, since the title screen stamps it after the lettering is written.</summary>
    public static SKImage Seal(bool simplified) => Draw(simplified).Subset(new SKRectI(SealLeft, 252, SealLeft + 96, 428));

    private static SKImage Draw(bool simplified)
    {
        using var clean = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(clean))
        {
            canvas.Clear();
            Character(canvas, Written("躍", simplified), 235, 215, 410);
            Character(canvas, Written("陣", simplified), 612, 245, 360);
            Stamp(canvas, Written("國", simplified));
        }

        using var brushed = new SKBitmap(Width, Height);
        var pixels = clean.Pixels;
        brushed.Pixels = [.. Enumerable.Range(0, pixels.Length).Select(i => Roughen(pixels, i % Width, i / Width))];
        return SKImage.FromBitmap(brushed);
    }

    /// <param name="mark">As the traditional script writes it.</param>
    private static string Written(string mark, bool simplified) => simplified ? SimplifiedTwins.Simplified(mark) : mark;

    // Dragging the glyph along a slant thickens it as a flat-held brush would: broad one way, fine the other.
    private static void Character(SKCanvas canvas, string text, float x, float y, float size)
    {
        using var path = SKPath.ParseSvgPathData(Calligraphy.Outline(text, 0, 0, size));
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        for (int drag = -2; drag <= 2; drag++)
        {
            canvas.Save();
            canvas.Translate(x + drag, y + drag * .45f);
            canvas.Skew(-.05f, -.07f);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }

    private static void Stamp(SKCanvas canvas, string guo)
    {
        using var paint = new SKPaint { Color = Vermilion, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(SealLeft + 6, 262, 84, 156), 10, 10, paint);
        paint.Color = White;
        string legend = Calligraphy.Outline("三", 838, 304, 70) + Calligraphy.Outline(guo, 838, 372, 72);
        using var path = SKPath.ParseSvgPathData(legend);
        canvas.DrawPath(path, paint);
    }

    private static SKColor Roughen(SKColor[] pixels, int x, int y)
    {
        float u = x + 4 * Noise.Signed(x * 2.2f, y * 2.2f), v = y + 4 * Noise.Signed(x * 2.2f + 170, y * 2.2f);
        SKColor Pixel(int dx, int dy) =>
            pixels[Math.Clamp((int)v + dy, 0, Height - 1) * Width + Math.Clamp((int)u + dx, 0, Width - 1)];
        float cover = float.Lerp(float.Lerp(Pixel(0, 0).Alpha, Pixel(1, 0).Alpha, u % 1),
            float.Lerp(Pixel(0, 1).Alpha, Pixel(1, 1).Alpha, u % 1), v % 1) / 255;
        float bristles = Noise.At(x * .5f, (y + x * .14f) * 13), dryness = Noise.At(x * .6f + 40, y * .6f);
        float skipped = Noise.Ramp(.6f, .75f, bristles) * Noise.Ramp(.45f, .7f, dryness) * (x < SealLeft ? 1 : .3f);
        return (Pixel(0, 0).Alpha > 0 ? Pixel(0, 0) : Ink).Thin(cover * (1 - skipped * .85f));
    }
}
