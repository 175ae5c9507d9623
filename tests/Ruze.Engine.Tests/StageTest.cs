/*
 * Gives engine tests a freshly reset stage, a small bitmap to draw it on, and helpers that work
 * the pointer and advance time in fixed steps. Exceptions logged meanwhile are collected through
 * Log.Written, and Dispose fails the test if any are left. A test that expects faults must
 * therefore collect them with TakeFaults.
 */
using SkiaSharp;

namespace Ruze.Engine.Tests;

/// <summary>An empty stage that is worked with the pointer. A fault that the engine logged fails the test.</summary>
public abstract class StageTest : IDisposable
{
    private const float FrameSeconds = 0.02f;

    private readonly List<Exception> faults = [];
    private readonly SKBitmap picture = new(480, 270);
    private readonly SKCanvas canvas;

    protected StageTest()
    {
        Stage.Reset();
        canvas = new SKCanvas(picture);
        Log.Written += Record;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        canvas.Dispose();
        picture.Dispose();
        GC.SuppressFinalize(this);
        // Comes last, because it may throw, and the handler and the bitmap must be released by
        // then.
        Assert.Empty(faults);
    }

    protected static Node Box(string name, float width, float height) => new Node(name).Sized(width, height).With<Image>();

    protected static void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            Stage.Tick(FrameSeconds);
    }

    /// <summary>
    /// Rounding keeps a quotient just below a whole number from losing a frame: 0.5 seconds make 25
    /// steps.
    /// </summary>
    protected static void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    protected static void Tap(Node node) => Tap(node.LocalToCanvas(node.Rect.Center));

    protected static void Tap(Vector2 point)
    {
        Pointer.Down(point);
        Pointer.Up(point);
        Step();
    }

    /// <summary>Drags over ten frames, then rests for some more before letting go.</summary>
    protected static void Drag(Vector2 from, Vector2 to, int restingFrames = 0)
    {
        Pointer.Down(from);
        for (int frame = 1; frame <= 10; frame++)
        {
            // The tenth move has the fraction 1, so the pointer arrives exactly at the target.
            // Unlike Tap, no frame follows the release; the caller steps if it needs one.
            Pointer.Move(Vector2.Lerp(from, to, frame / 10f));
            Step();
        }

        Step(restingFrames);
        Pointer.Up(to);
    }

    protected List<Exception> TakeFaults()
    {
        var taken = faults.ToList();
        faults.Clear();
        return taken;
    }

    protected void Draw() => Stage.Draw(canvas, picture.Width, picture.Height);

    protected SKColor ColorAt(float x, float y)
    {
        // Draws anew, so the colour reflects the current scene. The point is in canvas units and
        // is mapped to the smaller bitmap.
        Draw();
        var pixel = new Letterbox(picture.Width, picture.Height).ToSurface(new Vector2(x, y));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    protected int CountPixels(Func<SKColor, bool> matches)
    {
        Draw();
        return picture.Pixels.Count(matches);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception != null)
            faults.Add(entry.Exception);
    }
}
