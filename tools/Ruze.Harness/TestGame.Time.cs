using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ruze.Harness;

public sealed partial class TestGame
{
    private static readonly TimeSpan LongestRealWait = TimeSpan.FromSeconds(40);

    /// <summary>Seconds that one frame covers. Long automatic games take bigger steps.</summary>
    public float FrameSeconds { get; set; } = 0.02f;

    /// <summary>
    /// Whether a frame first waits for replies and loads, so that they take no game time. Off, they stay in flight.
    /// </summary>
    public bool WaitsForTasks { get; set; } = true;

    /// <summary>
    /// Runs during taps and ticks: the real time that the game takes, without that of the searching and waiting here.
    /// </summary>
    public Stopwatch Work { get; } = new();

    /// <summary>Called after each frame, for whoever wants to draw it.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Wire.DeliverWhatIsDue();
        if (WaitsForTasks)
            FinishTasks();
        Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Work.Start();
        Stage.Tick(FrameSeconds);
        Work.Stop();
        AfterFrame?.Invoke();
        ThrowOnFault();
    }

    public void Run(float seconds)
    {
        for (float left = seconds; left > FrameSeconds / 100; left -= FrameSeconds)
            Step();
    }

    public void RunUntil(Func<bool> condition, float limit = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, limit))
            throw GaveUp(limit, what);
    }

    /// <summary>Plays until nothing is under way that ends by itself: the game waits for the player.</summary>
    public void RunUntilIdle(float limit = 120)
    {
        const int QuietFramesNeeded = 3;
        int quiet = 0;
        if (!TryRunUntil(() => (quiet = Stage.IsBusy ? 0 : quiet + 1) > QuietFramesNeeded, limit))
            throw GaveUp(limit, "the game to come to rest", isStuck: true);
    }

    private bool TryRunUntil(Func<bool> condition, float limit)
    {
        for (double end = Clock.Elapsed + limit; !condition(); Step())
        {
            if (Clock.Elapsed > end)
                return false;
        }

        return true;
    }

    private PlayException GaveUp(float limit, string what, bool isStuck = false) =>
        new($"Gave up after {limit} s of waiting for {what}. Last logged: {string.Join(" | ", LogLines.TakeLast(4))}")
        {
            IsStuck = isStuck,
        };

    private void FinishTasks()
    {
        foreach (var task in Stage.AwaitedTasks.Where(task => !Wire.Holds(task)))
        {
            if (Task.WaitAny([task], LongestRealWait) < 0)
                throw new PlayException("A routine waits for work that doesn't end.");
        }
    }
}
