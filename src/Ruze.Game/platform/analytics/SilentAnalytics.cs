namespace Ruze.Game.Platform;

/// <summary>Sends nothing and keeps nothing.</summary>
internal sealed class SilentAnalytics : IAnalyticsSink
{
    /// <summary>New for each run, so that it identifies nobody.</summary>
    public string DeviceId { get; } = Guid.NewGuid().ToString("N");

    public void Track(string name, JsonObject properties) { }
}
