/*
 * Guards the art tools in two ways: a small bitmap goes through PalettePng and back to prove that
 * no pixel changes, and the border of each shipped figure is scanned for paint.
 */
using Ruze.Tools.Art.Portraits;
using SkiaSharp;

namespace Ruze.Tools.Tests.Art;

public class PortraitTests
{
    [Fact]
    public void A_palette_png_decodes_to_the_same_pixels_when_the_colours_fit()
    {
        using var picture = new SKBitmap(3, 2);
        picture.Pixels = [SKColors.Red, SKColors.Empty, SKColors.Blue, new SKColor(0, 255, 0, 128), SKColors.Red, SKColors.White];

        using var decoded = SKBitmap.Decode(PalettePng.Encode(picture, colours: 16));

        Assert.Equal(picture.Pixels, decoded.Pixels);
    }

    [Fact]
    public void No_shipped_figure_is_cut_off_at_the_top_or_the_sides()
    {
        var figures = Directory.GetFiles(Repo.PathTo("assets", "lihuibig"), "*_B.png");

        Assert.NotEmpty(figures);
        Assert.DoesNotContain(figures, TouchesAnEdge);
    }

    private static bool TouchesAnEdge(string file)
    {
        using var figure = SKBitmap.Decode(file);
        // Alpha up to 32 of 255 passes as unpainted, so a faint fringe on the border is no fault.
        bool Painted(int x, int y) => figure.GetPixel(x, y).Alpha > 32;
        // The bottom row is left out, but for its two corners.
        return Enumerable.Range(0, figure.Width).Any(x => Painted(x, 0))
            || Enumerable.Range(0, figure.Height).Any(y => Painted(0, y) || Painted(figure.Width - 1, y));
    }
}
