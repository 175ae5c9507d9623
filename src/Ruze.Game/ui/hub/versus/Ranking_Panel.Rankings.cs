/*
 * Loads the three rankings and the player's own figures for the chosen one. A toggle that goes on
 * stores its type in CurRankType and calls onLoadRankList, which sends two separate requests: one
 * fills the list through ShowRanking, the other ends in SetMyData. CurRankType outlives a change
 * of tab, so a return to the rankings loads the one chosen last.
 */
namespace Ruze.Game.Ui.Hub.Versus;

// The three rankings, and the player's own standing in each.
public sealed partial class Ranking_Panel
{
    private const string RankLogLine = "排行榜信息：";

    private RankType CurRankType = RankType.TYPE_ALL;

    private RowList<RankingAllItem> AllViewList => field ??= ListOn<RankingAllItem>(Rankings);

    public void onLoadRankList()
    {
        // The two day rankings share a request but not its flags: yesterday's sends both as 1,
        // today's both as 0.
        if (CurRankType == RankType.TYPE_ALL)
            LoadRankList();
        else if (CurRankType == RankType.TYPE_YESTERDAY)
            LoadDailyRankList(DayOf(CurRankType), isDirectReturn: 1, isForceRefresh: 1);
        else
            LoadDailyRankList(DayOf(CurRankType), isDirectReturn: 0, isForceRefresh: 0);
        UpdatePlayerInfo(CurRankType);
    }

    public void LoadRankList() => PKService.loadRankList(this, null, VersusReplies.Loaded(RankLogLine, ShowRanking));

    public void LoadDailyRankList(DateTime dateTime, int isDirectReturn, int isForceRefresh)
    {
        var form = DayForm(dateTime);
        form["isDirectReturn"] = isDirectReturn;
        form["isForceRefresh"] = isForceRefresh;
        PKService.loadDailyRankList(this, form, VersusReplies.Loaded(RankLogLine, ShowRanking));
    }

    /// <summary>
    /// The standing over all matches and that of a day come from different requests, but both
    /// replies hold the record under "pvpOfflineInfo", so SetMyData can take either.
    /// </summary>
    public void UpdatePlayerInfo(RankType rankType)
    {
        if (rankType == RankType.TYPE_ALL)
        {
            VersusReplies.LoadOwnRecord(this, record => SetMyData(record, rankType));
        }
        else if (rankType != RankType.TYPE_None)
        {
            var show = VersusReplies.Loaded(logLine: null, data => SetMyData(data.Member("pvpOfflineInfo"), rankType));
            PKService.getUserDailyInfo(this, DayForm(DayOf(rankType)), show);
        }
    }

    public void SetMyData(JsonNode data, RankType rankType)
    {
        var tally = MatchTally.Read(data);
        // The record over all matches has its score under "matchScore", a day's record under
        // "totalScore".
        string score = data[rankType == RankType.TYPE_ALL ? "matchScore" : "totalScore"].AsText();
        MyRankingKuang.Show(data["pvpRank"].AsText(), score, tally);
        var summary = Node.Child($"{History.Box}/Kuang");
        summary.Child<Label>("AllNum").Text = $"{tally.Matches}";
        summary.Child<Label>("WinNum").Text = $"{tally.Wins}";
        summary.Child<Label>("LoseNum").Text = $"{tally.Losses}";
        summary.Child<Label>("ShenglvNum").Text = $"{tally.WinRate}%";
    }

    /// <summary>
    /// Counted back from the present, so on the first of a month yesterday is the last day of the
    /// month before. Types other than yesterday give today.
    /// </summary>
    private static DateTime DayOf(RankType rankType) => Clock.Now.AddDays(rankType == RankType.TYPE_YESTERDAY ? -1 : 0);

    private static JsonObject DayForm(DateTime day) => new() { ["refreshTime"] = $"{day:yyyy-MM-dd}" };

    private void BindRankings()
    {
        BindRanking("YesterdayRank", RankType.TYPE_YESTERDAY, "yesterday");
        BindRanking("DailyRank", RankType.TYPE_DAILY, "daily");
        BindRanking("AllRank", RankType.TYPE_ALL, "all");
        var rewards = Node.Child("RankRewarDlg");
        Node.Child("RewardTextBtn").OnPress(() => rewards.SetActive(true));
        rewards.Child("okButton").OnPress(() => rewards.SetActive(false));
    }

    /// <summary>
    /// Changed reports off as well as on. Leaving early on off keeps the toggle just left from
    /// loading its ranking again.
    /// </summary>
    private void BindRanking(string toggle, RankType rankType, string logName) => Node.Child<Toggle>(toggle).Changed += isOn =>
    {
        if (!isOn)
        {
            Debuger.Log($"{logName} rank off");
            return;
        }

        CurRankType = rankType;
        onLoadRankList();
    };

    /// <summary>Players without a line-up are left out, and the others numbered without gaps.</summary>
    private void ShowRanking(JsonNode data)
    {
        var players = data.Items("rankList").Where(player => player.Items("generalList").Count > 0).ToList();
        // The index counts all the players kept, but a number is written only where a rank was
        // sent: ranks 2, none and 7 become 1, none and 3. The reply's nodes are changed in place
        // before Fill reads them, so the medals follow the new numbers too.
        foreach (var (index, player) in players.Index().Where(entry => entry.Item.Has("pvpRank")))
            player["pvpRank"] = $"{index + 1}";
        AllViewList.Fill(players);
    }
}
