/*
 * Turns keys, typed text and pointer input into changes of one TextBuffer, which holds text, caret
 * and selection; an unfinished composition is kept apart from it. Changes run through Edit, which
 * applies them, hands the state to the view and raises Changed only if the text differs. For a
 * press or drag, the view finds the nearest caret stop and the buffer moves there.
 */
namespace Ruze.Engine.Widgets;

/// <summary>One line that the player types into. A <see cref="TextFieldView"/> below its node shows it.</summary>
public sealed class TextField : Component, ITextTarget, IPressHandler, IClickHandler, IDragHandler
{
    private const double DoubleClickSeconds = 0.35;

    private readonly TextBuffer buffer = new();
    private string composition = "";
    /// <summary>
    /// Negative infinity makes the gap before the first click infinite, so that click never counts
    /// as a double one.
    /// </summary>
    private double lastClickAt = double.NegativeInfinity;

    /// <summary>Follows every change of the text, whether typed or set by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The greatest length of the text; 0 for none.</summary>
    public int Limit { get; set; }

    public string Text
    {
        get => buffer.Text;
        set => Edit(() =>
        {
            buffer.SelectAll();
            buffer.Insert(value ?? "", Limit);
        });
    }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Keyboard.Focus == this;

    Rect ITextTarget.CaretArea => View?.CaretArea ?? Node.Rect.Transformed(Node.CanvasMatrix);

    /// <summary>
    /// Looked up at each use. An inactive field has none, so edits made then reach only the buffer
    /// until OnEnable shows them.
    /// </summary>
    private TextFieldView? View => IsActive ? Node.GetAllBelow<TextFieldView>().FirstOrDefault() : null;

    public void Focus()
    {
        // Set within Edit so that Show runs once IsFocused has become true.
        if (Interactable)
            Edit(() => Keyboard.Focus = this);
    }

    void ITextTarget.OnText(string text) => Edit(() => buffer.Insert(text, Limit));

    void ITextTarget.OnComposition(string text) => Edit(() => composition = text);

    void ITextTarget.OnKey(Key key, bool shift)
    {
        if (key is Key.Enter or Key.Escape)
            Keyboard.Focus = null;
        else
            Edit(() => Apply(key, shift));

        if (key == Key.Enter)
            Submitted?.Invoke(Text);
    }

    void ITextTarget.OnFocusLost()
    {
        // Cleared before Edit, whose call to Show would otherwise draw the unfinished text again.
        composition = "";
        Edit(() => buffer.MoveTo(Text.Length));
        EditEnded?.Invoke(Text);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Comes before Focus, which can slide a long text towards its old caret; the point would
        // then fall on another letter than the one pressed.
        PutCaretAt(pointer, selecting: false);
        Focus();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsFocused && Clock.Elapsed - lastClickAt < DoubleClickSeconds)
            Edit(buffer.SelectAll);
        lastClickAt = Clock.Elapsed;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => PutCaretAt(pointer, selecting: true);

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnEnable() => Show();

    private void Apply(Key key, bool shift)
    {
        // Must precede the switch, where Cut replaces the selection with an empty string. Without
        // a selection the clipboard keeps what it had.
        if (key is Key.Copy or Key.Cut && buffer.HasSelection)
            Clipboard.Current.Text = buffer.Selection;

        switch (key)
        {
            case Key.Backspace or Key.Delete:
                buffer.Erase(forwards: key == Key.Delete);
                break;
            case Key.Left:
                buffer.MoveLeft(shift);
                break;
            case Key.Right:
                buffer.MoveRight(shift);
                break;
            case Key.Home or Key.End:
                buffer.MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                buffer.SelectAll();
                break;
            case Key.Cut or Key.Paste:
                buffer.Insert(key == Key.Cut ? "" : Clipboard.Current.Text, Limit);
                break;
        }
    }

    private void PutCaretAt(PointerEvent pointer, bool selecting)
    {
        // During a composition the label shows text that the buffer lacks, so the buffer's stops
        // would not match what is on screen.
        if (composition.Length == 0 && View is { } view)
            Edit(() => buffer.MoveTo(view.StopNearest(buffer, pointer.Position), selecting));
    }

    private void Edit(Action change)
    {
        string before = Text;
        change();
        Show();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Show() => View?.Show(buffer, composition, IsFocused);
}
