using System.Collections.Concurrent;
using System.Globalization;
using RowMap = System.Collections.Generic.OrderedDictionary<string, Ruze.Tables.GameConfigDataBase>;

namespace Ruze.Tables;

/// <summary>
/// One copy of the design data. Each table is read on first use and kept. The client reaches its copy through
/// <see cref="GameConfigDataBase"/>; the server makes its own, so that neither sees what the other does to a row.
/// Lookups may come from several threads.
/// </summary>
public sealed class TableSet(TableSource? source = null, Action<string>? log = null)
{
    private const int RowsPerStep = 200;

    private readonly Lock gate = new();
    private readonly Dictionary<string, string> dataStr = [];
    // Read without the lock once a table is in: the server's start looks up rows of every account side by side.
    private readonly ConcurrentDictionary<string, RowMap> dataDic = [];
    private readonly Dictionary<string, RowScanner> scanners = [];

    public TableSource Source { get; } = source ?? TableSource.Shipped;

    /// <summary>The row with a key, or null.</summary>
    public T? Find<T>(string key, string? fileName = null) where T : GameConfigDataBase, new()
    {
        if (RowsOf<T>(fileName).TryGetValue(key, out var row))
            return (T)row;

        log?.Invoke($"{typeof(T).Name}没有相应的key：{key}");
        return null;
    }

    public T? Find<T>(int id) where T : GameConfigDataBase, new() => Find<T>(id.ToString(CultureInfo.InvariantCulture));

    /// <summary>A new list of the shared rows, in table order.</summary>
    public List<T> All<T>(string? fileName = null) where T : GameConfigDataBase, new() =>
        [.. RowsOf<T>(fileName).Values.Cast<T>()];

    /// <summary>The row whose first cell is <paramref name="key"/>, found without converting the other rows.</summary>
    /// <exception cref="KeyNotFoundException">The table is the biography enemies', and has no such row.</exception>
    public T? FindOne<T>(string key) where T : GameConfigDataBase, new()
    {
        var table = NameOf<T>();
        lock (gate)
        {
            if (dataDic.TryGetValue(table, out var rows) && rows.TryGetValue(key, out var row))
                return (T)row;
            if (!scanners.TryGetValue(table, out var scanner))
                scanners[table] = scanner = new RowScanner(typeof(T), table, () => TextOf(table), log);
            return (T?)scanner.Find(key);
        }
    }

    /// <summary>Loads a table in steps, pausing after the text, after the parse and after every 200 rows.</summary>
    /// <param name="progress">Told the row at hand and the number of rows.</param>
    public IEnumerable<object?> LoadInSteps<T>(Action<int, int>? progress = null) where T : GameConfigDataBase, new()
    {
        var table = NameOf<T>();
        log?.Invoke($"{new string('-', 68)}GameConfig/{table}");
        var text = Source.Read(table);
        yield return null;
        var grid = new CsvReaderByString(text, log: log);
        yield return null;
        var (reader, rows) = (new RowReader(typeof(T), grid, log), new RowMap());
        for (var row = RowReader.FirstDataRow; row <= grid.RowCount; row++)
        {
            progress?.Invoke(row, grid.RowCount);
            Enter(rows, reader, row);
            if (row % RowsPerStep == 0)
                yield return null;
        }

        lock (gate)
            ((IDictionary<string, RowMap>)dataDic).Add(table, rows);
    }

    /// <summary>Adds rows to a table; each takes the place of the row with its key, if there is one.</summary>
    public void Put<T>(params IEnumerable<T> rows) where T : GameConfigDataBase, new()
    {
        var table = RowsOf<T>(null);
        foreach (var row in rows)
            table[RowReader.KeyOf(row)] = row;
    }

    /// <summary>Makes these the only rows of a table.</summary>
    public void Replace<T>(params IEnumerable<T> rows) where T : GameConfigDataBase, new()
    {
        lock (gate)
            dataDic[NameOf<T>()] = [];
        Put(rows);
    }

    private static string NameOf<T>() where T : GameConfigDataBase, new() => TableName<T>.Value;

    /// <summary>A row without a readable key is dropped, and of two with one key the first wins.</summary>
    private static void Enter(RowMap rows, RowReader reader, int row)
    {
        var read = reader.Read(row, out var key);
        if (key != null)
            rows.TryAdd(key, read);
    }

    private RowMap RowsOf<T>(string? fileName) where T : GameConfigDataBase, new()
    {
        var table = fileName ?? NameOf<T>();
        if (dataDic.TryGetValue(table, out var rows))
            return rows;
        lock (gate)
        {
            if (!dataDic.TryGetValue(table, out rows))
                dataDic[table] = rows = ReadConfigData<T>(table);
            return rows;
        }
    }

    private RowMap ReadConfigData<T>(string table)
    {
        var grid = new CsvReaderByString(TextOf(table), log: log);
        var (reader, rows) = (new RowReader(typeof(T), grid, log), new RowMap());
        for (var row = RowReader.FirstDataRow; row <= grid.RowCount; row++)
            Enter(rows, reader, row);
        return rows;
    }

    private string TextOf(string table)
    {
        log?.Invoke("GameConfig/" + table);
        if (dataStr.TryGetValue(table, out var text))
            return text;

        // A designer needs to know whether the converted table or the shipped one is in use.
        if (Source != TableSource.Shipped)
            log?.Invoke(Source.PathOf(table));
        return dataStr[table] = Source.Read(table);
    }

    /// <summary>A row class names its table the same every time, and a lookup need not make a row to ask.</summary>
    private static class TableName<T> where T : GameConfigDataBase, new()
    {
        public static readonly string Value = new T().getFilePath();
    }
}
