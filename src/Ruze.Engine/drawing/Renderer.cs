using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Walks the tree and draws each node's graphics, then its children.</summary>
internal static class Renderer
{
    public static void Draw(Node root, SKCanvas canvas, Letterbox letterbox)
    {
        canvas.Clear(SKColors.Black);
        int saved = canvas.Save();
        canvas.ClipRect(letterbox.Area);
        var context =
            new DrawContext(canvas, default, letterbox.Scale, 1, 1, Shading.None) { IsSoftware = canvas.Context is null };
        DrawNode(root, letterbox.CanvasToSurface, context);
        canvas.RestoreToCount(saved);
    }

    private static void DrawNode(Node node, Matrix3x2 parentMatrix, DrawContext context)
    {
        if (!node.ActiveInHierarchy || node.Opacity <= 0)
            return;

        var matrix = node.LocalMatrix * parentMatrix;
        if (matrix.GetDeterminant() == 0)
            return;

        var still = node.TryGet<Still>() is { IsActive: true } enabled ? enabled : null;
        if (still?.TryDraw(context.Canvas) == true)
            return;

        DrawWithChildren(node, matrix, Enter(node, matrix, context));
        still?.Keep(context.Canvas);
    }

    private static void DrawWithChildren(Node node, Matrix3x2 matrix, in DrawContext context)
    {
        DrawGraphics(node, matrix, context);

        bool clips = node.TryGet<Clip>() is { IsActive: true };
        if (clips)
        {
            context.Canvas.Save();
            SetMatrix(context.Canvas, matrix);
            node.Get<Clip>().Apply(context);
        }

        for (int i = 0; i < node.ChildCount; i++)
            DrawNode(node[i], matrix, context);

        if (clips)
            context.Canvas.Restore();
    }

    private static DrawContext Enter(Node node, Matrix3x2 matrix, in DrawContext parent)
    {
        var rect = node.Rect;
        float stretch = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return parent with
        {
            Bounds = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y),
            NodeScale = stretch / parent.DeviceScale,
            Opacity = parent.Opacity * Math.Min(node.Opacity, 1),
            Shading = node.Shading == Shading.None ? parent.Shading : node.Shading,
        };
    }

    private static void DrawGraphics(Node node, Matrix3x2 matrix, in DrawContext context)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsActive: true, Alpha: > 0 } graphic)
                continue;

            SetMatrix(context.Canvas, matrix);
            if (!graphic.StaysInBounds || !context.Canvas.QuickReject(context.Bounds))
                Guard.Run((graphic, context), static call => call.graphic.Draw(call.context));
        }
    }

    /// <summary>The second column is negated: graphics draw with y pointing down.</summary>
    private static void SetMatrix(SKCanvas canvas, Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
}
