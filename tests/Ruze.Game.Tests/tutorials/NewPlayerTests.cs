/*
 * Plays the guided start on the shipped levels, from the first login until Novice reports that it
 * has graduated. Novice does what the guide asks, and PlayUntil stops it where a test wants to
 * look, quit or tap astray. The position in a script is held by Player.NowNewBie and
 * NewbieThisTimeIndex, so the conditions read these. The other tests break the way off, scroll
 * lists, tap beside the target or lose a reply, and check that the guide neither gets stuck nor
 * returns when it shouldn't.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Tests.Tutorials;

/// <summary>The whole way of a new player, on the shipped levels and scripts.</summary>
public sealed class NewPlayerTests
{
    private static Global_Data Player => Global_Data.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Following_the_guide_shows_every_lesson_and_wins_every_level(int seed)
    {
        using var game = NewGame(seed);
        var novice = new Novice(game);
        var shown = new HashSet<NewbieConfig>();
        // The condition also records the current step, because a step can't be read back once the
        // index has moved on. ElementAtOrDefault covers an index past the end of the list.
        novice.PlayUntil(() =>
        {
            if (novice.IsGuided && Player.NewbieThisTimeList.ElementAtOrDefault(Player.NewbieThisTimeIndex) is { } step)
                shown.Add(step);
            return novice.HasGraduated;
        });

        // Steps without text show nothing to record. The script of level 7 is left out, since this
        // way wins only four campaign levels.
        var lessons = Player.NewbieList.Where(step => step.Info != "" && step.node != "finishLevel7_War");
        Assert.Empty(lessons.Except(shown).Select(step => step.Info));
        Assert.Equal(4, game.Account.Campaign.Results.Values.Count(won => won is { Stars: 3, GoalMet: true }));
        Assert.Equal([3, 4, 7], game.War.ShangZhenIndex.Take(3));
        Assert.Equal(("", Player.Name), (Player.NowNewBie, game.Account.Name));
        Assert.Equal(3, game.Wire.Sent("/generalLevel/finishLevel").Count);

        game.RestartLoggedIn();
        Assert.False(novice.IsGuided);
    }

    [Fact]
    public void The_skill_lesson_finds_its_entry_in_a_list_that_an_earlier_battle_left_scrolled()
    {
        // The position of this step in the LieZhuan_War script; it must be changed when steps are
        // added or removed before it.
        const int SkillButtonStep = 15;
        using var game = TestGame.LoggedIn(account => account.Named("玄德").WinCampaign(1, throughLevel: 4).Level(3));
        game.FrameSeconds = 0.1f;
        var (novice, player) = (new Novice(game), Global_Data.Instance);
        novice.PlayUntil(() => player is { NowNewBie: "LieZhuan_War", NewbieThisTimeIndex: SkillButtonStep });
        var list = game.War.WP.ShuSoldierView;
        // The content is made much taller and scrolled to one end, so the entry is likely to be
        // out of view when the lesson needs it.
        list.Content.Size = list.Content.Size with { Y = 2000 };
        list.ScrollTo(vertical: 0);

        novice.Act();
        novice.Act();
        Assert.True(game.War.WP.IsSkillPending);
    }

    [Fact]
    public void Quitting_at_each_step_leads_back_onto_the_way()
    {
        using var game = NewGame(seed: 3);
        var novice = new Novice(game);
        var quitAt = new HashSet<string>();
        while (!novice.HasGraduated)
        {
            // Add returns true only for a place not seen before, so the play stops once at each
            // new pair of step and line-up. Places already visited don't stop it again, which lets
            // the loop reach graduation.
            novice.PlayUntil(() => novice.HasGraduated || quitAt.Add($"{novice.Whereabouts()}, {game.War.GeneralsInLineUp}"));

            // Every entry costs stamina.
            game.Time.Advance(TimeSpan.FromHours(2));
            game.RestartLoggedIn();
        }

        Assert.False(novice.IsGuided);
    }

    [Fact]
    public void Taps_beside_the_hole_and_on_its_rim_cannot_derail_a_script()
    {
        using var game = NewGame(seed: 4);
        var novice = new Novice(game);
        novice.PlayUntil(() =>
        {
            var target = game.TryFind("Newbie")?.Get<GuideMask>().TargetItem;
            // Only targets on the battle map are tested; TryFind allows for frames in which no
            // guide is shown.
            if (target?.TryGet<Map_Button>() != null)
            {
                string step = novice.Whereabouts();
                // 130 units to the right lies outside the hole, so the step must not change.
                game.TapAt(target.CanvasPosition + new Vector2(130, 0));
                Assert.Equal(step, novice.Whereabouts());
                // The two opposite corners lie on the rim, where a tap may or may not count. No
                // step is asserted, only that the novice can still finish.
                game.TapAt(target.LocalToCanvas(target.Rect.Min));
                game.TapAt(target.LocalToCanvas(target.Rect.Max));
                game.RunUntilIdle();
            }

            return novice.HasGraduated;
        });
    }

    [Fact]
    public void Quitting_while_the_boss_answers_the_lesson_leaves_the_next_board_open()
    {
        using var game = NewGame(seed: 5);
        // Stops at the last step of the second lesson, while the opponent's answer is still to
        // come.
        new Novice(game).PlayUntil(() =>
            Player.NowNewBie == "LieZhuan_War2" && Player.NewbieThisTimeIndex == Player.NewbieThisTimeList.Count - 1);
        game.Tap("Newbie");
        game.Tap("AllPKPlayButton/Back");
        game.TapThrough("YesBack");

        game.EnterStory(Player.SectionList.Single(level => level.Id == 1));
        // Moving a piece from cell 17 to 18 on another board shows that nothing left over from the
        // lesson blocks the taps.
        game.TapCells(17, 18);
        Assert.True(game.Cell(18).HaveChess());
    }

    [Fact]
    public void A_script_returns_until_its_level_is_won_and_never_after()
    {
        using var game = TestGame.LoggedIn(account => account.Named("玄德").Level(2).WinCampaign(1, throughLevel: 6));
        var novice = new Novice(game);
        // Read before the script runs, because the script must leave this count unchanged.
        int bags = Player.SilkBagMoney[2];
        game.OpenVolume(1);
        game.StartLevel(7);
        novice.PlayUntil(() => !novice.IsGuided);
        Assert.Equal((701, bags), (game.PieceAt(32).Id, Player.SilkBagMoney[2]));
        Assert.Contains("finishLevel7_War", game.Account.Tutorials);

        // The script is recorded as finished but the level is not won, so Replay must bring the
        // guide back.
        game.TapThrough("AllStoryPlayButton/Back", "YesBack", "Replay");
        Assert.True(novice.IsGuided);
        novice.PlayUntil(() => !novice.IsGuided);
        // These taps win the level from the position that the script leaves, so they depend on its
        // final board.
        game.TapCells(24, 22, 8, 10, 2);
        novice.PlayUntil(() => game.CanTap(game.Find("Replay")));
        game.TapThrough("Replay");
        Assert.False(novice.IsGuided);

        // The win must also hold after a new login, when the state comes from the server again.
        game.RestartLoggedIn();
        game.EnterStory(Player.SectionList.Single(level => level.Id == 7));
        Assert.False(game.War.WP.InTutorial);
    }

    [Fact]
    public void A_lesson_won_without_its_reply_neither_leads_back_nor_follows_onto_a_later_board()
    {
        using var game = TestGame.LoggedIn(account => account.Named("玄德").WinCampaign(1, throughLevel: 4).Level(3));
        game.FrameSeconds = 0.1f;
        var novice = new Novice(game);
        game.Wire.Empty("/generalLevel/finishLevel");
        // Watches the account on the server, because the game itself never gets a proper answer
        // about this win.
        novice.PlayUntil(() => game.Account.Biographies.Results.ContainsKey(1));
        game.RunUntilIdle();
        game.TapThrough("LieZhuanResults_Panel/Back");
        novice.PlayUntil(() => novice.HasGraduated);

        // Goes back to the book of the lesson whose reply was lost. Its board must open without a
        // script, as the way is already finished.
        game.TapThrough("LieZhuanResults_Panel/Back", "Header/Back", "Header/Back");
        game.TapThrough("MainPage/LieZhuan");
        game.TapThrough("Book1");
        game.TapThrough("TiaoZhan");
        game.RunUntil(() => game.IsShowing("War_Panel"));
        Assert.Equal("", Player.NowNewBie);
        Assert.False(game.War.WP.InTutorial);
    }

    /// <summary>
    /// Frames of a tenth of a second keep the long way short in frames. The caller must dispose the
    /// game.
    /// </summary>
    private static TestGame NewGame(int seed)
    {
        var game = TestGame.LoggedIn(seed: seed);
        game.FrameSeconds = 0.1f;
        return game;
    }
}
