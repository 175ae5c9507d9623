namespace Ruze.Game.Battle.Rules;

/// <summary>Records whose entries come into being when they are first written to.</summary>
internal static class Tallies
{
    public static TRow Row<TKey, TRow>(this Dictionary<TKey, TRow> rows, TKey key) where TKey : notnull where TRow : new() =>
        rows.TryGetValue(key, out var row) ? row : rows[key] = new TRow();

    public static void Raise<TKey>(this Dictionary<TKey, int> counts, TKey key, int by = 1) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + by;
}
