using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>Confines the node's children, and the pointer's reach to them, to the node's rectangle.</summary>
public sealed class Clip : Component
{
    private SKRoundRect? outline;

    /// <summary>Rounds the corners of what is shown; half the size makes a disc.</summary>
    public float CornerRadius { get; set; }

    internal void Apply(in DrawContext context)
    {
        if (CornerRadius <= 0)
        {
            context.Canvas.ClipRect(context.Bounds);
            return;
        }

        outline ??= new SKRoundRect();
        outline.SetRect(context.Bounds, CornerRadius, CornerRadius);
        context.Canvas.ClipRoundRect(outline, antialias: true);
    }

    protected override void OnDestroy() => outline?.Dispose();
}
