using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Search;

/// <summary>A player without a plan, who picks evenly among the legal moves.</summary>
/// <param name="isEager">It picks among the kills whenever there are any, and among the free ones first.</param>
internal sealed class RandomPlay(LevelModel model, int seed, bool isEager)
{
    /// <summary>Vaulting to and fro is free and could go on for ever.</summary>
    private const int MostActions = 100;

    private readonly Random random = new(seed);

    public double WinRate(int games) => Enumerable.Range(0, games).Count(_ => Wins()) / (double)games;

    /// <summary>The next move, or none when the game is lost. Without steps only a running chain goes on.</summary>
    public Move? Choose(in Position position)
    {
        var moves = model.MovesIn(position, stackalloc Move[Move.MostAtOnce]);
        int count = 0, highest = 0;
        foreach (var move in moves)
        {
            int appeal = AppealOf(move, position);
            if (appeal > highest)
                (count, highest) = (0, appeal);
            if (appeal == highest)
                moves[count++] = move;
        }

        return count == 0 || model.Victory.IsLost(position) ? null : moves[random.Next(count)];
    }

    /// <summary>Below 0 for a move that cannot be paid for.</summary>
    private int AppealOf(Move move, in Position position)
    {
        bool isJump = move.Kind == MoveKind.Jump, isChained = isJump && move.IsFreeIn(position);
        if (position.Steps >= model.Budget && !isChained)
            return -1;

        bool tempts = isEager && isJump && model[position.Board[move.Middle]].Nature.DiesWhenJumped();
        return !tempts ? 0 : isChained ? 2 : 1;
    }

    private bool Wins()
    {
        var position = model.Start;
        for (int actions = 0; actions < MostActions && Choose(position) is { } move; actions++)
        {
            model.Play(ref position, move);
            if (model.Victory.IsWon(position))
                return true;
        }

        return false;
    }
}
