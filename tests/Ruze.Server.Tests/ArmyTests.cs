/*
 * Checks the server's rules for raising generals and soldiers, trading cards for souls and filling
 * the line-up. Each test logs a prepared account in on its own server, then sends requests as a
 * player: Do returns the answer's JSON, and IsRefused expects a given status word. Arrange changes
 * the account between requests, so one test can cross a limit such as a level or a balance. What
 * the requests did is read from later answers or straight from the account.
 */
namespace Ruze.Server.Tests;

public sealed class ArmyTests : IDisposable
{
    private const string Strengthen = "/usergeneral/strengthUserGeneral", PutOn = "/usergeneral/updateUserGeneralOnBattle";

    private static readonly object LiuBei = new { generalId = 3 };

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Each row is set up to fail on one condition. With 2 copies, level 5 gets as far as the money
    /// check, while level 6 already lacks cards.
    /// </summary>
    [Theory]
    [InlineData("strengthUserGeneral", 20, 1, null, "generallevelmax")]
    [InlineData("strengthUserGeneral", 5, 1, Item.Money, "generalstrengthen_moneynotenougth")]
    [InlineData("strengthUserGeneral", 6, 1, null, "generalstrengthen_cardnotenougth")]
    [InlineData("upgradeUserGeneralSkill", 20, 4, null, "generalskilllevelmax")]
    [InlineData("upgradeUserGeneralSkill", 4, 1, null, "generalskillupgrade_levelnotenough")]
    [InlineData("upgradeUserGeneralSkill", 5, 1, Item.SkillStone, "generalskillupgrade_stonenotenougth")]
    [InlineData("upgradeUserGeneralSkill", 5, 1, Item.Money, "generalskillupgrade_moneynotenougth")]
    [InlineData("resetUserGeneral", 1, 1, null, "generalnotstrengthened")]
    [InlineData("strengthenUserSoldier", 20, 1, null, "soldierlevelmax")]
    [InlineData("strengthenUserSoldier", 5, 1, Item.Commander2, "soldierstrengthen_commandernotenougth")]
    [InlineData("strengthenUserSoldier", 5, 1, Item.Money, "soldierstrengthen_moneynotenougth")]
    [InlineData("upgradeUserSoldierSkill", 20, 5, null, "soldierskilllevelmax")]
    [InlineData("upgradeUserSoldierSkill", 3, 1, null, "soldierskillupgrade_levelnotenough")]
    [InlineData("upgradeUserSoldierSkill", 4, 1, Item.SkillStone, "soldierskillupgrade_stonenotenough")]
    [InlineData("upgradeUserSoldierSkill", 4, 1, Item.Money, "soldierskillupgrade_moneynotenough")]
    public void Training_is_refused_with_the_matching_word(string action, int level, int skill, Item? lacking, string status)
    {
        // The last Set empties the item that is to be lacking, over the full amounts before it.
        // When none is named it empties Soul, which these refusals don't depend on.
        var player = server.LogIn(account => account.Level(7).General(3, level, skill, copies: 2).Soldier(1, level, skill).Money(99_999)
            .Set(Item.SkillStone, 999).Set(Item.Commander1, 999).Set(Item.Commander2, 999).Set(lacking ?? Item.Soul, 0));

        // Sends both ids, so that one body serves the general and the soldier actions.
        player.IsRefused(status, "/usergeneral/" + action, new { generalId = 3, soldierId = 1 });
    }

