/*
 * Carries out one move on a position, changing it in place. Play sends a Fall straight to Kill and
 * other moves through Go, which pays the steps and may Strike; then come Update, Arrive and the
 * goals. Changes of kind wait in the shared list appearing until the end, so the steps before
 * still see the old pieces.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Tools.Levels.Model;

// One action, in the game's order: the piece goes, it strikes, the pieces' rules answer, then the level's, then the cell's.
internal sealed partial class LevelModel
{
    /// <summary>New and changed pieces appear only when the action has been shown.</summary>
    private readonly List<(ulong Cells, int Kind)> appearing = [];

    /// <summary>
    /// The move must come from MovesIn or FreeMovesIn for this same position, since nothing is
    /// checked again here.
    /// </summary>
    public void Play(ref Position position, Move move)
    {
        int actor = position.Board[move.From];
        position.Actors |= (ushort)(1 << actor);
        int end = move.To;
        if (move.Kind == MoveKind.Fall)
        {
            position.Ideas |= Idea.Fall;
            Kill(ref position, move.From, Death.Ordinary);
            Update(ref position, acted: false);
        }
        else
        {
            Go(ref position, move, actor);
            Update(ref position, acted: true);
            end = Arrive(ref position, move);
        }

        Goals.NoteMeetings(ref position, end);
        // Applied after Update, so a piece that Awe has just changed is not turned back by the
        // same action; the next one that is not a Fall does that.
        foreach (var (cells, kind) in appearing)
            Put(ref position, cells, kind);
        appearing.Clear();
    }

    private static void Put(ref Position position, ulong cells, int kind)
    {
        foreach (int cell in cells.Each())
            position.Board[cell] = (byte)kind;
        // The lock and the chain belong to the piece that stood here. A jumper promoted on its
        // landing cell thus loses its free next jump.
        position.Locked &= ~cells;
        if (position.Chain != Grid.None && cells.Holds(position.Chain))
            position.Chain = Grid.None;
    }

    private void Go(ref Position position, Move move, int actor)
    {
        // Both costs are read before Put clears the start cell and its chain. A walk off a Mire
        // cell adds 2 steps, a chained jump off an ordinary cell none.
        if (!move.IsFreeIn(position))
            position.Steps++;
        if (waves[position.Wave][move.From].Effect == Effect.Mire)
            position.Steps++;

        Put(ref position, CellSet.Of(move.From), 0);
        position.Board[move.To] = (byte)actor;
        if (move.Kind == MoveKind.Walk)
        {
            position.Chain = Grid.None;
            position.Walks[actor]++;
            return;
        }

        position.Chain = (sbyte)move.To;
        // The price is settled before Strike, so the kill made by this jump can count towards the
        // next one.
        int jumped = position.Board[move.Middle];
        if (PriceOf(actor, jumped) is { } price)
            position.Charges[actor] = (byte)ledger.Read(position, actor, price.Kind);
        if (kinds[jumped].Nature.DiesWhenJumped())
            Strike(ref position, move, actor, jumped);
        else
            position.Ideas |= Idea.Vault;
    }

    private void Strike(ref Position position, Move move, int actor, int victim)
    {
        // The game rolls for a critical hit here, which moves its source of chance on.
        if (IsLeftToChance)
            position.Draws++;
        position.LastVictim = (sbyte)move.Middle;
        // The kill must be recorded before Kill and AfterStrike run, because Rout, Awe and the
        // price rule read the ledger.
        ledger.Add(ref position, actor, victim, 1);
        Kill(ref position, move.Middle, Death.Ordinary);
        AfterStrike(ref position, move.To, actor, victim);
    }

    /// <summary>A board event; tells whether anybody died of it.</summary>
    private bool Destroy(ref Position position, ulong cells)
    {
        // The mask leaves only cells with a piece, so the result is false when nothing was there
        // to die.
        cells &= position.Occupied;
        foreach (int cell in cells.Each())
            Kill(ref position, cell, Death.BoardEvent);
        return cells != 0;
    }

    private void Kill(ref Position position, int cell, int dieType)
    {
        int kind = position.Board[cell];
        // The cell is emptied first, so that AfterDeath no longer finds the dead piece when it
        // looks for others of its kind.
        Put(ref position, CellSet.Of(cell), 0);
        if (kinds[kind].Offers != Idea.None)
            AfterDeath(ref position, cell, kind, dieType);
    }
}
