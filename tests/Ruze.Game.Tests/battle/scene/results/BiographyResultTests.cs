/*
 * Checks the result screen of a biography level against the account on the test server, and then
 * the ways out of it: next, replay, back and sweep. Each test enters a level through the screens
 * with InBattle, sets the counters of War it needs and calls DecideBattle. The counters have to be
 * set before that call, because stars, goal and report are worked out from them. Carousel
 * positions start at zero, so level 4 is card 3.
 */
using Ruze.Game.Tests.Ui.Hub;
using Ruze.Server.Arranging;

namespace Ruze.Game.Tests.Battle.Scene.Results;

public sealed class BiographyResultTests
{
    private const string Finish = "/generalLevel/finishLevel";

    private static Global_Data Global => Global_Data.Instance;

    [Theory]
    [InlineData(0f, false, 2, 3, true)]
    [InlineData(0f, false, 1, 3, false)]
    [InlineData(-0.5f, false, 2, 2, false)]
    [InlineData(0f, true, 2, 2, false)]
    [InlineData(-2f, true, 2, 1, false)]
    public void Screen_and_server_agree_on_stars_goal_and_rewards(
        float roundsToSpare, bool generalFell, int chain, int stars, bool perfect)
    {
        using var game = InBattle();
        float roundsLeft = game.War.ThreeStar[0] + roundsToSpare;
        // What is taken from the rounds left is added to RoundIndexAdd, so the two counts still
        // fit together. Exactly ThreeStar[0] rounds keep the star; half a round less loses it, and
        // a fallen general costs another.
        game.War.RoundIndexAdd += game.War.RoundIndexLieZhuan - roundsLeft;
        (game.War.RoundIndexLieZhuan, game.War.MaxDoubleRuze) = (roundsLeft, chain);
        if (generalFell)
            game.War.WP.DestroyOneChess(game.War.PiecesOf(game.War.PlayerList[0]).First());
        game.DecideBattle(won: true);

        Assert.Equal(stars, game.Find("AllStar").Children.Count(star => star.ActiveSelf));
        Assert.Equal((perfect, perfect), (game.IsShowing("WanMei"), game.IsShowing("StoryMark")));
        Assert.Equal(game.Account.Purse[Item.Money], Global.myMoney);

        game.TapThrough("Next");
        var card = game.Carousel.LieZhuanButtonList[3];
        // A perfect win takes three stars and the chain of two; the chain with only two stars is
        // not enough.
        Assert.Equal((stars, perfect, perfect), (card.Stars, card.extTarget, game.War.extTargetList[3]));
        Assert.Equal(4, game.Carousel.NowIndex);
    }

    [Theory]
    [InlineData(5, 2, "SoldierKill_2", "盾兵擊殺單位數：2/2", true)]
    [InlineData(6, 2, "SoldierKill_1", "槍兵擊殺單位數：1/2", false)]
    [InlineData(4, 7, null, null, true)]
    [InlineData(4, 1, null, null, false)]
    [InlineData(9, 0, null, null, false)]
    public void The_goal_is_marked_on_its_own_row(int kind, int value, string? row, string? text, bool met)
    {
        using var game = InBattle();
        (game.War.EW_Type, game.War.EW_Value, game.War.SoldierKill[0], game.War.SoldierKill[1]) = (kind, value, 1, 2);
        game.DecideBattle(won: true);
        game.TapThrough("ChangeButton");

        // Kind 5 is read from SoldierKill[1], 2 of 2, and kind 6 from SoldierKill[0], 1 of 2.
        // Kinds 4 and 9 have no row to carry a mark, so here mark, row and text are null even when
        // the goal is met.
        var mark = game.TryFind(met ? "Achieved" : "Missed");
        Assert.Equal((row, text), (mark?.Parent!.Name, mark?.Parent!.Get<Label>().Text));
        Assert.Equal((met, false), (game.IsShowing("WanMei"), game.IsShowing("Rewards")));
    }

