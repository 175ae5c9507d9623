/*
 * Checks which jump chains and walks the computer's search lists for one piece, in what order and
 * with what score. Chains() and Walks() each run a fresh RobotChess over the staged cross board,
 * so a change made between two calls shows in the next result. A route names the cells landed on,
 * without the starting cell.
 */
using Ruze.Game.Battle.Rules.Robot;
using Ruze.Game.Tests.Battle.Rules.Passives;
using static Ruze.Game.Tests.Battle.Rules.Robot.RobotFixtures;
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Rules.Robot;

public class RobotSearchTests
{
    [Fact]
    public void Every_chain_and_every_beginning_of_one_is_listed_up_down_left_right()
    {
        // From 9 the piece can circle either way round over 16, 24, 18 and 10. The weight is 18
        // once the jump over its own 16 belongs to the chain, else 15, and each enemy jumped adds
        // 40 damage.
        using var game = ComputerToMove(3, (9, Enemy()), (16, Enemy()), (24, Spear()), (18, Spear()), (10, Spear()));

        var chains = game.PieceAt(9).Chains().Select(path => $"{path.Route()} {path.actionType} {path.weight} {path.shanghai}");

        Assert.Equal(
            [
                "23 Ruze 18 0", "23-25 Attack 18 40", "23-25-11 Attack 18 80", "23-25-11-9 Attack 18 120",
                "11 Attack 15 40", "11-25 Attack 15 80", "11-25-23 Attack 15 120", "11-25-23-9 Attack 18 120",
            ],
            chains);
    }

    [Fact]
    public void A_piece_on_the_thorns_prefers_to_leave()
    {
        using var game = ComputerToMove(3, (1, Enemy()), (2, Enemy().AsSoldier()), (5, Spear()));

        Assert.Equal([(ActionType.Flee, 28)], game.PieceAt(1).Chains().Select(path => (path.actionType, path.weight)));
        Assert.All(game.PieceAt(1).Walks(), walk => Assert.Equal(25, walk.weight));
        Assert.All(game.PieceAt(2).Chains(), chain => Assert.Equal(0, chain.weight));
    }

    [Fact]
    public void What_is_banned_warded_or_already_jumped_is_not_planned()
    {
        using var game = ComputerToMove(3, (17, Enemy()), (16, Spear()), (18, Spear()), (10, Spear()));
        var piece = game.PieceAt(17);
        game.PieceAt(16).Cast("17:0:1");
        // The jumper's entry counts 18 as already jumped, so with 16 warded just the jump over 10
        // to 5 is left.
        piece.myLord!.AttackList[piece.guid] = new() { [game.PieceAt(18).guid] = 1 };

        Assert.Equal(["5"], piece.Chains().Select(path => path.Route()));
        // 24-23 ends beside 16 and finds a target; its mirror image 24-25, beside 18, does not.
        Assert.Equal(["24-23"], piece.Walks().Where(walk => walk.FindTarget).Select(path => path.Route()));

        piece.Cast("13:0:1&14:0:1");
        Assert.Empty(piece.Chains());
        Assert.Empty(piece.Walks());
    }

    [Fact]
    public void Walks_begin_down_up_left_right_and_score_the_jump_that_they_prepare()
    {
        using var game = ComputerToMove(1, (17, Enemy()), (2, Enemy()), (19, Spear()), (11, Spear()));
        game.Put(12, Enemy());

        var walks = game.PieceAt(17).Walks()
            .Select(walk => $"{walk.Route()} {walk.FindTarget} {walk.actionType} {walk.stepShanghai}");

        // The four steps come twice. Only in the second round does 10 find a target: 11 is beside
        // it, but 12 behind is taken, so there is no damage.
        Assert.Equal(
            [
                "24 False Move 0", "10 False Move 0", "16 False Move 0", "18 True MoveAttack 40",
                "24 False Move 0", "10 True Move 0", "16 False Move 0", "18 True MoveAttack 40",
            ],
            walks);
    }

    [Fact]
    public void Walks_are_bounded_by_the_action_points_except_for_the_last_piece()
    {
        using var game = ComputerToMove(2, (10, Enemy()), (32, Spear()), (29, Enemy()));
        var piece = game.PieceAt(10);
        piece.myLord!.moveList[piece.guid] = [17, 10];
        Assert.Equal(2, piece.Walks().Max(walk => walk.thisMoveIndex));

        // Now 10 is the last piece, and walks of three steps appear on two action points.
        game.PieceAt(29).Die(0);
        var walks = piece.Walks();

        Assert.Contains("5-4-9", walks.Select(path => path.Route()));
        Assert.DoesNotContain(walks, walk => walk.thisMoveIndex > 3 || game.War.MapAttackList.Contains(walk.WayList[^1]));
        Assert.DoesNotContain(walks, walk => walk.WayList.Contains(game.Cell(17)));
    }
}
