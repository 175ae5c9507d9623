/*
 * Turns one noise picture, made on first use and then kept, into an alpha mask whose threshold
 * moves with the factor, and draws a picture or plain colour through it.
 */
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Draws with holes eaten in, like ink drying out of a brush stroke.</summary>
internal static class DissolveMask
{
    private const float EdgeSharpness = 8;

    private static readonly Lazy<SKImage> Noise = new(MakeNoise);

    /// <summary>Draws the picture, or else the paint's colour: all of it at factor 0 and nothing at 1.</summary>
    public static void Draw(SKCanvas canvas, SKImage? picture, SKRect area, SKPaint paint, float factor)
    {
        // The mask's alpha is 8 * red + offset, cut to 0 to 1. Factor 0 gives offset 1, opaque
        // everywhere; factor 1 gives -8, clear even at red 1; factor 0.5 gives -3.5, a soft edge
        // between red 0.4375 and 0.5625.
        float offset = 1 - (factor * (EdgeSharpness + 1));
        using var threshold = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, EdgeSharpness, 0, 0, 0, offset]);
        using var noise = Stretched(Noise.Value, area);
        using var mask = noise.WithColorFilter(threshold);
        // Opaque here, because drawing applies the paint's own alpha, which would otherwise count
        // twice.
        using var whole = picture is null ? SKShader.CreateColor(paint.Color.WithAlpha(255)) : Stretched(picture, area);
        using var eaten = SKShader.CreateBlend(SKBlendMode.DstIn, whole, mask);
        paint.Shader = eaten;
        canvas.DrawRect(area, paint);
        // The paint outlives this call, but the shader is disposed on return.
        paint.Shader = null;
    }

    private static SKShader Stretched(SKImage picture, SKRect area) => picture.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateScaleTranslation(area.Width / picture.Width, area.Height / picture.Height, area.Left, area.Top));

    private static SKImage MakeNoise()
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 144));
        using var clouds = SKShader.CreatePerlinNoiseFractalNoise(0.02f, 0.09f, 3, 7);
        // Stretches red from 0.25 to 0.75 over the full range, and makes every pixel opaque.
        using var contrast = SKColorFilter.CreateColorMatrix([2, 0, 0, 0, -0.5f, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        using var paint = new SKPaint { Shader = clouds, ColorFilter = contrast };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
