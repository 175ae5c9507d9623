namespace Ruze.Game.Ui;

public static partial class Kit
{
    private const float ListMargin = 12;

    public static Node Row(params IEnumerable<Node> children) => Row("Row", 48, children);

    /// <summary>Nodes side by side; the row takes the size that they need.</summary>
    public static Node Row(string name, float spacing, params IEnumerable<Node> children) =>
        Fitted(name, new HorizontalLayout { Spacing = spacing }, children);

    /// <summary>Nodes one below the other; the column takes the size that they need.</summary>
    public static Node Column(string name, float spacing, params IEnumerable<Node> children) =>
        Fitted(name, new VerticalLayout { Spacing = spacing }, children);

    /// <summary>Nodes centred in equal cells, row by row; the grid takes the size that they need.</summary>
    public static Node Grid(string name, int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children) =>
        Fitted(name, new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight) }, children);

    /// <summary>A scroll view without a layout. Code sizes and fills child 0, "Content", which hangs from the top left.</summary>
    public static Node Scroll(string name, float width, float height, bool horizontal = false)
    {
        var content = new Node("Content").Sized(width, height).Anchored(Anchor.TopLeft);
        return new Node(name, content).Sized(width, height).With<Clip>()
            .With(new ScrollThumb { Color = Palette.Gold })
            .With(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }

    /// <summary>A column that scrolls. Child 0, "Content", holds the rows; leave them 24 narrower than the list.</summary>
    public static Node ScrollList(string name, float width, float height, float spacing = 12, params IEnumerable<Node> rows) =>
        Scroll(name, width, height)
            .Listing(new VerticalLayout { Spacing = spacing, Alignment = Anchor.Top, FitsHeight = true }, rows);

    /// <summary>A row that scrolls sideways. Child 0, "Content", holds the items.</summary>
    public static Node ScrollRow(string name, float width, float height, float spacing = 24, params IEnumerable<Node> items) =>
        Scroll(name, width, height, horizontal: true)
            .Listing(new HorizontalLayout { Spacing = spacing, Alignment = Anchor.Left, FitsWidth = true }, items);

    /// <summary>A grid that scrolls, with as many columns as fit. Child 0, "Content", holds the items.</summary>
    public static Node ScrollGrid(
        string name, float width, float height, float cellWidth, float cellHeight, params IEnumerable<Node> items)
    {
        var cell = new Vector2(cellWidth, cellHeight);
        var grid = new GridLayout { Columns = (int)(width / cellWidth), CellSize = cell, FitsHeight = true };
        return Scroll(name, width, height).Listing(grid, items);
    }

    /// <summary>A card as a row of a list, with the given nodes placed by hand.</summary>
    public static Node ListRow(string name, float width, float height, params IEnumerable<Node> children) =>
        Card(name, width, height).Holding(children);

    /// <summary>Fills a fixed set of cards from a list. Spare cards are hidden, and spare entries left out.</summary>
    public static void ShowEach<T>(this IReadOnlyList<Node> cards, IReadOnlyList<T> entries, Action<Node, T> fill)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.SetActive(index < entries.Count);
            if (index < entries.Count)
                fill(card, entries[index]);
        }
    }

    private static Node Fitted(string name, LayoutGroup layout, IEnumerable<Node> children)
    {
        layout.FitsWidth = layout.FitsHeight = true;
        var node = new Node(name, children).With(layout);
        layout.Rebuild();
        return node;
    }

    private static Node Listing(this Node view, LayoutGroup layout, IEnumerable<Node> items)
    {
        layout.Padding = new Padding(ListMargin);
        view[0].With(layout).Holding(items);
        layout.Rebuild();
        return view;
    }
}
