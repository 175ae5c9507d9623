using System.Text;
using System.Text.Json;
using Ruze.Server.Http;

namespace Ruze.Server.Tests;

/// <summary>Malformed, forged, replayed and racing requests, on every path.</summary>
public sealed class HostileRequestTests : IDisposable
{
    private static readonly string[] Unsigned = ["/login/login", "/login/getNoticeLog", "/_gmUser/addGmUser"];

    private readonly TestServer server = new(settings: new ServerSettings { GiftCodes = { ["gift"] = "1:5" } });
    private readonly Player player;

    public HostileRequestTests() => player = server.LogIn(account => account.Level(10).Money(500_000).Named("玄德").Administrator()
        .General(3, level: 5, copies: 20).LineUp(3, 4, 7).Soldier(1, level: 5).WinCampaign(1).WinBiography(1)
        .Set(Item.SkillStone, 100).Set(Item.Commander2, 100).Set(Item.Soul, 100));

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_word_of_refusal_has_a_tip()
    {
        var words = typeof(Status).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        Assert.All(words, word => Assert.NotNull(FixtureLevels.Tables.Find<ErrorConfig>(word)));
    }

    [Fact]
    public void A_body_that_is_no_form_is_refused_on_every_path()
    {
        string[] texts = ["", "{", "[]", "null", "7", """{"a":1,"a":2}""", """{"a":"\ud800"}""", new('[', 5000)];
        byte[][] bodies = [.. texts.Select(Encoding.UTF8.GetBytes), [.. "{\"a\":\""u8, 0xFF, .. "\"}"u8]];
        foreach (var path in GameServer.Paths)
            Assert.All(bodies, body => Assert.Equal("requestmalformed", server.Post(path, new ByteArrayContent(body)).Status()));

        player.IsRefused("requestpathunknown", "/user/nothing");
        player.IsRefused("requesttoolarge", "/user/getFuncList", new { padding = new string('x', ApiEndpoint.MaxBodyBytes) });
    }

    [Fact]
    public void Every_path_checks_the_token_and_every_administrator_path_the_right()
    {
        var stranger = server.LogIn(openId: "stranger");
        foreach (var path in GameServer.Paths.Except(Unsigned))
        {
            Assert.Equal("tokenisnull", server.Post(path, new object()).Status());
            Assert.Equal(path.StartsWith("/_gmUser/"), stranger.Send(path).Status() == "autherror");
        }
    }

    [Fact]
    public void A_form_with_one_bad_value_is_refused_and_changes_nothing()
    {
        string[] badValues =
            ["null", "true", "[1]", "{}", "-2", "1.5", "99999999999", "1e400", "\"\"", $"\"{new string('9', 5000)}\""];
        foreach (var (path, sound) in PayingOnce().Concat(Repeatable()))
        {
            var (form, before) = (JsonSerializer.SerializeToNode(sound)!.AsObject(), player.Snapshot);
            foreach (var (key, bad) in form.SelectMany(field => badValues.Append(null).Select(bad => (field.Key, bad))))
            {
                var spoiled = form.DeepClone().AsObject();
                spoiled.Remove(key);
                if (bad != null)
                    spoiled[key] = JsonNode.Parse(bad);
                Assert.True(player.Send(path, spoiled).Status() != "success", $"{path} took {key} = {bad}");
            }

            Assert.Equal(before, player.Snapshot);
            player.Do(path, sound);
        }
    }

    [Fact]
    public void Of_racing_copies_of_a_request_one_is_paid_and_no_other_account_can_use_its_ids()
    {
        var other = server.LogIn(account => account.Level(10).WinCampaign(1).WinBiography(1), "other");
        other.Enter(Mode.Campaign, 1, 1);
        other.Challenge();
        var othersAccount = other.Snapshot;

        foreach (var (path, form) in PayingOnce())
        {
            if (path.EndsWith("finishLevel") || path.EndsWith("submitResult"))
                other.IsRefused("battlenotopen", path, form);
            var signed = player.Signed(path, form).ToJsonString();
            var statuses = Enumerable.Range(0, 4).AsParallel().Select(_ => server.Post(path, new StringContent(signed)).Status());
            Assert.True(statuses.Count(status => status == "success") == 1, path);
        }

        Assert.Equal(othersAccount, other.Snapshot);
    }

