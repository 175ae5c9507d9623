/*
 * Defines the player's sound and language settings and the two routes that return them and replace
 * them as a whole.
 */
using Ruze.Server.Accounts.Rules;
using Ruze.Server.Http;

namespace Ruze.Server.Profile;

/// <summary>Sound and script, in the shape that the hub reads. A status is 0 or 1, a rate a percentage.</summary>
public sealed record PlayerSettings(
    [property: Bounds(0, 1)] int MusicStatus = 1,
    [property: Bounds(0, 1)] int EffectStatus = 1,
    [property: Bounds(0, 100)] int MusicRate = 50,
    [property: Bounds(0, 100)] int EffectRate = 100,
    [property: Bounds(PlayerSettings.Simplified, PlayerSettings.Traditional)] int Language = PlayerSettings.Simplified)
{
    public const int Simplified = 1, Traditional = 2;
}

internal static class SettingsPaths
{
    public static readonly Route[] Routes =
    [
        new("/user/getUserSettingInfo", call => call.Account.Settings),
        Route.Command("/user/updateUserSettingInfo", call => call.Account.Settings = Read(call.Form)),
    ];

    /// <summary>
    /// The arguments go by position and are all ints, so a swapped pair would still compile. The
    /// ranges repeat the Bounds on PlayerSettings and have to stay equal to them, or a value could
    /// be stored that its own record does not allow.
    /// </summary>
    private static PlayerSettings Read(Form form) => new(
        form.Int("musicStatus", 0, 1),
        form.Int("effectStatus", 0, 1),
        form.Int("musicRate", 0, 100),
        form.Int("effectRate", 0, 100),
        form.Int("language", PlayerSettings.Simplified, PlayerSettings.Traditional));
}
