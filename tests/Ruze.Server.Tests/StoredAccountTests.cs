namespace Ruze.Server.Tests;

/// <summary>
/// An account harmed from outside while the game is stopped, in each of its parts: the start either refuses it, naming
/// the account and the part, or serves it to its player without a failure.
/// </summary>
public sealed class StoredAccountTests : IDisposable
{
    private const string OpenId = "open-id-of-the-player";

    /// <summary>Counts that mean no more than how often something happened, and so have no ceiling.</summary>
    private static readonly string[] Unbounded =
    [
        "StaminaTime", "LastLogId", "Stage", "Visits.Days", "TotalSeconds", "Seconds",
        "AccumDay", "CurOnlineTime", "AccumOnlineTime", "Daily.Deeds", "Daily.BoughtItems",
    ];

    /// <summary>What the tables decide, which the start brings in line with them rather than refusing.</summary>
    private static readonly string[] InLine = ["Exp"];

    /// <summary>What the player reads of his own record, beside the login.</summary>
    private static readonly string[] Reads =
    [
        "/user/findUserInfo", "/user/getUserSettingInfo", "/pvpOffline/getUserInfo", "/pvpOffline/loadRecordList",
        "/pvpOffline/loadRankList", "/user/getLatestOfflineLog", "/user/getUserLevelInfo", "/dailytask/getLastestDailyTaskUserLog",
        "/market/getLastestMarketUserLog", "/signin/getLastestMarketUserLog", "/usergeneral/getUserGeneralOnBattleList",
    ];

    private readonly TestServer server = new();

    private SavedFile Saved => new(server.PathOf("server.db"));

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_number_of_a_stored_account_out_of_its_range_stops_the_start_naming_the_account_and_the_number()
    {
        var sound = PlayedAccount();
        var numbers = Numbers(JsonNode.Parse(sound)!).ToList();
        Assert.InRange(numbers.Count, 100, int.MaxValue);

        foreach (var (path, with) in numbers)
        {
            IsRefusedNaming(with(-1), path);
            var unbounded = InLine.Contains(path) || Unbounded.Any(name => path == name || path.EndsWith($".{name}", StringComparison.Ordinal)
                || path.StartsWith($"{name}.", StringComparison.Ordinal));
            if (unbounded)
                IsServed(with(2_000_000_000));
            else
                IsRefusedNaming(with(2_000_000_000), path);
        }
    }

    [Fact]
    public void Every_part_of_a_stored_account_that_does_not_fit_its_type_stops_the_start_or_is_served_without_a_failure()
    {
        var sound = PlayedAccount();
        var parts = Parts(JsonNode.Parse(sound)!).ToList();
        Assert.InRange(parts.Count, 40, int.MaxValue);

        JsonNode?[] harms = [null, JsonNode.Parse("""[{"x":-1}]"""), JsonNode.Parse("""{"x":-1}"""), "x", JsonNode.Parse("[null]")];
        foreach (var (path, with) in parts)
        {
            foreach (var harm in harms)
            {
                var harmed = with(harm?.DeepClone());
                if (!TryStart(harmed, out var refusal))
                    Assert.Contains("the account of player 100001", refusal);
            }
        }
    }

    [Fact]
    public void A_drop_to_double_must_name_what_its_type_says_and_the_purse_stores_no_item_that_is_not_one()
    {
        // 30 is a general's row and no item, so either table alone would let it through.
        (string Drops, bool Served)[] cases =
        [
            ("""[{"Type":2,"Id":30,"Count":5}]""", false),
            ("""[{"Type":2,"Id":1,"Count":5},{"Type":2,"Id":30,"Count":5}]""", false),
            ("""[{"Type":1,"Id":30,"Count":5},{"Type":2,"Id":12,"Count":5}]""", true),
        ];
        var sound = JsonNode.Parse(PlayedAccount())!;
        foreach (var (drops, served) in cases)
        {
            sound["DropsToDouble"] = JsonNode.Parse(drops);
            if (served)
            {
                IsServed(sound.ToJsonString());
                server.LogIn(openId: OpenId).Do("/level/receiveUserDoubleReward");
                server.Stop();
                server.LogIn(openId: OpenId).Do("/user/findUserInfo");
            }
            else
            {
                IsRefusedNaming(sound.ToJsonString(), "DropsToDouble[");
            }
        }

        Assert.Throws<Http.Refusal>(() => new Purse().Add((Item)30, 5));
    }

    [Fact]
    public void Two_generals_in_one_slot_stop_the_start_and_what_the_tables_decide_is_served_brought_in_line()
    {
        var need = FixtureLevels.Tables.Row<PlayerLevelConfig>(20).MaxExp;
        (Action<JsonNode> Harm, string? Refused)[] cases =
        [
            (account => account["Exp"] = need - 1, null),
            (account => account["Exp"] = need, null),
            (account => account["Exp"] = int.MaxValue, null),
            (account => account["Generals"]!["4"]!["Position"] = 1, "Generals.4.Position"),
            (account => account["Generals"]!["4"]!["Position"] = Rewards.Unlocks.SlotsAt(FixtureLevels.Tables, 20) + 1, "Generals.4.Position"),
            (account => (account["Level"], account["Exp"], account["Generals"]!["4"]!["Position"]) = (1, 0, 4), null),
            (account => (account["Level"], account["Exp"], account["Generals"]!["4"]!["Position"]) = (1, 0, 3), null),
        ];
        var played = PlayedAccount();
        foreach (var (harm, refused) in cases)
        {
            var account = JsonNode.Parse(played)!;
            harm(account);
            if (refused == null)
                IsServed(account.ToJsonString());
            else
                IsRefusedNaming(account.ToJsonString(), refused);
        }
    }

