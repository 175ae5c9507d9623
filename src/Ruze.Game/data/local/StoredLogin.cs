namespace Ruze.Game.Data.Local;

/// <summary>
/// The login that signs requests. The two stamps are the server's and the device's clock at one moment, in milliseconds.
/// </summary>
public sealed record StoredLogin(string AccessToken, string Code, long Timestamp, long BetweenTimestamp)
{
    public long ServerClockLead => Timestamp - BetweenTimestamp;

    public long ServerTimeNow => Clock.UtcNow.ToUnixTimeMilliseconds() + ServerClockLead;

    /// <summary>A record would print its token.</summary>
    public override string ToString() => $"Login of {Code}";
}
