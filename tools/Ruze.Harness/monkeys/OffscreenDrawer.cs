using SkiaSharp;
using static Ruze.Harness.PlayException;

namespace Ruze.Harness.Monkeys;

/// <summary>
/// The window's own renderer, with its pictures of still groups and its rasters made on other threads, on a surface in
/// main memory: for where there is no display to open a window on. Here what it shows can also be held against a drawing
/// that keeps nothing from frame to frame.
/// </summary>
/// <param name="evidence">Where the pictures of a difference are left; by default a new folder among the temporary files.</param>
public sealed class OffscreenDrawer(string? evidence = null) : IFrameDrawer, IDisposable
{
    private const int Width = 1280, Height = 720;

    /// <summary>Enough for still groups to be pictured.</summary>
    private const int FewestDrawingsToSettle = 12;

    /// <summary>A sprite with filters takes half a second to rasterise, and the drawings go on until it has arrived.</summary>
    private const int MostDrawingsToSettle = 100;

    /// <summary>Two drawings of the same stage may differ by a rounding in a picture.</summary>
    private const int LeastChange = 2;

    /// <summary>The side of the squares whose average colours are compared.</summary>
    private const int Square = 8;

    /// <summary>
    /// A picture is put on the nearest pixel, so a group that came to rest between two is up to half a pixel off; that
    /// moves a square's average by at most 20 on the sharpest edges. A picture that outlived a change differs by far more.
    /// </summary>
    private const int MostDifference = 40;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly LiveRenderer renderer = new();

    public string Name => $"the live renderer on a {Width}x{Height} surface without a window";

    public void Draw() => renderer.Draw(surface.Canvas, Width, Height);

    /// <summary>For a game at rest: the renderer must show what the stage holds now, not what it held before.</summary>
    public void RequireTrueToTheStage()
    {
        using var live = Settled();
        using var plain = SKSurface.Create(new SKImageInfo(Width, Height));
        Stage.Draw(plain.Canvas, Width, Height);
        using var truth = plain.Snapshot();
        var (worst, where, count) = Compare(live, truth);
        if (worst > MostDifference)
        {
            string folder = evidence ?? Directory.CreateTempSubdirectory("ruze-drawing-").FullName;
            Save(live, Path.Combine(folder, "window.png"));
            Save(truth, Path.Combine(folder, "stage.png"));
            Require(false, $"The window shows {count} squares of {Square} pixels otherwise than the stage holds, the worst "
                + $"by {worst} at {where.X},{where.Y} of {Width}x{Height}; both pictures are in {folder}.");
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    /// <summary>Draws until the drawing stops changing: the rasters that were left out have come.</summary>
    private SKImage Settled()
    {
        var last = Drawn();
        for (int drawing = 1; drawing < MostDrawingsToSettle; drawing++)
        {
            Thread.Sleep(5);
            var next = Drawn();
            bool hasChanged = Compare(last, next).Worst > LeastChange;
            last.Dispose();
            last = next;
            if (!hasChanged && drawing >= FewestDrawingsToSettle)
                break;
        }

        return last;
    }

    private SKImage Drawn()
    {
        Draw();
        return surface.Snapshot();
    }

    /// <summary>The largest difference of a colour channel's average over a square, where it is, and how many exceed the most.</summary>
    private static (int Worst, SKPointI Where, int Count) Compare(SKImage one, SKImage other)
    {
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var pixelsA = a.GetPixelSpan();
        var pixelsB = b.GetPixelSpan();
        var (worst, where, count) = (0, default(SKPointI), 0);
        Span<int> sums = stackalloc int[4];
        for (int top = 0; top < Height; top += Square)
        {
            for (int left = 0; left < Width; left += Square)
            {
                sums.Clear();
                for (int y = top; y < top + Square; y++)
                {
                    for (int x = left; x < left + Square; x++)
                    {
                        int at = (y * a.RowBytes) + (4 * x);
                        for (int channel = 0; channel < 4; channel++)
                            sums[channel] += pixelsA[at + channel] - pixelsB[at + channel];
                    }
                }

                int difference = 0;
                foreach (int sum in sums)
                    difference = Math.Max(difference, Math.Abs(sum) / (Square * Square));
                if (difference > MostDifference)
                    count++;
                if (difference > worst)
                    (worst, where) = (difference, new SKPointI(left, top));
            }
        }

        return (worst, where, count);
    }

    private static void Save(SKImage picture, string file)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
