/*
 * Applies the effect of the cell that a walk or jump lands on, read from the ground that
 * position.Wave selects. Play calls Arrive after Go and Update, so the piece may already have died
 * and its cell may read 0. Deaths go through Destroy, Teleport moves the piece itself, and the
 * returned cell is what Play hands to Goals.NoteMeetings.
 */
namespace Ruze.Tools.Levels.Model;

// What the cell effects do to a piece that arrives.
internal sealed partial class LevelModel
{
    /// <summary>Returns the cell on which the action ends.</summary>
    private int Arrive(ref Position position, Move move)
    {
        var ground = waves[position.Wave];
        var (effect, onlyFor, _) = ground[move.To];
        int kind = position.Board[move.To];
        // With onlyFor 3, kind 3 passes while kind 5 and an emptied cell do not; with onlyFor 0 a
        // piece must still stand here.
        bool applies = kind != 0 && (onlyFor == 0 || onlyFor == kind);
        switch (effect)
        {
            case Effect.Teleport when applies:
                return Teleport(ref position, move.To, ground);
            case Effect.Mire:
                // With the chain cut the next jump costs a step, and Go adds one more for leaving
                // the cell.
                position.Chain = Grid.None;
                position.Ideas |= Idea.Mire;
                break;
            case Effect.Trigger when Destroy(ref position, ground.CellsWith(Effect.Powder)):
                position.Ideas |= Idea.Blast;
                break;
            // Unrestricted Fire burns even if the arriving piece is gone. The line begins beyond
            // move.To, so that piece is spared.
            case Effect.Fire when (applies || onlyFor == 0) && Destroy(ref position, LineFrom(move.To, move.Way)):
                position.Ideas |= Idea.Fire;
                break;
            case Effect.Arrow when applies:
                // Until Put clears the lock, MoveFrom accepts from this cell only the way of its
                // ground entry.
                position.Locked |= CellSet.Of(move.To);
                position.Ideas |= Idea.Arrow;
                break;
            case Effect.ChainTrigger:
                if (Destroy(ref position, ground.CellsWith(Effect.ChainPowder)))
                    position.Ideas |= position.Wave == 0 ? Idea.FirstWave : Idea.SecondWave;

                // The second wave lays itself anew each time that it fires.
                position.Wave = 1;
                break;
        }

        return move.To;
    }

    private static int Teleport(ref Position position, int gate, Ground ground)
    {
        // Only the first partner is tried: if it is occupied, the piece stays on its gate.
        foreach (int partner in (ground.CellsWith(Effect.Teleport) & ~CellSet.Of(gate)).Each())
        {
            if (position.Board[partner] != 0)
                break;

            (position.Board[partner], position.Board[gate]) = (position.Board[gate], 0);
            // The chain has to follow the piece, or its next jump would no longer be free.
            if (position.Chain == gate)
                position.Chain = (sbyte)partner;
            position.Ideas |= Idea.Teleport;
            return partner;
        }

        return gate;
    }

    private ulong LineFrom(int cell, int way)
    {
        ulong line = 0;
        while ((cell = Grid.Neighbour(cell, way)) != Grid.None)
            line |= CellSet.Of(cell);
        return line;
    }
}
