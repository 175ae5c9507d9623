/*
 * Checks the result screen of a campaign level, its report to the server and the ways on from it.
 * InLevel opens a level for an account that has won the ones before it; End sets the steps left
 * and closes the battle at once, so no move has to be played. End also runs the game until it is
 * idle, which lets the report and its answer pass before a test reads anything.
 * AssertAgreesWithServer then compares the client's player data with the account.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Tests.Ui.Hub;
using Ruze.Game.Ui.Hub.Campaign;

namespace Ruze.Game.Tests.Battle.Scene.Results;

public sealed class StoryResultTests
{
    private const string Finish = "/level/finishLevel";

    private static Global_Data Player => Global_Data.Instance;

    private static string Screen => UIManager.instance.nowUI!.PanelName;

    [Fact]
    public void A_played_win_with_a_level_up_leaves_client_and_server_agreed()
    {
        using var game = InLevel(1, playerLevel: 1);
        // From 19 experience this win is enough to raise the player to level 2.
        game.Arrange(setup => setup.Account.Exp = 19);
        game.PlayStoredSolution();
        // Escape is pressed before the level-up pop-up is tapped away, and the result panel must
        // still be the current one afterwards.
        game.Press(Key.Escape);
        game.TapThrough("Kuang/BG");
        Assert.Equal(("GameResults_Panel", 2, true), (Screen, Player.level, game.IsShowing("WanMei")));
        AssertAgreesWithServer(game);
        var (name, sent) = game.Outside.AnalyticsEvents[^1];
        Assert.Equal(("disputes", "1-1", 3), (name, sent.Text("chapter"), sent.Int("star")));

        game.RestartLoggedIn();
        game.TapThrough("Fenzheng");
        Assert.Equal("1/20", game.Find("Volume1/Data/Box").Get<Label>().Text);
    }

    [Theory]
    [InlineData(5, true, 3, true)]
    [InlineData(5, false, 3, false)]
    [InlineData(4, true, 2, false)]
    [InlineData(3, false, 2, false)]
    [InlineData(2, false, 1, false)]
    public void The_steps_left_give_the_stars_and_only_three_count_the_goals(
        int stepsLeft, bool goalsMet, int stars, bool isPerfect)
    {
        using var game = InLevel(1);
        End(game, won: true, stepsLeft, goalsMet);
        var form = Assert.Single(game.Wire.Sent(Finish));
        var record = new LevelRecord(1, 1, 1);
        Assert.Equal(stars, game.Find("Banner/AllStar").Children.Count(star => star.ActiveSelf));
        // The level allows 7 steps, so 5 left are reported as 2 used.
        Assert.Equal((7 - stepsLeft, stars), (form.Int("step"), record.Stars));
        // These four signs go together: with 4 steps left the goals are met, but two stars leave
        // all of them off.
        Assert.All(
            [form.Has("storyCondition"), record.IsPerfect, game.IsShowing("WanMei"), game.IsShowing("StoryMark")],
            sign => Assert.Equal(isPerfect, sign));
    }

    [Fact]
    public void Replays_raise_the_total_by_their_gain_only_and_a_loss_shows_nothing_of_the_win_before()
    {
        using var game = InLevel(1);
        // Two stars come first, then one, which must not lower the total, then three, which adds
        // one: 2, 2, 3.
        foreach (var (stepsLeft, total) in new[] { (3, 2), (0, 2), (7, 3) })
        {
            End(game, won: true, stepsLeft, goalsMet: true);
            Assert.Equal(total, Preferences.GetInt(PlayerSaveName.Player_Star, 0));
            game.TapThrough("Replay");
        }

        End(game, won: false, stepsLeft: -1);
        Assert.All(["Win_Quan", "Banner/AllStar", "Next", "jianglitext"], name => Assert.False(game.IsShowing(name)));
        // NowStep is -1 here, but the label does not go below zero.
        Assert.Equal("剩餘步數：0", game.Find("GameResults_Panel/BuNum").Get<Label>().Text);
        AssertAgreesWithServer(game);
    }

    [Theory]
    [InlineData(4, true, true)]
    [InlineData(5, false, false)]
    [InlineData(7, true, false)]
    public void The_first_win_of_a_tutorial_level_is_recorded(int level, bool isRecorded, bool showsHand)
    {
        using var game = InLevel(level);
        // The mark is removed so that only the win below can set it. Level 4 sets it and shows the
        // hand, level 7 only sets it, and level 5 does neither.
        Player.UserGuideList.Remove($"finishLevel{level}");
        End(game, won: true);
        Assert.Equal(isRecorded, Player.UserGuideList.Contains($"finishLevel{level}"));
        Assert.Equal(showsHand, game.IsShowing("GameResults_Panel/HandCover/Hand"));

        game.TapThrough("Replay");
        End(game, won: true);
        Assert.False(game.IsShowing("GameResults_Panel/HandCover/Hand"));
    }

    [Fact]
    public void The_hand_to_the_next_level_waits_while_a_level_up_stands_above_the_result()
    {
        using var game = InLevel(4, playerLevel: 2);
        game.Arrange(setup => setup.Account.Exp = 60);
        Player.UserGuideList.Remove("finishLevel4");
        End(game, won: true);
        Assert.Equal((true, false), (game.IsShowing("LevelUp_PopUp"), game.IsShowing("GameResults_Panel/HandCover")));

        game.TapThrough("Kuang/BG");
        Assert.Equal((false, true), (game.IsShowing("LevelUp_PopUp"), game.IsShowing("GameResults_Panel/HandCover/Hand")));
    }

    [Fact]
    public void A_failed_report_pays_nothing_and_a_refused_entry_stays_on_the_screen()
    {
        using var game = InLevel(1);
        int money = Player.myMoney;
        game.Wire.Drop(Finish);
        End(game, won: true);
        // With its report lost, the win on level 1 is unknown to the server, so the next level is
        // refused and the result panel stays.
        game.TapThrough("Next");
        Assert.Equal(("GameResults_Panel", money, false), (Screen, Player.myMoney, game.IsShowing("jianglitext")));

        game.Press(Key.Escape);
        game.RunUntilIdle();
        Assert.True(game.IsShowing("SectionPage"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_server_s_answer_to_a_report_is_logged_for_the_administrator_only(bool isAdministrator)
    {
        using var game = InLevel(1);
        Player.canLogic = isAdministrator;
        End(game, won: true);
        Assert.Equal(isAdministrator, game.LogLines.Any(line => line.Contains("levelInfo")));
    }

    [Fact]
    public void The_back_key_cannot_abandon_a_level_that_is_paid_for()
    {
        using var game = InLevel(1);
        End(game, won: true);
        // The game is not run until idle after this tap, so the key presses of the next 8 frames
        // fall into the entry to level 2.
        game.Tap("Next");
        for (int frame = 0; frame < 8; frame++)
            game.Press(Key.Escape);
        game.RunUntilIdle();
        Assert.Equal(("War_Panel", 2), (Screen, War_Data.Instance.Now_Section_Data!.Level));
    }

    [Fact]
    public void A_volume_that_is_not_open_yet_offers_the_biographies()
    {
        using var game = InLevel(level: 20, playerLevel: 6);
        // The log has to exist before the screens change, or it could not tell how the biographies
        // were reached.
        var screens = new ScreenLog();
        End(game, won: true);
        game.TapThrough("Next");
        Assert.Equal("三國紛爭第二卷將于8級開啟", game.Find("YinDao/Kuang/Tips").Get<Label>().Text);
        // NO leaves the result in place, so Next can ask again before YES accepts.
        game.TapThrough("NO", "Next", "YES");
        Assert.Equal("LieZhuan_Panel ON_LIEZHUAN_UPDATE(reply)", screens.Arrival);
    }

    [Fact]
    public void The_double_reward_pays_after_its_advertisement()
    {
        using var game = InLevel(1);
        End(game, won: true);
        int money = Player.myMoney;
        // The button is switched on by hand, so the test does not depend on whether the offer is
        // made.
        UIManager.instance.nowUI!.Node.Child("FanBei").SetActive(true);
        game.TapThrough("FanBei");
        game.RunUntil(() => game.IsShowing("BoxHave_PopUp"));
        game.RunUntilIdle();
        game.TapThrough("BoxHave_PopUp/BG");
        Assert.True(Player.myMoney > money && !game.IsShowing("FanBei"));
        AssertAgreesWithServer(game);
    }

    private static TestGame InLevel(int level, int playerLevel = 30)
    {
        // For level 1 the last level won is 0, so the account starts without a win.
        var game = TestGame.InHub(account => account.Level(playerLevel).WinCampaign(1, throughLevel: level - 1));
        game.OpenVolume(1);
        game.StartLevel(level);
        game.ReadOn();
        return game;
    }

    private static void End(TestGame game, bool won, int stepsLeft = 7, bool goalsMet = false)
    {
        // The stars depend on NowStep, so it has to be set before EndBattle.
        War_Data.Instance.NowStep = stepsLeft;
        War_Data.Instance.WP.EndBattle(won, goalsMet);
        game.RunUntilIdle();
    }

    private static void AssertAgreesWithServer(TestGame game)
    {
        var (account, purse) = (game.Account, game.Account.Purse);
        // Both arrays hold their values in the same order; a new value has to go into both at the
        // same place.
        Assert.Equal(
            [account.Level, account.Exp, purse[Item.Money], purse[Item.Stamina], purse[Item.SilkBag1]],
            [Player.level, Player.curExp, Player.myMoney, Player.physical, Player.SilkBagMoney[0]]);
    }
}
