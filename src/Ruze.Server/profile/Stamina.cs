using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Profile;

/// <summary>Stamina grows back up to the ceiling of the player's level. Rewards may lift it beyond.</summary>
internal static class Stamina
{
    /// <summary>The client asks again this long after the last grant, so it sees each point as it comes.</summary>
    private const int SecondsPerPoint = 120;

    public static int Ceiling(Call call) => call.Tables.Row<PlayerLevelConfig>(call.Account.Level).MaxPhysical;

    /// <summary>
    /// Afterwards the time of the last grant is never a whole period old, or the client would poll without pause.
    /// </summary>
    public static void Regenerate(Call call)
    {
        var (account, now) = (call.Account, call.Now.ToUnixTimeSeconds());
        var missing = Math.Max(0, Ceiling(call) - account.Purse[Item.Stamina]);
        var earned = Math.Max(0, now - account.StaminaTime) / SecondsPerPoint;
        account.Purse.Add(Item.Stamina, (int)Math.Min(earned, missing));
        account.StaminaTime = earned >= missing ? now : Math.Min(now, account.StaminaTime + earned * SecondsPerPoint);
    }

    public static void Spend(Call call, int cost) => call.Account.Purse.Pay(Item.Stamina, cost, Status.StaminaShort);
}