    /// <summary>Sound requests that must succeed only once. Each is made when its turn comes.</summary>
    private IEnumerable<(string Path, object Form)> PayingOnce()
    {
        const int time = 9, step = 1, isFinishLevel = 1;
        const string finishCondition = FixtureLevels.Condition;
        var levelLogId = player.Enter(Mode.Campaign, 1, 1);
        yield return ("/level/finishLevel", new { levelLogId, finishCondition, time, step, isFinishLevel });
        levelLogId = player.Enter(Mode.Biography, 1, 1);
        yield return ("/generalLevel/finishLevel", new { levelLogId, time, step, isFinishLevel, isGeneralAllAlive = 1 });
        yield return ("/level/receiveUserDoubleReward", new { });
        yield return ("/level/recieveLevelScoreReward", new { scoreRewardId = "101" });
        yield return ("/generalLevel/recieveLevelScoreReward", new { scoreRewardId = "201" });
        yield return ("/pvpOffline/submitResult", Player.MatchResult(player.Challenge()));
        var marketLogId = player.Do("/market/getLastestMarketUserLog").Text("lastestMarketLog.marketLogId");
        var generalId = player.Account.Daily.MarketGenerals![0];
        yield return ("/market/buyMarketGeneralAreaInfo", new { marketLogId, generalId });
        yield return ("/dailytask/receiveDailyTaskReward", new { dailyTaskLogId = player.Account.Daily.LogId, dailyTaskId = 7 });
        yield return ("/signin/userSignin", new { signinLogId = "20250303", id = 3 });
        yield return ("/giftCode/useGiftCode", new { code = "gift" });
        yield return ("/user/updateUserName", new { name = "皇叔" });
        yield return ("/usergeneral/upgradeUserGeneralSkill", new { generalId = 3 });
        yield return ("/usergeneral/upgradeUserSoldierSkill", new { soldierId = 1 });
        yield return ("/usergeneral/resetUserGeneral", new { generalId = 3 });
        yield return ("/login/getCode", new { phone = "13800138000" });
    }

    private IEnumerable<(string Path, object Form)> Repeatable() =>
    [
        ("/login/login", new { type = 6, unionId = "somebody" }),
        ("/user/updateUserTips", new { useTips3 = 3 }),
        ("/user/updateUserInfo", new { icon = "3" }),
        ("/user/updateFormationType", new { updateFormationType = "10" }),
        ("/user/updateUserSettingInfo",
            new { effectStatus = "0", effectRate = 55, musicStatus = "1", musicRate = 0, language = "2" }),
        ("/userguide/addUserGuideInfo", new { node = "openGame" }),
        ("/level/enterSection", new { section = 2 }),
        ("/level/getLevelList", new { section = 1, difficulty = 3 }),
        ("/level/enterLevel", Player.Place(Mode.Campaign, 2, 1)),
        ("/generalLevel/loadSectionList", new { difficulty = 2 }),
        ("/generalLevel/wipeoutLevel", Player.Place(Mode.Biography, 1, 1)),
        ("/generalLevel/finishLevelPart", new { levelLogId = player.Enter(Mode.Biography, 1, 1), part = 1 }),
        ("/usergeneral/updateUserGeneralOnBattle", new { generalId = 3, position = 4 }),
        ("/usergeneral/strengthUserGeneral", new { generalId = 3 }),
        ("/usergeneral/exchangeSoul", new { generalId = 3, soulCount = 10 }),
        ("/usergeneral/soulExchangeGeneral", new { generalId = 3, generalCount = 10 }),
        ("/usergeneral/strengthenUserSoldier", new { soldierId = 1 }),
        ("/market/buyMarketFreeAreaInfo", new { id = 1, marketLogId = player.Account.Daily.LogId }),
        ("/dailytask/submitDailyTask", new { dailyTaskId = "1" }),
        ("/pvpOffline/newMatch", new { pvpOfflineId = "rival-2" }),
        ("/pvpOffline/loadRankDailyList", new { refreshTime = "9999-12-31" }),
        ("/_gmUser/addUserGeneral", new { generalId = "28", addCount = "5" }),
        ("/_gmUser/addGmUserAttrInfo", new { code = "1:5|8:900" }),
    ];
}
