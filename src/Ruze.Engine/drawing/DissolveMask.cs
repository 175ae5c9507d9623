using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Eats holes into the current layer, like ink drying out of a brush stroke.</summary>
internal static class DissolveMask
{
    private const float EdgeSharpness = 8;

    private static readonly Lazy<SKImage> Noise = new(MakeNoise);

    /// <summary>Leaves everything at factor 0 and nothing at 1.</summary>
    public static void Apply(SKCanvas canvas, SKRect area, float factor)
    {
        float offset = 1 - (factor * (EdgeSharpness + 1));
        using var threshold = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, EdgeSharpness, 0, 0, 0, offset]);
        using var paint = new SKPaint { BlendMode = SKBlendMode.DstIn, ColorFilter = threshold };
        canvas.DrawImage(Noise.Value, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static SKImage MakeNoise()
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 144));
        using var clouds = SKShader.CreatePerlinNoiseFractalNoise(0.02f, 0.09f, 3, 7);
        using var contrast = SKColorFilter.CreateColorMatrix([2, 0, 0, 0, -0.5f, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        using var paint = new SKPaint { Shader = clouds, ColorFilter = contrast };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
