using SkiaSharp;

namespace Ruze.Engine.Tests.Drawing;

public sealed class SpriteTests
{
    /// <summary>WebP shrinks while it decodes; PNG is decoded whole and then resized. Both must give the same raster.</summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Webp)]
    [InlineData(SKEncodedImageFormat.Png)]
    public void A_bitmap_is_rasterised_smaller_without_losing_its_colours(SKEncodedImageFormat format)
    {
        var sprite = Sprite.Decode("halves", Halves(format));

        using var pixels = sprite.Raster(new Vector2(200, 100)).PeekPixels();

        Assert.Equal((200, 100), (pixels.Width, pixels.Height));
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(50, 50));
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(150, 50));
    }

    /// <summary>A picture of 400 by 200, red on the left and blue on the right.</summary>
    private static byte[] Halves(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(400, 200);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(200, 0, 200, 200, new SKPaint { Color = SKColors.Blue });
        }

        using var data = bitmap.Encode(format, 100);
        return data.ToArray();
    }
}
