using System.Security.Cryptography;
using System.Text;

namespace Ruze.Game.Ui.Hub.Home;

/// <summary>
/// The analytics events of a login: that the player has come, and how the last visit ended. They are for us, not for
/// the player, so whatever goes wrong on the way is only logged.
/// </summary>
internal static class VisitReport
{
    public static void Send(Component caller) => Quietly(() =>
    {
        var player = Global_Data.Instance;

        // The open id is the account's credential; its digest tells a first visit just as well.
        string firstCheckId = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(player.openid)));
        var visitor = new JsonObject { ["RuxoKey"] = CommonUtil.getUserisCode(), ["firstCheckId"] = firstCheckId };
        Analytics.Track("USER_FIRST", visitor);
        if (player.onlineTime >= 1)
            LoginService.getLatestOfflineLog(caller, null, Replies.OnSuccess(reply => Quietly(() => ReportLastVisit(reply["data"]))));
    });

    private static void Quietly(Action report)
    {
        try
        {
            report();
        }
        catch (Exception error)
        {
            Log.Warning($"The report of the visit was lost: {error.Message}");
        }
    }

    private static void ReportLastVisit(JsonNode? visit)
    {
        Preferences.SetInt($"{CommonUtil.getUserisCode()}_add_day", visit.Int("accumDay", 0));
        Analytics.Track("login", new JsonObject
        {
            ["reason"] = "角色登陆",
            ["add_day"] = Copy("accumDay"),
            ["left_money"] = Global_Data.Instance.myMoney,
            ["last_logout_time"] = Copy("createDate"),
        });
        Analytics.Track("logout", new JsonObject
        {
            ["reason"] = "上次退出",
            ["add_day"] = Copy("accumDay"),
            ["left_money"] = Copy("curMoney"),
            ["online_time"] = Copy("curOnlineTime"),
            ["add_time"] = Copy("accumOnlineTime"),
            ["VIT"] = Copy("offlinePhysical"),
            ["biography_chapter"] = Copy("curGeneralMap"),
            ["main_chapter"] = Copy("curLevelMap"),
        });

        JsonNode? Copy(string key) => visit?[key]?.DeepClone();
    }
}
