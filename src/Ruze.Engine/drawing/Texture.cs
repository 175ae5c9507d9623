using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Eight bits a channel, not premultiplied.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A);

/// <summary>A picture whose pixels can be rewritten. Pixel arrays run row by row from the bottom row up.</summary>
public sealed class Texture(int width, int height)
{
    private readonly Pixel[] topDown = new Pixel[width * height];
    private SKImage? image;

    public int Width => width;

    public int Height => height;

    /// <summary>Counts the writes, so that a view can tell when to draw again.</summary>
    internal int Version { get; private set; }

    internal SKImage Image => image ??= SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(topDown.AsSpan()));

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A private copy of a sprite at its native size.</summary>
    public static Texture CopyOf(Sprite sprite)
    {
        using var raster = sprite.Rasterise(sprite.RasterSize(sprite.Size));
        var copy = new Texture(raster.Width, raster.Height);
        using var bitmap = new SKBitmap(copy.Format);
        raster.ReadPixels(copy.Format, bitmap.GetPixels());
        MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()).CopyTo(copy.topDown);
        return copy;
    }

    public Pixel[] GetPixels()
    {
        var pixels = new Pixel[topDown.Length];
        CopyUpsideDown(topDown, pixels);
        return pixels;
    }

    public void SetPixels(ReadOnlySpan<Pixel> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, topDown.Length);
        CopyUpsideDown(pixels, topDown);
        image?.Dispose();
        image = null;
        Version++;
    }

    private void CopyUpsideDown(ReadOnlySpan<Pixel> from, Span<Pixel> to)
    {
        for (int row = 0; row < height; row++)
            from.Slice(row * width, width).CopyTo(to[((height - 1 - row) * width)..]);
    }
}
