/*
 * Packs a set of cells into one ulong, cell n being bit n, so only cells 0 to 63 can be told
 * apart. Each hands out a Walk, which foreach copies and empties bit by bit, leaving the set
 * itself unchanged.
 */
using System.Numerics;

namespace Ruze.Tools.Levels.Model;

/// <summary>Sets of cells as the bits of a number; <c>foreach (int cell in set.Each())</c> allocates nothing.</summary>
internal static class CellSet
{
    public static ulong Of(int cell) => 1UL << cell;

    public static ulong Of(IEnumerable<int> cells) => cells.Aggregate(0UL, (set, cell) => set | Of(cell));

    public static bool Holds(this ulong set, int cell) => (set & Of(cell)) != 0;

    public static int Size(this ulong set) => BitOperations.PopCount(set);

    public static Walk Each(this ulong set) => new(set);

    public struct Walk(ulong left)
    {
        public int Current { get; private set; }

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            Current = BitOperations.TrailingZeroCount(left);
            bool found = left != 0;
            // Clears the lowest set bit, so cells come in rising order: 0b1010 gives 1, then 3.
            left &= left - 1;
            return found;
        }
    }
}
