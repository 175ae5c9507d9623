/*
 * Show writes the field's state into the label and measures caret and selection as widths from the
 * text's start, then SlideToCaret chooses how far the text shifts left. Draw, CaretArea and
 * StopNearest all reckon from the same Start as the label, so marks, text and pointer agree.
 */
using SkiaSharp;

namespace Ruze.Engine.Widgets;

/// <summary>
/// The writing area of a <see cref="TextField"/>. It draws the caret and the selection in its own colour, and slides
/// the label, an unsized and left-aligned child, so that the caret stays in sight.
/// </summary>
public sealed class TextFieldView : Graphic
{
    private const float CaretWidth = 3;
    private const double BlinkSeconds = 0.55;

    private (float From, float To) marked;
    private float caret;
    private float slide;
    private bool focused;
    private bool composing;
    private bool caretIsLit;
    private double editedAt;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>In canvas units.</summary>
    internal Rect CaretArea => new Rect(new Vector2(Start + caret, -HalfLine), new Vector2(Start + caret + CaretWidth, HalfLine))
        .Transformed(Node.CanvasMatrix);

    private float Start => Node.Rect.Min.X - slide;

    private float HalfLine => Label.FontSize * 0.6f;

    /// <summary>An unfinished composition stands in place of the selection, underlined.</summary>
    internal void Show(TextBuffer buffer, string composition, bool hasFocus)
    {
        focused = hasFocus;
        composing = composition.Length > 0;
        string before = buffer.Text[..buffer.SelectionStart];
        string within = composing ? composition : buffer.Selection;
        Label.RichText = false;
        Label.FollowsScript = false;
        Label.Text = before + within + buffer.Text[buffer.SelectionEnd..];
        // Judged by the label, not the buffer, so a composition in an empty field hides it too.
        Placeholder?.SetActive(Label.Text.Length == 0);

        marked = (Label.WidthOf(before), Label.WidthOf(before + within));
        // A selection made backwards has its caret at the start; with no selection both ends
        // coincide.
        caret = composing || buffer.Caret == buffer.SelectionEnd ? marked.To : marked.From;
        editedAt = Clock.Elapsed;
        SlideToCaret();
        Invalidate();
    }

    internal int StopNearest(TextBuffer buffer, Vector2 canvasPoint)
    {
        float x = Node.CanvasToLocal(canvasPoint).X - Start;
        // With stops at widths 0, 10 and 22, an x of 17 is 17, 7 and 5 away, so the third wins; a
        // tie goes to the earlier. MinBy throws if there are no stops.
        return buffer.Stops.MinBy(stop => Math.Abs(Label.WidthOf(buffer.Text[..stop]) - x));
    }

    /// <summary>
    /// Counted from the last edit, the caret is lit until 0.55 s, dark until 1.1 s, and so on.
    /// </summary>
    protected override void OnLateUpdate() =>
        Change(ref caretIsLit, focused && (Clock.Elapsed - editedAt) % (2 * BlinkSeconds) < BlinkSeconds);

    protected internal override void Draw(in DrawContext context)
    {
        if (!focused)
            return;

        var mark = new SKRect(Start + marked.From, composing ? HalfLine - 2 : -HalfLine, Start + marked.To, HalfLine);
        mark.Intersect(context.Bounds);
        context.Canvas.DrawRect(mark, context.FillPaint(Color.WithAlpha(composing ? 1 : 0.3f)));
        if (caretIsLit)
            context.Canvas.DrawRect(Start + caret, -HalfLine, CaretWidth, 2 * HalfLine, context.FillPaint(Color));
    }

    private void SlideToCaret()
    {
        float room = Math.Max(Node.Size.X - CaretWidth, 0);
        // Slides no further than needed: with room 200, caret 250 and slide 0, it becomes 50 and
        // the caret stands at 200. Room must not be negative, as Math.Clamp throws when its bounds
        // cross.
        slide = focused ? Math.Clamp(slide, caret - room, caret) : 0;
        // Takes back slide that a shortened text no longer needs, down to 0 once it fits.
        slide = Math.Clamp(slide, 0, Math.Max(Label.PreferredWidth - room, 0));
        Label.Node.LocalPosition = new Vector2(Start, 0);
    }
}
