/*
 * Plays the versus screen against a test server: loading and refreshing opponents, challenging
 * them, and reading history, rankings and formations. Each test builds its own game, and some
 * script the server through Wire, where Answer replaces an answer, Edit alters it and Drop fails
 * the next request. The tests then compare rows, requests and global state. Listing and Player
 * make the JSON for scripted answers, and Describe turns a row into one line of text to compare.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Versus;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class VersusScreenTests
{
    private const string Opponents = "/pvpOffline/refreshCompetitor";
    private const string NewMatch = "/pvpOffline/newMatch";
    private const string Refresh = "RankingItem/IsActivedLabel";

    [Fact]
    public void Opponents_are_loaded_once_and_stand_in_the_order_of_their_ranks()
    {
        using var game = TestGame.WithArmy();
        // Ranks arrive as strings but must sort as numbers: 9, 9, 10, 100, where text order would
        // put 10 and 100 before 9. The tied a and b stand in the order they were sent.
        game.Wire.Answer(Opponents, Listing("competitorList", Player("c", 10), Player("a", 9), Player("b", 9), Player("d", 100)));
        game.TapThrough("DingLi", "Back", "DingLi");

        Assert.Equal(["a", "b", "c", "d"], game.VersusRows<RankingItem>().Select(row => row.Name.Text));
        Assert.Single(game.Wire.Sent(Opponents));
        Assert.Equal(0, Global_Data.Instance.RankingUpdateCdIndex);
        var own = game.Find("RankingItem").Get<OwnRecord>();
        Assert.Equal("主公 Lv.20 0 胜率:0% 3", Describe(own));
    }

    [Fact]
    public void A_refresh_cools_down_also_in_the_hub_unless_it_failed()
    {
        using var game = TestGame.AtVersusScreen();
        game.Wire.Drop(Opponents);
        game.TapThrough(Refresh);
        Assert.Equal(("拉取失败", 6), (UIManager.instance.LastTip, game.VersusRows<RankingItem>().Count));

        game.TapThrough(Refresh, Refresh);
        // Three requests are the first load, the dropped refresh and one good refresh; the last
        // tap falls into the cooldown, which the failure did not start.
        Assert.Equal(3, game.Wire.Sent(Opponents).Count);
        Assert.StartsWith("9:5", game.Reads("time"));

        game.TapThrough("Back");
        // Shortens the wait to 6 seconds: 3 pass in the hub, so the screen shows about 3 left, and
        // 3 more free the button for the fourth request.
        Global_Data.Instance.RankingUpdateCdIndex = 6;
        game.Run(3);
        game.TapThrough("DingLi");
        Assert.StartsWith("0:0", game.Reads("time"));
        game.Run(3);
        game.TapThrough(Refresh);
        Assert.Equal(4, game.Wire.Sent(Opponents).Count);
    }

    /// <summary>
    /// Stamina 2 is one short of the price of 3, and an empty line-up is refused as well; both stop
    /// before a request goes out. Only in the third row does the dropped request matter.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3 }, "体力不足", 0)]
    [InlineData(3, new int[0], "当前上阵的武将数为0", 0)]
    [InlineData(3, new[] { 3 }, "拉取失败", 1)]
    public void A_challenge_that_does_not_come_about_leaves_the_row_and_the_stamina(
        int stamina, int[] lineUp, string tip, int requests)
    {
        using var game = TestGame.AtVersusScreen(account => account.Set(Item.Stamina, stamina).LineUp(lineUp));
        var fire = game.VersusRows<RankingItem>()[0].Fire;
        game.Wire.Drop(NewMatch);
        game.Tap(fire.Node);
        game.RunUntilIdle();

        Assert.Equal((tip, requests), (UIManager.instance.LastTip, game.Wire.Sent(NewMatch).Count));
        Assert.Equal((true, stamina), (fire.Interactable, Global_Data.Instance.physical));
    }

    [Fact]
    public void An_opponent_is_fought_once_for_each_list_and_then_stands_in_the_history()
    {
        using var game = TestGame.AtVersusScreen(account => account.Set(Item.Stamina, 3));
        var row = game.VersusRows<RankingItem>()[1];
        string opponent = row.Name.Text;
        game.ChallengeOpponent(1);
        Assert.Equal((GameType.PK_PLAY, 0), (game.War.gameType, Global_Data.Instance.physical));
        Assert.Equal(
            row.CompetitorData.generalDataList.Select(general => general.generalId),
            game.War.EnemyShangZhenList.Select(general => $"{general.Id}"));

        game.DecideBattle(won: true);
        game.TapThrough("Next");
        // The row was fetched before the battle and is still the one on screen, so rows are
        // reused; a new list makes its button work again.
        Assert.Equal((false, "已挑戰"), (row.Fire.Interactable, row.Fire.Node.Child<Label>("Text").Text));
        game.TapThrough(Refresh, "HistoryButton");
        Assert.True(row.Fire.Interactable);

        var match = Assert.Single(game.VersusRows<RankingHistoryItem>());
        Assert.Equal((opponent, true, false), (match.Name.Text, match.Win.ActiveSelf, match.Lose.ActiveSelf));
        Assert.Matches(@"^\d{4}-\d\d-\d\d\n[\d:]{8}$", match.Ranking.Text);
        Assert.Equal("1 1 0 100%", game.Reads("AllNum", "WinNum", "LoseNum", "ShenglvNum"));
        Assert.False(game.IsShowing("RankingItem"));
    }

    [Fact]
    public void A_ranking_skips_players_without_a_line_up_and_hides_the_rows_left_over()
    {
        using var game = TestGame.AtVersusScreen();
        game.TapThrough("AllButton");
        // More than five rows are needed here so that the two of the next list leave some over to
        // hide.
        Assert.True(game.VersusRows<RankingAllItem>().Count > 5);
        game.Wheel(game.Find("Scroll View"), notches: -10);
        game.Run(1);

        // Players a and c have no generals and drop out, and the rest are numbered by place, so b
        // with rank 2 becomes No.1. Of b's 8 generals 6 fit the row, and 7 wins in 9 matches,
        // 77.8%, are cut to 77%.
        game.Wire.Answer("/pvpOffline/loadRankDailyList", Listing(
            "rankList", Player("a", 1, generals: 0), Player("b", 2, generals: 8), Player("c", 3, generals: 0), Player("d", 4)));
        game.TapThrough("DailyRank");

        var rows = game.VersusRows<RankingAllItem>();
        Assert.Equal(
            ["No.1 b Lv.7 350 胜率:77% 6", "No.2 d Lv.7 350 胜率:77% 2"], rows.Select(row => $"{row.Ranking.Text} {Describe(row)}"));
        Assert.Equal(280, game.Find("Scroll View/Content").Size.Y);
        Assert.True(game.CanTap(rows[0].Node));
    }

    [Theory]
    [InlineData("DailyRank", 0)]
    [InlineData("YesterdayRank", 1)]
    public void A_days_ranking_and_the_own_standing_are_asked_for_that_day(string toggle, int daysAgo)
    {
        using var game = TestGame.AtVersusScreen();
        // Puts a marked score into this answer, so that 77 in the own row shows where the row was
        // filled from.
        game.Wire.Edit("/pvpOffline/getUserDailyInfo", data => data["pvpOfflineInfo"]!["totalScore"] = 77);
        game.TapThrough("AllButton", toggle);

        string day = $"{Clock.Now.AddDays(-daysAgo):yyyy-MM-dd}";
        var form = Assert.Single(game.Wire.Sent("/pvpOffline/loadRankDailyList"));
        // Today sends 0 in both flags and yesterday 1, the same number as the days counted back.
        Assert.Equal((day, daysAgo, daysAgo), (form.Text("refreshTime"), form.Int("isDirectReturn"), form.Int("isForceRefresh")));
        Assert.Equal(day, Assert.Single(game.Wire.Sent("/pvpOffline/getUserDailyInfo")).Text("refreshTime"));
        Assert.Equal("77", game.Reads("RankingItem/NameData/Text"));
        Assert.NotEmpty(game.VersusRows<RankingAllItem>());
    }

    [Fact]
    public void A_formation_is_marked_once_the_server_has_it_and_outlives_the_run()
    {
        using var game = TestGame.AtVersusScreen();
        game.TapThrough("FormationButton", "FreeButton", "FormationButton");
        Choose(10);
        // The drop makes the server miss formation 2, so the mark must stay on 10.
        game.Wire.Drop("/user/updateFormationType");
        Choose(2);
        Assert.Equal([10], Marked());

        game.RestartLoggedIn();
        game.TapThrough("DingLi", "FormationButton");
        Assert.Equal([10], Marked());

        void Choose(int formation)
        {
            var cell = game.VersusRows<FormationItem>().Single(item => item.formationType == formation).Node;
            game.Find("Scroll View").Get<ScrollView>().Reveal(cell);
            game.Tap(cell);
            game.RunUntilIdle();
        }

        IEnumerable<int> Marked() =>
            game.VersusRows<FormationItem>().Where(cell => cell.formationSelected.ActiveSelf).Select(cell => cell.formationType);
    }

    private static string Describe(PlayerRow row) =>
        $"{row.Name.Text} {row.Level.Text} {row.JiFen.Text} {row.ShengLv.Text} {row.WuJiang.Count(slot => slot.ActiveSelf)}";

    private static JsonObject Listing(string key, params JsonNode[] players) => new() { [key] = new JsonArray(players) };

    /// <summary>
    /// The first general has an empty id, yet it still fills a slot: d with 2 generals shows 2.
    /// </summary>
    private static JsonObject Player(string name, int rank, int generals = 2) => new()
    {
        ["name"] = name,
        ["pvpRank"] = $"{rank}",
        ["icon"] = "",
        ["level"] = 7,
        ["totalScore"] = 350,
        ["matchCount"] = 9,
        ["winCount"] = 7,
        ["generalList"] = new JsonArray([.. Enumerable.Range(0, generals).Select(id =>
            new JsonObject { ["generalId"] = id == 0 ? "" : $"{id}", ["level"] = 1 })]),
    };
}
