namespace Ruze.Engine.Input;

/// <summary>A component that can hold the keyboard's focus.</summary>
public interface ITextTarget
{
    Node Node { get; }

    /// <summary>Where the caret is, in canvas units, so that the input method can show its candidates beside it.</summary>
    Rect CaretArea { get; }

    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when it has ended.</summary>
    void OnComposition(string text);

    void OnKey(Key key, bool shift);

    void OnFocusLost();
}
