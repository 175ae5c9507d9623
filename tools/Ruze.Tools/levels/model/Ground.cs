/*
 * Holds a level's cell effects in two forms filled together by the constructor: by cell, for what
 * a given cell does, and by effect as a cell set, for where an effect lies.
 */
namespace Ruze.Tools.Levels.Model;

/// <summary>The cell effects of a level at one time, at most one on a cell.</summary>
internal sealed class Ground
{
    private readonly (Effect Effect, int OnlyFor, int Way)[] cells = new (Effect, int, int)[64];
    private readonly ulong[] cellsWith = new ulong[(int)Effect.ChainPowder + 1];

    public Ground(Grid grid, IEnumerable<Entry> entries, Func<int, int> kindOf)
    {
        foreach (var (id, values, _) in entries)
        {
            var (cell, effect) = (grid.CellOf(id), (Effect)values[0]);
            // Ways are written from 1 but used from 0, so a missing way becomes -1.
            cells[cell] = (effect, kindOf(values.ElementAtOrDefault(1)), values.ElementAtOrDefault(2) - 1);
            cellsWith[(int)effect] |= CellSet.Of(cell);
        }
    }

    public (Effect Effect, int OnlyFor, int Way) this[int cell] => cells[cell];

    public ulong CellsWith(Effect effect) => cellsWith[(int)effect];

    public Idea IdeaIf(Effect effect, Idea idea) => CellsWith(effect) != 0 ? idea : Idea.None;
}
