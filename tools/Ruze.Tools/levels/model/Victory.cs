/*
 * Reads a level's win conditions once and then judges positions by them. The constructor sorts the
 * conditions into piece limits, hunts and flags; Shortfall adds up what is missing, IsLost finds
 * positions beyond rescue, and IsWon needs both. Nothing here changes a position, and kill counts
 * come from the model's ledger.
 */
namespace Ruze.Tools.Levels.Model;

/// <summary>A level's win conditions. Flags must be its last condition: the game then never remembers an earlier visit.</summary>
internal sealed class Victory
{
    /// <summary>What one piece too many, or one kill too few, adds to <see cref="Shortfall"/>.</summary>
    public const int PerPiece = 8;

    /// <summary>
    /// Weight of one unit of distance between a marching piece and its nearest flag.
    /// </summary>
    private const int PerCell = 3;

    private readonly LevelModel model;
    private readonly List<Quota> limits = [];
    private readonly List<(int Killer, Quota Victims)> hunts = [];
    private int[] revivers = [], marchers = [];
    private ulong flags;

    /// <summary>
    /// The model is still being built when it calls this, so its Grid, legend and kinds must
    /// already be set.
    /// </summary>
    public Victory(LevelModel model, string conditions)
    {
        this.model = model;
        foreach (var condition in Entry.ListOf(conditions))
        {
            if (condition.Number == 1)
                ReadSurvivors(condition.Data);
            else if (condition.Number == 2)
                ReadFlags(condition.Data.Split('-'));
            else
                ReadHunt(condition.Values);
        }
    }

    /// <summary>A rough measure of what is left to do; 0 exactly when every condition holds.</summary>
    public int Shortfall(in Position position)
    {
        int pieces = 0, cells = 0;
        // Only a surplus counts: a limit of 1 with 3 pieces adds 2, or 16 points, while a kind
        // that has died out adds nothing.
        foreach (var limit in limits)
            pieces += Math.Max(0, position.CountOf(limit.Kind) - limit.Count);
        foreach (var (killer, victims) in hunts)
        {
            int missing = victims.Count - model.Ledger.Read(position, killer, victims.Kind);
            pieces += missing > 0 ? missing + GuardsOf(victims.Kind, position) : 0;
        }

        foreach (int kind in marchers)
        {
            foreach (int cell in position.CellsOf(kind).Each())
                cells += DistanceToFlag(cell);
        }

        return (PerPiece * pieces) + (PerCell * cells);
    }

    /// <summary>A kind that must survive is gone, and nothing on the board can bring one back.</summary>
    public bool IsLost(in Position position)
    {
        // A single piece that could still make a listed kind is enough to keep the position open.
        foreach (int kind in revivers)
        {
            if (position.CellsOf(kind) != 0)
                return false;
        }

        foreach (var limit in limits)
        {
            if (limit.Count > 0 && position.CellsOf(limit.Kind) == 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Shortfall cannot see that a required kind has died out, so IsLost has to be asked as well.
    /// </summary>
    public bool IsWon(in Position position) => !IsLost(position) && Shortfall(position) == 0;

    /// <summary>
    /// Pieces that must go before the hunted kind may be jumped. If one kill is missing and the
    /// victim is exposed at 1 guard while 4 stand, the hunt counts 1 + 3 = 4 pieces.
    /// </summary>
    private int GuardsOf(int kind, in Position position) =>
        model[kind].ExposedAt is { Kind: > 0 } few ? Math.Max(0, position.CountOf(few.Kind) - few.Count) : 0;

    /// <summary>
    /// Needs at least one flag; with none the result would stay int.MaxValue.
    /// </summary>
    private int DistanceToFlag(int cell)
    {
        int nearest = int.MaxValue;
        foreach (int flag in flags.Each())
            nearest = Math.Min(nearest, model.Grid.Distance(cell, flag));
        return nearest;
    }

    private void ReadSurvivors(string data)
    {
        // An entry with one number allows one piece; a second number sets the limit. A kind listed
        // twice makes ToDictionary throw.
        var listed = data.Split('.').Select(Entry.NumbersIn)
            .ToDictionary(item => model.KindOf(item[0]), item => item is [_, var most] ? most : 1);
        // Kinds that are not listed get a limit of 0, so they must be cleared completely.
        limits.AddRange(model.Kinds.Select(kind => new Quota(kind, listed.GetValueOrDefault(kind))));
        revivers = [.. model.Kinds.Where(kind => BringsBack(model[kind], listed.ContainsKey))];
    }

    /// <summary>
    /// Follows promotion through two stages, so a piece counts even if the listed kind is only its
    /// second promotion.
    /// </summary>
    private bool BringsBack(PieceKind kind, Func<int, bool> isListed) => kind.Makes.Any(isListed)
        || (kind.Promotion is { } first && model[first.Into].Promotion is { } second && isListed(second.Into));

    private void ReadFlags(string[] halves)
    {
        marchers = Array.ConvertAll(Entry.NumbersIn(halves[0]), model.KindOf);
        flags = CellSet.Of(Entry.NumbersIn(halves[1]).Select(model.Grid.CellOf));
    }

    private void ReadHunt(int[] values)
    {
        var (killer, victim) = (model.KindOf(values[0]), model.KindOf(values[1]));
        // The pair is registered while the level loads, because Shortfall will read its count from
        // the ledger.
        model.Ledger.Watch(killer, victim);
        hunts.Add((killer, new Quota(victim, values[2])));
    }
}
