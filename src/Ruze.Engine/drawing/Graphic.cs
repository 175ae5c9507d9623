using SkiaSharp;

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

    /// <summary>
    /// The part of the node's local space outside which the graphic never draws. One that states it is skipped while out
    /// of sight, and may be kept in a picture until it calls <see cref="Invalidate"/>.
    /// </summary>
    protected internal virtual Rect Extent => Rect.Boundless;

    internal SKImage? LastRaster { get; private set; }

    /// <summary>The node's scale when the graphic was last drawn from a raster.</summary>
    private float? drawnAtScale;

    /// <summary>Whether a point of the node's local space is on the graphic.</summary>
    protected internal virtual bool IsHit(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>Asks for a new picture if the graphic can be seen.</summary>
    protected void Invalidate()
    {
        if (IsActive)
            Node.Invalidate();
    }

    /// <summary>
    /// The sprite at about this many pixels, to be drawn at once. In a window it may not be ready: then this gives it at
    /// another size, or nothing, and the graphic is drawn again in the next frame.
    /// </summary>
    protected SKImage? RasterOf(Sprite sprite, Vector2 pixels, in DrawContext context)
    {
        if (context.Live?.Rasters is not { } rasters)
            return sprite.Raster(pixels);

        bool isShrinking = context.NodeScale < (drawnAtScale ?? context.NodeScale);
        drawnAtScale = context.NodeScale;
        var size = sprite.RasterSize(Vector2.Min(pixels, rasters.Largest));
        if (rasters.Find(sprite, size) is { } ready)
            return LastRaster = ready;

        Invalidate();

        // A raster for each step of a shrinking picture would be made, moved to the graphics card and shown for a frame or
        // two, and would push out of the cache the pictures that come back, such as a turn's banner. Should the picture
        // come to rest, the next frame orders its own size.
        if (isShrinking && rasters.FindAtLeast(sprite, size) is { } larger)
            return LastRaster = larger;

        return LastRaster = rasters.Order(sprite, size);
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
