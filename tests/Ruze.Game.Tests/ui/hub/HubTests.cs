/*
 * Plays the hub in a running game with an arranged account, tapping nodes by path and then
 * comparing labels, the current screen and the requests sent. ScreenLog supplies the arrival
 * strings, so it has to exist before the taps whose events it should note. Tests that need only
 * the message of a closing screen use Return, which broadcasts ON_UPDATE and lets the game settle.
 * Much state lives in singletons such as Global_Data and War_Data, and several tests write to it
 * directly to separate the client's view from the account.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Server.Accounts;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class HubTests
{
    [Fact]
    public void The_top_bar_holds_the_most_the_server_keeps_clear_of_the_plus_and_readable()
    {
        // Both labels get their longest number, nine digits, and stamina also carries its maximum
        // of 158 at level 50.
        using var game = TestGame.InHub(account => account.Level(50).Money(Purse.Ceiling).Set(Item.Stamina, Purse.Ceiling));
        var (stamina, silver, plus) = (game.Find("PowerNum").Get<Label>(), game.Find("MoneyNum").Get<Label>(), game.Find("Power/Mark"));

        // Each rectangle is local to its own node, so both edges go through their canvas matrices
        // before they can be subtracted. A negative result would mean that the text runs under the
        // plus.
        float room = plus.Rect.Transformed(plus.CanvasMatrix).Min.X - stamina.TextBounds.Transformed(stamina.Node.CanvasMatrix).Max.X;
        Assert.Equal(("999999999/158", "999999999"), (stamina.Text, silver.Text));
        Assert.InRange(room, 12, 40);
        Assert.All([stamina, silver], label => Assert.InRange(label.ShownFontSize, 27, 32));
    }

    [Theory]
    [InlineData("LieZhuan", 3, "LieZhuan_Panel ON_LIEZHUAN_UPDATE(reply)")]
    [InlineData("Generals", 3, "BuZhen_Panel BuZhen_Panel<Main_Panel")]
    [InlineData("Bazaar", 4, "JiShi_Panel")]
    [InlineData("Power", 4, "JiShi_Panel")]
    [InlineData("Mission", 4, "Target_Panel ON_TARGET(data)")]
    [InlineData("DingLi", 5, "Ranking_Panel Ranking_Panel<Main_Panel")]
    [InlineData("Roster", 7, "SoldierData_Panel")]
    public void A_feature_opens_from_its_level_on(string button, int gate, string arrival)
    {
        using var game = TestGame.InHub(account => account.Level(gate));
        var screens = new ScreenLog();
        // The account already has the gate level; lowering only the client's copy shows that the
        // refusal follows Global_Data.level. With gate 3, level 2 gives the tip and level 3 opens
        // the screen.
        Global_Data.Instance.level = gate - 1;
        game.TapThrough(button);
        // An arrival of just "Main_Panel" means that the screen stayed and no logged event was
        // sent.
        Assert.Equal(($"该功能{gate}级解锁", "Main_Panel"), (UIManager.instance.LastTip, screens.Arrival));

        Global_Data.Instance.level = gate;
        game.TapThrough(button);
        Assert.Equal(arrival, screens.Arrival);
        Assert.Equal(4, War_Data.Instance.ISoldierList.Count);

        game.TapThrough("Back");
        // A tappable Fenzheng proves more than its visibility would: the hub is back and nothing
        // covers it.
        Assert.True(game.CanTap(game.Find("Fenzheng")));
    }

    [Theory]
    [InlineData("MineHead", "Mine_Panel ON_MINE_UPDATE(reply)")]
    [InlineData("Mine", "Mine_Panel ON_MINE_UPDATE(reply)")]
    [InlineData("SettingButton", "Setting_Panel")]
    public void The_top_bar_needs_no_level(string button, string arrival)
    {
        using var game = TestGame.InHub();
        var screens = new ScreenLog();
        game.TapThrough(button);
        Assert.Equal(arrival, screens.Arrival);
    }

    [Fact]
    public void The_top_bar_and_the_dots_follow_the_player()
    {
        using var game = TestGame.InHub(account => account.Level(7).Money(1234).LineUp(3, 4, 7).Account.Icon = 4);
        Assert.Equal("1234", game.Find("MoneyNum").Get<Label>().Text);
        Assert.Contains("guanyu_h", game.Find("MineHead/Ring/Portrait").Get<Image>().Sprite!.Name);
        // Three generals are lined up, so the fourth place is still free and the dot is lit.
        // Filling ShangZhenIndex[3] below puts it out.
        Assert.True(game.IsShowing("Generals/Red"));

        War_Data.Instance.ShangZhenIndex[3] = 1;
        Global_Data.Instance.physical = 5;
        // The fields were changed without any event, so one step must be enough for the hub to
        // pick them up.
        game.Step();
        Assert.False(game.IsShowing("Generals/Red"));
        Assert.Equal("5/72", game.Find("PowerNum").Get<Label>().Text);

        const string Rewards = "/dailytask/getRewardCanReceivedCount";
        // Three replies are queued for the three returns below: a count of 2 lights the dot, a
        // dropped reply leaves it lit, and a reply without the count clears it.
        game.Wire.Answer(Rewards, new JsonObject { ["canRecevedRewardCount"] = "2" });
        game.Wire.Drop(Rewards);
        game.Wire.Answer(Rewards, new JsonObject());
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ =>
        {
            Return(game, "Main_Panel", "JiShi_Panel");
            return game.IsShowing("Mission/Red");
        }));
    }

    [Fact]
    public void A_return_decides_the_page()
    {
        using var game = TestGame.InHub();
        int requests = game.Wire.Requests.Count;
        Return(game, "Elsewhere_Panel", "Mine_Panel");
        // An ON_UPDATE addressed to another page must not make the hub load anything.
        Assert.Equal(requests, game.Wire.Requests.Count);

        // The second argument, the screen being left, picks the page: Mine_Panel leads to the
        // chapters, Target_Panel to the main page.
        Return(game, "Main_Panel", "Mine_Panel");
        Assert.True(game.IsShowing("ChapterPage") && !game.IsShowing("MainPage") && !game.IsShowing("MineHead"));
        Return(game, "Main_Panel", "Target_Panel");
        Assert.True(game.IsShowing("MainPage") && game.IsShowing("MineHead") && !game.IsShowing("ChapterPage"));
    }

    [Fact]
    public void A_login_restores_the_settings_and_reports_the_last_visit()
    {
        using var game = TestGame.InHub();
        Assert.True(MusicManager.instance.AudioBG.IsPlaying);
        game.Arrange(setup =>
        {
            setup.Account.Settings = new() { MusicStatus = 0, EffectRate = 30, Language = 2 };
            setup.Account.Visits.TotalSeconds = 90;
        });
        // Forgets the events of the first login, so that the list below holds only what the
        // restart sends and index 0 is its first event.
        game.Outside.AnalyticsEvents.Clear();

        game.RestartLoggedIn();
        Assert.False(MusicManager.instance.AudioBG.IsPlaying);
        // The stored rate is a percentage: 30 becomes a volume of 0.3.
        Assert.Equal(0.3f, MusicManager.instance.Effect_V);
        Assert.Equal("三國紛爭", game.Find("Fenzheng/Plate/Text").Get<Label>().ShownText);
        Assert.Equal(["USER_FIRST", "login", "logout"], game.Outside.AnalyticsEvents.Select(sent => sent.Name));
        Assert.DoesNotContain(Global_Data.Instance.openid, game.Outside.AnalyticsEvents[0].Properties.AsText());
    }

    [Fact]
    public void A_last_visit_that_cannot_be_read_is_not_the_players_concern()
    {
        using var game = TestGame.InHub(account => account.Account.Visits.TotalSeconds = 90);
        // "many" cannot be read as a number of days. The failure must stay silent and must not
        // stop the rest of the hub's start.
        game.Wire.Answer("/user/getLatestOfflineLog", new JsonObject { ["accumDay"] = "many" });
        // With the music stopped beforehand, its playing at the end proves that the return from
        // LoginUI started it.
        MusicManager.instance.stopBG();
        Return(game, "Main_Panel", "LoginUI");
        Assert.Equal("", UIManager.instance.LastTip);
        Assert.True(game.IsShowing("MainPage") && MusicManager.instance.AudioBG.IsPlaying);
    }

    [Fact]
    public void Only_the_keypads_enter_leads_back_to_the_login()
    {
        using var game = TestGame.InHub();
        game.Press(Key.Enter);
        Assert.Same(game.Hub, UIManager.instance.nowUI);
        game.Press(Key.KeypadEnter);
        game.LogIn();
        // One request belongs to the login that opened the game, the other to LogIn after the
        // keypad's key.
        Assert.Equal(2, game.Wire.Sent("/login/login").Count);
        Assert.Same(game.Hub, UIManager.instance.nowUI);
    }

    [Fact]
    public void Only_developers_have_the_administrator_switch()
    {
        using (var player = TestGame.InHub())
            Assert.False(player.IsShowing("MainPage/Setting"));

        using var game = TestGame.LoggedIn(account => account.FinishTutorials(), dev: true);
        bool before = Global_Data.Instance.canLogic;
        game.TapThrough("MainPage/Setting");
        // The preference stores the new value as 1 or 0. The default of -1 makes the check fail if
        // nothing was written.
        Assert.Equal((!before, before ? 0 : 1), (Global_Data.Instance.canLogic, Preferences.GetInt("canLogic", -1)));
    }

    /// <summary>
    /// Sends the hub the message of a screen that closes, without opening that screen, and waits
    /// until the resulting requests have been answered.
    /// </summary>
    private static void Return(TestGame game, string page, string from)
    {
        EventCenter.Broadcast(eEventType.ON_UPDATE, page, from);
        game.RunUntilIdle();
    }
}
