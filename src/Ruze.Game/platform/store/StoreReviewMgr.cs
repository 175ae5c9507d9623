namespace Ruze.Game.Platform;

/// <summary>The way to the store's review page. This channel has none.</summary>
public sealed class StoreReviewMgr : SceneSingleton<StoreReviewMgr>
{
    public void GoToCommnet() { }
}
