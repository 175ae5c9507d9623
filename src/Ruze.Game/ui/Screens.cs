using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui;

/// <summary>
/// The ways from one screen to another. Those that need the server's answer first change nothing when it
/// is a refusal; otherwise they call <c>onLeaving</c> and then change screens.
/// </summary>
public static class Screens
{
    public const string Hub = "Main_Panel";

    /// <summary>Whether the player has reached a feature's level. If not, a tip says so.</summary>
    public static bool PassesGate(int level)
    {
        if (Global_Data.Instance.level < level)
            UIManager.Tip($"该功能{level}级解锁");
        return Global_Data.Instance.level >= level;
    }

    /// <summary>Whether there is a general to take into battle. If not, a tip says so.</summary>
    public static bool HasLineUp()
    {
        if (War_Data.Instance.GeneralsInLineUp == 0)
            UIManager.Tip("当前上阵的武将数为0");
        return War_Data.Instance.GeneralsInLineUp > 0;
    }

    /// <summary>Shows a panel behind the fade cover, and runs <paramref name="start"/> once it stands.</summary>
    public static void Show(string panel, Action? start = null, string returnTo = Hub) =>
        UIManager.instance.ShowUIasy(panel, _ => start?.Invoke(), returnTo);

    /// <summary>Tells a panel where the player has come from, so that it reloads what may have changed there.</summary>
    public static void Update(string panel, string from) => EventCenter.Broadcast(eEventType.ON_UPDATE, panel, from);

    /// <summary>Shows a panel and updates it. Closing it leads back to <paramref name="from"/>, unless told otherwise.</summary>
    public static void Change(string panel, string from, string? returnTo = null) =>
        Show(panel, () => Update(panel, from), returnTo ?? from);

    public static void ReturnToHub(string from) => Change(Hub, from);

    /// <summary>Closes a screen behind the fade cover, and then tells the hub where the player has come from.</summary>
    public static void CloseToHub(BaseUI screen) => screen.CloseUI(_ => Update(Hub, screen.PanelName), isAni: true);

    /// <summary>At once, without the fade. The hub answers a return from the profile with the campaign's volume page.</summary>
    public static void OpenCampaign()
    {
        UIManager.instance.ShowUI(Hub, Hub);
        Update(Hub, from: "Mine_Panel");
    }

    public static void OpenMarket() => Show("JiShi_Panel");

    public static void OpenLineUp() => Change("BuZhen_Panel", from: Hub);

    public static void OpenVersus() => Change("Ranking_Panel", from: Hub);

    public static void OpenBiographies(Component caller, Action? onLeaving = null) => LoadBiographies(caller, books =>
    {
        onLeaving?.Invoke();
        ShowBiographies(books);
    });

    public static void LoadBiographies(Component caller, Action<JsonNode> onLoaded)
    {
        Global_Data.Instance.liezhuan_difficulty = 1;
        var form = new JsonObject { ["difficulty"] = 1, ["isAllSection"] = "1" };
        LevelService.LieZhuanLoadSectionList(caller, form, Replies.OnSuccess(onLoaded));
    }

    public static void ShowBiographies(JsonNode books) =>
        Show("LieZhuan_Panel", () => EventCenter.Broadcast(eEventType.ON_LIEZHUAN_UPDATE, books));

    public static void OpenTasks(Component caller, Action? onLeaving = null) =>
        LoginService.getLastestDailyTaskUserLog(caller, null, Replies.OnSuccess(reply =>
        {
            var tasks = reply.Member("data");
            onLeaving?.Invoke();
            Show("Target_Panel", () => EventCenter.Broadcast(eEventType.ON_TARGET, tasks));
        }));

    public static void OpenTroops(Component caller, Action? onLeaving = null) =>
        WujiangService.getUserSoldierList(caller, null, Replies.OnSuccess(reply =>
        {
            War_Data.Instance.ReadSoldiers(reply.Member("data"));
            onLeaving?.Invoke();
            Show("SoldierData_Panel");
        }));

    public static void OpenProfile(Component caller) =>
        LoginService.findUserInfo(caller, new JsonObject { ["type"] = Global_Data.Instance.loginType }, Replies.OnSuccess(reply =>
            Show("Mine_Panel", () => EventCenter.Broadcast(eEventType.ON_MINE_UPDATE, reply))));
}
