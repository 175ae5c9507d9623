namespace Ruze.Tools.Kills;

/// <summary>When to kill: this long after so many requests have gone out. Counted, to be alike on every machine.</summary>
/// <param name="OnlyClaims">Other requests don't count. Most of those only read.</param>
internal readonly record struct Moment(int Requests, TimeSpan Delay, bool OnlyClaims = false)
{
    private const int RequestsOfALogin = 12;
    private const int MostRequests = 30;

    public static Moment AfterTheLogin => new(RequestsOfALogin, TimeSpan.Zero);

    /// <summary>Mostly close behind a request, since that is when things are written.</summary>
    public static Moment Draw(Random random) => random.Next(10) switch
    {
        0 => new(0, UpTo(random, milliseconds: 1500)),
        < 3 => new(random.Next(1, MostRequests), UpTo(random, milliseconds: 200)),
        < 6 => new(random.Next(1, MostRequests), UpTo(random, milliseconds: 5)),
        _ => new(random.Next(1, 3), UpTo(random, milliseconds: 12), OnlyClaims: true),
    };

    public bool IsReachedBy(List<Exchange> told) => told.Count(OnlyClaims ? exchange => exchange.IsClaim : _ => true) >= Requests;

    private static TimeSpan UpTo(Random random, double milliseconds) =>
        TimeSpan.FromMilliseconds(random.NextDouble() * milliseconds);
}
