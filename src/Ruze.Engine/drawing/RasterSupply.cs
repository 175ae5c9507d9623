using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>A window's rasterised sprites. They are made on other threads and kept where the window draws from.</summary>
internal sealed class RasterSupply(LetGoTextures letGo) : IDisposable
{
    /// <summary>
    /// Beyond those on the stage, which are always kept. The driver may hold textures in main memory, and a screen that
    /// opens again makes what it lacks on other threads while its first frame waits.
    /// </summary>
    private const int ScreensKept = 2;
    private const long SmallestBudget = 4L << 20;

    /// <summary>
    /// A few at a time: each holds its bitmap until the window takes it in, and a screen that opens orders dozens at once.
    /// </summary>
    private static readonly TaskFactory Rasterising = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 4).ConcurrentScheduler);

    private readonly RasterCache ready = new(letGo);

    /// <summary>At most one for a sprite, so that one whose size keeps changing doesn't flood the other threads.</summary>
    private readonly Dictionary<Sprite, (SKSizeI Size, Task<SKImage> Work)> orders = [];

    /// <summary>This drawing's new orders of sprites that are not at hand at any size.</summary>
    private readonly List<Task> gaps = [];

    /// <summary>This drawing's new orders of sprites that it drew as their blurred preview.</summary>
    private readonly List<Task> blurred = [];

    /// <summary>The drawing has left out sprites, or blurred them, because they were not at hand at any size.</summary>
    public bool HasGaps => gaps.Count > 0 || blurred.Count > 0;

    /// <summary>
    /// No side of a raster needs more pixels than the surface has: a sprite that grows past the window in an animation
    /// would otherwise take many megabytes for a few frames, first as a bitmap and then as a texture.
    /// </summary>
    public Vector2 Largest { get; private set; } = new(float.MaxValue);

    /// <summary>
    /// The graphics card holds its textures in this order of bytes, and a raster made in it moves there as a plain copy;
    /// one in another order is rearranged on the way, which costs a backdrop several milliseconds of its first frame.
    /// </summary>
    private SKColorType order = SKImageInfo.PlatformColorType;

    public SKImage? Find(Sprite sprite, SKSizeI size) => ready.Find(sprite, size);

    /// <summary>The newest raster of the sprite, if it is at least as large as the size on both sides.</summary>
    public SKImage? FindAtLeast(Sprite sprite, SKSizeI size) =>
        ready.FindAtAnySize(sprite) is { } raster && raster.Width >= size.Width && raster.Height >= size.Height ? raster : null;

    /// <summary>Has the raster made, and gives the next best thing for the meantime, if there is any.</summary>
    public SKImage? Order(Sprite sprite, SKSizeI size)
    {
        var otherSize = ready.FindAtAnySize(sprite);
        if (!orders.ContainsKey(sprite))
        {
            var inOrder = order;
            orders[sprite] = (size, Rasterising.StartNew(() => sprite.Rasterise(size, inOrder)));
            if (otherSize is null)
                (sprite.Preview is null ? gaps : blurred).Add(orders[sprite].Work);
        }

        return otherSize ?? sprite.Preview;
    }

    /// <summary>
    /// Gives the sprites that have just been left out of a drawing some time, and those drawn blurred if asked. True if
    /// any can be shown now. A backdrop takes several frames to decode, and its preview is there to stand in meanwhile.
    /// </summary>
    public bool WaitForGaps(int milliseconds, bool alsoBlurred)
    {
        var awaited = alsoBlurred ? [.. gaps, .. blurred] : gaps;
        if (awaited.Count == 0)
            return false;

        Task.WaitAny([Task.WhenAll(awaited)], milliseconds);
        return awaited.Exists(work => work.IsCompleted);
    }

    public void TakeInFinished(GRRecordingContext? gpu, Letterbox surface)
    {
        Largest = new Vector2(surface.Width, surface.Height);
        order = gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
        gaps.Clear();
        blurred.Clear();
        if (orders.Count == 0)
            return;

        ready.Trim(Math.Max((long)(4 * surface.Width * surface.Height) * ScreensKept, SmallestBudget), OnStage());
        foreach (var (sprite, (size, work)) in orders)
        {
            if (!work.IsCompleted)
                continue;

            orders.Remove(sprite);
            ready.Add(sprite, size, MoveTo(gpu, Outcome(work)));
        }
    }

    public void Dispose()
    {
        ready.Dispose();
        foreach (var (_, work) in orders.Values)
            work.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        orders.Clear();
    }

    /// <summary>
    /// Behind a group's picture these aren't drawn for long, yet must be there the moment that the group changes.
    /// </summary>
    private static IEnumerable<SKImage?> OnStage() =>
        Stage.Current.Components.Active.OfType<Graphic>().Select(graphic => graphic.LastRaster);

    /// <summary>A damaged sprite becomes a blank, or it would be ordered anew in every frame.</summary>
    private static SKImage Outcome(Task<SKImage> work)
    {
        if (work.Exception?.InnerException is not { } damage)
            return work.Result;

        Log.Exception(damage);
        return SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);
    }

    /// <summary>Left to Skia, the pixels would be kept twice.</summary>
    private static SKImage MoveTo(GRRecordingContext? gpu, SKImage raster)
    {
        if (gpu is not GRContext context || raster.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
            return raster;

        raster.Dispose();
        return texture;
    }
}
