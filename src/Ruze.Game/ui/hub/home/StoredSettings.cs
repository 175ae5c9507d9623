namespace Ruze.Game.Ui.Hub.Home;

/// <summary>The sound and script settings that the server keeps for the account.</summary>
internal static class StoredSettings
{
    public static void Load(Component caller) =>
        LoginService.getUserSettingInfo(caller, null, Replies.OnSuccess(reply => Apply(reply.Member("data"))));

    public static void Save(Component caller)
    {
        var sound = MusicManager.instance;
        var form = new JsonObject
        {
            ["effectStatus"] = $"{sound.isPlayEffect}",
            ["effectRate"] = Percent(sound.Effect_V),
            ["musicStatus"] = $"{sound.isPlayBGM}",
            ["musicRate"] = Percent(sound.BGM_V),
            ["language"] = $"{Global_Data.Instance.JianFanTi}",
            ["levelUseIcon"] = "0",
        };
        LoginService.updateUserSettingInfo(caller, form, Replies.OnLoggedSuccess(_ => { }));
    }

    /// <summary>Cut in decimal: as a float 0.53 is just under 53 percent, and would sink with each save.</summary>
    private static int Percent(float volume) => (int)((decimal)volume * 100);

    private static void Apply(JsonNode settings)
    {
        var sound = MusicManager.instance;
        int script = settings.Int("language");
        (sound.isPlayBGM, sound.isPlayEffect, sound.BGM_V, sound.Effect_V) = (
            settings.Int("musicStatus"),
            settings.Int("effectStatus"),
            settings.Int("musicRate") / 100f,
            settings.Int("effectRate") / 100f);
        ChosenScript.Choose(script);

        // After a login the music starts before the settings are in.
        if (sound.isPlayBGM == 0)
            sound.stopBG();
    }
}
