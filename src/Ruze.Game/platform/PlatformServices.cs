using Ruze.Game.Net.Http;
using Ruze.Game.Net.Realtime;

namespace Ruze.Game.Platform;

/// <summary>
/// What the game asks of the world outside. The defaults are stand-ins; a host replaces those it can do better.
/// </summary>
public sealed record PlatformServices
{
    public IHttpTransport Http { get; init; } = new HttpTransport();

    public Func<IRealtimeClient> NewRealtimeClient { get; init; } = () => new SocketIoClient();

    public IStoreLogin Store { get; init; } = new LocalStoreLogin();

    public IAdvertiser Advertiser { get; init; } = new CardAdvertiser();

    public IAnalyticsSink Analytics { get; init; } = new SilentAnalytics();

    /// <summary>Makes a web view that fills the given node.</summary>
    public Func<Node, IWebView> NewWebView { get; init; } = frame => new BundledWebView(frame);

    /// <summary>Null where there is no system browser.</summary>
    public IBrowser? Browser { get; init; }
}
