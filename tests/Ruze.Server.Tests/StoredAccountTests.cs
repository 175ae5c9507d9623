/*
 * Damages a stored account in one place at a time and checks what the next server start makes of
 * it. Tests on a played account begin with PlayedAccount, which plays through the game, stops the
 * server and returns the account as JSON text. Members walks that JSON and pairs each path with a
 * way to write the whole text with one member replaced; Numbers, Texts, Parts and With build on
 * it. The harmed text goes through IsServed or IsRefusedNaming to TryStart, which stores it and
 * starts the server. The tests on ids and login tokens alter the database by SQL instead.
 */
using System.Text.RegularExpressions;
using CsCheck;

namespace Ruze.Server.Tests;

/// <summary>
/// An account harmed from outside while the game is stopped, in each of its parts: the start either refuses it, naming
/// the account and the part, or serves it to its player without a failure.
/// </summary>
public sealed class StoredAccountTests : IDisposable
{
    /// <summary>
    /// PlayedAccount makes the account under this open id, and later logins with it reach the same
    /// stored account rather than a new one.
    /// </summary>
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

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test has its own server and
    /// save. The gift code Peach is there for PlayedAccount to redeem, which puts an entry in
    /// UsedGiftCodes for the tests to harm.
    /// </summary>
    private readonly TestServer server = new(settings: new ServerSettings { GiftCodes = { ["Peach"] = "1:5" } });

    private SavedFile Saved => new(server.PathOf("server.db"));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Tries -1 and 2,000,000,000 in place of each number. The large value still fits an int, whose
    /// top is 2,147,483,647, so the test is about ranges and not about numbers too big for an int.
    /// </summary>
    [Fact]
    public void Every_number_of_a_stored_account_out_of_its_range_stops_the_start_naming_the_account_and_the_number()
    {
        var sound = PlayedAccount();
        // The entries share one parsed tree, which each replacement alters and then restores, so
        // they can be used one after another.
        var numbers = Numbers(JsonNode.Parse(sound)!).ToList();
        // A floor on the count, so that a walk that finds too little can't let the loop pass by
        // testing nothing.
        Assert.InRange(numbers.Count, 100, int.MaxValue);

        foreach (var (path, with) in numbers)
        {
            // -1 must be refused everywhere, Exp and the unbounded counts included.
            IsRefusedNaming(with(-1), path);
            // A name in Unbounded matches the whole path, its last part or its beginning. Seconds
            // covers a path ending in .Seconds but not TotalSeconds, and Daily.Deeds covers the
            // entries below it. InLine matches the whole path only, so an Exp nested deeper would
            // still have to be refused.
            var unbounded = InLine.Contains(path) || Unbounded.Any(name => path == name || path.EndsWith($".{name}", StringComparison.Ordinal)
                || path.StartsWith($"{name}.", StringComparison.Ordinal));
            if (unbounded)
                IsServed(with(2_000_000_000));
            else
                IsRefusedNaming(with(2_000_000_000), path);
        }
    }

