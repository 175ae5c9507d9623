/*
 * Receives the events that Analytics.Track forwards, catching and logging whatever Track throws.
 */
namespace Ruze.Game.Platform;

/// <summary>An analytics service.</summary>
public interface IAnalyticsSink
{
    string DeviceId { get; }

    void Track(string name, JsonObject properties);
}
