namespace Ruze.Game.Net;

/// <summary>The pass phrase that switches the administrator flag, typed on the login screen or as a new name.</summary>
public static class AdminMode
{
    private const string PreferenceKey = "canLogic";

    public static bool IsStoredOn => Preferences.GetInt(PreferenceKey) != 0;

    /// <summary>Flips the flag, with a tip, if the text is the pass phrase.</summary>
    public static bool TryToggle(string typed)
    {
        if (typed.Length == 0 || typed != GameApp.Settings.AdminPassPhrase)
            return false;

        Toggle();
        return true;
    }

    public static void Toggle()
    {
        bool on = Global_Data.Instance.canLogic = !Global_Data.Instance.canLogic;
        Preferences.SetInt(PreferenceKey, on ? 1 : 0);
        UIManager.Tip(on ? "开启管理员模式" : "关闭管理员模式");
    }
}
