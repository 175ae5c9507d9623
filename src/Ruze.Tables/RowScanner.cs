/*
 * Parses the table's text on the first search, then reuses the grid, the reader and the rows
 * already converted. It takes no lock itself; TableSet.FindOne calls it while holding its own.
 */
using System.Diagnostics;

namespace Ruze.Tables;

/// <summary>Finds single rows of a table by their first cell, and converts only those. It logs how long each step took.</summary>
internal sealed class RowScanner(Type rowType, string table, Func<string> readText, Action<string>? log)
{
    /// <summary>
    /// Holds hits only, so a missing key is searched for again on each call.
    /// </summary>
    private readonly Dictionary<string, GameConfigDataBase> found = [];
    private CsvReaderByString? grid;
    private RowReader? reader;

    public GameConfigDataBase? Find(string key)
    {
        if (found.TryGetValue(key, out var known))
            return known;

        var watch = Stopwatch.StartNew();
        grid ??= new CsvReaderByString(readText(), table, log);
        log?.Invoke($"{key}单单一次========{watch.ElapsedMilliseconds}");
        reader ??= new RowReader(rowType, grid, log);
        log?.Invoke($"{key}文件一次========{watch.ElapsedMilliseconds}");
        log?.Invoke(table);

        var row = StartRow(grid, key);
        // A missing key ends at RowCount + 1, which skips the read and gives null.
        while (row <= grid.RowCount && grid[row, 1] != key)
            row++;
        if (row <= grid.RowCount)
            found[key] = reader.Read(row, out _);

        log?.Invoke($"KKKKK========{watch.ElapsedMilliseconds}");
        return found.GetValueOrDefault(key);
    }

    private int StartRow(CsvReaderByString records, string key)
    {
        if (!records.IsIndexed)
            return RowReader.FirstDataRow;
        // An indexed table throws for an unknown key instead of scanning.
        if (!records.KeyValue.TryGetValue(key, out var index))
            throw new KeyNotFoundException($"{table} has no row {key}.");

        log?.Invoke($"{table}====={index}");
        // Only a starting point, as Find still compares first cells; an index of 1 becomes 3, past
        // header and notes.
        return Math.Max(index, RowReader.FirstDataRow);
    }
}
