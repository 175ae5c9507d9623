namespace Ruze.Game.Ui.Hub.Home;

/// <summary>The sound and script settings that the server keeps for the account.</summary>
internal static class StoredSettings
{
    public static void Load(Component caller) =>
        LoginService.getUserSettingInfo(caller, null, Screens.OnSuccess(reply => Apply(reply.Member("data"))));

    private static void Apply(JsonNode settings)
    {
        var sound = MusicManager.instance;
        (sound.isPlayBGM, sound.isPlayEffect, sound.BGM_V, sound.Effect_V, Global_Data.Instance.JianFanTi) = (
            settings.Int("musicStatus"),
            settings.Int("effectStatus"),
            settings.Int("musicRate") / 100f,
            settings.Int("effectRate") / 100f,
            settings.Int("language"));

        // After a login the music starts before the settings are in.
        if (sound.isPlayBGM == 0)
            sound.stopBG();
    }
}
