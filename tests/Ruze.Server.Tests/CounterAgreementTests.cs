/*
 * Plays 250 random actions per seed on one prepared account and compares two sets of counters
 * after each. One set, kept, is read once in the constructor and then changed only by what replies
 * and table rows say; the other is read anew from the server. An action sends its request through
 * Try, where null stands for a refusal and changes nothing. It then books what was spent and hands
 * rewards to Pay, Receive or AddDrops. As kept is carried from turn to turn, a missed amount shows
 * at once.
 */
namespace Ruze.Server.Tests;

/// <summary>
/// The client keeps its own counters from tables and replies. After any action they must equal a fresh login's.
/// </summary>
public sealed class CounterAgreementTests : IDisposable
{
    /// <summary>The counter of each item, from item 1.</summary>
    private static readonly string[] Counters =
        "money generalSkillStoneCount commander1 commander2 commander3 commander4 physical curExp tips1 tips2 tips3".Split(' ');

    /// <summary>
    /// Indexed by soldier id less one. The first two are crossed over against the item order:
    /// soldier 1 is paid for with commander2, soldier 2 with commander1.
    /// </summary>
    private static readonly string[] TroopTokens = ["commander2", "commander1", "commander3", "commander4"];

    private readonly TestServer server = new();
    private readonly Player player;
    private readonly Dictionary<string, int> kept;

