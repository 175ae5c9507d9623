namespace Ruze.Engine.Core;

/// <summary>The game's one clock: frame time advances with <see cref="Stage.Tick"/>, the date is handed in.</summary>
public static class Clock
{
    /// <summary>Sums of frame times fall a hair short of round figures; a deadline this near counts as reached.</summary>
    internal const double Tolerance = 1e-5;

    [OutlivesRuns("Stage.Reset sets it anew at the start of every run.")]
    public static TimeProvider Source { get; private set; } = TimeProvider.System;

    /// <summary>Seconds that the current frame covers.</summary>
    [OutlivesRuns("Stage.Reset sets it anew at the start of every run.")]
    public static float Delta { get; private set; }

    /// <summary>Seconds of frame time since the start.</summary>
    [OutlivesRuns("Stage.Reset sets it anew at the start of every run.")]
    public static double Elapsed { get; private set; }

    [OutlivesRuns("Stage.Reset sets it anew at the start of every run.")]
    public static long Frame { get; private set; }

    public static DateTimeOffset UtcNow => Source.GetUtcNow();

    public static DateTime Now => Source.GetLocalNow().DateTime;

    internal static bool HasReached(double time) => Elapsed + Tolerance >= time;

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Elapsed += seconds;
        Frame++;
    }

    internal static void Reset(TimeProvider source)
    {
        Source = source;
        Delta = 0;
        Elapsed = 0;
        Frame = 0;
    }
}
