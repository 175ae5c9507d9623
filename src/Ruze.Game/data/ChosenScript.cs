namespace Ruze.Game.Data;

/// <summary>
/// The player's script. The server keeps it with the account's settings; the device keeps it too, because the title,
/// the consent box and the notice show before any login.
/// </summary>
public static class ChosenScript
{
    public const string PreferenceKey = "JianFanTi";

    /// <summary>Takes up the script stored on the device, simplified if there is none.</summary>
    public static void Recall() => Global_Data.Instance.JianFanTi = Preferences.GetInt(PreferenceKey, (int)Script.Simplified);

    /// <param name="script">As the settings have it: 1 simplified, 2 traditional.</param>
    public static void Choose(int script)
    {
        Global_Data.Instance.JianFanTi = script;
        Preferences.SetInt(PreferenceKey, Global_Data.Instance.JianFanTi);
    }
}
