/*
 * Turns a finished landscape into a scroll or book cover by cutting a detail from it and mounting
 * it on patterned cloth. Scroll and Book only describe what to paint; Mount creates the canvas,
 * runs their callback and returns the image. The callbacks paint in order, cloth, brocade,
 * picture, then frames and fittings, as each layer covers part of the one before. The tables pair
 * a place's number with the Left that the two methods expect.
 */
using SkiaSharp;
using static Ruze.Tools.Art.Scenery.Pigment;

namespace Ruze.Tools.Art.Scenery;

/// <summary>Details of the landscapes, mounted as the campaign's scrolls and the biographies' books.</summary>
internal static class Covers
{
    /// <summary>The battlefield's number and the left edge of the detail, for each volume.</summary>
    public static readonly (int Place, int Left)[] Volumes = [(1, 0), (6, 0), (10, 1360), (12, 0), (3, 0)];

    /// <summary>
    /// Left is where a scroll's detail would begin; Book moves in by a further 60. At 1360 a
    /// scroll's 560 wide detail ends at 1920.
    /// </summary>
    public static readonly (int Place, int Left, SKColor Cloth)[] Books =
    [
        (1, 0, Gold.Mix(Rust, .5f)), (2, 0, Jade), (9, 1360, Ink.Mix(Slate, .4f)), (5, 0, Blue), (11, 0, Blue.Mix(Ink, .3f)),
        (3, 0, Rust), (8, 0, Vermilion.Mix(Blue, .45f)), (6, 0, Vermilion), (4, 1360, Teal), (10, 0, Wood), (13, 1360, Ochre),
    ];

    public static SKImage Scroll(SKImage place, int left) => Mount(360, 640, canvas =>
    {
        Block(canvas, SKRect.Create(16, 12, 328, 612), Slate.Mix(Jade, .3f));
        Brocade(canvas, SKRect.Create(16, 12, 328, 612));
        var window = SKRect.Create(36, 44, 288, 548);
        // The detail and the window have nearly the same proportions, 560 by 1066 against 288 by
        // 548, so the picture shrinks without being stretched. Change both together.
        Inset(canvas, place, SKRect.Create(left, 0, 560, 1066), window);
        SKColor[] roomForTitle = [Paper.Thin(.92f), Paper.Thin(0)];
        // The gradient is placed in canvas coordinates, not the window's. Clamping holds the paper
        // at .92 above y 120 and leaves the picture clear below 260.
        using var sky = SKShader.CreateLinearGradient(new(0, 120), new(0, 260), roomForTitle, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sky };
        canvas.DrawRect(window, paint);
        Frame(canvas, window, Gold, 3);
        foreach (int top in (int[])[4, 616])
        {
            Block(canvas, SKRect.Create(1, top - 2, 358, 22), Gold, 6);
            Block(canvas, SKRect.Create(14, top, 332, 18), Wood, 4);
            Block(canvas, SKRect.Create(16, top + 3, 328, 4), White.Thin(.25f), 2);
        }
    });

    public static SKImage Book(SKImage place, int left, SKColor cloth) => Mount(320, 460, canvas =>
    {
        // The pages lie 7 to the right of and below the cloth, which covers the rest and leaves
        // only a thin edge showing.
        Block(canvas, SKRect.Create(8, 8, 311, 451), Paper.Mix(Ochre, .3f), 5);
        Block(canvas, SKRect.Create(1, 1, 311, 451), cloth, 5);
        Brocade(canvas, SKRect.Create(1, 1, 311, 451));
        var window = SKRect.Create(46, 28, 172, 398);
        Inset(canvas, place, SKRect.Create(left + 60, 60, 432, 1000), window);
        Frame(canvas, window, Gold, 3);
        Block(canvas, SKRect.Create(230, 28, 64, 300), Paper);
        Frame(canvas, SKRect.Create(234, 32, 56, 292), Vermilion, 1.5f);
        Block(canvas, SKRect.Create(29, 1, 2.5f, 451), Paper);
        for (int y = 45; y < 450; y += 121)
            Block(canvas, SKRect.Create(1, y, 32, 3), Paper, 1);
    });

    /// <summary>
    /// The canvas belongs to the surface and must not be used after draw returns. The snapshot
    /// outlives the disposed surface, and the caller has to dispose of it. Nothing fills the
    /// background first, so areas that draw leaves out stay transparent.
    /// </summary>
    private static SKImage Mount(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// Mipmaps matter because the details shrink to about half or less; plain linear sampling would
    /// skip pixels and make fine brushwork grainy.
    /// </summary>
    private static void Inset(SKCanvas canvas, SKImage place, SKRect detail, SKRect window) =>
        canvas.DrawImage(place, detail, window, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    private static void Block(SKCanvas canvas, SKRect area, SKColor colour, float corner = 0)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawRoundRect(area, corner, corner, paint);
    }

    private static void Frame(SKCanvas canvas, SKRect area, SKColor colour, float width)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        canvas.DrawRect(area, paint);
    }

    private static void Brocade(SKCanvas canvas, SKRect area)
    {
        using var thread = new SKPaint { Color = Gold.Thin(.22f), IsAntialias = true, IsStroke = true };
        canvas.Save();
        canvas.ClipRect(area);
        // Rows are 10 apart, with every second one shifted by 10, so circles of radius 10 overlap
        // like scales. The grid counts from the canvas origin, and the clip trims it to the area.
        // Restore lifts the clip, which would otherwise cut off everything painted later.
        for (int row = 0; row * 10 < area.Bottom + 10; row++)
        {
            for (int x = row % 2 * 10; x < area.Right + 10; x += 20)
                canvas.DrawCircle(x, row * 10, 10, thread);
        }

        canvas.Restore();
    }
}
