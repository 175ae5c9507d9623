using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Search;

/// <summary>A player without a thought, who picks evenly among all legal moves.</summary>
internal static class RandomPlay
{
    /// <summary>Vaulting to and fro is free and could go on for ever.</summary>
    private const int MostActions = 100;

    public static double WinRate(LevelModel model, int games, int seed)
    {
        var random = new Random(seed);
        return Enumerable.Range(0, games).Count(_ => Wins(model, random)) / (double)games;
    }

    /// <summary>The next move, or none when the game is lost. Without steps only a running chain goes on.</summary>
    public static Move? Choose(LevelModel model, in Position position, Random random)
    {
        var moves = model.MovesIn(position, stackalloc Move[Move.MostAtOnce]);
        int count = 0;
        foreach (var move in moves)
        {
            if (position.Steps < model.Budget || (move.Kind == MoveKind.Jump && move.IsFreeIn(position)))
                moves[count++] = move;
        }

        return count == 0 || model.Victory.IsLost(position) ? null : moves[random.Next(count)];
    }

    private static bool Wins(LevelModel model, Random random)
    {
        var position = model.Start;
        for (int actions = 0; actions < MostActions && Choose(model, position, random) is { } move; actions++)
        {
            model.Play(ref position, move);
            if (model.Victory.IsWon(position))
                return true;
        }

        return false;
    }
}
