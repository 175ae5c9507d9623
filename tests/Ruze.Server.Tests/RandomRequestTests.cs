/*
 * Sends every path of the server requests with broken signatures, then signed nonsense in several
 * copies at once. Two well-equipped accounts are logged in for each test: player sends the
 * requests, and other is the bystander whose snapshot must stay the same. One test alters signed
 * forms and expects a particular refusal; the other builds forms with AnyForm around battle ids
 * from OpenBattles. As the paths come from GameServer.Paths, a new path is covered without a
 * change here, provided that AnyForm holds the fields it reads.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Ruze.Server.Tests;

/// <summary>Well-formed requests that no client would send, on every path, also on those that are added later.</summary>
public sealed class RandomRequestTests : IDisposable
{
    private const int Rounds = 12;

    /// <summary>
    /// These paths are left out of the signature test, since they do not ask for a signed form; the
    /// nonsense test still includes them.
    /// </summary>
    private static readonly string[] Unsigned = ["/login/login", "/login/getNoticeLog", "/_gmUser/addGmUser"];
    /// <summary>
    /// Number takes one of these about once in eight draws, in place of a usual value.
    /// </summary>
    private static readonly long[] Edges = [-1, 0, 99, 9999, 100_000_000, int.MaxValue];

    private readonly TestServer server = new();
    private readonly Player player;
    private readonly Player other;

    /// <summary>
    /// The server's field initializer has run by now, so both logins find it ready.
    /// </summary>
    public RandomRequestTests() => (player, other) = (LogInVeteran("player"), LogInVeteran("other"));

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_forged_signature_is_refused_on_every_path()
    {
        string before = player.Snapshot + other.Snapshot;
        foreach (var path in GameServer.Paths.Except(Unsigned))
        {
            // The signature covers the path: a form signed for one path does not pass on another.
            Assert.Equal("signisinvalid", server.Post(path, player.Signed("/another/path")).Status());
            Assert.Equal("signisinvalid", Forged(path, "_tokenCode", other.Token));
            // Changing the token or the time spoils the signature as well, yet the answer names
            // the token or the time, so these are judged before the signature.
            Assert.Equal("tokenexpire", Forged(path, "_tokenCode", new string('0', 64)));
            Assert.Equal("timestampisinvalid", Forged(path, "_timestamp", long.MinValue));
            // Here the signature fits its time, and the hour's delay alone is the ground for
            // refusal.
            Assert.Equal("timestampisinvalid", server.Post(path, player.Signed(path, skew: TimeSpan.FromHours(-1))).Status());
        }

        Assert.Equal(before, player.Snapshot + other.Snapshot);
    }

    /// <summary>The test server itself fails on any HTTP error and on any exception in a handler.</summary>
    [Fact]
    public void Racing_and_replayed_nonsense_harms_no_other_account_and_takes_no_counter_below_zero()
    {
        // The fixed seed and the sorted paths make the same forms in the same order on each run;
        // only the interleaving of the parallel copies varies.
        var (random, paths) = (new Random(1), GameServer.Paths.Order().ToArray());
        // Opening battles changes the account, so this must come before the snapshot that the
        // rounds are compared with.
        var othersIds = OpenBattles(other);
        var othersAccount = other.Snapshot;
        var accepted = new ConcurrentBag<string>();
        for (var round = 0; round < Rounds; round++)
        {
            // Earlier rounds may have used up the account, so it is filled again. Money is 0,
            // 3000, 6000 or 9000, so that a price is sometimes met and sometimes not.
            player.Arrange(account => account.Level(16).LineUp(3, 4, 7).Set(Item.Stamina, 30).Money(random.Next(4) * 3000));
            // Battles are opened afresh because the nonsense of the round before may have ended
            // the old ones.
            var ownIds = OpenBattles(player);
            random.Shuffle(paths);
            foreach (var path in paths)
            {
                // Refreshed tokens would push out the one in use.
                var copies = path == "/login/updateToken" ? round % 4 / 3 : 3;
                // The form is signed once and sent as the same text by all copies, which makes
                // them replays. One form in five carries the other account's battle ids. Random is
                // not safe for parallel use, so it is drawn from here and not inside the loop
                // below.
                var signed = player.Signed(path, AnyForm(random, random.Next(5) == 0 ? othersIds : ownIds)).ToJsonString();
                // The division for the token path is between integers: rounds 3, 7 and 11 give one
                // copy, the others none, and then nothing is sent.
                Parallel.For(0, copies, _ =>
                {
                    if (server.Post(path, new StringContent(signed)).Status() == "success")
                        accepted.Add(path);
                });
                // Finds a negative number in the JSON by the colon, comma or bracket before its
                // minus sign; the hyphens inside a date follow a digit and do not match.
                Assert.DoesNotMatch(@"[:,\[]-\d", player.Snapshot);
            }

            Assert.Equal(othersAccount, other.Snapshot);
        }

        var unreached = paths.Except(accepted).ToList();
        // Guards the test itself: if most forms were refused early, the checks above would prove
        // little. With 90 paths, at most 21 may go without a success.
        Assert.True(unreached.Count < paths.Length / 4, $"Never accepted: {string.Join(' ', unreached)}");
    }

    private static BattleIds OpenBattles(Player who)
    {
        var biography = who.Enter(Mode.Biography, 1, 1);
        // Finishing the first part yields the part's log id, so the biography battle is entered
        // first and left open.
        var stage = who.Do("/generalLevel/finishLevelPart", new { levelLogId = biography, part = 1 });
        return new([who.Enter(Mode.Campaign, 1, 1), biography], stage.Text("levelPartInfo.levelPartLogId"), who.Challenge());
    }

    /// <summary>Every field that any path reads, each of them mostly sound, so that the handlers are reached.</summary>
    private JsonNode AnyForm(Random random, BattleIds ids)
    {
        T OneOf<T>(params T[] values) => values[random.Next(values.Length)];
        // A repeated value weighs more. Number(1, 1, 2) gives 1 in 7 of 12 draws, 2 in 7 of 24,
        // and an edge in 1 of 8.
        long Number(params long[] usual) => OneOf(random.Next(8) == 0 ? Edges : usual);

        var account = player.Account;
        var day = account.Daily.LogId;
        return JsonSerializer.SerializeToNode(new Dictionary<string, object>
        {
            ["type"] = Number(1, 2),
            ["section"] = Number(1, 1, 2),
            ["level"] = Number(1, 2),
            ["difficulty"] = Number(1, 1, 2),
            ["levelLogId"] = OneOf(ids.Levels),
            ["levelPartLogId"] = ids.Stage,
            ["part"] = Number(1, 2),
            ["isFinishLevel"] = Number(0, 1),
            ["isGeneralAllAlive"] = Number(0, 1),
            ["isRestart"] = Number(0, 0, 1),
            ["time"] = Number(9),
            ["step"] = Number(1, 20),
            ["finishCondition"] = OneOf(FixtureLevels.Condition, ":|"),
            ["scoreRewardId"] = Number(101, 102, 201),
            [$"useTips{random.Next(1, 4)}"] = Number(1),
            ["generalId"] = Number([3, 3, 4, .. (account.Daily.MarketGenerals ?? []).Take(2)]),
            ["position"] = Number(1, 4, 6),
            ["soulCount"] = Number(1, 10),
            ["generalCount"] = Number(1, 10),
            ["addCount"] = Number(1),
            ["soldierId"] = Number(1, 4),
            ["pvpOfflineId"] = OneOf("rival-1", "rival-0", "rival-", account.Code, other.Account.Code),
            ["pvpOfflineRecordId"] = ids.Match,
            ["isWin"] = Number(1, 2),
            ["detailResult"] = Number(1, 2),
            ["refreshTime"] = OneOf("2025-03-05", "0001-01-01", "x"),
            ["updateFormationType"] = Number(1, 10),
            ["marketLogId"] = day,
            ["dailyTaskLogId"] = day,
            ["signinLogId"] = "20250303",
            ["id"] = Number(1, 2, 3),
            ["dailyTaskId"] = Number(1, 2, 7),
            ["icon"] = Number(3),
            ["language"] = Number(1, 2),
            ["effectStatus"] = Number(1),
            ["effectRate"] = Number(5),
            ["musicStatus"] = Number(0),
            ["musicRate"] = Number(5),
            ["name"] = OneOf("皇叔", "'; --", "\0", other.Account.Name),
            ["node"] = OneOf("openGame", "../x"),
            ["code"] = OneOf("1:-5", "8:2147483647", "1:2147483647|1:2147483647", "12:5", other.Account.Code),
            ["phone"] = OneOf("13800138000", "1\n2"),
            ["userId"] = other.Account.Id,
        })!;
    }

    /// <summary>
    /// The level, generals, soldiers and wins give the handlers something to work on, and the
    /// administrator's right opens the tool paths. A single SilkBag1 leaves a counter one step
    /// above zero, where racing copies could overdraw it.
    /// </summary>
    private Player LogInVeteran(string openId) => server.LogIn(
        account => account.Level(16).Named(openId).Administrator().General(3, level: 5, copies: 9).LineUp(3, 4, 7)
            .Soldier(1, level: 5).WinCampaign(1).WinBiography(1).Set(Item.Soul, 15).Set(Item.SilkBag1, 1),
        openId);

    /// <summary>
    /// The value is replaced after signing, so the signature still belongs to the old one.
    /// </summary>
    private string Forged(string path, string key, JsonNode value)
    {
        var form = player.Signed(path);
        form[key] = value;
        return server.Post(path, form).Status();
    }

    private sealed record BattleIds(string[] Levels, string Stage, string Match);
}
