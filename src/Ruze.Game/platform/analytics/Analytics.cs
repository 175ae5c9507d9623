namespace Ruze.Game.Platform;

/// <summary>Where screens report their analytics events.</summary>
public static class Analytics
{
    public static string DeviceId => GameApp.Options.Platform.Analytics.DeviceId;

    /// <summary>Never throws: a failing service must not cost the player anything.</summary>
    public static void Track(string name, JsonObject properties)
    {
        try
        {
            GameApp.Options.Platform.Analytics.Track(name, properties);
        }
        catch (Exception error)
        {
            Log.Warning($"The analytics event \"{name}\" was lost: {error.Message}");
        }
    }
}
