using System.Diagnostics;

namespace Ruze.Server.Http;

/// <summary>
/// Tells the log of refusals and failures without letting a flood of either push everything else out of it, such as
/// the lines of the start. A refusal is told once a minute for each kind; a failure's trace is told once for each
/// kind. The rest is counted and told in one line when the minute is over, whether or not more follow, so that a
/// flood that ends, or a stop that is not clean, leaves its count told.
/// </summary>
internal sealed class RepeatLog
{
    public static readonly TimeSpan Period = TimeSpan.FromMinutes(1);

    /// <summary>The frames of its own code that name where a failure arose; the callers tell apart its uses.</summary>
    private const int FramesNamed = 3;

    private readonly TimeProvider clock;
    private readonly ITimer ticks;
    private readonly RepeatedLines refusals, failures;

    public RepeatLog(ServerOptions options)
    {
        clock = options.Clock;
        refusals = new RepeatedLines("refusal", options.Log, onceOnly: false);
        failures = new RepeatedLines("failure", options.LogFailure ?? options.Log, onceOnly: true);
        var tick = Period / 4;
        ticks = clock.CreateTimer(_ => TellIfPeriodOver(), null, tick, tick);
    }

    public void Refused(string what, string status)
    {
        var kind = $"{what} refused: {status}";
        refusals.Note(clock.GetUtcNow(), kind, kind);
    }

    /// <summary>
    /// The same error from the same place, whichever request met it, is one kind: a full disk fails every write
    /// alike.
    /// </summary>
    public void Failed(string what, Exception failure) =>
        failures.Note(clock.GetUtcNow(), $"{failure.GetType().Name} in {PlaceOf(failure)}", $"{what} failed: {failure}");

    /// <summary>Tells what was counted and not told yet, as the server stops. It may be called more than once.</summary>
    public void Flush()
    {
        ticks.Dispose();
        var now = clock.GetUtcNow();
        refusals.Flush(now);
        failures.Flush(now);
    }

    private void TellIfPeriodOver()
    {
        var now = clock.GetUtcNow();
        refusals.TellIfPeriodOver(now);
        failures.TellIfPeriodOver(now);
    }

    private static string PlaceOf(Exception failure)
    {
        var own = new StackTrace(failure).GetFrames()
            .Select(frame => frame.GetMethod())
            .Where(method => method?.DeclaringType?.Namespace?.StartsWith("Ruze.", StringComparison.Ordinal) == true)
            .Select(method => $"{OuterTypeOf(method!.DeclaringType!).Name}.{method.Name}")
            .Take(FramesNamed)
            .ToList();
        return own.Count > 0 ? string.Join(" < ", own) : "the libraries";
    }

    /// <summary>A lambda's method belongs to a class that the compiler makes inside the one that holds the lambda.</summary>
    private static Type OuterTypeOf(Type type) => type.DeclaringType is { } outer && type.Name.StartsWith('<') ? OuterTypeOf(outer) : type;
}
