using System.Globalization;
using System.Reflection;

namespace Ruze.Tables;

/// <summary>
/// Turns the records of a table into rows: record 1 names the fields, record 2 is for notes, the rest is data.
/// A cell that does not fit its field is passed over in silence; the tools' check is what reports those.
/// </summary>
public sealed class RowReader
{
    public const int FirstDataRow = 3;

    private readonly Type rowType;
    private readonly CsvReaderByString grid;
    private readonly Action<string>? log;

    public RowReader(Type rowType, CsvReaderByString grid, Action<string>? log = null)
    {
        (this.rowType, this.grid, this.log) = (rowType, grid, log);
        Fields = [.. Enumerable.Range(1, grid.ColCount).Select(col => rowType.GetField(grid[1, col]))];
        KeyField = KeyFieldOf(rowType);
    }

    /// <summary>The field of each column; null where the header names none.</summary>
    public IReadOnlyList<FieldInfo?> Fields { get; }

    public FieldInfo? KeyField { get; }

    /// <summary>The key of a row as the tables are searched by it.</summary>
    public static string KeyOf(GameConfigDataBase row) => TextOf(KeyFieldOf(row.GetType())?.GetValue(row));

    /// <summary>A cell as a value of the given type, or null if it is none.</summary>
    public static object? ValueOf(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => cell,
        TypeCode.Int32 when int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
        TypeCode.Int64 when long.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
        // A number beyond the range of a float is as unreadable as a misspelt one, not an infinite stat.
        TypeCode.Single when float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var n)
            && float.IsFinite(n) => n,
        _ => null,
    };

    /// <param name="row">The record's number, from 1.</param>
    /// <param name="key">Null if the key cell could not be read.</param>
    public GameConfigDataBase Read(int row, out string? key)
    {
        key = null;
        var result = (GameConfigDataBase)Activator.CreateInstance(rowType)!;
        for (var col = 1; col <= Fields.Count; col++)
        {
            if (Fields[col - 1] is not { } field || !IsColumnType(field.FieldType))
                continue;
            if (ValueOf(grid[row, col], field.FieldType) is not { } value)
                continue;

            field.SetValue(result, value);
            if (field == KeyField)
                key = TextOf(value);
        }

        return result;
    }

    private static FieldInfo? KeyFieldOf(Type rowType) => rowType.GetField("Id") ?? rowType.GetField("Key");

    private static string TextOf(object? key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";

    private bool IsColumnType(Type type)
    {
        if (Type.GetTypeCode(type) is TypeCode.String or TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single)
            return true;

        log?.Invoke("error data type " + type.FullName);
        return false;
    }
}
