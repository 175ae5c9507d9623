using Ruze.Files;
using Ruze.Game.Data.Local;

namespace Ruze.Game.Data;

public static partial class CommonUtil
{
    /// <summary>
    /// Takes over a login reply and stores its token. False, with a tip, when the token could not be stored:
    /// later requests would go unsigned, so the login has failed.
    /// </summary>
    public static bool initLoginStorage(JsonNode? obj)
    {
        if (obj is null)
            return false;

        Debuger.Log($"=============={Secrets.Masked(obj)}");
        var data = obj.Has("data") ? obj["data"] : null;
        if (data.Has("baseInfo") && !StoreLogin(data!))
        {
            Log.Warning($"The login cannot be stored. If the disk is not full, {PlayedFolder.ClientDatabase} or the folder {PlayedFolder.Keys} "
                + "is damaged. Neither holds any progress; both may be deleted.");
            UIManager.Tip(Global_Data.Instance.GetLanguage("login.cannotStore"));
            return false;
        }

        if (data.Has("attrInfo"))
            Global_Data.Instance.ReadAttributes(data.Member("attrInfo"));
        return data.Has("baseInfo");
    }

    public static void refreshToken(long serviceTimeStamp, string accessToken)
    {
        if (LoginStorage.Update(accessToken, serviceTimeStamp, DeviceStampFor(serviceTimeStamp)))
            Global_Data.Instance.InvokeStop = false;
    }

    /// <summary>Sets the server's clock anew and keeps the token.</summary>
    public static void updateTimestamp(long serviceTimeStamp)
    {
        if (LoginStorage.Read() is { } login)
            refreshToken(serviceTimeStamp, login.AccessToken);
    }

    /// <summary>Forgets the stored login and the values kept for it.</summary>
    public static void logoutStorage()
    {
        DBManager.Use(database => database.DeleteAll(Constant.USER));
        foreach (var key in new[] { KeyValuName.GuideTime, KeyValuName.GuideJinDu, KeyValuName.VipEndTime })
            KeyValueStore.Write(key, 0);
    }

    /// <summary>The player code of the stored login, or empty.</summary>
    public static string getUserisCode() => LoginStorage.Read()?.Code ?? "";

    /// <summary>
    /// The server's clock in local time; the device's own while no login is stored. The lead is read from the stored login
    /// each time, because every login and token refresh sets it anew.
    /// </summary>
    public static DateTime GetDTime() =>
        convertLongDateTime(Clock.UtcNow.ToUnixTimeMilliseconds() + (LoginStorage.Read()?.ServerClockLead ?? 0));

    /// <summary>Milliseconds since 1970 for a local time.</summary>
    public static long toTimestamp(DateTime value)
    {
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        return (long)(local - DateTime.UnixEpoch - Clock.Source.LocalTimeZone.GetUtcOffset(local)).TotalMilliseconds;
    }

    /// <summary>The local time for milliseconds since 1970.</summary>
    public static DateTime convertLongDateTime(long ticks) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(ticks), Clock.Source.LocalTimeZone).DateTime;

    private static bool StoreLogin(JsonNode data)
    {
        var player = Global_Data.Instance;
        if (data.Has("clientConnectInfo"))
        {
            player.clientIp = data["clientConnectInfo"].Text("clientIp");
            player.clientPort = data["clientConnectInfo"].Text("clientPort");
        }

        var account = data["baseInfo"];
        player.Name = account.Text("name", "");
        player.isModifyName = account.Has("isModifyName");
        player.Icon = account.Text("icon", "0");
        player.onlineTime = account.Int("onlineTime", 0);

        long serverStamp = account.Has("timestamp") ? account.Long("timestamp") : 0;
        var login = new StoredLogin(
            account.Text("token", ""), account.Text("code", ""), serverStamp, DeviceStampFor(serverStamp));
        if (!LoginStorage.Replace(login, data.Text("attrInfo", "")))
            return false;

        player.InvokeStop = false;
        return true;
    }

    private static long DeviceStampFor(long serverStamp) => serverStamp >= 0 ? Clock.UtcNow.ToUnixTimeMilliseconds() : 0;
}
