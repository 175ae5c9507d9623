using System.Diagnostics;
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>
/// Draws the stage frame after frame, for a window. Unlike <see cref="Stage.Draw"/> it keeps pictures of what stands still,
/// and has sprites rasterised on other threads: one that takes long joins a later frame instead of holding up this one.
/// </summary>
public sealed class LiveRenderer : IDisposable
{
    /// <summary>
    /// Enough for the plates and icons of a dialog, so that it doesn't appear bit by bit. It counts from the start of the
    /// frame's work: a frame that has spent it on opening a screen shows what is ready, and the rest follows in the next.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// Before its first frame nothing moves that could be held up, so a scene opens whole; but a sprite that takes ever so
    /// long must not keep the window from answering the system.
    /// </summary>
    private static readonly TimeSpan FirstPatience = TimeSpan.FromSeconds(2);

    private readonly Rehearsal rehearsal = new();
    private readonly LetGoTextures letGo = new();
    private int drawnRun = -1;
    private long drawnFrame = -1;
    private bool isOpening;

    public LiveRenderer()
    {
        Groups = new GroupPictures(letGo);
        Rasters = new RasterSupply(letGo);
    }

    internal GroupPictures Groups { get; }

    internal RasterSupply Rasters { get; }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        long start = Stopwatch.GetTimestamp();
        var letterbox = new Letterbox(width, height);
        DrawWhatIsReady(canvas, letterbox);

        isOpening = drawnRun != Stage.Run || Rasters.HasGaps;
        var patience = drawnRun == Stage.Run ? Patience : FirstPatience;
        long since = drawnRun == Stage.Run && drawnFrame != Clock.Frame ? Stage.FrameBegan : start;
        var left = Math.Max((int)(patience - Stopwatch.GetElapsedTime(since)).TotalMilliseconds, 0);
        if (Rasters.WaitForGaps(left, alsoBlurred: drawnRun != Stage.Run))
            DrawWhatIsReady(canvas, letterbox);
        (drawnRun, drawnFrame) = (Stage.Run, Clock.Frame);
        letGo.GiveBack(canvas.Context);
    }

    /// <summary>
    /// For after the frame has been shown, on the canvas that the next frame clears: readies the graphics driver for what
    /// later screens will draw. A frame that opens something has enough to do, and is left alone.
    /// </summary>
    public void Rehearse(SKCanvas canvas)
    {
        if (!isOpening)
            rehearsal.Step(canvas);
    }

    public void Dispose()
    {
        Groups.Dispose();
        Rasters.Dispose();
        rehearsal.Dispose();
    }

    private void DrawWhatIsReady(SKCanvas canvas, Letterbox letterbox)
    {
        Rasters.TakeInFinished(canvas.Context, letterbox);
        Groups.BeginFrame(letterbox);
        Renderer.Draw(canvas, letterbox, this);
    }
}
