using SkiaSharp;

namespace Ruze.Engine.Tests.Drawing;

public sealed class SpriteTests
{
    /// <summary>
    /// WebP shrinks while it decodes; PNG is decoded whole and then resized; vector art is painted. All must give the same
    /// raster, in whichever order of bytes the surface asks for.
    /// </summary>
    [Theory]
    [InlineData("webp", SKColorType.Bgra8888)]
    [InlineData("webp", SKColorType.Rgba8888)]
    [InlineData("png", SKColorType.Bgra8888)]
    [InlineData("png", SKColorType.Rgba8888)]
    [InlineData("svg", SKColorType.Rgba8888)]
    public void A_picture_is_rasterised_smaller_without_losing_its_colours(string format, SKColorType order)
    {
        var sprite = Sprite.Decode("halves", Halves(format));

        using var raster = sprite.Rasterise(new SKSizeI(200, 100), order);
        using var pixels = raster.PeekPixels();

        Assert.Equal((200, 100, order), (pixels.Width, pixels.Height, pixels.ColorType));
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(50, 50));
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(150, 50));
    }

    /// <summary>A picture of 400 by 200, red on the left and blue on the right.</summary>
    private static byte[] Halves(string format)
    {
        if (format == "svg")
        {
            return """
                <svg xmlns="http://www.w3.org/2000/svg" width="400" height="200">
                <rect width="200" height="200" fill="red"/><rect x="200" width="200" height="200" fill="blue"/></svg>
                """u8.ToArray();
        }

        using var bitmap = new SKBitmap(400, 200);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(200, 0, 200, 200, new SKPaint { Color = SKColors.Blue });
        }

        using var data = bitmap.Encode(format == "webp" ? SKEncodedImageFormat.Webp : SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
