namespace Ruze.Engine.Layout;

/// <summary>Children one after the other, each at its own size.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>The unit vector of the axis that the line runs along.</summary>
    protected abstract Vector2 Along { get; }

    protected override Vector2 Measure(List<LayoutItem> children)
    {
        var total = new Vector2(Spacing * Math.Max(children.Count - 1, 0));
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            total += child.Size;
            largest = Vector2.Max(largest, child.Size);
        }

        return (total * Along) + (largest * (Vector2.One - Along));
    }

    protected override void Arrange(List<LayoutItem> children, Rect block)
    {
        var down = new Vector2(1, -1);
        var topLeft = new Vector2(block.Min.X, block.Max.Y);
        var across = (Vector2.One - Along) * new Vector2(Alignment.X, Alignment.Y - 1);
        foreach (var child in children)
        {
            child.PlaceAt(topLeft + ((block.Size - child.Size) * across) - (child.Size * Vector2.UnitY));
            topLeft += (child.Size + new Vector2(Spacing)) * Along * down;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class HorizontalLayout : LineLayout
{
    protected override Vector2 Along => Vector2.UnitX;
}

/// <summary>From top to bottom.</summary>
public sealed class VerticalLayout : LineLayout
{
    protected override Vector2 Along => Vector2.UnitY;
}
