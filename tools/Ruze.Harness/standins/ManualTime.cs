namespace Ruze.Harness;

/// <summary>A date that moves only when told to, shared by the client and the server of a test.</summary>
public sealed class ManualTime : TimeProvider
{
    /// <summary>A Wednesday noon, far from the turn of a day or a week.</summary>
    private long ticks = new DateTimeOffset(2025, 3, 5, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
