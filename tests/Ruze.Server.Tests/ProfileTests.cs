/*
 * Checks what a player keeps besides battles: stamina, name, avatar, gift codes, tutorial records
 * and the last visit, and also the administrator's tools. A test logs in an account, often
 * arranged first through the callback given to LogIn, sends requests by path and compares the
 * reply or the stored account. LogIn without an openId returns to the same account, which is how a
 * test sees what a later login reports. Time passes by advancing the server's clock, not by
 * waiting.
 */
namespace Ruze.Server.Tests;

public sealed class ProfileTests : IDisposable
{
    private const string Rename = "/user/updateUserName";

    private readonly TestServer server = new(settings: new ServerSettings { GiftCodes = { ["Peach"] = "1:5|8:500" } });

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The cases fix one point per 120 seconds: 250 seconds from 10 give 2 points and leave an age
    /// of 10. From 59 the ceiling of 60 is met after one point and the rest of the time is dropped,
    /// so the age is 0. A value above the ceiling, such as 90, is neither raised nor cut. A clock
    /// set back by 9999 seconds takes no stamina away and brings the stored time to the present.
    /// </summary>
    [Theory]
    [InlineData(10, 119, 10, 119)]
    [InlineData(10, 250, 12, 10)]
    [InlineData(59, 250, 60, 0)]
    [InlineData(90, 9999, 90, 0)]
    [InlineData(10, -9999, 10, 0)]
    public void Stamina_grows_to_its_ceiling_and_its_time_is_always_fresh(int start, int seconds, int stamina, int age)
    {
        var player = server.LogIn(account => account.Set(Item.Stamina, start));
        server.Clock.Advance(seconds: seconds);

        var reply = player.Do("/user/updatePhysical");

        Assert.Equal(stamina, reply.Int("newPhysical"));
        Assert.Equal(server.Clock.GetUtcNow().ToUnixTimeSeconds() - age, reply.Int("updatePhysicalTime"));
    }

    [Fact]
    public void The_first_naming_and_the_first_rename_are_free()
    {
        var player = server.LogIn(account => account.Money(100_000));
        // Logs in the same account again, because the field is read from a login reply; it is
        // absent as long as the next rename is free.
        bool ShowsPrice() => server.LogIn().Login.At("baseInfo.isModifyName") != null;

        // Seven characters are one too many, and a line break is not allowed. Neither refusal uses
        // up the free naming that follows.
        player.IsRefused("nametoolong", Rename, new { name = "一二三四五六七" });
        player.IsRefused("nameinvalid", Rename, new { name = "a\nb" });
        player.Do(Rename, new { name = "一二三四五六" });
        Assert.False(ShowsPrice());
        player.Do(Rename, new { name = "玄德" });
        Assert.True(ShowsPrice());
        player.Do(Rename, new { name = "皇叔" });
        // The third accepted name took the whole 100,000, so a fourth is refused for want of
        // money.
        Assert.Equal(0, player[Item.Money]);
        player.IsRefused("moneynotenough", Rename, new { name = "先主" });
    }

    [Theory]
    [InlineData("\u200B\u200C\u200D\u2060")]
    [InlineData("\u202E")]
    [InlineData("\u202E玄德")]
    [InlineData("玄\uFEFF德")]
    [InlineData("玄\uFFFF")]
    [InlineData("玄\u2028德")]
    [InlineData("\u3164\u3164")]
    [InlineData("\u3000 \u00A0")]
    [InlineData("\u0301\u0301")]
    [InlineData("玄\uE000")]
    public void A_name_that_hides_is_refused_and_a_stored_one_is_not_shown_to_others(string name)
    {
        var player = server.LogIn(account => account.LineUp(3, 4));
        player.IsRefused("nameinvalid", Rename, new { name });

        // The name goes straight into the account, past the check that has just refused it. The
        // competitor list must then show the account's code in its place.
        var other = server.LogIn(account => account.Named(name).LineUp(3, 4), "other");
        var listed = player.Do("/pvpOffline/refreshCompetitor").List("competitorList").Select(row => row.Text("name"));
        Assert.Contains(other.Account.Code, listed);
    }

