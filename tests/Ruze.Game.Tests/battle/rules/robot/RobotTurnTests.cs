/*
 * Checks how the computer chooses and plays its turn: chains first, then walks, and an end to the
 * turn even when moves are vetoed, refused or overtaken by events. Some tests ask a new
 * RobotManager for its plan alone; others run the battle's own manager until the human is to move
 * and then read the board. Damage in these runs is 40 a jump, which tells from a piece's health
 * whether it was jumped.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Rules.Robot;
using static Ruze.Game.Tests.Battle.Rules.Robot.RobotFixtures;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules.Robot;

public class RobotTurnTests
{
    [Fact]
    public void Damage_decides_between_chains_then_length_within_a_piece_and_weight_between_pieces()
    {
        using var game = ComputerToMove(3, (15, Enemy().AsSoldier()), (16, Spear()), (18, Spear()), (4, Enemy()), (5, Spear()));
        // 15 deals 80 by jumping 16 and 18, while 4 deals 40 by jumping 5.
        Assert.Equal((15, "17-19"), Plan());

        // 18 now belongs to the computer, so both pieces deal 40. Within 15 the longer 17-19 still
        // beats 17, but a soldier's chain has weight 0 and loses to the general on 4.
        game.PieceAt(18).myLord = game.War.Now_Player;
        Assert.Equal((4, "6"), Plan());

        // As a general, 15 gets 18 for a chain that includes its own piece, against 15 for the
        // chain of 4.
        game.PieceAt(15).isSoldier = false;
        Assert.Equal((15, "17-19"), Plan());

        (int, string) Plan() =>
            new RobotManager().PlanChain() is { } best ? (best.myChess.MB.Id, best.WayDataList[0].Route()) : default;
    }

    [Fact]
    public void A_chain_is_played_to_its_end_on_the_last_action_point()
    {
        using var game = ComputerToMove(1, (9, Enemy()), (16, Enemy().AsSoldier()), (24, Spear()), (18, Spear()));
        var jumper = game.PieceAt(9);

        game.PlayComputersTurn();

        // The single action point pays for all three jumps: over 16 to 23, over 24 to 25 and over
        // 18 to 11.
        Assert.Equal((11, 60, 60), (jumper.MB.Id, game.PieceAt(24).getHP(), game.PieceAt(18).getHP()));
    }

    [Fact]
    public void With_nobody_to_jump_it_walks_up_and_then_jumps()
    {
        using var game = ComputerToMove(3, (15, Enemy().Unarmed()), (18, Spear()));

        game.PlayComputersTurn();

        // Two steps to 17 and the jump over 18 use up the three points.
        Assert.Equal("18:4|19:10", game.BoardText());
        Assert.Equal(60, game.PieceAt(18).getHP());
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(0, 5)]
    [InlineData(99, 5)]
    public void One_draw_in_three_takes_the_second_best_walker(int draw, int walker)
    {
        using var game = ComputerToMove(1, (5, Enemy(attack: 30)), (29, Enemy(attack: 20)), (15, Enemy()), (17, Spear()));
        game.ScriptDraws(draw);

        // After one step 15 could deal 40, 5 could deal 30 and 29 could deal 20. The draws 0 and
        // 99, multiples of three, take the second best, 5; the draw 1 takes 15.
        Assert.Equal(walker, new RobotManager().PlanWalk()?.myChess.MB.Id);
    }

    [Fact]
    public void It_steps_into_the_thorns_only_to_attack_and_else_passes()
    {
        using var game = ComputerToMove(1, (2, Enemy().Unarmed()), (4, Enemy()), (5, Spear()), (10, Spear()));
        // Piece 4 can neither move, jump nor attack, so the turn depends on piece 2, whose jump
        // over 5 is blocked by 10.
        game.PieceAt(4).BuffList.Add(new Forbidding(_ => true));
        game.PlayComputersTurn();
        Assert.True(game.Cell(2).HaveChess());

        game.RunUntilIdle();
        // From 3 the new enemy on 6 can be jumped to 11, which makes the step into the thorns
        // worthwhile.
        game.Put(6, Spear());
        game.War.WP.onPass();
        game.RunUntil(() => game.Cell(3).HaveChess());
    }

    [Fact]
    public void A_vetoed_jump_is_dropped_for_this_turn_only()
    {
        using var game = ComputerToMove(1, (17, Enemy().Unarmed()), (10, Spear()), (24, Spear()));
        var jumper = game.PieceAt(17);
        jumper.BuffList.Add(new Forbidding(cell => cell?.Id == 10));

        game.PlayComputersTurn();
        Assert.Equal((29, 100, 60), (jumper.MB.Id, game.PieceAt(10).getHP(), game.PieceAt(24).getHP()));

        game.RunUntilIdle();
        jumper.BuffList.Clear();
        jumper.MoveLinkTo(game.Cell(17));
        // With 24 gone the jump over 10 is the one left, so it must be tried again although it was
        // vetoed a turn earlier.
        game.PieceAt(24).Die(0);
        game.War.WP.onPass();
        game.RunUntil(() => game.PieceAt(10).getHP() == 60 && jumper.MB.Id == 5);
    }

    [Fact]
    public void When_the_board_refuses_every_tap_the_turn_still_ends()
    {
        using var game = ComputerToMove(3, (17, Enemy().Unarmed().With(piece => piece.isOver = true)), (18, Spear()));

        game.PlayComputersTurn();

        Assert.Equal("17:10|18:4", game.BoardText());
    }

    [Theory]
    [InlineData("the next victim is gone")]
    [InlineData("the jumper is slain")]
    [InlineData("the jumper is displaced")]
    [InlineData("a gate has opened")]
    public void A_chain_that_no_longer_fits_is_given_up(string change)
    {
        using var game = ComputerToMove(1, (15, Enemy()), (16, Spear()), (18, Spear()), (2, Enemy()));
        var (jumper, robot) = (game.PieceAt(15), game.War.WP.robotManager);
        robot.RobotMain();
        // Stops when the board unlocks, before the planned chain 17-19 has reached 19, so that the
        // change falls between its jumps.
        game.RunUntil(() => !game.War.MapLock);
        Action happen = change switch
        {
            "the next victim is gone" => () => game.PieceAt(18).Die(0),
            "the jumper is slain" => () => jumper.baseHp = 0,
            "the jumper is displaced" => () => jumper.MoveLinkTo(game.Cell(11)),
            _ => () => jumper.MB.BuffList.Add(MapBuffFactory.PKCreateMB(jumper.MB, 4, "", "1")!),
        };

        happen();
        game.RunUntil(game.War.isMyPlayerTurn, limit: 5);

        Assert.False(game.Cell(19).HaveChess());
    }

    /// <summary>Vetoes the steps onto, and the jumps over, the cells that fit.</summary>
    private sealed class Forbidding(Predicate<Map_Button?> fits) : Buff
    {
        /// <summary>
        /// The predicate also receives a null cell; a test such as cell?.Id == 10 then lets the
        /// move pass.
        /// </summary>
        public override bool CanMoveChess(Map_Button? destination) => !fits(destination);

        public override bool CanRuzeChess(Map_Button? MiddleButton) => !fits(MiddleButton);

        public override bool CanNormalAttack() => false;
    }
}
