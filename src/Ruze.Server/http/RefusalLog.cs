namespace Ruze.Server.Http;

/// <summary>
/// Tells the log of refusals without letting a flood of them push everything else out of it. In each minute the first
/// few kinds of refusal are told as they come; the rest are counted and told in one line when the minute is over,
/// whether or not more refusals follow, so that a flood that ends, or a stop that is not clean, leaves its count told.
/// </summary>
internal sealed class RefusalLog
{
    public static readonly TimeSpan Period = TimeSpan.FromMinutes(1);

    /// <summary>Enough to show what a client was trying; a flood of one kind is told once.</summary>
    public const int ToldInFull = 10;

    private const int KindsSummed = 5;

    private readonly ServerOptions options;
    private readonly ITimer ticks;
    private readonly Lock gate = new();
    private readonly Dictionary<string, int> counted = [];
    private DateTimeOffset periodStart = DateTimeOffset.MinValue;
    private int told;

    public RefusalLog(ServerOptions options)
    {
        this.options = options;
        var tick = Period / 4;
        ticks = options.Clock.CreateTimer(_ => TellIfPeriodOver(), null, tick, tick);
    }

    public void Refused(string what, string status)
    {
        var kind = $"{what} refused: {status}";
        string? summary, line = null;
        lock (gate)
        {
            summary = EndPeriodIfOver();
            var isNew = !counted.ContainsKey(kind) && told < ToldInFull;
            counted[kind] = isNew ? 0 : counted.GetValueOrDefault(kind) + 1;
            if (isNew)
                (line, told) = (kind, told + 1);
        }

        Tell(summary);
        Tell(line);
    }

    /// <summary>Tells what was counted and not told yet, as the server stops.</summary>
    public void Flush()
    {
        ticks.Dispose();
        string? summary;
        lock (gate)
        {
            summary = Summary(options.Clock.GetUtcNow());
            counted.Clear();
        }

        Tell(summary);
    }

    private void TellIfPeriodOver()
    {
        string? summary;
        lock (gate)
            summary = EndPeriodIfOver();
        Tell(summary);
    }

    private string? EndPeriodIfOver()
    {
        var now = options.Clock.GetUtcNow();
        if (now - periodStart < Period)
            return null;

        var summary = Summary(now);
        (periodStart, told) = (now, 0);
        counted.Clear();
        return summary;
    }

    private string? Summary(DateTimeOffset now)
    {
        var untold = counted.Where(kind => kind.Value > 0).OrderByDescending(kind => kind.Value).ToList();
        if (untold.Count == 0)
            return null;

        var most = string.Join("; ", untold.Take(KindsSummed).Select(kind => $"{kind.Key} ×{kind.Value}"));
        var others = untold.Count > KindsSummed ? $"; {untold.Count - KindsSummed} other kinds" : "";
        var count = untold.Sum(kind => kind.Value);
        return $"{count} more {(count == 1 ? "refusal" : "refusals")} in the last {(now - periodStart).TotalSeconds:0} s: {most}{others}";
    }

    private void Tell(string? line)
    {
        if (line != null)
            options.Log?.Invoke(line);
    }
}
