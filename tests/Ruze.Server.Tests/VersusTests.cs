/*
 * Tests offline matches between players through the server's own requests: the rivals offered, the
 * fight, the stored tallies, and the rankings drawn from them. Each test arranges accounts through
 * LogIn, then sends /pvpOffline requests and compares the replies with each other or with the
 * stored account. A match takes two calls in order: newMatch gives a record id, and submitResult
 * must carry that id. The tests share one server field, but xUnit builds a new instance for each
 * case, so no account or clock change passes from one case to the next.
 */
namespace Ruze.Server.Tests;

public sealed class VersusTests : IDisposable
{
    private const string Submit = "/pvpOffline/submitResult";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 6)]
    [InlineData(6, 10)]
    [InlineData(6, 20)]
    public void There_are_rivals_with_full_line_ups_at_every_strength(int generals, int level)
    {
        int[] lineUp = [.. Enumerable.Range(1, generals)];
        // Gives each general the wanted level before the line-up names them; the fold hands the
        // same setup from one General call to the next.
        var player = server.LogIn(account => lineUp.Aggregate(account, (setup, id) => setup.General(id, level)).LineUp(lineUp));

        var rivals = player.Do("/pvpOffline/refreshCompetitor").List("competitorList");

        Assert.Equal(6, rivals.Count);
        foreach (var rival in rivals)
        {
            rival.HasKeys("pvpOfflineId name icon level pvpRank matchScore matchCount winCount lossCount");
            rival.List("generalList")[0].HasKeys("generalId position level quality curSkillLevel count");
            // The rival's own level decides how many generals it fields, so the count is checked
            // against the slots the level tables open at that level. The next line ties it to the
            // player as well: with 3 generals a rival may have 2 to 4.
            Assert.Equal(Rewards.Unlocks.SlotsAt(FixtureLevels.Tables, rival.Int("level")), rival.List("generalList").Count);
            Assert.InRange(rival.List("generalList").Count, generals - 1, generals + 1);
            Assert.InRange(rival.List("generalList")[0].Int("level"), level - 4, level + 4);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tally_at_its_ceiling_stays_there_and_is_sent_and_started_again_whole(bool won)
    {
        const int top = Versus.Tally.Ceiling;
        // The tally takes score, wins and losses in that order, and all three start at the
        // ceiling, so one more result of either kind would push a counter past it.
        var player = server.LogIn(account => account.Level(5).LineUp(3, 4).Account.Versus.Overall = new(top, top, top), "top");

        player.Do(Submit, Player.MatchResult(player.Challenge(), won));
        // Stopping the server before the next login makes the numbers below come from what was
        // saved, not from memory.
        server.Stop();
        var info = server.LogIn(openId: "top").Do("/pvpOffline/getUserInfo")["pvpOfflineInfo"]!;

        // The match count is wins plus losses and has no ceiling of its own, hence twice the top.
        Assert.Equal((2 * top, top, top), (info.Int("matchCount"), info.Int("winCount"), info.Int("lossCount")));
        // After a win the range shrinks to the ceiling itself; after a loss the score may fall,
        // but not below zero.
        Assert.InRange(info.Int("matchScore"), won ? top : 0, top);
    }

    [Fact]
    public void Another_account_is_fought_with_its_stored_line_up_and_is_not_changed_by_it()
    {
        var other = server.LogIn(account => account.Level(5).Named("孟德").General(10, level: 7).LineUp(10, 3), "other");
        // Sets the formation through a request, so that newMatch has a distinctive value to return
        // as enemyFormationType.
        other.Do("/user/updateFormationType", new { updateFormationType = "8" });
        // The tuple is evaluated from left to right, so the snapshot is taken after the formation
        // change and the second login, and before the match.
        var (player, before) = (server.LogIn(account => account.Level(5).LineUp(3)), other.Snapshot);

        // Single also proves that the other account is listed exactly once.
        var listed = player.Do("/pvpOffline/refreshCompetitor").List("competitorList").Single(row => row.Text("name") == "孟德");
        var match = player.Do("/pvpOffline/newMatch", new { pvpOfflineId = listed.Text("pvpOfflineId") });
        player.Do(Submit, Player.MatchResult(match.Text("newPvpOfflineRecord.pvpOfflineRecordId")));

        Assert.Equal((3, 8), (match.Int("spendPhysical"), match.Int("enemyFormationType")));
        // General 10 was arranged at level 7, while general 3 was given no level and stands at 1;
        // the order is that of the line-up.
        Assert.Equal(["7", "1"], match.Each("enemyUserGeneralOnBattle", "level"));
        Assert.Equal(before, other.Snapshot);
        // A player's own code is no valid opponent, although it belongs to an existing account.
        player.IsRefused("competitornotfound", "/pvpOffline/newMatch", new { pvpOfflineId = player.Account.Code });
    }

    [Fact]
    public void Every_rank_that_is_shown_is_the_place_in_the_ranking_also_among_equals()
    {
        // Three stand level at the top, each sees himself last of them; one is behind them; one has never fought.
        var today = new { refreshTime = "2025-03-05" };
        // The number is the wins, and the score is 10,000 times that: 50,000 for three players,
        // 40,000 for one and 0 for the last. ToList is needed because the query is lazy, and each
        // further pass over it would log everybody in again.
        var players = new[] { ("甲", 5), ("乙", 5), ("丙", 4), ("丁", 5), ("戊", 0) }.Select(entry => server.LogIn(account =>
        {
            var tally = new Versus.Tally(entry.Item2 * 10_000, entry.Item2, 0);
            (account.Account.Versus.Overall, account.Account.Versus.Days[DateOnly.Parse(today.refreshTime)]) = (tally, tally);
            account.Named(entry.Item1).LineUp(3, 4, 7);
        }, entry.Item1)).ToList();

        // Pairs each player with both rankings, and each ranking with the request that tells the
        // player's own rank in it.
        foreach (var (player, list, own) in players.SelectMany(player =>
            new[] { (player, "loadRankList", "getUserInfo"), (player, "loadRankDailyList", "getUserDailyInfo") }))
        {
            var places = player.Do("/pvpOffline/" + list, today).List("rankList").ConvertAll(row => (row.Text("name"), row.Int("pvpRank")));
            // Ranks run 1, 2, 3 without gaps or repeats, even where scores are equal.
            Assert.Equal(Enumerable.Range(1, places.Count), places.Select(place => place.Item2));
            var name = player.Account.Name;
            var others = new[] { "甲", "乙", "丁" }.Where(other => other != name);
            // Among equals the viewer comes last: 乙 sees 甲, 丁, 乙, 丙. The two who are not among the
            // top three see them in the order 甲, 乙, 丁. Only the first four places are compared, as
            // the list may go on.
            Assert.Equal(name is "丙" or "戊" ? ["甲", "乙", "丁", "丙"] : [.. others, name, "丙"], places.Take(4).Select(place => place.Item1));
            if (name != "戊")
                Assert.Equal(places.FindIndex(place => place.Item1 == name) + 1, player.Do("/pvpOffline/" + own, today).Int("pvpOfflineInfo.pvpRank"));
        }

        foreach (var player in players)
        {
            var places = player.Do("/pvpOffline/loadRankList").List("rankList").ConvertAll(row => row.Text("name"));
            // Keeps the opponents whose names stand in the ranking this same player sees, since
            // the order among equals depends on who asks.
            var opponents = player.Do("/pvpOffline/refreshCompetitor").List("competitorList").Where(row => places.Contains(row.Text("name")));
            Assert.All(opponents, opponent => Assert.Equal(places.IndexOf(opponent.Text("name")) + 1, opponent.Int("pvpRank")));
        }
    }

    [Fact]
    public void Results_reach_the_record_the_history_and_the_ranking_of_their_day()
    {
        var player = server.LogIn(account => account.Level(5).Named("玄德").LineUp(3, 4, 7));
        var (yesterday, today) = (new { refreshTime = "2025-03-05" }, new { refreshTime = "2025-03-06" });
        (int, int) Tally(string path, object? form = null) =>
            (player.Do(path, form).Int("pvpOfflineInfo.winCount"), player.Do(path, form).Int("pvpOfflineInfo.lossCount"));

        Assert.NotEmpty(player.Do(Submit, Player.MatchResult(player.Challenge())).Drops());
        // Moves the second match to 6 March, which gives each day one result: the win on the 5th
        // and the loss on the 6th.
        server.Clock.Advance(days: 1);
        Assert.Empty(player.Do(Submit, Player.MatchResult(player.Challenge(), won: false, foughtOut: false)).Drops());

        Assert.Equal((1, 1), Tally("/pvpOffline/getUserInfo"));
        Assert.Equal((1, 0), Tally("/pvpOffline/getUserDailyInfo", yesterday));
        Assert.Equal((0, 1), Tally("/pvpOffline/getUserDailyInfo", today));
        var history = player.Do("/pvpOffline/loadRecordList");
        // The newest match comes first: "2" is the loss, "1" the win before it.
        Assert.Equal(["2", "1"], history.Each("recordList", "result"));
        Assert.Equal("2025-03-06 10:00:00", history.Each("recordList", "createdate")[0]);

        // The client numbers the rows itself, so the player's own rank has to be his place in the list.
        foreach (var (list, own) in new[] { ("loadRankList", "getUserInfo"), ("loadRankDailyList", "getUserDailyInfo") })
        {
            var names = player.Do("/pvpOffline/" + list, yesterday).Each("rankList", "name");
            Assert.Equal(names.IndexOf("玄德") + 1, player.Do("/pvpOffline/" + own, yesterday).Int("pvpOfflineInfo.pvpRank"));
        }
    }
}
