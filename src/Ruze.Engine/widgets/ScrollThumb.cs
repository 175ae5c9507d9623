using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>
/// A thin mark along the edge of its node's scroll view, which shows that there is more and where one is. It slides in a
/// dark groove the length of the view, so that a bare mark does not read as a stray line in the picture beside it.
/// </summary>
public sealed class ScrollThumb : Graphic
{
    private const float Thickness = 8;

    /// <summary>The mark keeps this far inside the groove, so that the groove's edge shows all round it.</summary>
    private const float Inset = 1.5f;
    private const float Shortest = 48;

    /// <summary>The groove's fill, nearly opaque so that its faint rim in the mark's colour does not show through.</summary>
    private static readonly Color TrackColor = Color.Hex(0x14100c, 0.85f);

    protected internal override Rect Extent => Node.Rect;

    protected internal override void Draw(in DrawContext context)
    {
        var view = Node.Get<ScrollView>();
        var bounds = context.Bounds;
        if (view.Vertical && view.Travel.Y > 1)
        {
            var (start, length) = Span(bounds.Height, view.Travel.Y, 1 - view.VerticalPosition);
            DrawTrack(context, SKRect.Create(bounds.Right - Thickness, bounds.Top, Thickness, bounds.Height));
            DrawMark(context, SKRect.Create(bounds.Right - Thickness, bounds.Top + start, Thickness, length));
        }

        if (view.Horizontal && view.Travel.X > 1)
        {
            var (start, length) = Span(bounds.Width, view.Travel.X, view.HorizontalPosition);
            DrawTrack(context, SKRect.Create(bounds.Left, bounds.Bottom - Thickness, bounds.Width, Thickness));
            DrawMark(context, SKRect.Create(bounds.Left + start, bounds.Bottom - Thickness, length, Thickness));
        }
    }

    private static (float Start, float Length) Span(float track, float travel, float position)
    {
        float length = Math.Max(track * track / (track + travel), Shortest);
        return ((track - length) * Math.Clamp(position, 0, 1), length);
    }

    private void DrawTrack(in DrawContext context, SKRect area)
    {
        const float radius = Thickness / 2;
        context.Canvas.DrawRoundRect(area, radius, radius, context.FillPaint(Color.WithAlpha(Color.A * 0.4f)));
        area.Inflate(-1, -1);
        context.Canvas.DrawRoundRect(area, radius - 1, radius - 1, context.FillPaint(TrackColor));
    }

    private void DrawMark(in DrawContext context, SKRect area)
    {
        area.Inflate(-Inset, -Inset);
        const float radius = (Thickness / 2) - Inset;
        context.Canvas.DrawRoundRect(area, radius, radius, context.FillPaint(Color));
    }
}