    [Fact]
    public void Every_stored_number_has_its_rule_before_any_account_holds_it() => Storage.RecordWalk.DescribeAll(typeof(Account));

    /// <summary>An account that has been through every kind of play that leaves a number in it.</summary>
    private string PlayedAccount()
    {
        var player = server.LogIn(account =>
        {
            account.Level(20).Named("孟德").Money(1_000_000).LineUp(3, 4).FinishTutorials();
            account.Account.Campaign.OpenedChests.Add(FixtureLevels.Tables.All<StarChestConfig>()[0].Id);
        }, OpenId);
        player.Win(Mode.Campaign, 1, 1);
        player.Win(Mode.Biography, 1, 1);
        player.Do("/generalLevel/finishLevelPart", new { levelLogId = player.Enter(Mode.Biography, 1, 2), part = 1 });
        player.Do("/pvpOffline/submitResult", Player.MatchResult(player.Challenge()));
        player.Challenge();

        var market = player.Do("/market/getLastestMarketUserLog")["lastestMarketLog"]!;
        var marketLogId = market.Text("marketLogId");
        player.Do("/market/buyMarketFreeAreaInfo", new { id = 1, marketLogId });
        player.Do("/market/buyMarketGeneralAreaInfo", new { generalId = market.List("dropGeneralList")[0].Int("generalId"), marketLogId });
        var signinLogId = player.Do("/signin/getLastestMarketUserLog").Text("signinUserLog.signinLogId");
        player.Do("/signin/userSignin", new { signinLogId, id = 1 });
        player.Do("/dailytask/receiveDailyTaskReward", new { dailyTaskLogId = player.Account.Daily.LogId, dailyTaskId = (int)Tasks.Deed.Buy });
        player.Do("/login/getCode", new { phone = "13800138000" });
        player.Do("/user/updateUserSettingInfo", new { musicStatus = 1, effectStatus = 0, musicRate = 40, effectRate = 60, language = 2 });
        server.Clock.Advance(seconds: 60);
        server.LogIn(openId: OpenId).Do("/user/getFuncList");
        server.Stop();
        return Saved.State;
    }

    private void IsRefusedNaming(string harmed, string path)
    {
        Assert.False(TryStart(harmed, out var refusal), $"{path} was let through: {harmed}");
        Assert.Contains("the account of player 100001 (孟德)", refusal);
        Assert.Contains(path, refusal);
    }

    private void IsServed(string harmed) => Assert.True(TryStart(harmed, out var refusal), refusal);

    /// <summary>
    /// Starts the server on the harmed account. A refused start leaves the file as it was; a start that goes ahead serves
    /// the player, and every read of his own record, without a failure.
    /// </summary>
    private bool TryStart(string harmed, out string refusal)
    {
        server.Stop();
        Saved.State = harmed;
        var before = Saved.Hash;
        try
        {
            var player = server.LogIn(openId: OpenId);
            foreach (var path in Reads)
                player.Do(path);
            refusal = "";
            return true;
        }
        catch (ServerStartException problem)
        {
            Assert.Equal(before, Saved.Hash);
            Assert.Contains("server.db is damaged: ", problem.Message);
            refusal = problem.Message;
            return false;
        }
    }

    /// <summary>Every number of the stored text, and every key that is a number, each with a way to put another there.</summary>
    private static IEnumerable<(string Path, Func<long, string> With)> Numbers(JsonNode root) =>
    [
        .. Members(root, root, "")
            .Where(member => member.Node is JsonValue value && value.GetValueKind() == System.Text.Json.JsonValueKind.Number)
            .Select(member => (member.Path, (Func<long, string>)(number => member.With(JsonValue.Create(number))))),
        .. Members(root, root, "").Where(member => member.Node is JsonObject entries && entries.Any(entry => int.TryParse(entry.Key, out _)))
            .Select(member => ($"a key of {member.Path}", (Func<long, string>)(number => Rekeyed(root, member.Node!.AsObject(), $"{number}")))),
    ];

    /// <summary>Every object and list of the stored text, each with a way to put anything in its place.</summary>
    private static IEnumerable<(string Path, Func<JsonNode?, string> With)> Parts(JsonNode root) =>
        Members(root, root, "").Where(member => member.Node is JsonObject or JsonArray).Select(member => (member.Path, member.With));

    /// <summary>Each member and element below a node, named as the start names it, with the whole text after replacing it.</summary>
    private static IEnumerable<(string Path, JsonNode? Node, Func<JsonNode?, string> With)> Members(JsonNode root, JsonNode node, string path)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member =>
                (path == "" ? member.Key : $"{path}.{member.Key}", member.Value, (Action<JsonNode?>)(value => members[member.Key] = value))).ToList(),
            JsonArray elements => elements.Select((element, index) =>
                ($"{path}[{index}]", element, (Action<JsonNode?>)(value => elements[index] = value))).ToList(),
            _ => [],
        };
        foreach (var (at, child, put) in children)
        {
            yield return (at, child, replacement => Replaced(root, child, put, replacement));
            if (child != null)
            {
                foreach (var deeper in Members(root, child, at))
                    yield return deeper;
            }
        }
    }

    private static string Replaced(JsonNode root, JsonNode? original, Action<JsonNode?> put, JsonNode? replacement)
    {
        put(replacement);
        var text = root.ToJsonString();
        put(null);
        put(original);
        return text;
    }

    /// <summary>The whole text with the first key of a dictionary that is a number changed into another.</summary>
    private static string Rekeyed(JsonNode root, JsonObject entries, string newKey)
    {
        var key = entries.First(entry => int.TryParse(entry.Key, out _)).Key;
        var value = entries[key];
        entries.Remove(key);
        entries[newKey] = value;
        var text = root.ToJsonString();
        entries.Remove(newKey);
        entries[key] = value;
        return text;
    }
}
