/*
 * Runs the four tabs of the versus screen. Bind makes a touch show a tab's box and then load its
 * content; Show sets the boxes, colours, title, own row and refresh button to suit the chosen tab.
 * Arriving from the hub opens the opponents, and an update for this page with that tab open also
 * fetches the player's own standing.
 */
namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>The versus screen: opponents, past matches, rankings and the choice of a formation, each on a tab.</summary>
public sealed partial class Ranking_Panel : BaseUI
{
    private static readonly Color RestingTab = Color.White.WithAlpha(0.7f);

    private static readonly Tab Opponents = new("Free", "挑戰", ShowsOwnRecord: true);
    private static readonly Tab History = new("History", "戰績");
    private static readonly Tab Rankings = new("All", "榜單", ShowsOwnRecord: true);
    private static readonly Tab Formations = new("Formation", "陣型");
    private static readonly Tab[] Tabs = [Opponents, History, Rankings, Formations];

    private static Global_Data Global => Global_Data.Instance;

    private OwnRecord MyRankingKuang => field ??= Node.Child<OwnRecord>("RankingItem");

    private RowList<RankingHistoryItem> HistoryViewList => field ??= ListOn<RankingHistoryItem>(History);

    public void OnUpdate(string pageName, string comePageName)
    {
        // The event carries the name of the page it is meant for; without this check an update of
        // another page would send requests from here.
        if (pageName != PanelName)
            return;

        if (comePageName == Screens.Hub)
        {
            Show(Opponents);
            // IsEmpty stays false once a reply has brought an opponent, so later visits keep the
            // list until it is refreshed. This direct call starts no cool-down; Refresh does that.
            if (FreeViewList.IsEmpty)
                OnUpdatePvpButton();
        }

        if (Node.Child(Opponents.Box).ActiveSelf)
            UpdatePlayerInfo(RankType.TYPE_ALL);
    }

    public void onLoadHistoryList() => PKService.loadRecordList(this, null, VersusReplies.Loaded("PVP记录：", data =>
        HistoryViewList.Fill(data.Items("recordList"))));

    public void onLoadFormationList() => Node.Child<FormationGrid>(Formations.Box).Show();

    protected override void OnCreate()
    {
        Node.Child("Back").OnTouch(Close);
        Bind(Opponents, () => UpdatePlayerInfo(RankType.TYPE_ALL));
        Bind(History, onLoadHistoryList);
        Bind(Rankings, onLoadRankList);
        Bind(Formations, onLoadFormationList);
        UpdatePvpBtn.Node.OnTouch(Refresh);
        BindRankings();
        Node.Listen<string, string>(eEventType.ON_UPDATE, OnUpdate);
    }

    /// <summary>
    /// Not the ON_UPDATE handler above: this overload takes no arguments and keeps the countdown
    /// drawn.
    /// </summary>
    protected override void OnUpdate() => ShowCoolDown();

    /// <summary>The hub answers a return from the market with the town, which is what this screen wants too.</summary>
    private void Close() => CloseUI(_ => Screens.Update(Screens.Hub, "JiShi_Panel"), isAni: true);

    /// <summary>
    /// The box is shown before the request goes out, so the tab switches at once and keeps its
    /// earlier rows until the reply comes.
    /// </summary>
    private void Bind(Tab tab, Action load) => Node.Child(tab.Button).OnTouch(() =>
    {
        Show(tab);
        load();
    });

    private void Show(Tab chosen)
    {
        foreach (var tab in Tabs)
        {
            Node.Child(tab.Box).SetActive(tab == chosen);
            Node.Child<Image>(tab.Button).Color = tab == chosen ? Color.White : RestingTab;
        }

        // Show also runs without a touch, from the update handler, so the toggle has to be brought
        // into line here.
        Node.Child<Toggle>(chosen.Button).SetSilently(true);
        Node.Child<Label>("Header/Title").Text = chosen.Title;
        MyRankingKuang.Node.SetActive(chosen.ShowsOwnRecord);
        UpdatePvpBtn.Node.SetActive(chosen == Opponents);
    }

    private RowList<T> ListOn<T>(Tab tab) where T : BaseRankingItem, new() =>
        new(Node.Child<ScrollView>($"{tab.Box}/Scroll View"));

    /// <summary>
    /// "Free" gives the box "FreeKuang" and the button "FreeButton", names that VersusTemplate must
    /// use. Records compare by value, and the names differ, so tab == chosen holds for one tab.
    /// </summary>
    private sealed record Tab(string Name, string Title, bool ShowsOwnRecord = false)
    {
        public string Box => $"{Name}Kuang";

        public string Button => $"{Name}Button";
    }
}
