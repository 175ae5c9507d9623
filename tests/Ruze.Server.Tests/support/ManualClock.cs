namespace Ruze.Server.Tests.Support;

/// <summary>
/// Starts on a Wednesday at ten, in a zone whose midnight is not that of UTC. Its timers go off when it is moved past
/// their time, on the thread that moves it.
/// </summary>
internal sealed class ManualClock : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    private readonly List<ManualTimer> timers = [];
    private DateTimeOffset now = new(2025, 3, 5, 10, 0, 0, Offset);
    private int readings;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("East", Offset, "East", "East");

    /// <summary>How long each reading of the time takes, which makes every request that much slower.</summary>
    public TimeSpan ReadingTakes { get; set; }

    /// <summary>How often the time has been read.</summary>
    public int Readings => readings;

    public override DateTimeOffset GetUtcNow()
    {
        Interlocked.Increment(ref readings);
        if (ReadingTakes > TimeSpan.Zero)
            Thread.Sleep(ReadingTakes);
        return now.ToUniversalTime();
    }

    public void Advance(int days = 0, int hours = 0, int seconds = 0)
    {
        now += new TimeSpan(days, hours, 0, seconds);
        ManualTimer[] due;
        lock (timers)
            due = [.. timers.Where(timer => timer.Due <= now)];
        foreach (var timer in due)
            timer.GoOff(now);
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    private sealed class ManualTimer(ManualClock clock, Action callback) : ITimer
    {
        private TimeSpan period;

        public DateTimeOffset Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (Due, this.period) = (dueTime == Timeout.InfiniteTimeSpan ? DateTimeOffset.MaxValue : clock.now + dueTime, period);
            return true;
        }

        /// <summary>Once, however long it was passed over.</summary>
        public void GoOff(DateTimeOffset now)
        {
            Due = period == Timeout.InfiniteTimeSpan || period == TimeSpan.Zero ? DateTimeOffset.MaxValue : now + period;
            callback();
        }

        public void Dispose()
        {
            lock (clock.timers)
                clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
