using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>A thin mark along the edge of its node's scroll view, which shows that there is more and where one is.</summary>
public sealed class ScrollThumb : Graphic
{
    private const float Thickness = 6;
    private const float Shortest = 48;

    protected internal override Rect Extent => Node.Rect;

    protected internal override void Draw(in DrawContext context)
    {
        var view = Node.Get<ScrollView>();
        var bounds = context.Bounds;
        if (view.Vertical && view.Travel.Y > 1)
        {
            var (start, length) = Span(bounds.Height, view.Travel.Y, 1 - view.VerticalPosition);
            DrawMark(context, SKRect.Create(bounds.Right - Thickness, bounds.Top + start, Thickness, length));
        }

        if (view.Horizontal && view.Travel.X > 1)
        {
            var (start, length) = Span(bounds.Width, view.Travel.X, view.HorizontalPosition);
            DrawMark(context, SKRect.Create(bounds.Left + start, bounds.Bottom - Thickness, length, Thickness));
        }
    }

    private static (float Start, float Length) Span(float track, float travel, float position)
    {
        float length = Math.Max(track * track / (track + travel), Shortest);
        return ((track - length) * Math.Clamp(position, 0, 1), length);
    }

    private void DrawMark(in DrawContext context, SKRect area) =>
        context.Canvas.DrawRoundRect(area, Thickness / 2, Thickness / 2, context.FillPaint(Color));
}
