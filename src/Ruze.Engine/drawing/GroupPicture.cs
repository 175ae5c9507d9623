using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Watches one node with all below it from frame to frame, and holds its picture while that stays true.</summary>
internal sealed class GroupPicture(Node node, LetGoTextures letGo)
{
    private const int FewestQuietFrames = 4;

    /// <summary>A large picture is dear to make, so the group must first have been quiet for longer.</summary>
    private const float PixelsForEachQuietFrame = 15_000;

    private const float LeastGain = 1.5f;

    private (int Revision, Matrix3x2 Shape, SKRect Bounds, float Opacity, Shading Shading) look;
    private int quietFrames;

    /// <summary>Seen from the node's pivot, so that it holds wherever the node moves.</summary>
    private Footprint footprint;

    private SKImage? picture;

    public Node Node => node;

    public bool HasPicture => picture != null;

    /// <summary>Drops the picture if anything about the group has changed but its place.</summary>
    public void Follow(in DrawContext context)
    {
        var now =
            (node.Revision, context.Matrix with { Translation = default }, context.Bounds, context.Opacity, context.Shading);
        if (look == now)
        {
            quietFrames++;
            return;
        }

        look = now;
        Forget();
    }

    public bool IsWorthAPicture(Vector2 largest)
    {
        var size = footprint.Area.Size;
        return footprint.IsInSight && size.X <= largest.X && size.Y <= largest.Y
            && quietFrames >= FewestQuietFrames + (size.X * size.Y / PixelsForEachQuietFrame)
            && footprint.Cost >= LeastGain * Footprint.CostOf(footprint.Area);
    }

    /// <summary>The picture's pixels line up with the surface's, so it shows just what drawing the group would.</summary>
    public void Paint(in DrawContext context)
    {
        var pivot = context.Matrix.Translation;
        var area = footprint.Area.MovedBy(pivot);
        var corner = Vector2.Round(area.Min) - Vector2.One;
        var size = Vector2.Round(area.Max) + Vector2.One - corner;
        var format = new SKImageInfo((int)size.X, (int)size.Y);
        using var surface = context.Canvas.Context is { } gpu
            ? SKSurface.Create(gpu, budgeted: false, format.WithColorType(SKColorType.Rgba8888))
            : SKSurface.Create(format);
        if (surface is null)
            return;

        surface.Canvas.Clear();
        Renderer.DrawWithChildren(node, context with
        {
            Canvas = surface.Canvas,
            Matrix = context.Matrix with { Translation = pivot - corner },
            InSight = new Rect(Vector2.Zero, size),
        });
        picture = surface.Snapshot();
        footprint = footprint with { Area = new Rect(corner, corner + size).MovedBy(-pivot) };
    }

    public Footprint Draw(in DrawContext context)
    {
        var pivot = context.Matrix.Translation;
        if (picture != null)
        {
            var copied = Footprint.OfOneDrawing(footprint.Area.MovedBy(pivot), context.InSight);
            if (copied.IsInSight)
            {
                context.Copy(picture, copied.Area.Min, null);
                return copied;
            }

            // Or a long list would come to hold a picture of every row that has passed by.
            Forget();
        }

        var drawn = Renderer.DrawWithChildren(node, context);
        footprint = drawn with { Area = drawn.Area.MovedBy(-pivot) };
        return drawn;
    }

    public void Forget()
    {
        letGo.Drop(picture);
        picture = null;
        quietFrames = 0;
    }
}
