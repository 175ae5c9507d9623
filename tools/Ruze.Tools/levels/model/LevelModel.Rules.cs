/*
 * Works out what pieces do in answer to kills, deaths and the passing of steps. AfterStrike serves
 * the killer, AfterDeath the victim, and Update then goes over the kinds that may change or die by
 * themselves and brings in new pieces. Changes of kind are queued by Change for the end of Play,
 * whereas deaths, changes back and spawns reach the board at once.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Tools.Levels.Model;

// What the pieces' rules set off.
internal sealed partial class LevelModel
{
    /// <summary>
    /// Filled by LinkRules, which must first have set ChangesBackTo, as IsRestless depends on it.
    /// </summary>
    private int[] restless = [];

    private void AfterStrike(ref Position position, int cell, int actor, int victim)
    {
        var rules = kinds[actor];
        if (rules.ExposedAfter is { } needed && (needed.Kind == 0 || needed.Kind == victim))
            position.Charges[actor]++;
        if (rules.Promotion is var (after, into) && after.Kind == victim && ++position.Charges[actor] >= after.Count)
            Change(ref position, CellSet.Of(cell), into, Idea.Promotion);
        // Whole division gives the times earned, and Charges holds the times used. With
        // Every.Count 3, the third kill gives 1 against 0 and fires, the fourth and fifth do
        // nothing, and the sixth fires again. A turn is used up even if no neighbour fits.
        if (rules.Awe is { } awe && position.Charges[actor] < ledger.Read(position, actor, awe.Every.Kind) / awe.Every.Count)
        {
            position.Charges[actor]++;
            Change(ref position, Grid.Around(cell) & position.CellsOf(awe.From), awe.Into, Idea.Awe);
        }
    }

    private void AfterDeath(ref Position position, int cell, int kind, int dieType)
    {
        var rules = kinds[kind];
        if (rules.Heir is { } heir && heir.DieType == dieType)
            Change(ref position, CellSet.Of(cell), heir.Kind, Idea.Heir);
        // Pieces killed through Destroy stop here, so a blast or a rout can leave heirs but sets
        // off no further rout or conversion.
        if (dieType != Death.Ordinary)
            return;

        if (rules.Conversion is { } conversion)
            Change(ref position, position.CellsOf(conversion.From), conversion.Into, Idea.Conversion);
        if (rules.Rout is not { } rout || ledger.Read(position, rout.Router, kind) == 0)
            return;

        foreach (int followers in rout.Followers)
        {
            // The followers are credited to the router while they still stand; after Destroy their
            // count would be 0.
            ledger.Add(ref position, rout.Router, followers, position.CountOf(followers));
            if (Destroy(ref position, position.CellsOf(followers)))
                position.Ideas |= Idea.Rout;
        }
    }

    private void Change(ref Position position, ulong cells, int into, Idea idea)
    {
        appearing.Add((cells, into));
        if (cells != 0)
            position.Ideas |= idea;
    }

    private void Update(ref Position position, bool acted)
    {
        // Kinds are handled in legend order on the live board, so a collapse can bring down a
        // later kind in the same pass, but an earlier one only after the next action.
        foreach (int kind in restless)
        {
            var rules = kinds[kind];
            if (acted && rules.ChangesBackTo > 0)
                Put(ref position, position.CellsOf(kind), rules.ChangesBackTo);
            else if (IsDoomed(position, kind) && Destroy(ref position, position.CellsOf(kind)))
                position.Ideas |= rules.Offers & (Idea.Collapse | Idea.Exhaustion);
        }

        for (int kind = 1; IsLeftToChance && kind < kinds.Length; kind++)
            Reinforce(ref position, kind);
    }

    private bool IsDoomed(in Position position, int kind)
    {
        var rules = kinds[kind];
        // A kind with this rule is judged by it alone; its Supports are not consulted.
        if (rules.SpentAfter is { } limit)
            return ledger.Read(position, kind, limit.Kind) >= limit.Count;

        foreach (var support in rules.Supports)
        {
            if (!IsDownTo(position, support))
                return false;
        }

        // Without supports the loop proves nothing, and a kind that is listed only for changing
        // back must not die.
        return rules.Supports.Length > 0;
    }

    private void Reinforce(ref Position position, int kind)
    {
        var rules = kinds[kind];
        // With At 2 and UpTo 5, two pieces left call for three spawns, while three left call for
        // none.
        if (rules.Refill is { } refill && position.CountOf(kind) <= refill.At)
        {
            for (int count = position.CountOf(kind); count < refill.UpTo; count++)
                Spawn(ref position, kind, onCorners: true);
        }

        // With ArrivesEvery 4, step 4 gives 1 against 0 and brings one piece. Only one comes per
        // pass, so a backlog is worked off over later actions.
        if (rules.ArrivesEvery > 0 && position.Reinforcements < position.Steps / rules.ArrivesEvery)
        {
            position.Reinforcements++;
            Spawn(ref position, kind, onCorners: false);
        }
    }

    private void Spawn(ref Position position, int kind, bool onCorners)
    {
        // One draw is used even if no cell is found. The table has 256 entries, one for every
        // value of the byte Draws.
        int start = draws[position.Draws++];
        for (int tried = 0; tried < Grid.Size; tried++)
        {
            // The search wraps round: from 47 on a board of Size 49 it tries 47, 48, 0, 1 and so
            // on.
            int cell = (start + tried) % Grid.Size;
            bool isFree = !Grid.IsHole(cell) && position.Board[cell] == 0 && cell != position.LastVictim;
            if (!isFree || (!onCorners && Grid.IsCorner(cell)))
                continue;

            position.Board[cell] = (byte)kind;
            position.Ideas |= Idea.Spawn;
            return;
        }
    }
}
