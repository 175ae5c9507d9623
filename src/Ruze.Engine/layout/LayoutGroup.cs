namespace Ruze.Engine.Layout;

/// <summary>Places the node's shown children at the end of every frame, and at once on <see cref="Rebuild"/>.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<LayoutItem> items = [];

    public Padding Padding { get; set; }

    /// <summary>The point of the node's rectangle that the children keep to; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The node takes the width that its children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The node takes the height that its children need.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Lays out the groups among the children, then this one.</summary>
    public void Rebuild()
    {
        CollectItems();
        var needed = Measure(items);
        var fitted = needed + Padding.Total;
        if (FitsWidth || FitsHeight)
            Fit(fitted);

        var room = Padding.Inside(Node.Rect);
        var corner = room.Min + ((room.Size - needed) * Alignment);
        Arrange(items, new Rect(corner, corner + needed));
    }

    protected abstract Vector2 Measure(List<LayoutItem> children);

    /// <summary>Places the children in a block of the measured size.</summary>
    protected abstract void Arrange(List<LayoutItem> children, Rect block);

    protected override void OnLateUpdate()
    {
        if (!TakesPart(Node) || Node.Parent?.TryGet<LayoutGroup>() is not { IsActive: true })
            Rebuild();
    }

    /// <summary>A stretched child takes its size from the group, so it cannot also decide that size.</summary>
    private static bool TakesPart(Node child) =>
        child.ActiveSelf && child.IsAlive() && child.AnchorMin == child.AnchorMax && child.TryGet<IgnoreLayout>() is null;

    private void Fit(Vector2 size)
    {
        var span = Node.Parent is null ? Vector2.Zero : (Node.AnchorMax - Node.AnchorMin) * Node.Parent.Size;
        var delta = size - span;
        Node.SizeDelta = new Vector2(FitsWidth ? delta.X : Node.SizeDelta.X, FitsHeight ? delta.Y : Node.SizeDelta.Y);
    }

    private void CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (!TakesPart(Node[i]))
                continue;

            if (Node[i].TryGet<LayoutGroup>() is { Enabled: true } inner)
                inner.Rebuild();
            items.Add(LayoutItem.Of(Node[i]));
        }
    }
}