    public CounterAgreementTests()
    {
        player = server.LogIn(account => account.Level(6).Money(60_000).Set(Item.SkillStone, 60).Set(Item.Stamina, 200)
            .General(3, level: 4, copies: 9).LineUp(3, 4, 7).Soldier(1, level: 4).WinBiography(1, throughLevel: 3));
        // Must follow the log-in, which sets up the account, so that both sides start equal.
        kept = FreshCounters();
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_counters_agree_after_every_action(int seed)
    {
        var dice = new Random(seed);
        // Fight fills three of the ten places, so an even pick fights in three turns of ten.
        Action<Random>[] actions = [Fight, Fight, Fight, Sweep, Versus, TrainGeneral, TrainTroop, Shop, Collect, Wait];
        for (var turn = 0; turn < 250; turn++)
        {
            dice.Pick(actions)(dice);
            // Compared within the loop, so that a failure points at the action just played.
            Assert.Equal(FreshCounters(), kept);
        }

        // Shows that the run went through the level-up branch of Receive, without which the
        // agreement would prove little.
        Assert.True(kept["level"] > 6);
    }

    private void Fight(Random dice)
    {
        var (mode, goal) = dice.Next(2) == 0
            ? (Mode.Campaign, FixtureLevels.Goal)
            : (Mode.Biography, FixtureLevels.BiographyGoal);
        // Levels 1 to 5 are tried whether open or not. A refused entry spends nothing and ends the
        // turn.
        if (Try(mode.Prefix + "/enterLevel", Player.Place(mode, 1, dice.Next(1, 6)))?["levelLogInfo"] is not { } entered)
            return;

        kept["physical"] -= entered.Int("spendPhysical");
        // Three battles in four are won, and steps 0 to 11 reach all three star counts.
        var result = Player.Result(entered.Text("levelLogId"), dice.Next(4) > 0, dice.Next(12), storyCondition: goal);
        // Sent with Do, not Try: once a level is entered, its finish has to be accepted.
        var info = player.Do(mode.Prefix + "/finishLevel", result)["levelInfo"]!;
        kept["physical"] += info.Int("recoverPhysical");
        Receive(info["reward"]);
        AddDrops(info["storyReward"]);
    }

    private void Sweep(Random dice)
    {
        var info = Try("/generalLevel/wipeoutLevel", Player.Place(Mode.Biography, 1, dice.Next(1, 6)))?["levelInfo"];
        // A refused sweep leaves info null, which counts as 0 spent and no reward.
        kept["physical"] -= info?.Int("spendPhysical") ?? 0;
        Receive(info?["reward"]);
    }

    private void Versus(Random dice)
    {
        if (Try("/pvpOffline/newMatch", new { pvpOfflineId = $"rival-{dice.Next(1, 40)}" }) is not { } match)
            return;

        kept["physical"] -= match.Int("spendPhysical");
        var result = Player.MatchResult(match.Text("newPvpOfflineRecord.pvpOfflineRecordId"), won: dice.Next(2) == 0);
        AddDrops(player.Do("/pvpOffline/submitResult", result));
    }

    private void TrainGeneral(Random dice)
    {
        var form = new { generalId = dice.Pick([3, 4, 7]) };
        // Read before the requests, since an accepted upgrade raises it and the price stands in
        // the row of the level before.
        var skill = player.Account.Generals[form.generalId].SkillLevel;
        Pay(Try("/usergeneral/strengthUserGeneral", form));
        // The stones are taken from the table row, and only when the upgrade was accepted.
        if (Pay(Try("/usergeneral/upgradeUserGeneralSkill", form)))
            kept["generalSkillStoneCount"] -= FixtureLevels.Tables.Row<HeroJiNengExpendConfig>(skill).Stone1;
        if (dice.Next(5) == 0)
            AddDrops(Try("/usergeneral/resetUserGeneral", form));
    }

    private void TrainTroop(Random dice)
    {
        var form = new { soldierId = dice.Next(1, 5) };
        var skill = player.Account.Soldiers[form.soldierId].SkillLevel;
        if (Try("/usergeneral/previewStrengthUserSoldier", form) is not { } preview)
            return;

        // The token price comes from the preview, so it has to be asked for before the
        // strengthening changes it.
        var tokens = preview.Int("strengthenConsumeInfo.consumeCommander");
        if (Pay(Try("/usergeneral/strengthenUserSoldier", form)))
            kept[TroopTokens[form.soldierId - 1]] -= tokens;
        if (Pay(Try("/usergeneral/upgradeUserSoldierSkill", form)))
            kept["generalSkillStoneCount"] -= FixtureLevels.Tables.Row<SoldierJiNengExpendConfig>(skill).Stone1;
    }

    private void Shop(Random dice)
    {
        var stock = player.Do("/market/getLastestMarketUserLog")["lastestMarketLog"]!;
        var (index, forItem) = (dice.Next(6), dice.Next(2) == 0);
        var offer = stock.List(forItem ? "freeAreaInfo" : "dropGeneralList")[index];
        // Items are bought by id, which counts from 1, so index 0 is sent as id 1; generals are
        // bought by generalId. The form carries both keys for either kind.
        var form = new { id = index + 1, generalId = offer["generalId"], marketLogId = stock.Text("marketLogId") };
        var bought = Try(forItem ? "/market/buyMarketFreeAreaInfo" : "/market/buyMarketGeneralAreaInfo", form);
        // The price is the one shown in the stock before buying; a refused purchase costs 0.
        kept["money"] -= bought == null ? 0 : offer.Int("price");
        AddDrops(bought);
    }

    private void Collect(Random dice)
    {
        // Log ids are fetched at each call, because Wait may have moved the clock into another day
        // or week, where old ids are refused.
        var signinLogId = player.Do("/signin/getLastestMarketUserLog").Text("signinUserLog.signinLogId");
        Receive(Try("/signin/userSignin", new { signinLogId, id = dice.Next(1, 8) }));
        var dailyTaskLogId = player.Account.Daily.LogId;
        Receive(Try("/dailytask/receiveDailyTaskReward", new { dailyTaskLogId, dailyTaskId = dice.Next(2, 8) }));
        AddDrops(Try("/level/recieveLevelScoreReward", new { scoreRewardId = $"{dice.Next(101, 104)}" }));
        AddDrops(Try("/level/receiveUserDoubleReward", null));
    }

    private void Wait(Random dice)
    {
        // Up to 29,999 seconds, a little over eight hours. The stamina is then replaced by the
        // server's figure, not added to.
        server.Clock.Advance(seconds: dice.Next(30_000));
        kept["physical"] = player.Do("/user/updatePhysical").Int("newPhysical");
    }

    private JsonNode? Try(string path, object? form) => player.Send(path, form)["data"];

    private bool Pay(JsonNode? reply)
    {
        // Books the money, then any rewards in the same reply, and tells the caller whether the
        // request was accepted.
        kept["money"] -= reply?.Int("consumeMoney") ?? 0;
        Receive(reply);
        return reply != null;
    }

    /// <summary>As the screens do that look for a level-up.</summary>
    private void Receive(JsonNode? reward)
    {
        // Drops go first: item 8 adds to curExp, which a level-up then overwrites with the value
        // left in the new level. The other way round, that experience would be counted twice.
        AddDrops(reward);
        if (reward?["updateLevelInfo"] is not { } up)
            return;

        // The stamina of a level-up is an amount to add, while level, limits and experience are
        // new values to set.
        kept["physical"] += up.Int("addPhysical");
        (kept["level"], kept["physicalMax"]) = (up.Int("dstLevel"), up.Int("maxPhysical"));
        (kept["curExp"], kept["maxExp"]) = (up.Int("curExp"), up.Int("maxExp"));
        AddDrops(up["upgradeLevelReward"]);
    }

    private void AddDrops(JsonNode? reward)
    {
        var drops = reward?.List("dropList") ?? [];
        // Item 1 is money, at index 0, and item 11 is tips3. Drops of other types or higher ids
        // have no counter here and are passed over.
        foreach (var drop in drops.Where(drop => drop.Int("type") == 2 && drop.Int("id") <= Counters.Length))
            kept[Counters[drop.Int("id") - 1]] += drop.Int("count");
    }

    private Dictionary<string, int> FreshCounters()
    {
        var record = player.Do("/user/findUserInfo")["attrInfo"]!;
        // The three added keys are no items, so no drop reaches them; they change only with a
        // level-up.
        return Counters.Concat(["level", "maxExp", "physicalMax"]).ToDictionary(key => key, record.Int);
    }
}
