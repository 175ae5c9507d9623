namespace Ruze.Harness;

/// <summary>Notes what the game hands to the analytics service and the system browser.</summary>
public sealed class Outside : IAnalyticsSink, IBrowser
{
    public List<(string Name, JsonObject Properties)> AnalyticsEvents { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public string DeviceId => "test-device";

    public void Track(string name, JsonObject properties) => AnalyticsEvents.Add((name, properties));

    public void Open(Uri address) => OpenedUrls.Add(address.AbsoluteUri);
}
