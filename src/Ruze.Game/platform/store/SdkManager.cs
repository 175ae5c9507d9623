namespace Ruze.Game.Platform;

/// <summary>
/// Starts the store together with its node, for a channel that asks for consent itself. The game's own scene has none,
/// so that the store waits for the consent box.
/// </summary>
public sealed class SdkManager : SceneSingleton<TapSdkManager>
{
    public void Startup() => Instance.Startup();

    protected override void OnCreate()
    {
        base.OnCreate();
        Startup();
    }
}
