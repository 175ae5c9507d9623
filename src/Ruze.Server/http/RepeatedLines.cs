namespace Ruze.Server.Http;

/// <summary>
/// One stream of lines that may come again and again, sorted by kind. In each period the first few kinds are told in
/// full as they come; the rest are counted, and the count is told in one line when the period is over.
/// </summary>
/// <param name="noun">What a line reports, such as "refusal".</param>
/// <param name="onceOnly">Whether a kind once told in full is only counted in later periods too.</param>
internal sealed class RepeatedLines(string noun, Action<string>? tell, bool onceOnly)
{
    /// <summary>Enough to show what a client was trying; a flood of one kind is told once.</summary>
    public const int ToldInFull = 10;

    private const int KindsSummed = 5;

    private readonly Lock gate = new();
    private readonly Dictionary<string, int> counted = [];
    private readonly HashSet<string> toldBefore = [];
    private DateTimeOffset periodStart = DateTimeOffset.MinValue;
    private int told;

    /// <param name="kind">What counts as the same line, and names it in the count.</param>
    /// <param name="line">What is told of the first of its kind.</param>
    public void Note(DateTimeOffset now, string kind, string line)
    {
        string? summary;
        var isNew = false;
        lock (gate)
        {
            summary = EndPeriodIfOver(now);
            isNew = !counted.ContainsKey(kind) && !(onceOnly && toldBefore.Contains(kind)) && told < ToldInFull;
            counted[kind] = isNew ? 0 : counted.GetValueOrDefault(kind) + 1;
            if (isNew)
            {
                told++;
                if (onceOnly)
                    toldBefore.Add(kind);
            }
        }

        Tell(summary);
        if (isNew)
            Tell(line);
    }

    public void TellIfPeriodOver(DateTimeOffset now)
    {
        string? summary;
        lock (gate)
            summary = EndPeriodIfOver(now);
        Tell(summary);
    }

    /// <summary>Tells what was counted and not told yet.</summary>
    public void Flush(DateTimeOffset now)
    {
        string? summary;
        lock (gate)
        {
            summary = Summary(now);
            counted.Clear();
        }

        Tell(summary);
    }

    private string? EndPeriodIfOver(DateTimeOffset now)
    {
        if (now - periodStart < RepeatLog.Period)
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
        return $"{count} more {noun}{(count == 1 ? "" : "s")} in the last {(now - periodStart).TotalSeconds:0} s: {most}{others}";
    }

    private void Tell(string? line)
    {
        if (line != null)
            tell?.Invoke(line);
    }
}
