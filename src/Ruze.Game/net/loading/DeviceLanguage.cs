namespace Ruze.Game.Net.Loading;

internal static class DeviceLanguage
{
    private const string PreferenceKey = "systemLanguage";

    /// <summary>Notes the device's language on the first start; from then on the stored word holds.</summary>
    public static void Record()
    {
        if (Preferences.GetString(PreferenceKey, "").Length == 0)
            Preferences.SetString(PreferenceKey, GameApp.Options.SystemLanguage.Contains("Chinese") ? "Chinese" : "English");
        Global_Data.systemLanguage = Preferences.GetString(PreferenceKey, "");
    }
}
