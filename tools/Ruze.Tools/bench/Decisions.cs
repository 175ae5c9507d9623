using Ruze.Engine.Core;
using Ruze.Engine.Storage;
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Robot;
using Ruze.Harness;

namespace Ruze.Tools.Bench;

/// <summary>
/// The computer's decisions with twenty pieces on the largest board, log file included. It plays the human's side here,
/// so that the screen leaves every call to the measurement.
/// </summary>
internal sealed class Decisions : IMeasurement
{
    private const int PiecesOfASide = 10, ActionPoints = 5;
    private const float Indestructible = 1e7f;

    public IEnumerable<Figure> Take(Rig rig)
    {
        using var game = TestGame.InBattle(Boards.Wide, Enumerable.Range(1, 2 * PiecesOfASide).Select(FighterOn));
        using var log = new LogFile(Path.Combine(game.DataFolder, "bench.log"));
        game.FrameSeconds = 0.25f;
        var cost = rig.CostOf99In100(() => Prepare(game), new RobotManager().RobotMain);
        yield return new Figure("99 of 100 computer decisions", cost, AtMost: 5);
    }

    private static (int, Fighter) FighterOn(int cell) =>
        (cell, cell <= PiecesOfASide ? Fighter.Spear(Indestructible) : Fighter.Enemy(Indestructible));

    /// <summary>Plays the last action out and, when the action points are spent, starts a turn on a new position.</summary>
    private static void Prepare(TestGame game)
    {
        var side = game.War.PlayerList[0];
        game.RunUntilIdle();
        if (side.Power > 0)
            return;

        side.ClearData();
        side.Power = ActionPoints;
        Scatter(game.War, apart: Chance.Rules.Range(0, 2) == 0);
    }

    /// <summary>A mêlée has the most chains. Armies that stand apart have none to play, so the walks are searched too.</summary>
    private static void Scatter(War_Data war, bool apart)
    {
        const int CellsOfThreeRows = 27;
        var free = war.PlayableCells.ToList();
        foreach (var piece in war.ChessList)
        {
            var half = war.PlayableCells.Take(war.isNowChess(piece) ? ^CellsOfThreeRows.. : ..CellsOfThreeRows);
            var cell = Chance.Rules.Pick(apart ? [.. half.Intersect(free)] : free);
            free.Remove(cell);
            piece.MoveLinkTo(cell);
            piece.Node.Position = cell.Position;
            piece.isNormalAttack = false;
        }
    }
}
