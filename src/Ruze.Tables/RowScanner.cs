namespace Ruze.Tables;

/// <summary>Finds single rows of a parsed table by their first cell, and converts only those.</summary>
internal sealed class RowScanner(Type rowType, CsvReaderByString grid, Action<string>? log)
{
    private readonly RowReader reader = new(rowType, grid, log);
    private readonly Dictionary<string, GameConfigDataBase> found = [];

    public GameConfigDataBase? Find(string key)
    {
        if (found.TryGetValue(key, out var known))
            return known;

        for (var row = StartRow(key); row <= grid.RowCount; row++)
        {
            if (grid[row, 1] == key)
                return found[key] = reader.Read(row, out _);
        }

        return null;
    }

    private int StartRow(string key)
    {
        if (!grid.IsIndexed)
            return RowReader.FirstDataRow;

        return grid.KeyValue.TryGetValue(key, out var index)
            ? Math.Max(index, RowReader.FirstDataRow)
            : throw new KeyNotFoundException($"{rowType.Name} has no row {key}.");
    }
}
