using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Robot;

namespace Ruze.Game.Tests.Battle.Rules.Robot;

internal static class RobotFixtures
{
    /// <summary>A battle on the cross in which the computer is to move and has not yet been called.</summary>
    public static TestGame ComputerToMove(int power, params IEnumerable<(int Cell, Fighter Fighter)> pieces)
    {
        var game = TestGame.InBattle(Boards.Cross, pieces);
        game.War.Now_Player = game.War.PlayerList[game.War.PlayerIndex = 1];
        game.War.Now_Player.Power = power;
        return game;
    }

    /// <summary>Lets the computer play until the human is to move.</summary>
    public static void PlayComputersTurn(this TestGame game)
    {
        game.War.WP.robotManager.RobotMain();
        game.RunUntil(game.War.isMyPlayerTurn, limit: 30);
    }

    /// <summary>A piece whose normal attack is spent, so that only its jumps and steps are in question.</summary>
    public static Fighter Unarmed(this Fighter fighter) => fighter.With(piece => piece.isNormalAttack = true);

    public static string Route(this WayData path) => string.Join('-', path.WayList.Select(cell => cell.Id));

    public static List<WayData> Chains(this Chess piece)
    {
        var search = new RobotChess(piece);
        search.Begin();
        return search.WayDataList;
    }

    public static List<WayData> Walks(this Chess piece)
    {
        var search = new RobotChess(piece);
        search.BeginWalk();
        return search.WayDataList;
    }
}
