using Ruze.Server.Arranging;

namespace Ruze.Server.Tests;

/// <summary>A feature that the player's level does not open yet is shut on the server too, at the level the client shows.</summary>
public sealed class FeatureGateTests : IDisposable
{
    private const string Locked = "functionnotopen";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("/usergeneral/updateUserGeneralOnBattle", 3)]
    [InlineData("/usergeneral/offUserGeneralOnBattle", 3)]
    [InlineData("/usergeneral/previewStrengthUserGeneral", 3)]
    [InlineData("/usergeneral/strengthUserGeneral", 3)]
    [InlineData("/usergeneral/upgradeUserGeneralSkill", 3)]
    [InlineData("/usergeneral/resetUserGeneral", 3)]
    [InlineData("/usergeneral/exchangeSoul", 3)]
    [InlineData("/usergeneral/soulExchangeGeneral", 3)]
    [InlineData("/signin/userSignin", 4)]
    [InlineData("/market/buyMarketFreeAreaInfo", 4)]
    [InlineData("/market/buyMarketGeneralAreaInfo", 4)]
    [InlineData("/dailytask/receiveDailyTaskReward", 4)]
    [InlineData("/pvpOffline/newMatch", 5)]
    [InlineData("/pvpOffline/submitResult", 5)]
    [InlineData("/user/updateFormationType", 5)]
    [InlineData("/usergeneral/previewStrengthUserSoldier", 7)]
    [InlineData("/usergeneral/strengthenUserSoldier", 7)]
    [InlineData("/usergeneral/upgradeUserSoldierSkill", 7)]
    public void A_path_opens_at_the_level_of_its_feature_and_not_before(string path, int gate)
    {
        var player = server.LogIn(Equip);
        foreach (var level in new[] { 1, gate - 1, gate })
        {
            var form = FormFor(player, path);
            player.Arrange(account => account.Level(level));
            if (level < gate)
                player.IsRefused(Locked, path, form);
            else
                player.Do(path, form);
        }
    }

    [Fact]
    public void A_new_account_reads_all_that_the_client_loads_before_the_features_open()
    {
        var player = server.LogIn();
        string[] reads =
        [
            "/user/getFuncList", "/usergeneral/getUserGeneralOnBattleList", "/usergeneral/getComposeAttrAddition",
            "/usergeneral/getUserSoldierList", "/dailytask/getLastestDailyTaskUserLog", "/signin/getLastestMarketUserLog",
            "/market/getLastestMarketUserLog", "/pvpOffline/refreshCompetitor", "/pvpOffline/getUserInfo",
            "/pvpOffline/loadRankList", "/pvpOffline/loadRecordList",
        ];

        Assert.All(reads, path => player.Do(path));
        Assert.Equal(0, player.Do("/dailytask/getRewardCanReceivedCount").Int("canRecevedRewardCount"));
    }

    /// <summary>All that the gated paths ask for, so that each of them succeeds once its feature is open.</summary>
    private static void Equip(AccountSetup account) => account.Money(100_000).Set(Item.Commander2, 99)
        .Set(Item.SkillStone, 99).Set(Item.Soul, 999).General(3, level: 5, copies: 20).Soldier(1, level: 5).LineUp(3, 4)
        .Account.Daily.Count(Tasks.Deed.Train);

    private static object FormFor(Player player, string path)
    {
        var market = player.Do("/market/getLastestMarketUserLog")["lastestMarketLog"]!;
        var marketLogId = market.Text("marketLogId");
        return path switch
        {
            "/usergeneral/updateUserGeneralOnBattle" => new { generalId = 7, position = 3 },
            "/usergeneral/offUserGeneralOnBattle" => new { generalId = 3 },
            "/signin/userSignin" =>
                new { signinLogId = player.Do("/signin/getLastestMarketUserLog").Text("signinUserLog.signinLogId"), id = 1 },
            "/market/buyMarketFreeAreaInfo" => new { id = 1, marketLogId },
            "/market/buyMarketGeneralAreaInfo" =>
                new { generalId = market.List("dropGeneralList")[0].Int("generalId"), marketLogId },
            "/dailytask/receiveDailyTaskReward" =>
                new { dailyTaskLogId = player.Account.Daily.LogId, dailyTaskId = (int)Tasks.Deed.Train },
            "/pvpOffline/newMatch" => new { pvpOfflineId = "rival-1" },
            "/pvpOffline/submitResult" => OpenMatch(player),
            "/user/updateFormationType" => new { updateFormationType = "3" },
            "/usergeneral/exchangeSoul" => new { generalId = 3, soulCount = 1 },
            "/usergeneral/soulExchangeGeneral" => new { generalId = 28, generalCount = 1 },
            _ => new { generalId = 3, soldierId = 1 },
        };
    }

    /// <summary>A match from before the player's level was what it is now: a save may hold one.</summary>
    private static object OpenMatch(Player player)
    {
        player.Arrange(account => account.Level(5));
        return Player.MatchResult(player.Challenge());
    }
}