    [Fact]
    public void A_loss_returns_the_stamina_and_may_be_replayed_or_left_for_the_same_level()
    {
        using var game = InBattle();
        // Measured after the level was paid for: the loss gives 5 back and the replay takes them
        // again.
        int inBattle = Global.physical;
        game.War.RoundIndexAdd = 40.5f;
        game.DecideBattle(won: false);
        Assert.Equal(("第四关　三英战吕布 剩餘回合：0", inBattle + 5), (game.Reads("Name/Text", "BuNum"), Global.physical));
        Assert.False(game.IsShowing("Next"));
        // The 40 is the whole part of RoundIndexAdd, 40.5, while the screen shows 0 rounds left.
        Assert.Equal(("挑战结束", 0, 40), Reported(game));

        game.TapThrough("Replay");
        Assert.Equal((true, inBattle), (game.IsShowing("War_Panel"), Global.physical));
        game.DecideBattle(won: false);
        game.Press(Key.Escape);
        game.RunUntilIdle();
        Assert.Equal((3, game.Account.Purse[Item.Stamina]), (game.Carousel.NowIndex, Global.physical));
    }

    [Fact]
    public void A_win_that_the_server_never_heard_of_brings_nothing()
    {
        using var game = InBattle();
        int silver = Global.myMoney;
        game.Wire.Drop(Finish);
        game.DecideBattle(won: true);
        Assert.Equal((silver, false), (Global.myMoney, game.IsShowing("Rewards")));
        game.TapThrough("Back");
        Assert.Equal(0, game.Carousel.LieZhuanButtonList[3].Stars);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void Only_a_taught_levels_own_win_is_recorded_and_only_its_own_replay_is_taught(int level, bool isTaught)
    {
        using var game = InBattle(level: level);
        // The mark is taken away first, so that finding it at the end proves that the win set it.
        Global.UserGuideList.Remove("finishGeneralLevel2");
        game.DecideBattle(won: false);
        game.TapThrough("Replay");
        Assert.Equal(isTaught ? "LieZhuan_War2" : "", Global.NowNewBie);

        game.DecideBattle(won: true);
        Assert.Equal(isTaught, Global.UserGuideList.Contains("finishGeneralLevel2"));
    }

    [Fact]
    public void A_sweep_shows_its_own_level_pays_and_stays_on_it()
    {
        using var game = InBattle();
        // This makes level 4 perfect, so the sweep of level 2 must not show those signs, while the
        // later sweep of level 4 must.
        game.War.MaxDoubleRuze = 2;
        game.DecideBattle(won: true);
        game.TapThrough("Next", "Content/1", "SaoDang");

        Assert.Equal("第二关　广宗遇董卓", game.Reads("Name/Text"));
        Assert.DoesNotContain(["WanMei", "Next", "Replay", "StoryMark"], game.IsShowing);
        Assert.Equal((game.Account.Purse[Item.Money], game.Account.Purse[Item.Stamina]), (Global.myMoney, Global.physical));
        game.TapThrough("Back");
        Assert.Equal(1, game.Carousel.NowIndex);

        game.TapThrough("Content/3", "SaoDang");
        Assert.True(game.IsShowing("WanMei"));
    }

    [Fact]
    public void A_win_that_raises_the_player_brings_the_pop_up()
    {
        using var game = InBattle(account => account.Level(3).Set(Item.Exp, 9999));
        game.DecideBattle(won: true);
        Assert.True(game.IsShowing("LevelUp_PopUp"));
        Assert.Equal(("挑战结束", 1, 1), Reported(game));
    }

    private static (string, int, int) Reported(TestGame game)
    {
        // A test may finish more than one battle, so the latest report is the one to read.
        var report = game.Outside.AnalyticsEvents.Last(sent => sent.Name == "biography").Properties;
        return (report.Text("reason"), report.Int("result"), report.Int("left_step"));
    }

    /// <summary>In a level of the first book, entered through the screens. Its goal is a chain of two.</summary>
    private static TestGame InBattle(Action<AccountSetup>? arrange = null, int level = 4)
    {
        // Delegates run in the order they are added, so arrange can override the veteran's level,
        // and a null arrange adds nothing. Winning the levels before this one makes it the next to
        // play.
        var game = TestGame.AtBookshelf((account => account.Veteran(20).WinBiography(1, level - 1)) + arrange);
        game.TapThrough("Book1", "TiaoZhan");
        return game;
    }
}
