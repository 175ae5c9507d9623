using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Hub;

/// <summary>
/// The ways into the screens that lead back to the hub. Those that need the server's answer first change nothing when it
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
    public static void Show(string panel, Action? start = null) => UIManager.instance.ShowUIasy(panel, _ => start?.Invoke(), Hub);

    public static void ReturnToHub(string from) =>
        UIManager.instance.ShowUIasy(Hub, _ => EventCenter.Broadcast(eEventType.ON_UPDATE, Hub, from), from);

    /// <summary>Closes a screen behind the fade cover, and then tells the hub where the player has come from.</summary>
    public static void CloseToHub(BaseUI screen) =>
        screen.CloseUI(_ => EventCenter.Broadcast(eEventType.ON_UPDATE, Hub, screen.PanelName), isAni: true);

    /// <summary>At once, without the fade. The hub answers a return from the profile with the campaign's volume page.</summary>
    public static void OpenCampaign()
    {
        UIManager.instance.ShowUI(Hub, Hub);
        EventCenter.Broadcast(eEventType.ON_UPDATE, Hub, "Mine_Panel");
    }

    public static void OpenMarket() => Show("JiShi_Panel");

    public static void OpenLineUp() => ShowUpdated("BuZhen_Panel");

    public static void OpenVersus() => ShowUpdated("Ranking_Panel");

    public static void OpenBiographies(Component caller, Action? onLeaving = null) => LoadBiographies(caller, books =>
    {
        onLeaving?.Invoke();
        ShowBiographies(books);
    });

    public static void LoadBiographies(Component caller, Action<JsonNode> onLoaded)
    {
        Global_Data.Instance.liezhuan_difficulty = 1;
        var form = new JsonObject { ["difficulty"] = 1, ["isAllSection"] = "1" };
        LevelService.LieZhuanLoadSectionList(caller, form, OnSuccess(onLoaded));
    }

    public static void ShowBiographies(JsonNode books) =>
        Show("LieZhuan_Panel", () => EventCenter.Broadcast(eEventType.ON_LIEZHUAN_UPDATE, books));

    public static void OpenTasks(Component caller, Action? onLeaving = null) =>
        LoginService.getLastestDailyTaskUserLog(caller, null, OnSuccess(reply =>
        {
            var tasks = reply.Member("data");
            onLeaving?.Invoke();
            Show("Target_Panel", () => EventCenter.Broadcast(eEventType.ON_TARGET, tasks));
        }));

    public static void OpenTroops(Component caller, Action? onLeaving = null) =>
        WujiangService.getUserSoldierList(caller, null, OnSuccess(reply =>
        {
            War_Data.Instance.ReadSoldiers(reply.Member("data"));
            onLeaving?.Invoke();
            Show("SoldierData_Panel");
        }));

    public static void OpenProfile(Component caller) =>
        LoginService.findUserInfo(caller, new JsonObject { ["type"] = Global_Data.Instance.loginType }, OnSuccess(reply =>
            Show("Mine_Panel", () => EventCenter.Broadcast(eEventType.ON_MINE_UPDATE, reply))));

    /// <summary>A reply handler that ignores all but a success; a refusal shows its tip.</summary>
    public static Action<JsonNode?> OnSuccess(Action<JsonNode> handler) => reply =>
    {
        if (reply.Succeeded())
            handler(reply);
    };

    /// <summary>As <see cref="OnSuccess(Action{JsonNode})"/>, with a last step that runs whatever happens.</summary>
    /// <param name="handler">Gets a successful reply.</param>
    /// <param name="afterwards">Learns whether the handler ran to its end.</param>
    public static Action<JsonNode?> OnSuccess(Action<JsonNode> handler, Action<bool> afterwards) => reply =>
    {
        bool handled = false;
        try
        {
            if (!reply.Succeeded())
                return;

            handler(reply);
            handled = true;
        }
        finally
        {
            afterwards(handled);
        }
    };

    /// <summary>As <see cref="OnSuccess"/>, with the reply in the administrator's log.</summary>
    public static Action<JsonNode?> OnLoggedSuccess(Action<JsonNode> handler) => OnSuccess(reply =>
    {
        Debuger.Log(Secrets.Masked(reply));
        handler(reply);
    });

    private static void ShowUpdated(string panel) => Show(panel, () => EventCenter.Broadcast(eEventType.ON_UPDATE, panel, Hub));
}
