namespace Ruze.Tables;

/// <summary>How the tables quote their cells.</summary>
public static class CsvQuotes
{
    private const char Quote = '"';

    /// <summary>A cell as it must be written to be read back whole.</summary>
    public static string Protect(string cell) =>
        cell.AsSpan().ContainsAny(",\"\r\n") ? Quote + cell.Replace("\"", "\"\"") + Quote : cell;

    internal static bool IfOddQuota(string dataLine) => int.IsOddInteger(dataLine.AsSpan().Count(Quote));

    internal static bool IfOddStartQuota(string dataCell) =>
        int.IsOddInteger(dataCell.Length - dataCell.AsSpan().TrimStart(Quote).Length);

    internal static bool IfOddEndQuota(string dataCell) =>
        int.IsOddInteger(dataCell.Length - dataCell.AsSpan().TrimEnd(Quote).Length);

    /// <summary>Whether the text before a comma begins a quoted cell that goes on after it.</summary>
    internal static bool OpensCell(string piece) =>
        IfOddStartQuota(piece) && (!IfOddEndQuota(piece) || piece.Length < 3 || IfOddQuota(piece));

    /// <summary>Unquotes a cell. Nothing is trimmed, and a cell of just two quotes stays as it is.</summary>
    internal static string GetHandleData(string fileCellData)
    {
        if (IfOddStartQuota(fileCellData) && !IfOddEndQuota(fileCellData))
            throw new FormatException("数据引号无法匹配" + fileCellData);

        return fileCellData is [Quote, _, _, ..] ? fileCellData[1..^1].Replace("\"\"", "\"") : fileCellData;
    }
}