    /// <summary>
    /// Puts five values, most of them of the wrong shape, in place of each object and list. Either
    /// outcome is accepted, since a null or a list may fit some members; but a refusal must name
    /// the account, and a start that goes ahead must get through the reads in TryStart.
    /// </summary>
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
                // A JsonNode can have only one parent, so a copy goes into the tree and the harm
                // stays free for the next part.
                var harmed = with(harm?.DeepClone());
                if (!TryStart(harmed, out var refusal))
                    Assert.Contains("the account of player 100001", refusal);
            }
        }
    }

    /// <summary>
    /// Type decides what an id may name: 30 passes under Type 1 and is refused under Type 2. The
    /// second case puts a sound drop before the bad one, so checking the first entry alone would
    /// not be enough.
    /// </summary>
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
                // The drops are claimed, and the stop and second login then show that the save
                // written after the claim can be read again.
                server.LogIn(openId: OpenId).Do("/level/receiveUserDoubleReward");
                server.Stop();
                server.LogIn(openId: OpenId).Do("/user/findUserInfo");
            }
            else
            {
                // The open bracket leaves the index out, as the bad drop is first in one case and
                // second in the other.
                IsRefusedNaming(sound.ToJsonString(), "DropsToDouble[");
            }
        }

        // The purse refuses the same id when it is added, so play can't store an item that the
        // start would then refuse.
        Assert.Throws<Http.Refusal>(() => new Purse().Add((Item)30, 5));
    }

    /// <summary>
    /// A null in Refused means that the account must be served. General 4 in slot 1 collides with
    /// general 3, whom the line-up of PlayedAccount puts there, and a slot one past those open at
    /// level 20 is refused as well. Exp at or above the need of the level is no damage and is
    /// served.
    /// </summary>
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
            // Parsed afresh for each case, because the harm changes the tree in place.
            var account = JsonNode.Parse(played)!;
            harm(account);
            if (refused == null)
                IsServed(account.ToJsonString());
            else
                IsRefusedNaming(account.ToJsonString(), refused);
        }
    }

    /// <summary>
    /// Works from the type and not from a stored account, so it doesn't depend on what
    /// PlayedAccount happens to fill. The test passes when the call returns without an exception.
    /// </summary>
    [Fact]
    public void Every_stored_number_has_its_rule_before_any_account_holds_it() => Storage.RecordWalk.DescribeAll(typeof(Account));

    /// <summary>
    /// Puts 10,000 letters in place of each text. A refusal of at most 1,000 characters can't have
    /// quoted such a text whole. The player's name is not asked for, because Name is one of the
    /// texts harmed.
    /// </summary>
    [Fact]
    public void Every_text_of_a_stored_account_far_longer_than_the_game_writes_stops_the_start_naming_it_and_not_quoting_it()
    {
        var sound = PlayedAccount();
        var texts = Texts(JsonNode.Parse(sound)!).ToList();
        Assert.InRange(texts.Count, 25, int.MaxValue);

        foreach (var (path, with) in texts)
        {
            // A set keeps its elements in order, so a long one is named at its own place.
            var refusal = IsRefusedNaming(with(new string('a', 10_000)), Regex.Replace(path, @"\[\d+\]$", "["), name: null);
            Assert.InRange(refusal.Length, 0, 1_000);
        }

        // The bound on the message must hold at fifty million characters too.
        Assert.InRange(IsRefusedNaming(With(sound, "Name", new string('a', 50_000_000)), "Name", name: null).Length, 0, 1_000);
    }

    /// <summary>
    /// Sets near misses beside what is served. Six Chinese characters make a name and seven do not;
    /// a code hash is served bare or after k1: but the prefix alone is refused; the refused phone
    /// number ends in the letter O. The line feed after 100001-1 catches a pattern that ends in $,
    /// which in .NET also matches before a final line feed.
    /// </summary>
    [Fact]
    public void A_stored_text_is_held_to_what_the_game_or_an_earlier_release_of_it_writes_there()
    {
        var hash = new string('0', 64);
        (string Path, string Text, bool Served)[] cases =
        [
            ("Name", "", true),
            ("Name", "玄\u200B德", true),
            ("Name", "一二三四五六", true),
            ("Name", "一二三四五六七", false),
            ("Name", "   ", false),
            ("Name", "玄\u0007德", false),
            ("Versus.History[0].Opponent.Name", "100002", true),
            ("Versus.History[0].Opponent.Name", "", false),
            ("Versus.History[0].Opponent.Id", "100002", true),
            ("Versus.History[0].Opponent.Id", "rival-", false),
            ("Versus.History[0].Id", "100001-1\n", false),
            ("Biographies.Attempts[0].LogId", "x", false),
            ("Tutorials[0]", "finish level", false),
            ("UsedGiftCodes[0]", hash, true),
            ("UsedGiftCodes[0]", "PEACH", false),
            ("PhoneCheck.CodeHash", hash, true),
            ("PhoneCheck.CodeHash", $"k1:{hash}", true),
            ("PhoneCheck.CodeHash", "k1:", false),
            ("Phone", "13800138000", true),
            ("Phone", "1380013800O", false),
            ("Visits.Previous.CreateDate", "2025-03-05 10:00:00", true),
            ("Visits.Previous.CreateDate", "yesterday", false),
        ];
        var sound = PlayedAccount();
        foreach (var (path, text, served) in cases)
        {
            var harmed = With(sound, path, Regex.Unescape(text));
            // A refusal can call the player by name only where Name is not the text that was
            // harmed.
            if (served)
                IsServed(harmed);
            else
                IsRefusedNaming(harmed, path, path == "Name" ? null : "孟德");
        }
    }

    /// <summary>
    /// Feeds random names of one to eight characters to the rename: Latin letters, Chinese
    /// characters, a set of invisible, combining, control and surrogate characters, and any others.
    /// A name that the rename refuses proves nothing and is skipped. One that it accepts must pass
    /// IsName, or a player could rename himself and find his save refused at the next start.
    /// </summary>
    [Fact]
    public void Every_name_that_the_rename_takes_is_one_that_the_start_keeps() => Gen.OneOf(
            Gen.Char['a', 'z'], Gen.Char['一', '龥'], Gen.Char["\u200B\u202E\u3000 \u0007\u0085\uFEFF\u0301\u3164\uD800\uDC00"], Gen.Char)
        .Array[1, 8].Select(letters => new string(letters)).Sample(name =>
        {
            try
            {
                Profile.PlayerName.Check(name);
            }
            catch (Http.Refusal)
            {
                return;
            }

            Assert.True(Accounts.Rules.NameAttribute.IsName(name), name);
        });

    /// <summary>A rival's name is kept in the versus history of whoever fought him, and held there to the rule of names.</summary>
    [Fact]
    public void Every_rival_that_comes_with_the_game_has_a_name_that_a_saved_history_may_hold()
    {
        // The name is also the message, so a failure shows which rival broke the rule.
        Assert.All(FixtureLevels.Tables.All<RivalConfig>(), rival => Assert.True(Accounts.Rules.NameAttribute.IsName(rival.Name), rival.Name));
    }

    /// <summary>
    /// Tries ids below the range and above it, up to one past Account.MaxId, and then MaxId itself,
    /// which must still work.
    /// </summary>
    [Fact]
    public void An_account_id_that_no_player_code_shows_stops_the_start_and_no_account_is_made_beyond_the_last()
    {
        PlayedAccount();
        foreach (var id in new[] { 0, -1, long.MaxValue, Account.MaxId + 1 })
        {
            // The tokens go first, because they point at the account by its id. Left in place they
            // would point at nothing once it changes, which is damage of its own.
            Saved.Execute("DELETE FROM token; UPDATE account SET id = $1", id);
            var before = Saved.Hash;
            var refusal = Assert.Throws<ServerStartException>(() => server.Running).Message;
            Assert.Contains($"the id {id}, which no player code shows", refusal);
            Assert.Equal(before, Saved.Hash);
        }

        Saved.Execute("UPDATE account SET id = $1", Account.MaxId);
        Assert.Equal("100000000", server.LogIn(openId: OpenId).Login.Text("baseInfo.code"));
        // The one account already holds the last id, so a newcomer can't be given a higher one and
        // his login fails. The count and the login below show that no second row was made and that
        // the first player is still served.
        Assert.Equal("storagefailed", server.Post("/login/login", new { type = 6, platform = "p", ip = "", appVersion = "2.0.17", unionId = "a-newcomer" }).Status());
        server.Stop();
        Assert.Equal(["1"], Saved.Texts("SELECT count(*) FROM account"));
        server.LogIn(openId: OpenId).Do("/user/findUserInfo");
    }

    [Fact]
    public void A_login_token_that_the_game_could_not_have_written_stops_the_start_naming_it()
    {
        PlayedAccount();
        (string Harm, string Says)[] cases =
        [
            ("UPDATE token SET account = 2", "it names no account that the save holds"),
            ("UPDATE token SET account = 'x'", "it names no account that the save holds"),
            ("UPDATE token SET hash = upper(hash)", "its hash is not one that the game makes"),
            ("UPDATE token SET hash = substr(hash, 2)", "its hash is not one that the game makes"),
            ("UPDATE token SET expires = 'soon'", "its time of expiry is not a time"),
            ("UPDATE token SET id = -id", "its id is not a count from 1"),
        ];
        // The whole file is kept as bytes and put back before each case, so that one harm is not
        // stacked on another.
        var sound = File.ReadAllBytes(Saved.Path);
        foreach (var (harm, says) in cases)
        {
            File.WriteAllBytes(Saved.Path, sound);
            // With foreign keys enforced, SQLite itself would reject a token that points at no
            // account, and the start would have no damage to find.
            Saved.Execute("PRAGMA foreign_keys = 0; " + harm);
            var before = Saved.Hash;
            var refusal = Assert.Throws<ServerStartException>(() => server.Running).Message;
            Assert.Contains("server.db is damaged: a login token (row ", refusal);
            Assert.Contains(says, refusal);
            Assert.Equal(before, Saved.Hash);
        }

        File.WriteAllBytes(Saved.Path, sound);
        // The same id written as text still names the account, so this start goes ahead, unlike
        // the one with 'x'.
        Saved.Execute("UPDATE token SET account = '1'");
        server.LogIn(openId: OpenId).Do("/user/findUserInfo");
    }

    /// <summary>
    /// Once edits the text rather than a parsed tree, since a JsonObject can't hold one key twice.
    /// Each refusal must say that the account cannot be read and also contain the words in Named.
    /// Numbers and keys are held to one spelling: 1.0, a quoted 20, 03 and +3 are refused although
    /// they could be converted to the value meant.
    /// </summary>
    [Fact]
    public void A_member_missing_under_another_key_or_written_twice_at_any_level_or_an_element_twice_in_a_set_stops_the_start()
    {
        (Func<string, string> Harm, string Named)[] cases =
        [
            (Once("\"Purse\":", "\"Pursx\":"), "at Pursx: the key 'Pursx' names no member there"),
            (Without("Purse"), "'Purse'"),
            (Once("\"Name\":", "\"Name\":\"曹操\",\"Name\":"), "'Name'"),
            (Once("\"Money\":", "\"money\":"), "at Purse.Counts.money: 'money' names no item"),
            (Once("\"Money\":", "\"1\":1,\"Money\":"), "'1'"),
            (Once("\"Generals\":{", "\"Generals\":{\"3\":{\"Level\":20,\"SkillLevel\":4,\"Copies\":1,\"Position\":0},"), "at Generals.3: a key is written twice"),
            (Once("\"3\":{\"Level\"", "\"03\":{\"Level\""), "at Generals.03: the key '03' is not a whole number as the game writes one"),
            (Once("\"3\":{\"Level\"", "\"+3\":{\"Level\""), "the key '+3'"),
            (Once("\"3\":{\"Level\"", "\" 3\":{\"Level\""), "the key ' 3'"),
            (Once("\"Level\":20", "\"Level\":\"20\""), "at Level: it is not a whole number"),
            (Once("\"Formation\":1", "\"Formation\":1.0"), "at Formation: it is not a whole number"),
            (Once(",\"Language\":2", ""), "'Language'"),
            (Once("\"Overall\":{\"Score\"", "\"Overall\":{\"Scorx\""), "'Scorx'"),
            (Without("DropsToDouble"), "'DropsToDouble'"),
            (Once("\"LastLogId\":", "\"Extra\":null,\"LastLogId\":"), "'Extra'"),
            (Once("\"Tutorials\":[", "\"Tutorials\":[\"finishLevel1\","), "twice"),
            (Once("\"Days\":[1]", "\"Days\":[1,1]"), "twice"),
        ];
        var sound = PlayedAccount();
        foreach (var (harm, named) in cases)
        {
            var refusal = IsRefusedNaming(harm(sound), "cannot be read", name: null);
            Assert.True(refusal.Contains(named, StringComparison.Ordinal), refusal);
        }
    }

    /// <summary>
    /// A list or set of sound elements holds no more than the game keeps there: as many is served, one more is damage,
    /// and a set of a million sound names is refused by its count alone.
    /// </summary>
    [Fact]
    public void A_stored_list_or_set_longer_than_the_game_keeps_stops_the_start_naming_it()
    {
        // Copy ignores the index and repeats the first element of the list, which must therefore
        // not be empty. Named makes a different text for each index, because a set with an element
        // twice is refused for that and not for its length.
        JsonNode Copy(JsonArray list, int index) => list[0]!.DeepClone();
        JsonNode Named(JsonArray list, int index) => JsonValue.Create($"tutorial{index}");
        (string Path, int Most, Func<JsonArray, int, JsonNode> Element)[] cases =
        [
            ("Tutorials", 103, Named),
            ("Biographies.Attempts", 4, Copy),
            ("Biographies.Attempts[0].Offer.Buffs", 3, Copy),
            ("Versus.Open", 4, Copy),
            ("Versus.History", 20, Copy),
        ];
        var sound = PlayedAccount();
        var root = JsonNode.Parse(sound)!;
        foreach (var (path, most, element) in cases)
        {
            // The first is the function that writes the whole account with another value at the
            // path, the second the list that stands there now, which Grown only copies from.
            var (at, list) = (Parts(root).Single(part => part.Path == path).With, Grown(root, path));
            // The limit itself is served and one more is refused: 103 tutorials pass and 104 do
            // not.
            IsServed(at(Grown(list, most, element)));
            IsRefusedNaming(at(Grown(list, most + 1, element)), $"{path} holds {most + 1} elements, and it must hold at most {most}", name: null);
        }

        var tutorials = Parts(root).Single(part => part.Path == "Tutorials").With;
        IsRefusedNaming(tutorials(Grown(Grown(root, "Tutorials"), 1_000_000, Named)), "Tutorials holds 1000000 elements", name: null);
    }

    /// <summary>
    /// Finds the list by the path that the start would give it. Single throws when the path is not
    /// there, and AsArray when it holds something other than a list.
    /// </summary>
    private static JsonArray Grown(JsonNode root, string path) =>
        Members(root, root, "").Single(member => member.Path == path).Node!.AsArray();

    /// <summary>A list of the given length: its own elements first, then new ones.</summary>
    private static JsonArray Grown(JsonArray list, int count, Func<JsonArray, int, JsonNode> element) =>
        [.. Enumerable.Range(0, count).Select(index => index < list.Count ? list[index]!.DeepClone() : element(list, index))];

    /// <summary>An account that has been through every kind of play that leaves a number in it.</summary>
    private string PlayedAccount()
    {
        // Other tests rely on what is set up and played here: the text edits look for Level 20,
        // Language 2 and Days with a single 1, and the refusals for the name 孟德. A change to one
        // of these must be carried over to them.
        var player = server.LogIn(account =>
        {
            account.Level(20).Named("孟德").Money(1_000_000).LineUp(3, 4).FinishTutorials();
            // Added to the account directly, with no play behind it, so that the opened chests
            // have an entry to harm.
            account.Account.Campaign.OpenedChests.Add(FixtureLevels.Tables.All<StarChestConfig>()[0].Id);
        }, OpenId);
        player.Win(Mode.Campaign, 1, 1);
        player.Win(Mode.Biography, 1, 1);
        player.Do("/generalLevel/finishLevelPart", new { levelLogId = player.Enter(Mode.Biography, 1, 2), part = 1 });
        player.Do("/pvpOffline/submitResult", Player.MatchResult(player.Challenge()));
        // This challenge gets no result, while the one before it did, so the save has both an open
        // match and one in the history. Tests copy or harm the first element of each.
        player.Challenge();

        var market = player.Do("/market/getLastestMarketUserLog")["lastestMarketLog"]!;
        // The purchases must name the market log they belong to, and the general must be one that
        // it offers, so the reply is read first.
        var marketLogId = market.Text("marketLogId");
        player.Do("/market/buyMarketFreeAreaInfo", new { id = 1, marketLogId });
        player.Do("/market/buyMarketGeneralAreaInfo", new { generalId = market.List("dropGeneralList")[0].Int("generalId"), marketLogId });
        var signinLogId = player.Do("/signin/getLastestMarketUserLog").Text("signinUserLog.signinLogId");
        player.Do("/signin/userSignin", new { signinLogId, id = 1 });
        // Claimed only after the purchases above, which are the deed that this task asks for.
        player.Do("/dailytask/receiveDailyTaskReward", new { dailyTaskLogId = player.Account.Daily.LogId, dailyTaskId = (int)Tasks.Deed.Buy });
        player.Do("/login/getCode", new { phone = "13800138000" });
        player.Do("/giftCode/useGiftCode", new { code = "Peach" });
        player.Do("/user/updateUserSettingInfo", new { musicStatus = 1, effectStatus = 0, musicRate = 40, effectRate = 60, language = 2 });
        server.Clock.Advance(seconds: 60);
        server.LogIn(openId: OpenId).Do("/user/getFuncList");
        // The state is read only after the stop, when no running server can write to the file any
        // more.
        server.Stop();
        return Saved.State;
    }

    /// <param name="name">The name by which the refusal calls the player, where the name is sound and was read.</param>
    private string IsRefusedNaming(string harmed, string path, string? name = "孟德")
    {
        // A harmed text beyond 10,000 characters is left out of the failure message, which would
        // otherwise repeat it whole.
        Assert.False(TryStart(harmed, out var refusal), $"{path} was let through: {(harmed.Length > 10_000 ? "a long text" : harmed)}");
        Assert.Contains("the account of player 100001" + (name == null ? "" : $" ({name})"), refusal);
        Assert.Contains(path, refusal);
        return refusal;
    }

    /// <summary>
    /// The refusal serves as the message, so a failed test says which rule turned the account away.
    /// </summary>
    private void IsServed(string harmed) => Assert.True(TryStart(harmed, out var refusal), refusal);

    /// <summary>
    /// Starts the server on the harmed account. A refused start leaves the file as it was; a start that goes ahead serves
    /// the player, and every read of his own record, without a failure.
    /// </summary>
    private bool TryStart(string harmed, out string refusal)
    {
        // A server may still be up from the last start that was served, and it must be down before
        // the save is replaced beneath it.
        server.Stop();
        Saved.State = harmed;
        // Taken after the harm is written, so it is the damaged file that a refused start must
        // leave unchanged.
        var before = Saved.Hash;
        try
        {
            // The login starts the server, so a refusal is thrown here, before the reads. Only
            // ServerStartException is caught: any other exception, from the login or from a read,
            // leaves the method and fails the test.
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

    /// <summary>Replaces the first of a text, which must be there.</summary>
    private static Func<string, string> Once(string from, string to) => stored =>
    {
        // The text must match the stored JSON to the character, spacing included. The assertion
        // keeps a harm that found nothing from passing the account on unharmed.
        var at = stored.IndexOf(from, StringComparison.Ordinal);
        Assert.True(at >= 0, $"No {from} in {stored}");
        return string.Concat(stored.AsSpan(0, at), to, stored.AsSpan(at + from.Length));
    };

    /// <summary>
    /// Takes out a member of the top level only, and fails if it was not there.
    /// </summary>
    private static Func<string, string> Without(string member) => stored =>
    {
        var root = JsonNode.Parse(stored)!.AsObject();
        Assert.True(root.Remove(member));
        return root.ToJsonString();
    };

    /// <summary>Every text of the stored JSON, dates and times among them, each with a way to put another there.</summary>
    private static IEnumerable<(string Path, Func<string, string> With)> Texts(JsonNode root) =>
        Members(root, root, "").Where(member => member.Node is JsonValue value && value.GetValueKind() == System.Text.Json.JsonValueKind.String)
            .Select(member => (member.Path, (Func<string, string>)(text => member.With(JsonValue.Create(text)))));

    /// <summary>The stored text with the member at a path, named as the start names it, set to a text.</summary>
    private static string With(string stored, string path, string text)
    {
        // Single makes a mistyped path fail at once. A member whose value is null can be set as
        // well, because Members lists those too.
        var root = JsonNode.Parse(stored)!;
        return Members(root, root, "").Single(member => member.Path == path).With(JsonValue.Create(text));
    }

    /// <summary>Every object and list of the stored text, each with a way to put anything in its place.</summary>
    private static IEnumerable<(string Path, Func<JsonNode?, string> With)> Parts(JsonNode root) =>
        Members(root, root, "").Where(member => member.Node is JsonObject or JsonArray).Select(member => (member.Path, member.With));

    /// <summary>Each member and element below a node, named as the start names it, with the whole text after replacing it.</summary>
    private static IEnumerable<(string Path, JsonNode? Node, Func<JsonNode?, string> With)> Members(JsonNode root, JsonNode node, string path)
    {
        // Listed in full before the first child is handed out, because a caller may replace a
        // member between two steps, and an object must not change while it is being enumerated.
        // Paths grow from Versus to Versus.History, Versus.History[0] and
        // Versus.History[0].Opponent.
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
            // A null has nothing below it, and a plain value gives an empty list above, which ends
            // the recursion.
            if (child != null)
            {
                foreach (var deeper in Members(root, child, at))
                    yield return deeper;
            }
        }
    }

    private static string Replaced(JsonNode root, JsonNode? original, Action<JsonNode?> put, JsonNode? replacement)
    {
        // The tree is written out while the replacement stands in it, and then the original goes
        // back to its place. This is what lets many entries share one root.
        put(replacement);
        var text = root.ToJsonString();
        put(null);
        put(original);
        return text;
    }

    /// <summary>The whole text with the first key of a dictionary that is a number changed into another.</summary>
    private static string Rekeyed(JsonNode root, JsonObject entries, string newKey)
    {
        // Once removed, the value has no parent and can be added under another key. The old key is
        // put back at the end of the object, so where there are several number keys the next call
        // changes a different one. newKey must not be in use already, as its entry would be
        // overwritten and then removed.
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
