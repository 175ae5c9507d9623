namespace Ruze.Engine.Layout;

/// <summary>A child as a layout sees it: the room it takes, and the point of that room where its pivot belongs.</summary>
public readonly record struct LayoutItem(Node Node, Vector2 Size, Vector2 Pivot)
{
    /// <summary>Where a label has a side of length 0, it takes the room of its text.</summary>
    internal static LayoutItem Of(Node node)
    {
        var (size, pivot) = (node.Size, node.Pivot);
        if (node.TryGet<Label>() is { } label)
        {
            if (size.X == 0)
                (size.X, pivot.X) = (label.PreferredWidth, label.Alignment.X);
            if (size.Y == 0)
                (size.Y, pivot.Y) = (label.PreferredHeight, label.Alignment.Y);
        }

        return new LayoutItem(node, size, pivot);
    }

    internal void PlaceAt(Vector2 lowerLeft) => Node.LocalPosition = lowerLeft + (Size * Pivot);
}
