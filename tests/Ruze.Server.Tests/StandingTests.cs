/*
 * Harms the standing and standing_day tables through a separate SavedFile while a test server is
 * stopped or running, and checks the ranking and opponent lists that players then get. Players
 * sets up three accounts that have each fought a match, the first of them being account 1, which
 * the SQL of the tests aims at. Harm done while stopped has to be gone after the next start, which
 * is checked by comparing whole tables. Harm done while running has to leave the lists working
 * without that row and put a single line into server.Failures.
 */
namespace Ruze.Server.Tests;

/// <summary>
/// The rows that the rankings and opponent lists are read from, harmed from outside: they are made from the accounts, so
/// the start makes them again, and a row spoilt while the game runs is left out of the lists that it would break.
/// </summary>
public sealed class StandingTests : IDisposable
{
    private const string Rankings = "/pvpOffline/loadRankList", Daily = "/pvpOffline/loadRankDailyList", Opponents = "/pvpOffline/refreshCompetitor";

    /// <summary>
    /// The first two are searched for the spoilt player's name. The last has no such list to search
    /// and just has to be answered, so it must stay at the end, where the test finds it with ^1.
    /// </summary>
    private static readonly string[] Lists = [Rankings, Opponents, "/pvpOffline/getUserInfo"];

    private readonly TestServer server = new();

    private SavedFile Saved => new(server.PathOf("server.db"));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The harms cover cards that do not parse, cards that parse but contradict the account, wrong
    /// tallies, and rows or tables that are missing or surplus. SQLite lets text into a number
    /// column, which is why 'many' and 'abc' can be stored at all.
    /// </summary>
    [Theory]
    [InlineData("""UPDATE standing SET card = '{"Id":"x"}' WHERE account = 1""")]
    [InlineData("UPDATE standing SET card = 'x' WHERE account = 1")]
    [InlineData("UPDATE standing SET card = '{}' WHERE account = 1")]
    [InlineData("UPDATE standing SET card = json_set(card, '$.Level', -1) WHERE account = 1")]
    [InlineData("UPDATE standing SET card = json_set(card, '$.Name', '袁紹') WHERE account = 1")]
    [InlineData("UPDATE standing SET score = 'many', strength = -5 WHERE account = 1")]
    [InlineData("DELETE FROM standing WHERE account = 1")]
    [InlineData("""INSERT INTO standing VALUES (99, 30, 1000, 1, 1, 0, '{"Id":"x"}')""")]
    [InlineData("UPDATE standing_day SET score = score + 5")]
    [InlineData("DELETE FROM standing_day")]
    [InlineData("DROP TABLE standing")]
    [InlineData("DROP TABLE standing_day")]
    [InlineData("INSERT INTO standing_day VALUES (1, 1, 5, 1, 1, 0)")]
    [InlineData("INSERT INTO standing_day VALUES (739978, 2, '9e99', 1, 1, 0)")]
    [InlineData("INSERT INTO standing_day VALUES (739978, 2, 'abc', 1, 1, 0)")]
    public void A_row_that_does_not_read_or_does_not_follow_from_its_account_is_made_again_at_the_start(string harm)
    {
        var players = Players();
        server.Stop();
        // Taken after the stop and before the harm, so it holds the rows as the game itself last
        // left them.
        var sound = Standings();

        Saved.Execute(harm);
        // Reading Running starts the server, and the tables are made again during that start,
        // before any request asks for them.
        _ = server.Running;
        Assert.Equal(sound, Standings());
        Assert.Contains("孟德", players[1].Do(Rankings).Each("rankList", "name"));
    }

    /// <summary>
    /// Each value is an SQL expression put into the UPDATE as it stands, so a literal brings its
    /// own quotes while json_set can work on the card already there.
    /// </summary>
    [Theory]
    [InlineData("""'{"Id":"x"}'""")]
    [InlineData("'x'")]
    [InlineData("'{}'")]
    [InlineData("json_set(card, '$.Level', -1)")]
    [InlineData("json_set(card, '$.LineUp', NULL)")]
    public void A_row_spoilt_while_the_game_runs_is_left_out_of_every_list_and_told_once(string card)
    {
        var players = Players();
        Saved.Execute($"UPDATE standing SET card = {card} WHERE account = 1");

        // The first player's own row is the spoilt one, so the others do the looking.
        foreach (var player in players[1..])
        {
            foreach (var path in Lists)
            {
                var reply = player.Do(path);
                if (path != Lists[^1])
                    Assert.DoesNotContain("孟德", reply.Each(path == Rankings ? "rankList" : "competitorList", "name"));
            }
        }

        // The spoilt player can still ask for the rankings. That makes seven requests, three from
        // each of the others and this one, yet just one line may be told.
        players[0].Do(Rankings);
        Assert.Single(server.Failures, line => line.Contains("ranking row of the account of player 100001", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("standing", "score = '9e99'")]
    [InlineData("standing", "wins = -1")]
    [InlineData("standing_day", "score = '9e99'")]
    [InlineData("standing_day", "losses = 'abc'")]
    public void A_tally_spoilt_while_the_game_runs_is_left_out_of_its_ranking_and_told_once(string table, string harm)
    {
        var players = Players();
        Saved.Execute($"UPDATE {table} SET {harm} WHERE account = 1");
        // The day comes from the server's clock and not the machine's, so it is the day under
        // which the matches were counted.
        var today = new { refreshTime = $"{server.Clock.GetLocalNow():yyyy-MM-dd}" };

        foreach (var player in players[1..])
        {
            // The two tables are independent. With standing harmed, the daily list must still show
            // the name and the overall one must not; with standing_day harmed it is the other way
            // round.
            Assert.Equal(table == "standing_day", !player.Do(Daily, today).Each("rankList", "name").Contains("孟德"));
            Assert.Equal(table == "standing", !player.Do(Rankings).Each("rankList", "name").Contains("孟德"));
        }

        Assert.Single(server.Failures, line => line.Contains("ranking row of the account of player 100001", StringComparison.Ordinal));
    }

    /// <summary>Three players who have fought, the first of them named and far ahead.</summary>
    private Player[] Players()
    {
        // This login comes first so that the named player gets account 1. The score of 50,000
        // keeps that player in the rankings after the matches below.
        server.LogIn(account => account.Level(5).Named("孟德").LineUp(3, 4).Account.Versus.Overall = new(50_000, 9, 0), "first");
        Player[] players = [server.LogIn(openId: "first"), .. new[] { "second", "third" }.Select(id => server.LogIn(account => account.Level(5).LineUp(3, 4), id))];
        // Each player submits a match, which gives standing_day its rows for the tests that harm
        // it.
        foreach (var player in players)
            player.Do("/pvpOffline/submitResult", Player.MatchResult(player.Challenge()));
        return players;
    }

    /// <summary>
    /// Ordered by key, so that rows written again in another order still compare equal.
    /// </summary>
    private List<string> Standings() =>
        [.. Saved.Texts("SELECT * FROM standing ORDER BY account"), .. Saved.Texts("SELECT * FROM standing_day ORDER BY account, day")];
}
