namespace Ruze.Engine.Layout;

/// <summary>Equal cells, filled row by row from the upper left. Each child keeps its size and is centred in its cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set => field = Math.Max(value, 1); } = 1;

    private Vector2 Pitch => CellSize + Spacing;

    protected override Vector2 Measure(List<LayoutItem> children)
    {
        int rows = (children.Count + Columns - 1) / Columns;
        return Vector2.Max((new Vector2(Columns, rows) * Pitch) - Spacing, Vector2.Zero);
    }

    protected override void Arrange(List<LayoutItem> children, Rect block)
    {
        var firstCell = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            children[i].PlaceAt(firstCell + (new Vector2(column, -row) * Pitch) + ((CellSize - children[i].Size) / 2));
        }
    }
}
