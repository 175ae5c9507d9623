using System.Globalization;

namespace Ruze.Engine.Text;

/// <summary>One line being edited. The caret never stands inside a character that takes several code units.</summary>
internal sealed class TextBuffer
{
    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public bool HasSelection => anchor != Caret;

    /// <summary>Every index at which the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private int StopBefore => Stops.LastOrDefault(stop => stop < Caret, 0);

    private int StopAfter => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = index;
        if (!selecting)
            anchor = index;
    }

    public void MoveLeft(bool selecting) => MoveTo(HasSelection && !selecting ? SelectionStart : StopBefore, selecting);

    public void MoveRight(bool selecting) => MoveTo(HasSelection && !selecting ? SelectionEnd : StopAfter, selecting);

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as the limit (0 for none) has room for.</summary>
    public void Insert(string text, int limit = 0)
    {
        string added = string.Concat(text.Where(character => !char.IsControl(character)));
        int room = limit - Text.Length + Selection.Length;
        if (limit > 0 && added.Length > room)
            added = added[..StringInfo.ParseCombiningCharacters(added).LastOrDefault(stop => stop <= room, 0)];

        Text = Text[..SelectionStart] + added + Text[SelectionEnd..];
        MoveTo(SelectionStart + added.Length);
    }

    /// <summary>Removes the selection, or else the character beside the caret.</summary>
    public void Erase(bool forwards)
    {
        if (!HasSelection)
            MoveTo(forwards ? StopAfter : StopBefore, selecting: true);
        Insert("");
    }
}
