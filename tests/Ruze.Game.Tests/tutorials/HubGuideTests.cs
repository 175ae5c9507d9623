/*
 * Checks how the hub guides a new player: the opening film, the choice of a name, the way to the
 * next level and the way to the biographies. The account is arranged on the server before the
 * login, and the step that the guide then takes follows from it. Some tests tap by hand to reach
 * awkward moments, such as lost or late replies; others let Novice follow the guide until a
 * condition holds.
 */
namespace Ruze.Game.Tests.Tutorials;

public sealed class HubGuideTests
{
    /// <summary>
    /// Reads the instance anew at each use, so no old object is held across a restart.
    /// </summary>
    private static Global_Data Player => Global_Data.Instance;

    [Fact]
    public void Only_its_button_skips_the_opening_which_is_shown_once()
    {
        using var game = TestGame.FromLoadingScreen();
        game.RunUntil(() => game.IsShowing("LoginBtn"));
        game.RunUntilIdle();
        game.TapThrough("ReadToggle", "SureButton");
        game.Tap("LoginBtn");
        // The login is done by hand and stops once the first scene shows, so the film is still
        // running for the taps below.
        game.RunUntil(() => game.IsShowing("Scene1"));

        // A tap in the corner must leave the step at openGame; only Skip moves on to modifyName0.
        game.TapAt(Vector2.Zero);
        Assert.Equal("openGame", Player.NowNewBie);
        game.TapThrough("Skip");
        Assert.Equal(("modifyName0", false), (Player.NowNewBie, game.IsShowing("Film")));

        game.RestartLoggedIn();
        Assert.Equal("modifyName0", Player.NowNewBie);
        // The opening stays away after a restart although no guide step was sent to the server.
        Assert.Empty(game.Wire.Sent("/userguide/addUserGuideInfo"));
    }

    [Fact]
    public void The_name_box_stays_until_the_server_takes_a_name()
    {
        using var game = TestGame.LoggedIn();
        game.TapThrough("Newbie", "NameBox/SureButton");
        Assert.Equal("输入内容为空", UIManager.instance.LastTip);
        Assert.Empty(game.Wire.Sent("/user/updateUserName"));

        game.Tap("NameBox/InputField");
        // The server refuses this name: the account stays nameless, while the box keeps the typed
        // text for another try.
        game.Type("中山靖王之後劉玄德");
        game.TapThrough("NameBox/SureButton");
        Assert.Equal(("", "中山靖王之後劉玄德"), (game.Account.Name, game.Find("NameBox/InputField").Get<TextField>().Text));

        game.TapThrough("RandomButton");
        string drawn = game.Find("NameBox/InputField").Get<TextField>().Text;
        game.TapThrough("NameBox/SureButton");
        Assert.Equal((drawn, drawn, "finishLevel1_Main"), (game.Account.Name, Player.Name, Player.NowNewBie));
    }

    [Fact]
    public void A_name_whose_reply_was_lost_is_not_sent_again_once_the_server_has_it()
    {
        using var game = TestGame.LoggedIn();
        // Two replies are spoilt in advance, one dropped and one empty, to meet the two taps on
        // SureButton below.
        game.Wire.Drop("/user/updateUserName");
        game.Wire.Empty("/user/updateUserName");
        game.TapThrough("Newbie", "RandomButton", "NameBox/SureButton", "NameBox/SureButton");
        Assert.True(game.IsShowing("NameBox"));

        game.TapThrough("NameBox/SureButton");
        Assert.Equal((game.Account.Name, "finishLevel1_Main"), (Player.Name, Player.NowNewBie));
        // Still false after the third tap, so the repeated tries did not cost the player the free
        // rename.
        Assert.False(game.Account.HasUsedFreeRename);
    }

    [Fact]
    public void The_way_to_a_level_survives_lost_replies_double_taps_and_the_wheel()
    {
        using var game = TestGame.LoggedIn(account => account.Named("玄德").WinCampaign(1, throughLevel: 3));
        game.TapThrough("Newbie");
        // The first try to open the levels gets no answer, so the guide's button must still work
        // for the taps that follow.
        game.Wire.Drop("/level/loadSectionList");
        game.TapThrough("Newbie/Fenzheng");

        // The position is kept because the second tap has to land on the same spot, whatever the
        // first one changed there.
        var gate = game.Find("Newbie/Fenzheng").CanvasPosition;
        game.Wire.Delay("/level/loadSectionList", 0.5f);
        game.TapAt(gate);
        game.TapAt(gate);
        game.Run(3);
        // The guide must keep the way back out of reach while it leads on.
        Assert.False(game.CanTap(game.Find("BackChapter")));
        game.TapThrough("Volume1");

        var strip = game.Hub.SectionPage;
        // Index 3 is the button of level 4, the next level to win. Scrolling must not lead the
        // guide's tap astray, and the strip must scroll freely again afterwards.
        game.Wheel(strip.SectionButtonList[3].Node, 30);
        game.RunUntilIdle();
        new Novice(game).Act();
        Assert.Equal((4, "", true), (game.War.Now_Section_Data?.Id, Player.NowNewBie, strip.SectionView.Horizontal));
    }

    [Fact]
    public void The_way_leads_back_to_a_level_that_was_left_after_its_script_but_before_the_win()
    {
        // Level 3 has its script recorded as finished but no win, as after quitting in mid-battle.
        // The missing win must count, so the guide leads to level 3 and not to 4.
        using var game = TestGame.LoggedIn(account =>
            account.Named("玄德").WinCampaign(1, throughLevel: 2).Account.Tutorials.Add("finishLevel3"));

        new Novice(game).PlayUntil(() => game.IsShowing("War_Panel"));
        Assert.Equal(3, game.War.Now_Section_Data?.Id);
    }

    [Fact]
    public void The_way_to_a_level_leads_to_the_easy_strip_whatever_was_chosen_before_a_logout()
    {
        using var game = TestGame.LoggedIn(account => account.Named("玄德").WinCampaign(1, throughLevel: 3));
        // Set before the logout that the key press brings, to show that this choice doesn't carry
        // over into the guide after the next login.
        Player.NowDifficulty = 2;
        game.Press(Key.KeypadEnter);
        game.LogIn();

        var novice = new Novice(game);
        novice.PlayUntil(() => game.IsShowing("War_Panel"));
        Assert.Equal(4, game.War.Now_Section_Data?.Id);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_guide_leads_to_the_biographies_once_they_are_open(int level, bool isLed)
    {
        using var game = TestGame.LoggedIn(account => account.Named("玄德").WinCampaign(1, throughLevel: 4).Level(level));
        Assert.Equal((isLed, isLed), (game.IsShowing("Newbie"), game.IsShowing("Newbie/LieZhuan")));
    }
}
