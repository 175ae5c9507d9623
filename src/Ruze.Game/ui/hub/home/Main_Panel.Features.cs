/*
 * Connects the town's buildings and the top bar with the screens they open, and keeps the marks on
 * the buildings. OnCreate calls BindBuildings and BindTopBar once. BindGated both wires a building
 * and notes its padlock and level in the gates list, which ShowBuildingMarks goes through on each
 * update. The task dot depends on the server instead: LoadTaskDot asks for it when the hub is
 * entered.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Net;
using Ruze.Game.Net.Pages;

namespace Ruze.Game.Ui.Hub.Home;

// Where the buildings and the top bar lead.
public sealed partial class Main_Panel
{
    /// <summary>
    /// The levels are those the player data held when the hub was created; they are not read again
    /// for the padlocks.
    /// </summary>
    private readonly List<(Node Lock, int Level)> gates = [];
    private Node GeneralsRed = null!;
    private Node MissionRed = null!;

    public void onLieZhuan() => Screens.OpenBiographies(this, onLeaving: () =>
    {
        MusicManager.instance.HelpStop();
        Guide.Hide();
    });

    public void onDingLi() => Screens.OpenVersus();

    public void gotoMine() => Screens.OpenProfile(this);

    public void gotoSetting() => Screens.Show("Setting_Panel");

    /// <summary>
    /// The gate is tested at the press, not at binding, so a building opens as soon as the level is
    /// reached.
    /// </summary>
    private static void OpenBehindGate(int level, Action open)
    {
        if (Screens.PassesGate(level))
            open();
    }

    private void BindBuildings()
    {
        var player = Global_Data.Instance;
        GeneralsRed = MainPage.Child("Generals/Red");
        MissionRed = MainPage.Child("Mission/Red");
        // The campaign has no gate, so it gets no entry in the gates list and its padlock stays
        // hidden.
        MainPage.Child("Fenzheng").OnPress(() => onFenZheng(isAni: true));
        BindGated("LieZhuan", player.LieZuanLevel[0], onLieZhuan);
        BindGated("DingLi", player.PKLevel, onDingLi);
        BindGated("Generals", player.BuZhenLevel, Screens.OpenLineUp);
        BindGated("Roster", player.BingYingLevel, () => Screens.OpenTroops(this));
        BindGated("Bazaar", player.JiShiLevel, Screens.OpenMarket);
        BindGated("Mission", player.MissionLevel, OpenTasks);
    }

    /// <summary>
    /// A locked building still takes presses; OpenBehindGate then decides whether anything opens.
    /// </summary>
    private void BindGated(string name, int level, Action open)
    {
        var building = MainPage.Child(name);
        building.OnTouch(() => OpenBehindGate(level, open));
        gates.Add((building.Child("Lock"), level));
    }

    private void BindTopBar()
    {
        Node.Child("Power").OnTouch(() => OpenBehindGate(Global_Data.Instance.JiShiLevel, Screens.OpenMarket));
        Node.Child("Mine").OnTouch(gotoMine);
        Node.Child("MineHead").OnTouch(gotoMine);
        Node.Child("SettingButton").OnTouch(gotoSetting);
        Node.Child("BindAccountBtn").OnPress(InitTransferAccountPanel);
        Node.Child("WenJuan").OnPress(() => WebPages.Open(WebPages.Questionnaire, Screens.Hub));
        Node.Child("Setting").OnTouch(AdminMode.Toggle);
        Node.Child("Setting").SetActive(GameApp.Options.Dev);
    }

    /// <summary>
    /// The dot goes out at once, without asking the server; the next LoadTaskDot lights it again if
    /// rewards are still waiting.
    /// </summary>
    private void OpenTasks()
    {
        MissionRed.SetActive(false);
        Screens.OpenTasks(this);
    }

    /// <summary>
    /// A reply without the count is read as 0 and puts the dot out.
    /// </summary>
    private void LoadTaskDot() => LoginService.getRewardCanReceivedCount(this, null, Replies.OnSuccess(reply =>
        MissionRed.SetActive(reply["data"].Int("canRecevedRewardCount", 0) > 0)));

    private void ShowBuildingMarks()
    {
        var player = Global_Data.Instance;
        // Lit while the line-up has free places, as with 3 generals for 5 positions. A padlock
        // disappears at the exact level: a gate of 5 is shut at 4 and open at 5.
        GeneralsRed.SetActive(War_Data.Instance.GeneralsInLineUp < player.generalPositionCount);
        foreach (var (padlock, level) in gates)
            padlock.SetActive(player.level < level);
    }
}
