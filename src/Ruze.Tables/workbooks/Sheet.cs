using System.Globalization;
using System.Text;
using ExcelDataReader;

namespace Ruze.Tables.Workbooks;

/// <summary>One sheet of a workbook. A cell is a text, a number, a truth value, a date or null.</summary>
public sealed record Sheet(string Name, IReadOnlyList<object?[]> Rows)
{
    /// <summary>Every row after the first, as pairs of column heading and cell.</summary>
    public IEnumerable<(string Heading, object? Cell)[]> Records =>
        Rows.Skip(1).Select(row => Rows[0].Select(TextOf).Zip(row).ToArray());

    public static string TextOf(object? cell) => Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Reads every sheet, also while a spreadsheet program has the file open.</summary>
    public static List<Sheet> ReadAll(string excelFile)
    {
        // The reader asks for a legacy code page even when the workbook needs none.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        using var file = File.Open(excelFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(file);
        var sheets = new List<Sheet>();
        for (var more = reader.ResultsCount > 0; more; more = reader.NextResult())
        {
            var rows = new List<object?[]>();
            while (reader.Read())
                rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)]);
            sheets.Add(new Sheet(reader.Name, rows));
        }

        return sheets;
    }
}
