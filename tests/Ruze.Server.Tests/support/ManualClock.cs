namespace Ruze.Server.Tests.Support;

/// <summary>Starts on a Wednesday at ten, in a zone whose midnight is not that of UTC.</summary>
internal sealed class ManualClock : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    private DateTimeOffset now = new(2025, 3, 5, 10, 0, 0, Offset);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("East", Offset, "East", "East");

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Advance(int days = 0, int hours = 0, int seconds = 0) => now += new TimeSpan(days, hours, 0, seconds);
}
