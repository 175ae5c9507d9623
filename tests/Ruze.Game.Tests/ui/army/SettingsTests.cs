/*
 * Checks the settings panel tab by tab: sound and script, gift codes, replayed lessons, the about
 * pages, and leaving the game. A setting lives both in the device's Preferences and in the
 * server's account, so several tests restart or log in again to see which values return. The
 * replay tests start a real battle from the help tab and end it at once, to watch the way back.
 * Most enter through ArmyScreens.Enter, and those that need special server or client options log
 * in themselves.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Net.Realtime;
using Ruze.Server.Profile;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Army;

public sealed class SettingsTests
{
    private static Global_Data Player => Global_Data.Instance;

    [Fact]
    public void Changes_hold_at_once_and_after_a_restart()
    {
        using var game = Enter("SettingButton");
        // The script is tapped twice because a second tap on the chosen one must not switch it
        // off. The tap on the slider sets it to half.
        game.TapThrough("beijing/Toggle", "fanti/Toggle", "fanti/Toggle", "yinxiao/Slider");
        Assert.False(MusicManager.instance.AudioBG.IsPlaying);
        Assert.Equal("設置", game.Find("Header/Title").Get<Label>().ShownText);
        // Read before Back is tapped, so the device must have stored the value at once.
        Assert.Equal(0.5f, Preferences.GetFloat("Effect_V", 0), tolerance: 0.001f);

        game.TapThrough("Back");
        game.RestartLoggedIn();
        game.TapThrough("SettingButton");
        Assert.True(game.Find("fanti/Toggle").Get<Toggle>().IsOn);
        Assert.Equal(0.5f, game.Find("yinxiao/Slider").Get<Slider>().Value);
        Assert.False(MusicManager.instance.AudioBG.IsPlaying);
        game.TapThrough("beijing/Toggle");
        Assert.True(MusicManager.instance.AudioBG.IsPlaying);
    }

    [Fact]
    public void A_visit_leaves_the_settings_as_they_were()
    {
        // Uneven rates are used so that a loss in converting them to slider values and back would
        // show.
        var stored = new PlayerSettings(EffectStatus: 0, MusicRate: 53, EffectRate: 59, Language: 2);
        using var game = Enter("SettingButton", setup => setup.Account.Settings = stored);
        game.TapThrough("Back");
        // Leaving sends one update, and the comparison of records below covers each of its fields.
        Assert.Single(game.Wire.Sent("/user/updateUserSettingInfo"));
        Assert.Equal(stored, game.Account.Settings);
    }

    /// <summary>The title and the consent box show the script that the device keeps, the hub the one that the account keeps.</summary>
    [Theory]
    [InlineData("TuichuButton")]
    [InlineData("FanHuiButton")]
    public void A_chosen_script_holds_when_the_panel_is_left_without_its_back_button(string exit)
    {
        using var game = Enter("SettingButton");
        // One exit quits the game and the other logs out, so the panel's own Back is not there to
        // save the choice.
        game.TapThrough("fanti/Toggle", exit);
        game.RestartLoggedIn();

        Assert.Equal((2, 2), (Player.JianFanTi, game.Account.Settings.Language));
        Assert.Equal("三國紛爭", game.Find("Fenzheng/Plate/Text").Get<Label>().ShownText);
    }

    [Fact]
    public void A_gift_code_pays_once()
    {
        using var game = TestGame.LoggedIn(
            account => account.Money(0).FinishTutorials(),
            server: options => options with { Settings = new() { GiftCodes = new() { ["WELCOME"] = "1:5000" } } });
        game.TapThrough("SettingButton", "AllToggle/2", "Sure");
        Assert.Equal("请输入兑换码", LastTip);

        // The code is set up in capitals and typed in small letters, so case must not matter.
        game.FillIn("InputField", "welcome");
        // The first Sure pays 5000 and the tap on BG closes the reward. The second Sure is refused
        // and leaves the silver at 5000.
        game.TapThrough("Sure", "BoxHave_PopUp/BG", "Sure");
        Assert.Equal(("此兑换码已经用过了", 5000), (LastTip, Player.myMoney));
    }

    [Theory]
    [InlineData("Story1", "finishLevel1")]
    [InlineData("Story7", "finishLevel7")]
    [InlineData("Biography1", "LieZhuan_War")]
    [InlineData("Biography3", "LieZhuan_War3")]
    public void A_replay_costs_nothing_and_comes_back_to_the_help_tab(string lesson, string script)
    {
        using var game = Enter("SettingButton", account => account.LineUp(3, 4, 7));
        game.TapThrough("AllToggle/3", lesson);
        Assert.Equal(("War_Panel", script), (CurrentPanel, Player.ReMoveNewBie));
        Assert.NotEmpty(War_Data.Instance.ChessList);
        Assert.True(War_Data.Instance.LieZhuanGuanKaIdList.Count <= 1, "Without the server no stage can be closed.");

        // The battle is ended directly, since the way back is tested here and not the play.
        War_Data.Instance.WP.EndBattle(won: true);
        game.RunUntilIdle();
        Assert.True(game.IsShowing("helpKuang"));
        Assert.Equal((false, "", ""), (Player.isSettingHelp, Player.NowNewBie, Player.ReMoveNewBie));
        Assert.DoesNotContain(game.Wire.Requests, request => request.Path.EndsWith("Level"));

        // The help tab comes up only on the return from a replay. A normal visit starts on the
        // common tab again.
        game.TapThrough("Back", "SettingButton");
        Assert.True(game.IsShowing("commKuang") && !game.IsShowing("helpKuang"));
    }

    [Fact]
    public void Biography_lessons_wait_for_their_level()
    {
        // Level 2 is one short of the level 3 that the lesson asks for, so no battle may start.
        using var game = Enter("SettingButton", account => account.Level(2));
        game.TapThrough("AllToggle/3", "Biography1");
        Assert.Equal(("该关卡3级解锁", "Setting_Panel"), (LastTip, CurrentPanel));
    }

    [Fact]
    public void Every_button_of_the_about_tab_leads_somewhere_and_back()
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials());
        GameApp.Settings = new GameSettings { ForumUrl = "https://example.org/forum" };
        game.TapThrough("SettingButton", "AllToggle/4", "gonggao", "LeftButton", "gonggao", "LeftButton", "shipin");
        // Of the buttons tapped, only shipin opens an outside page. The announcements are opened
        // and closed twice inside the game.
        Assert.Equal(["https://example.org/forum"], game.Outside.OpenedUrls);
        Assert.False(game.IsShowing("guanwang"));

        foreach (var (button, title) in new[] { ("yinsi", "隐私政策"), ("yonghuixieyi", "用户协议") })
        {
            game.TapThrough(button);
            Assert.Equal(title, game.Find("Titel/Name").Get<Label>().ShownText);
            // Escape has to close the page, or the next button could not be tapped.
            game.Press(Key.Escape);
            game.RunUntilIdle();
        }

        game.TapThrough("Back");
        Assert.Equal(("Main_Panel", false), (CurrentPanel, Player.isYinsi));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_can_log_out_come_back_and_quit(bool dev)
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials(), dev: dev);
        game.TapThrough("SettingButton", "FanHuiButton");
        Assert.Equal(("LoginUI", false), (CurrentPanel, SocketManager.instance.isLogin));

        // Logging out ended the connection as well, so a new login is needed before the settings
        // can be opened again to quit.
        game.LogIn();
        game.TapThrough("SettingButton", "TuichuButton");
        Assert.True(Stage.QuitRequested);
    }
}
