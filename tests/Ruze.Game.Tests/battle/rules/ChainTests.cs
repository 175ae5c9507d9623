/*
 * Checks what happens when jumps follow one another: what they cost, how anger and damage rise,
 * what the banner shows, and what ends a chain or hands it to another piece. A test builds its own
 * game, mostly plays by tapping cells in order through PlayFrom, then reads the side to move, the
 * pieces and the screen. Where the order of triggers matters, a TriggerSpy is planted after the
 * opening moves, so that it hears only the play that follows.
 */
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Tests.Battle.Rules.Passives;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules;

public sealed class ChainTests
{
    /// <summary>The general on 22 can jump four enemies in a row: 24, 26, 28, then up to 14.</summary>
    private static TestGame FourInReach() => TestGame.InBattle(
        Boards.Square,
        (22, Spear().With(piece => piece.continuityHurt = 0.1f)),
        (23, Enemy()), (25, Enemy()), (27, Enemy()), (21, Enemy()));

    [Fact]
    public void A_chain_costs_one_action_point_and_grows_in_anger_and_damage()
    {
        using var game = FourInReach();
        var side = game.War.Now_Player;
        // With a single point to spend, the second, third and fourth jumps can succeed only if the
        // chain is paid for once, at its first jump.
        side.Power = 1;
        var anger = new List<int>();

        foreach (var (from, to) in new[] { (22, 24), (24, 26), (26, 28), (28, 14) })
        {
            game.PlayFrom(from, to);
            anger.Add(side.Anger);
        }

        // The gains are 5, 10, 15 and 15, so the fourth jump adds no more than the third.
        Assert.Equal([5, 15, 30, 45], anger);
        // The first jump deals 40 and each further one adds continuityHurt, a tenth of that: 40,
        // 44, 48, 52. Taken from 100 health this leaves the values here, and the sum of the four
        // is the 184 checked next.
        Assert.Equal([60, 56, 52, 48], new[] { 23, 25, 27, 21 }.Select(cell => game.PieceAt(cell).getHP()));
        Assert.Equal((0, 4, 184), (side.Power, game.War.MaxDoubleRuze, game.War.MaxDoubleRuzeAttack));
        Assert.Equal("45/200", game.War.WP.PKshuNum.Text);
    }

    [Fact]
    public void The_banner_counts_cheers_the_third_jump_and_fades()
    {
        using var game = FourInReach();
        // Both are fetched before the play, because the piece leaves cell 22 with its first jump
        // and could not be looked up there afterwards.
        var (combo, glow) = (game.War.WP.Combo, game.PieceAt(22).ComboEffect!.Node);

        game.PlayFrom(22, 24, 26);
        Assert.Equal(
            ("UI_NEW/doubleRuze/2", 1f, 0f, false),
            (combo.NumUI.Sprite!.Name, combo.myUI.Alpha, combo.myUI.Dissolve, glow.ActiveSelf));

        game.PlayFrom(26, 28);
        Assert.Equal((true, 170f), (glow.ActiveSelf, glow.Size.X));

        game.Run(1);
        Assert.Equal((0f, 0f), (combo.myUI.Alpha, combo.NumUI.Alpha));

        // These calls bypass play and give counts out of order. The last one has to win: 11 shows
        // the max sprite instead of a numbered one, and a wider glow than the 170 of the third
        // jump.
        combo.ShowComb(9, game.PieceAt(28));
        combo.ShowComb(3, game.PieceAt(28));
        combo.ShowComb(11, game.PieceAt(28));
        Assert.Equal(("UI_NEW/doubleRuze/max.hans", 200f), (combo.NumUI.Sprite!.Name, glow.Size.X));
    }

    [Fact]
    public void The_banner_keeps_off_the_widest_board_and_under_the_floating_texts()
    {
        using var game = TestGame.InBattle(Boards.Wide, (19, Spear()), (5, Enemy()));
        var screen = game.War.WP;
        screen.Combo.ShowComb(11, game.PieceAt(19));
        // Half a second falls within the banner's life; after a full second its alpha is already
        // 0.
        game.Run(0.5f);

        // The number can stick out of its banner, so the two rectangles are joined, in canvas
        // space, before they are compared with the leftmost edge of the cells.
        var banner = new[] { screen.Combo.Node, screen.Combo.NumUI.Node }
            .Select(node => node.Rect.Transformed(node.CanvasMatrix)).Aggregate((one, other) => one.Union(other));
        float board = game.War.Map_ButtonList.Min(cell => cell.Node.Rect.Transformed(cell.Node.CanvasMatrix).Min.X);
        Assert.True(banner.Max.X < board, $"The banner reaches {banner.Max.X}, the board begins at {board}.");

        // Position in the flattened tree stands for drawing order: the lower index lies
        // underneath.
        var drawn = Stage.Root.SelfAndDescendants().ToList();
        Assert.True(drawn.IndexOf(screen.Combo.Node) < drawn.IndexOf(screen.TextEffectPos));
    }

