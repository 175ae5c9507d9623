using System.Diagnostics;
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>
/// Draws the stage frame after frame, for a window. Unlike <see cref="Stage.Draw"/> it keeps pictures of what stands still,
/// and has sprites rasterised on other threads: one that takes long joins a later frame instead of holding up this one.
/// </summary>
public sealed class LiveRenderer : IDisposable
{
    /// <summary>Enough for the plates and icons of a dialog, so that it doesn't appear bit by bit.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// Before its first frame nothing moves that could be held up, so a scene opens whole; but a sprite that takes ever so
    /// long must not keep the window from answering the system.
    /// </summary>
    private static readonly TimeSpan FirstPatience = TimeSpan.FromSeconds(2);

    private int drawnRun = -1;

    internal GroupPictures Groups { get; } = new();

    internal RasterSupply Rasters { get; } = new();

    public void Draw(SKCanvas canvas, int width, int height)
    {
        long start = Stopwatch.GetTimestamp();
        var letterbox = new Letterbox(width, height);
        DrawWhatIsReady(canvas, letterbox);

        var patience = drawnRun == Stage.Run ? Patience : FirstPatience;
        var left = Math.Max((int)(patience - Stopwatch.GetElapsedTime(start)).TotalMilliseconds, 0);
        if (Rasters.WaitForGaps(left))
            DrawWhatIsReady(canvas, letterbox);
        drawnRun = Stage.Run;
    }

    public void Dispose()
    {
        Groups.Dispose();
        Rasters.Dispose();
    }

    private void DrawWhatIsReady(SKCanvas canvas, Letterbox letterbox)
    {
        Rasters.TakeInFinished(canvas.Context, letterbox);
        Groups.BeginFrame(letterbox);
        Renderer.Draw(canvas, letterbox, this);
    }
}
