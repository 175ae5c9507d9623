/*
 * Draws the stage from its root down, each node's context being derived from its parent's.
 * DrawNode decides how a node is drawn: not at all, by its Still, by the live renderer's groups,
 * or plainly through DrawWithChildren, which comes back to DrawNode for each child. Footprints are
 * added up on the way back, so a caller learns what a whole subtree covered.
 */
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Walks the tree and draws each node's graphics, then its children.</summary>
internal static class Renderer
{
    /// <summary>Without <paramref name="live"/> the picture stands alone: nothing is left out or taken from others.</summary>
    public static void Draw(SKCanvas canvas, Letterbox letterbox, LiveRenderer? live = null)
    {
        // Cleared before the walk, so that a change marked while drawing is not lost.
        Stage.IsDirty = false;
        // Comes before the clip, so that the bars around the letterbox's area turn black too.
        canvas.Clear(SKColors.Black);
        int saved = canvas.Save();
        var area = letterbox.Area;
        canvas.ClipRect(area);
        DrawNode(Stage.Root, new DrawContext(canvas, default, letterbox.Scale, 1, 1, Shading.None)
        {
            Matrix = letterbox.CanvasToSurface,
            InSight = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom)),
            Live = live,
        });
        canvas.RestoreToCount(saved);
    }

    public static Footprint DrawWithChildren(Node node, in DrawContext context)
    {
        var own = Footprint.None;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActive: true, Alpha: > 0 } graphic)
                own += DrawGraphic(graphic, context);
        }

        if (node.TryGet<Clip>() is not { IsActive: true } clip)
            return own + DrawChildren(node, context);

        // The clip binds only the children: the node's own graphics are already drawn, and their
        // footprint is added uncut.
        var window = node.Rect.Transformed(context.Matrix);
        context.Canvas.Save();
        context.ApplyMatrix();
        clip.Apply(context);
        var children = DrawChildren(node, context with { InSight = context.InSight.Intersection(window) });
        context.Canvas.Restore();
        return own + children.Within(window);
    }

    private static Footprint DrawChildren(Node node, in DrawContext context)
    {
        var footprint = Footprint.None;
        for (int i = 0; i < node.ChildCount; i++)
            footprint += DrawNode(node[i], context);
        return footprint;
    }

    private static Footprint DrawNode(Node node, in DrawContext parent)
    {
        if (!node.ActiveInHierarchy || node.Opacity <= 0)
            return Footprint.None;

        var context = parent.Enter(node);
        // A node scaled to zero along an axis covers no area, and neither can its children.
        if (context.Matrix.GetDeterminant() == 0)
            return Footprint.None;

        if (node.TryGet<Still>() is { IsActive: true } still)
            return still.Draw(context);

        // Nodes without children skip the groups and are drawn directly.
        return node.ChildCount > 0 && context.Live is { } live
            ? live.Groups.Draw(node, context)
            : DrawWithChildren(node, context);
    }

    private static Footprint DrawGraphic(Graphic graphic, in DrawContext context)
    {
        try
        {
            // Returned even when out of sight, where only the drawing itself is spared.
            var footprint = Footprint.OfOneDrawing(graphic.Extent.Transformed(context.Matrix), context.InSight);
            if (footprint.IsInSight)
            {
                context.ApplyMatrix();
                graphic.Draw(context);
            }

            return footprint;
        }
        catch (Exception exception)
        {
            // One failing graphic is logged and counts as nothing, while the rest of the frame is
            // still drawn.
            Log.Exception(exception);
            return Footprint.None;
        }
    }
}
