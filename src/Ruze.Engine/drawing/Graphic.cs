namespace Ruze.Engine.Drawing;

/// <summary>A component that is drawn in its node's rectangle and may take the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The graphic takes the pointer, also at alpha 0, and so hides from it whatever lies beneath.</summary>
    public bool Hittable { get; set; } = true;

    /// <summary>The graphic never draws outside its rectangle, so it can be skipped while that is out of sight.</summary>
    protected internal virtual bool StaysInBounds => false;

    /// <summary>Whether a point of the node's local space is on the graphic.</summary>
    protected internal virtual bool IsHit(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>Asks for a new picture if the graphic can be seen.</summary>
    protected void Invalidate()
    {
        if (IsActive)
            Stage.Invalidate();
    }

    /// <summary>Stores a setting that shows in the picture, and tells whether it changed.</summary>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;

        slot = value;
        Invalidate();
        return true;
    }
}
