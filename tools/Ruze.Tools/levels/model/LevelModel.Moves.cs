/*
 * Lists the legal moves of a position without changing it. MovesIn and FreeMovesIn choose the
 * starting cells, MovesFrom tries each way from them, and MoveFrom checks the geometry, the arrow
 * lock and the rules of the pieces. The results fill the caller's buffer, which must have room for
 * them; Move.MostAtOnce gives the bound.
 */
namespace Ruze.Tools.Levels.Model;

// What may be played.
internal sealed partial class LevelModel
{
    /// <summary>Fills <paramref name="moves"/> with everything that changes the position, and returns that part of it.</summary>
    public Span<Move> MovesIn(in Position position, Span<Move> moves)
    {
        ulong cells = 0;
        foreach (int kind in movers)
            cells |= position.CellsOf(kind);
        return MovesFrom(cells, position, moves);
    }

    /// <summary>
    /// A quick test that may say yes where no free move exists: a chained piece can be stuck, and a
    /// level with falls need not offer one now.
    /// </summary>
    public bool MayGoOnForFree(in Position position) => position.Chain != Grid.None || (Offers & Idea.Fall) != 0;

    /// <summary>A cheaper list that holds at least every move that costs no step.</summary>
    public Span<Move> FreeMovesIn(in Position position, Span<Move> moves) => (Offers & Idea.Fall) != 0
        ? MovesIn(position, moves)
        : MovesFrom(position.Chain == Grid.None ? 0 : CellSet.Of(position.Chain), position, moves);

    private Span<Move> MovesFrom(ulong cells, in Position position, Span<Move> moves)
    {
        int count = 0;
        foreach (int from in cells.Each())
        {
            for (int way = 0; way < Grid.WayCount; way++)
            {
                if (MoveFrom(position, from, way) is { } move)
                    moves[count++] = move;
            }
        }

        return moves[..count];
    }

    private Move? MoveFrom(in Position position, int from, int way)
    {
        int next = Grid.Neighbour(from, way);
        // A locked piece may leave only in the way of its cell's entry, looked up in the current
        // wave.
        if (next == Grid.None || (position.Locked.Holds(from) && waves[position.Wave][from].Way != way))
            return null;

        int actor = position.Board[from], jumped = position.Board[next];
        // An empty neighbour is itself the target; an occupied one makes the cell behind it the
        // target, which must be empty even for a Fall.
        int to = jumped == 0 ? next : Grid.Neighbour(next, way);
        if (to == Grid.None || position.Board[to] != 0 || !MayAct(position, kinds[actor], from, to))
            return null;

        // Jumping a feared kind becomes a Fall before MayJump is asked, so the victim's
        // protections do not matter there.
        var kind = jumped == 0 ? MoveKind.Walk : kinds[actor].Fears == jumped ? MoveKind.Fall : MoveKind.Jump;
        return kind != MoveKind.Jump || MayJump(position, actor, jumped) ? new Move((byte)from, (byte)to, (byte)way, kind) : null;
    }

    /// <summary>
    /// An escort beside either the start or the target is enough. The int.MaxValue test skips
    /// counting the board for kinds without rule 8.
    /// </summary>
    private bool MayAct(in Position position, PieceKind actor, int from, int to) =>
        (actor.Escort == 0 || (position.CellsOf(actor.Escort) & (Grid.Around(from) | Grid.Around(to))) != 0)
        && (actor.ActsAt == int.MaxValue || position.Occupied.Size() <= actor.ActsAt);

    /// <summary>
    /// The price compares total kills with those already used up: at a price of 2 the first jump
    /// needs 2 recorded kills. If it is made at 3, Go stores 3 in Charges and the next needs 5.
    /// </summary>
    private bool MayJump(in Position position, int actor, int jumped)
    {
        var target = kinds[jumped];
        return !target.Nature.Blocks()
            && (target.Nemesis == 0 || target.Nemesis == actor)
            && (target.ExposedAt is not { } few || IsDownTo(position, few))
            && (target.ExposedAfter is not { } kills || position.Charges[jumped] >= kills.Count)
            && (PriceOf(actor, jumped) is not { } price
                || ledger.Read(position, actor, price.Kind) >= position.Charges[actor] + price.Count);
    }

    /// <summary>
    /// Null means that this jump has no price, either because the actor has no such rule or because
    /// the jumped kind is not its prey.
    /// </summary>
    private Quota? PriceOf(int actor, int jumped) =>
        kinds[actor].Charge is { } charge && charge.Prey.Contains(jumped) ? charge.Price : null;

    /// <summary>
    /// The limit itself counts as reached: a quota of 2 holds at 2 pieces and fails at 3.
    /// </summary>
    private static bool IsDownTo(in Position position, Quota quota) =>
        (quota.Kind == 0 ? position.Occupied.Size() : position.CountOf(quota.Kind)) <= quota.Count;
}
