/*
 * Fills a RasterCache with rasters of equal size, trims it to a budget of two and checks with Find
 * which are left. The images passed to Trim are those still needed: they are kept and don't count
 * towards the budget. Find also marks a raster as used, so the order of calls before Trim decides
 * what goes.
 */
using SkiaSharp;

namespace Ruze.Engine.Tests.Drawing;

public sealed class RasterCacheTests
{
    /// <summary>A raster of 32 by 32 takes 4 KiB.</summary>
    private const long OneRaster = 4 * 32 * 32;

    private static readonly SKSizeI Size = new(32, 32);

    [Fact]
    public void What_is_needed_takes_no_room_from_what_comes_and_goes()
    {
        using var cache = new RasterCache();
        // ToList makes the rasters at once; a lazy sequence would add them again each time it is
        // read.
        var onStage = Enumerable.Range(0, 3).Select(index => Add(cache, $"shown {index}")).ToList();
        var banner = Add(cache, "banner");
        var cutIn = Add(cache, "cut-in");

        // Five rasters are held, but the three on stage don't count, so the other two just fill
        // the budget.
        cache.Trim(2 * OneRaster, onStage.Select(raster => raster.Image));

        Assert.All(onStage, raster => Assert.NotNull(cache.Find(raster.Sprite, Size)));
        Assert.NotNull(cache.Find(banner.Sprite, Size));
        Assert.NotNull(cache.Find(cutIn.Sprite, Size));
    }

    [Fact]
    public void Beyond_the_budget_those_not_drawn_for_longest_go_first()
    {
        using var cache = new RasterCache();
        var needed = Add(cache, "needed");
        var oldest = Add(cache, "oldest");
        var used = Add(cache, "used again");
        var newest = Add(cache, "newest");
        // Makes this raster more recent than "oldest", the one that has to go when three compete
        // for two places.
        cache.Find(used.Sprite, Size);

        cache.Trim(2 * OneRaster, [needed.Image]);

        Assert.Null(cache.Find(oldest.Sprite, Size));
        Assert.NotNull(cache.Find(needed.Sprite, Size));
        Assert.NotNull(cache.Find(used.Sprite, Size));
        Assert.NotNull(cache.Find(newest.Sprite, Size));
    }

    private static (Sprite Sprite, SKImage Image) Add(RasterCache cache, string name)
    {
        var sprite = Sprite.Decode(name, """<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"/>"""u8.ToArray());
        return (sprite, cache.Add(sprite, Size, sprite.Rasterise(Size)));
    }
}
