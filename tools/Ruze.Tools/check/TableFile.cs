/*
 * Turns one CSV table into rows of cells for the rules and records a fault for whatever the game's
 * reader would drop. The constructor does all the work: it reads the text, compares the headings
 * with the fields of the row type, looks for text under no field, and only then enters the rows.
 * The row list and the key index are filled together in Enter, so both hold the same rows. Faults
 * go to the shared GameData, whose Source must be set before a table is constructed.
 */
using System.Reflection;
using Ruze.Tables;

namespace Ruze.Tools.Check;

/// <summary>One table, read with the game's own reader. Whatever that reader would skip is reported on the way.</summary>
internal sealed class TableFile
{
    private readonly GameData data;
    private readonly Dictionary<string, TableRow> byKey = [];
    private readonly List<TableRow> rows = [];

    public TableFile(GameData data, Type rowType)
    {
        this.data = data;
        File = $"GameConfig/{rowType.Name}.csv";
        try
        {
            Load(rowType, new CsvReaderByString(data.Source.Read(rowType.Name)));
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            // An unreadable table becomes a fault of the whole file, so the other tables still
            // load and are checked.
            Fail(error.Message);
        }
    }

    public string File { get; }

    public IReadOnlyList<TableRow> Rows => rows;

    public TableRow? Find(string key) => byKey.GetValueOrDefault(key);

    public void Fail(string message) => data.Faults.Add(new Fault(File, 0, "", message));

    private void Load(Type rowType, CsvReaderByString grid)
    {
        var reader = new RowReader(rowType, grid);
        var columns = rowType.GetFields().Where(field => !field.FieldType.IsGenericType).ToList();
        foreach (var missing in columns.Except(reader.Fields))
            Fail($"column {missing!.Name} is missing");
        // Counting starts at 1 so that the heading row is examined as well as the data.
        for (var number = 1; number <= grid.RowCount; number++)
            CheckUnreadCells(grid, reader, number);
        // Rules fetch cells by column name, and TableRow throws for a name it lacks, so a table
        // with a missing column gets no rows.
        if (columns.All(reader.Fields.Contains))
        {
            for (var number = RowReader.FirstDataRow; number <= grid.RowCount; number++)
                Enter(grid, reader, number);
        }
    }

    /// <summary>Text under no field is a misspelt heading, or the end of a row that a stray comma has shifted.</summary>
    private void CheckUnreadCells(CsvReaderByString grid, RowReader reader, int number)
    {
        for (var col = 1; col <= grid.ColCount; col++)
        {
            // A heading that matches no field is reported once, in row 1, and not again for each
            // filled cell below it. Under an empty heading every filled cell is reported.
            var isReported = number > 1 && grid[1, col].Length > 0;
            if (reader.Fields[col - 1] == null && grid[number, col].Length > 0 && !isReported)
                new Cell(data, File, number, $"{col}", grid[number, col]).Fail("belongs to no field");
        }
    }

    private void Enter(CsvReaderByString grid, RowReader reader, int number)
    {
        var cells = new Dictionary<string, Cell>();
        for (var col = 1; col <= grid.ColCount; col++)
        {
            if (reader.Fields[col - 1] is { } field)
                cells[field.Name] = ReadCell(field, number, grid[number, col]);
        }

        reader.Read(number, out var key);
        var row = new TableRow(cells);
        // The first row with a key is kept. A later one is reported and stays out of Rows, as does
        // a row without a key.
        if (string.IsNullOrEmpty(key))
            row["Id"].Fail("is no key, so the row is lost");
        else if (byKey.TryAdd(key, row))
            rows.Add(row);
        else
            row["Id"].Fail($"repeats the key of row {byKey[key]["Id"].Row}");
    }

    private Cell ReadCell(FieldInfo field, int number, string text)
    {
        var cell = new Cell(data, File, number, field.Name, text);
        // The cell keeps its bad text after this fault, so a rule may judge it again.
        if (!cell.IsEmpty && RowReader.ValueOf(text, field.FieldType) == null)
            cell.Fail(field.FieldType == typeof(float) ? Cell.NoNumber : Cell.NoInteger);

        // An empty number reads as 0 in the game, so that is what the rules must judge.
        return cell.IsEmpty && field.FieldType != typeof(string) ? cell with { Text = "0" } : cell;
    }
}
