/*
 * Checks which taps count as a move, what a move costs, and what the player is told when one is
 * refused. PlayFrom selects the first cell and taps the rest in order, so one call can hold a
 * jump, a step and a refused tap. The tests compare the board text with the points or steps left
 * and with the last tip, which shows that a refusal changes nothing on the board.
 */
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules;

public sealed class MoveTests
{
    [Fact]
    public void A_step_costs_an_action_point_ends_the_chain_and_is_recorded()
    {
        using var game = TestGame.InBattle(Boards.Cross, (16, Spear()), (17, Enemy()));
        var (piece, side) = (game.PieceAt(16), game.War.Now_Player);

        // A jump over 17 followed by two steps, each costing one of the 3 points. The first step
        // has to clear the chain that the jump began.
        game.PlayFrom(16, 18, 11, 18);

        Assert.Equal("17:10|18:4", game.BoardText());
        Assert.True(Vector2.Distance(game.Cell(18).Position, piece.Position) < 0.01f);
        Assert.Equal((0, null, 0), (side.Power, side.DoubleRuzeChess, side.DoubleRuzeOther));
        // The list holds the cells that the steps started from, 18 and then 11. The jump from 16
        // is not in it, nor in the count of 2 below.
        Assert.Equal([18, 11], side.moveList[piece.guid]);
        Assert.Equal(2, game.War.MoveDictionary[piece.Id]);
    }

    [Theory]
    [InlineData(17, 11)] // diagonal
    [InlineData(17, 14)] // three cells away
    [InlineData(17, 15)] // a jump over nothing
    [InlineData(17, 18)] // onto a piece
    [InlineData(17, 29)] // a jump onto a piece
    [InlineData(18, 19)] // with the enemy's piece
    [InlineData(18, 16)]
    public void Other_taps_only_change_the_selection(int from, int to)
    {
        using var game = TestGame.InBattle(Boards.Cross, (17, Spear()), (18, Enemy()), (24, Enemy()), (29, Enemy()));
        string before = game.BoardText();

        game.PlayFrom(from, to);

        Assert.Equal(before, game.BoardText());
        // The power left at 3 shows that nothing was charged, and the tapped cell has become the
        // selected one.
        Assert.Equal((3, to), (game.War.Now_Player.Power, game.War.Now_Player.Now_MapButton!.Id));
    }

    [Theory]
    [InlineData(18, 11, "行动力不足，只能操作连跳棋子【關羽】跳跃或结束回合")]
    [InlineData(24, 10, "行动力不足，只能操作连跳棋子【關羽】跳跃或結束回合")]
    [InlineData(24, 25, "行动力不足")]
    [InlineData(18, 16, "无法重复跳跃该棋子")]
    public void After_the_last_action_point_refusals_say_what_is_still_possible(int from, int to, string tip)
    {
        using var game = TestGame.InBattle(Boards.Cross, (16, Spear()), (17, Enemy()), (24, Spear()));
        // The jump to 18 spends the last point, and leaves a chain piece that may go on jumping
        // for free. A jump by the other piece, from 24 over 17, gets the tip that names the chain
        // piece, while its plain step gets the short one.
        game.War.Now_Player.Power = 1;
        game.PlayFrom(16, 18);

        game.PlayFrom(from, to);

        Assert.Equal(tip, UIManager.instance.LastTip);
        Assert.Equal("17:10|18:4|24:4", game.BoardText());
    }

    [Fact]
    public void With_no_steps_left_the_story_refuses_a_move_but_still_takes_a_step_for_a_jump()
    {
        using var game = TestGame.InPuzzle(new("14:1|15:2|17:2|19:2|5:3|10:2") { Steps = 1 });
        game.PlayFrom(14, 16, 9);
        Assert.Equal("回合数不足，只能操作连跳棋子【甲】跳跃或结束回合", UIManager.instance.LastTip);

        // The chain goes on without a step, so the count stays at 0. The jump from 5 over 10
        // starts a new action and takes it to -1.
        game.PlayFrom(16, 18);
        Assert.Equal(0, game.War.NowStep);

        game.PlayFrom(5);
        game.TapCell(17);
        Assert.Equal((-1, "17:3|18:1|19:2"), (game.War.NowStep, game.BoardText()));
    }

    [Fact]
    public void Under_the_one_action_rule_a_chain_piece_may_only_jump_and_a_piece_that_has_acted_is_done()
    {
        using var game = TestGame.InBattle(Boards.Cross, (14, Spear()), (15, Enemy()), (17, Enemy()), (29, Spear()));
        game.War.WP.Toggle1.IsOn = true;

        game.PlayFrom(14, 16, 9);
        Assert.Equal("棋子跳跃后只允许跳跃", UIManager.instance.LastTip);
        Assert.False(game.PieceAt(16).isOver);

        // The step to 30 uses up that piece, so the tap on 33 is refused. It also ends the chain
        // of the piece on 16, whose next jump over 17 no longer works.
        game.PlayFrom(29, 30, 33);
        game.PlayFrom(16, 18);
        Assert.True(game.PieceAt(16).isOver && game.PieceAt(30).isOver);
        Assert.Equal(0.5f, game.PieceAt(30).NPC_Quan.Alpha);
    }

    [Fact]
    public void Goal_lines_follow_the_play()
    {
        using var game = TestGame.InPuzzle(new("14:1|15:2|17:2") { Goals = "1:1>2-2|4:3" });
        string Lines() => string.Concat(game.War.WP.TiaoZhanInfoText.Take(2).Select(line => line.Node[0].Get<Label>().Text));

        game.PlayFrom(14, 16);
        Assert.Equal("（1/2）（3/3）", Lines());

        // The second capture of kind 2 completes the first goal, and after the closing step the
        // second line reads 2/3.
        game.PlayFrom(16, 18, 19);
        Assert.Equal("已完成（2/3）", Lines());
    }
}