    [Fact]
    public void An_avatar_needs_its_general_and_a_gift_code_works_once_for_each_account()
    {
        var player = server.LogIn();

        player.IsRefused("avatarlocked", "/user/updateUserInfo", new { icon = "28" });
        player.Do("/user/updateUserInfo", new { icon = "4" });
        Assert.Equal("4", server.LogIn().Login.Text("baseInfo.icon"));

        player.IsRefused("giftcodeinvalid", "/giftCode/useGiftCode", new { code = "Plum" });
        Assert.Equal(["2:1:5"], player.Do("/giftCode/useGiftCode", new { code = "Peach" }).Drops());
        // A space in front and a small first letter do not make it another code, so the account is
        // found to have used it already.
        player.IsRefused("giftcodeused", "/giftCode/useGiftCode", new { code = " peach" });
        server.LogIn(openId: "other").Do("/giftCode/useGiftCode", new { code = "peach" });
    }

    [Fact]
    public void Tutorial_records_follow_from_what_the_player_did()
    {
        var player = server.LogIn(account => account.Level(3).WinCampaign(1, throughLevel: 2));

        player.Do("/userguide/addUserGuideInfo", new { node = "openGame" });
        player.Do(Rename, new { name = "玄德" });
        player.Do("/usergeneral/updateUserGeneralOnBattle", new { generalId = 4, position = 1 });
        player.Do("/usergeneral/offUserGeneralOnBattle", new { generalId = 4 });
        player.Win(Mode.Biography, 1, 1);
        player.Win(Mode.Campaign, 1, 1, difficulty: 2);

        // Only openGame was sent as a record; the others are derived. General 4 counts although it
        // was taken off again, and the second win of level 1 at another difficulty adds nothing.
        // The order is compared too.
        Assert.Equal(
            ["finishGeneralLevel1", "finishLevel1", "finishLevel2", "lineUpGeneral4", "modifyName", "openGame"],
            player.Do("/userguide/getUserGuideList").Each("userGuideList", "node"));
    }

    [Fact]
    public void The_next_login_tells_of_the_last_visit()
    {
        var player = server.LogIn();
        server.Clock.Advance(seconds: 100);
        player.Win(Mode.Campaign, 1, 1);
        server.Clock.Advance(days: 2);

        player = server.LogIn();

        // The 100 seconds run from the login to the last request of the visit, and the date is
        // that of the new login. Stamina is the 57 left when the visit ended, although two days
        // would have refilled it.
        var visit = player.Do("/user/getLatestOfflineLog");
        Assert.Equal((100, 100), (player.Login.Int("baseInfo.onlineTime"), visit.Int("curOnlineTime")));
        Assert.Equal("2025-03-05 10:01:40", visit.Text("createDate"));
        Assert.Equal((57, 1), (visit.Int("offlinePhysical"), visit.Int("curLevelMap")));
    }

    [Fact]
    public void The_administrator_tools_open_all_levels_and_reset_the_player_level()
    {
        var player = server.LogIn(account => account.Administrator().LineUp(3, 4, 7, 1));

        player.IsRefused("generalnotfound", "/_gmUser/addUserGeneral", new { generalId = "999", addCount = "1" });
        player.IsRefused("admincodeinvalid", "/_gmUser/addGmUserAttrInfo", new { code = "1:-5" });
        player.Do("/_gmUser/addGmUserAttrInfo", new { code = "8:100000000" });
        player.Do("/_gmUser/openLevelMapList");
        player.Do("/_gmUser/openGeneralMapList");
        player.Enter(Mode.Campaign, 5, 5, difficulty: 3);
        // The huge amount of item 8 has brought the player to the top level, where a win no longer
        // drops that item.
        var dropsAtTopLevel = player.Win(Mode.Biography, 10, 10, difficulty: 3).Drops("reward.dropList");
        Assert.DoesNotContain(dropsAtTopLevel, drop => drop.StartsWith("2:8:"));

        player.Do("/_gmUser/initUserLevelInfo");
        // Exp starts again from 1, not 0, and general 1, who was lined up fourth, is back at
        // position 0.
        Assert.Equal((1, 1, 0), (player.Account.Level, player.Account.Exp, player.Account.Generals[1].Position));
    }
}