    [Fact]
    public void A_story_chain_is_counted_but_never_cheered()
    {
        using var game = TestGame.InPuzzle(new("14:1|15:2|17:2|19:2"));
        var glow = game.PieceAt(14).ComboEffect!.Node;
        var before = (glow.ActiveSelf, glow.Size);

        game.PlayFrom(14, 16, 18, 20);

        // The three jumps reach the number on the banner, while the glow keeps the state it had
        // before the first.
        Assert.Equal("UI_NEW/doubleRuze/3", game.War.WP.Combo.NumUI.Sprite!.Name);
        Assert.Equal(before, (glow.ActiveSelf, glow.Size));
    }

    [Fact]
    public void A_second_piece_inherits_the_enemy_count_and_its_first_jump_is_counted_on_the_old_chain_piece()
    {
        using var game = FourInReach();
        var second = game.Put(16, Spear());
        game.PlayFrom(22, 24, 26);
        var heard = TriggerSpy.Plant((game.PieceAt(26), "old"), (second, "new"), (game.PieceAt(23), "foe"));

        game.PlayFrom(16, 30);

        // The first piece's two jumps give 5 + 10 anger and the second piece's jump gives 15, as a
        // third jump in one chain would. Power goes from 3 to 1 because the change of piece costs
        // a new point.
        Assert.Equal((30, 3, 1), (game.War.Now_Player.Anger, game.War.Now_Player.DoubleRuzeOther, game.War.Now_Player.Power));
        Assert.Equal(
            "old.AngerMin new.AngerMin old.ActionMin new.ActionMin old.RuzeCount1 old.RuzeEnemyCount4 "
            + "new.DirHasOur new.DirHasEnemy new.Ruze foe.BeJumped",
            string.Join(' ', heard));
    }

    [Fact]
    public void A_chain_ends_with_a_piece_that_a_counter_has_killed()
    {
        using var game = FourInReach();
        game.Put(16, Spear());
        game.PieceAt(23).Cast("11:300%:1");
        // Kept in a variable because the counter kills the piece during its own jump. The silence
        // checked below contrasts with the test above, where a living chain piece still hears the
        // triggers of the next piece's jump.
        var fallen = game.PieceAt(22);
        game.PlayFrom(22, 24);
        var heard = TriggerSpy.Plant((fallen, "fallen"));

        game.PlayFrom(16, 30);

        Assert.True(fallen.isDie);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_chain_ends_with_a_piece_that_has_changed_its_kind()
    {
        using var game = TestGame.InPuzzle(new("14:1|15:2|17:2") { Rules = { [1] = "15:2^1-3" }, Steps = 1 });

        game.PlayFrom(14, 16);

        // Cell 17 still holds an enemy that could be jumped from 16, but the first capture has
        // turned the piece into kind 3. With the only step spent and no chain left, the game has
        // to end.
        Assert.False(game.War.WP.haveDoubleRuzeWhenZero());
        game.RunUntil(() => game.War.WP.IsOver);
    }

    [Theory]
    [InlineData(0, "", true)]
    [InlineData(0, "4", false)]
    [InlineData(1, "4", false)]
    public void Friends_and_bridges_are_passed_unharmed_and_only_a_friend_helps(int side, string type, bool helps)
    {
        using var game = TestGame.InBattle(Boards.Cross, (16, Spear()), (17, Spear() with { Side = side }), (5, Enemy()));
        var jumped = game.PieceAt(17);
        if (TypeBuffFactory.Create(jumped, type) is { } bridge)
            jumped.BuffList.Add(bridge);
        var heard = TriggerSpy.Plant((game.PieceAt(16), "jumper"));

        game.PlayFrom(16, 18);

        // Passing a piece without harm still earns the 5 anger of a first jump and still records
        // whom the jump went over.
        Assert.Equal((100, 5, jumped), (jumped.getHP(), game.War.Now_Player.Anger, game.War.Now_Player.LastBeActionChess));
        Assert.Equal(helps, heard.Contains("jumper.AcrossOur"));
        Assert.DoesNotContain("jumper.Ruze", heard);
    }

    [Fact]
    public void Anger_and_action_points_stay_in_their_ranges()
    {
        using var game = TestGame.InBattle(Boards.Cross);
        var side = game.War.Now_Player;

        // Both additions overshoot: 230 anger is cut to 200, and 3 + 9 action points to 10.
        side.AddAnger(230, default, isDefu: true);
        side.UpdatePower(9);
        Assert.Equal((200, 10, 1f), (side.Anger, side.Power, game.War.WP.PKshuEffect.HPrecent));

        side.ReduceAnger(250);
        side.UpdatePower(-11);
        Assert.Equal((0, 0, "0/200"), (side.Anger, side.Power, game.War.WP.PKshuNum.Text));
    }
}
