using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Rewards;

/// <summary>
/// Keeps a path shut until the player's level opens its feature, at the level that the player-level table announces
/// and the client's button shows. The actions of a feature's screen and its previews are gated; the lists and red dots
/// that the client reads at login and on the hub are not, because it reads them before the feature opens.
/// </summary>
internal static class FeatureGate
{
    public static Route Behind(Feature feature, Route route) => route with
    {
        Handle = call =>
        {
            Refusal.If(call.Account.Level < call.Tables.LevelFor(feature), Status.FeatureLocked);
            return route.Handle(call);
        },
    };
}
