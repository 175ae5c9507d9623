namespace Ruze.Tools.Check;

/// <summary>The cells of one row, by column name.</summary>
internal sealed class TableRow(Dictionary<string, Cell> cells)
{
    public IEnumerable<Cell> Cells => cells.Values;

    public Cell this[string column] => cells[column];

    public IEnumerable<Cell> Each(params string[] columns) => columns.Select(column => cells[column]);
}