    [Fact]
    public void A_preview_shows_what_the_strengthening_gives_and_a_reset_returns_all_it_cost()
    {
        var player = server.LogIn(account => account.Level(3).General(3, copies: 99).LineUp(3, 4, 7)
            .Money(99_999).Set(Item.SkillStone, 99));
        var before = player.Snapshot;
        var preview = player.Do("/usergeneral/previewStrengthUserGeneral", LiuBei)["userGeneralInfo"]!;
        Assert.Equal(before, player.Snapshot);

        var general = player.Do(Strengthen, LiuBei)["userGeneralInfo"]!;
        // The strengthening uses up one of the 99 cards, which the preview doesn't count; with
        // that evened out the two must match to the letter.
        preview["count"] = 98;
        Assert.Equal(preview.ToString(), general.ToString());

        // The first strengthening led to level 2, so these 18 rounds end at level 20.
        for (var level = 2; level < 20; level++)
            general = player.Do(Strengthen, LiuBei)["userGeneralInfo"]!;
        Assert.Equal(4, general.Int("curPassiveSkillLevel"));
        Assert.True(general.Int("attack") > 2 * preview.Int("attack"));
        player.Do("/usergeneral/upgradeUserGeneralSkill", LiuBei);
        player.Do("/usergeneral/resetUserGeneral", LiuBei);
        // All 99 copies, the money and the stones of the skill upgrade come back, and the general
        // keeps slot 1.
        Assert.Equivalent(new { Level = 1, SkillLevel = 1, Copies = 99, Position = 1 }, player.Account.Generals[3]);
        Assert.Equal((99_999, 99), (player[Item.Money], player[Item.SkillStone]));
    }

    [Fact]
    public void Spare_cards_become_souls_and_souls_recruit_a_general()
    {
        var player = server.LogIn(account => account.Level(3).General(3, copies: 11));
        var rates = player.Do("/usergeneral/getGeneralSoulExchangeInfo", new { generalId = 28 });
        rates.HasKeys("generalSoulInfo.cardsPerSoul generalSoulInfo.name soul generalCount");
        var recruit = new { generalId = 28, generalCount = 1 };
        // Leaves the balance exactly 10 souls short, so the exchange of 10 below fills it and the
        // recruit brings it to 0.
        player.Arrange(account => account.Set(Item.Soul, rates.Int("generalSoulInfo.soulsToCard") - 10));

        player.IsRefused("generalnotowned", Strengthen, recruit);
        player.IsRefused("soulnotenough", "/usergeneral/soulExchangeGeneral", recruit);
        player.Do("/usergeneral/exchangeSoul", new { generalId = 3, soulCount = 10 });
        player.IsRefused("generalcardnotenough", "/usergeneral/exchangeSoul", new { generalId = 3, soulCount = 1 });
        Assert.Equal(["1:28:1"], player.Do("/usergeneral/soulExchangeGeneral", recruit).Drops());
        Assert.Equal(0, player[Item.Soul]);
    }

    [Fact]
    public void Placing_a_general_replaces_the_one_in_the_slot_and_slots_open_by_level()
    {
        var player = server.LogIn(account => account.Level(6).LineUp(3, 4));
        IEnumerable<string> LineUp() => player.Do("/usergeneral/getUserGeneralOnBattleList").List("userGeneralList")
            .Select(general => $"{general["position"]}:{general["generalId"]}");

        // Slot 4 is closed at level 6 and open at level 7.
        player.IsRefused("generalpositionlocked", PutOn, new { generalId = 7, position = 4 });
        player.Do(PutOn, new { generalId = 7, position = 1 });
        Assert.Equal(["1:7", "2:4"], LineUp());

        player.Arrange(account => account.Level(7));
        // Moving general 7 from slot 1 to 4 leaves slot 1 empty; general 3 doesn't return to it.
        player.Do(PutOn, new { generalId = 7, position = 4 });
        player.Do("/usergeneral/offUserGeneralOnBattle", new { generalId = 4 });
        Assert.Equal(["4:7"], LineUp());
    }

    [Fact]
    public void A_combination_is_reached_by_the_total_and_raises_only_the_line_up()
    {
        var player = server.LogIn(account => account.Level(3).LineUp(3, 4).General(1));
        JsonNode? Endurance() => player.Do("/usergeneral/getComposeAttrAddition").List("attrAdditionList")
            .Find(active => active.Text("conditionType") == "201");
        string AddHp(int generalId) =>
            player.Do("/usergeneral/getUserGeneralInfo", new { generalId }).Text("userGeneralInfo.addHp");

        // The two in the line-up miss the required total; general 7 as the third brings it to at
        // least 45.
        Assert.Null(Endurance());
        player.Do(PutOn, new { generalId = 7, position = 3 });

        Assert.Equal(("45", "0.03"), (Endurance()!.Text("conditionValue"), Endurance()!.Text("additionValue")));
        // General 1 is owned but not in the line-up, so the 3% passes it by.
        Assert.Equal(("0.03", "0"), (AddHp(3), AddHp(1)));
    }
}
