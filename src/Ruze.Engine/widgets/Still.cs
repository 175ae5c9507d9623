using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>
/// While enabled, shows its node as it was first drawn, for the cost of one picture. It is for a node that fills the
/// screen and lies, for a moment, behind something that takes all the attention.
/// </summary>
public sealed class Still : Component
{
    private SKImage? picture;
    private SKRectI pictureOf;

    internal Footprint Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        if (picture != null && pictureOf == canvas.DeviceClipBounds)
        {
            context.Copy(picture, Vector2.Zero, null);
        }
        else
        {
            Forget();
            Renderer.DrawWithChildren(Node, context);
            (picture, pictureOf) = (canvas.Surface?.Snapshot(), canvas.DeviceClipBounds);
        }

        // The picture is of the whole surface, so it can't go into that of a group.
        return Footprint.OfOneDrawing(Rect.Boundless, context.InSight);
    }

    protected override void OnDisable() => Forget();

    private void Forget()
    {
        picture?.Dispose();
        picture = null;
    }
}
