using System.Diagnostics;
using Ruze.Desktop.Window;
using Ruze.Engine.Scene;
using SkiaSharp;

namespace Ruze.Tools.Bench;

/// <summary>
/// Measures the stage in a real window. Times are given in floor frames, frames that show one full picture and nothing
/// else, which are drawn in turns with the work so that a busy machine slows both alike.
/// </summary>
internal sealed class Rig : IDisposable
{
    private const int Rounds = 21;
    private const int FramesInRound = 15;

    public static readonly SKSizeI Size = new(1280, 720);

    /// <summary>Long enough for caches to fill and for the runtime to optimise what runs hot.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    private readonly GameWindow window;
    private readonly SKImage picture;

    public Rig(bool software)
    {
        IsSoftware = software;
        window = new GameWindow(software, Size);
        window.Presenter.RunUnpaced();
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        surface.Canvas.Clear(SKColors.Wheat);

        // A picture that Skia may drop and upload again would make the floor dearer, and so every ratio look better.
        picture = window.Presenter.BeginFrame(Size)?.Context is GRContext gpu
            ? surface.Snapshot().ToTextureImage(gpu, mipmapped: false, budgeted: false)
            : surface.Snapshot();
        Warm(DrawFloor);
    }

    public bool IsSoftware { get; }

    public bool IsMinimised => window.IsMinimised;

    public string Drawing => window.Presenter.Name;

    public Reading Floor() => Repeat(() => MillisecondsEach(DrawFloor, FramesInRound), "ms");

    /// <summary>What a frame of the stage as it stands costs: its tick, its drawing and showing it.</summary>
    public Reading FrameCost() => Cost(RunFrame, FramesInRound);

    /// <summary>What the slowest of a hundred frames costs, in rounds of fifteen seconds of play.</summary>
    /// <param name="drive">Called before each frame, and not measured.</param>
    public Reading SlowFrameCost(Action drive)
    {
        const int Batches = 60;
        Round();
        return Repeat(Round, "floor frames", rounds: 5);

        double Round()
        {
            var costs = Enumerable.Range(0, Batches).SelectMany(_ => Batch()).Order().ToList();
            return costs[costs.Count * 99 / 100];
        }

        List<double> Batch()
        {
            double floor = MillisecondsEach(DrawFloor, FramesInRound);
            return [.. Enumerable.Range(0, FramesInRound).Select(_ => Frame() / floor)];
        }

        double Frame()
        {
            drive();
            return MillisecondsEach(RunFrame, 1);
        }
    }

    /// <summary>What any repeatable piece of work costs, such as opening a screen.</summary>
    public Reading Cost(Action work, int timesInRound = 1)
    {
        Warm(work);
        return Repeat(() => MillisecondsEach(work, timesInRound) / MillisecondsEach(DrawFloor, FramesInRound), "floor frames");
    }

    /// <summary>What 99 of 100 runs stay within, for work whose cost varies. The preparation of each run is not timed.</summary>
    public Reading CostOf99In100(Action prepare, Action work)
    {
        Warm(prepare + work);
        return Repeat(() => HundredRuns().Order().ElementAt(98) / MillisecondsEach(DrawFloor, FramesInRound), "floor frames");

        IEnumerable<double> HundredRuns() => Enumerable.Range(0, 100).Select(_ =>
        {
            prepare();
            return MillisecondsEach(work, 1);
        });
    }

    public Reading BytesAllocatedInFrame() => Repeat(
        () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < FramesInRound; i++)
                RunFrame();
            return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / FramesInRound;
        },
        "bytes");

    /// <summary>The whole process's use of the processor while the game's own loop runs the stage in real time.</summary>
    public Reading ProcessorUse(AudioDevice? audio = null)
    {
        var loop = new FrameLoop(window, audio);
        Warm(loop.RunFrame);
        return Repeat(
            () =>
            {
                var before = Environment.CpuUsage.TotalTime;
                var passed = RunFor(TimeSpan.FromSeconds(1), loop.RunFrame);
                return 100 * ((Environment.CpuUsage.TotalTime - before) / passed);
            },
            "% of a core",
            rounds: 5);
    }

    public void RunFrame()
    {
        Stage.Tick(1f / 60);
        window.DrawStage();
    }

    public void DrawIfChanged()
    {
        if (Stage.IsDirty)
            window.DrawStage();
    }

    /// <summary>A device that takes the sound at a real one's pace and plays nothing.</summary>
    public AudioDevice? OpenSilentAudio()
    {
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "dummy");
        return AudioDevice.TryOpen();
    }

    public void Dispose()
    {
        picture.Dispose();
        window.Dispose();
    }

    private static Reading Repeat(Func<double> round, string unit, int rounds = Rounds) =>
        Reading.Of(Enumerable.Range(0, rounds).Select(_ => round()), unit);

    private static void Warm(Action work) => RunFor(WarmUp, work);

    private static TimeSpan RunFor(TimeSpan duration, Action work)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < duration)
            work();
        return watch.Elapsed;
    }

    private static double MillisecondsEach(Action work, int times)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < times; i++)
            work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / times;
    }

    private void DrawFloor()
    {
        window.Presenter.BeginFrame(Size)?.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        window.Presenter.EndFrame();
    }
}
