using Ruze.Engine.Scene;
using Ruze.Engine.Text;
using Ruze.Engine.Widgets;

namespace Ruze.Tools.Shots;

/// <summary>
/// Finds a blank that stands in a character's cell of running text, as a hand-set padding does once the lines fall
/// otherwise than its writer counted. A paragraph that the width breaks and a page of columns run on cell by cell; a
/// line of its own, such as a title, may part its halves with an ideographic space, and a paragraph may keep room for a
/// picture of its own, such as an arrow between two numbers.
/// </summary>
internal static class EmptyCells
{
    private const char IdeographicSpace = '\u3000';
    private const int FirstWide = 0x2e80;

    /// <summary>The complaint about the first empty cell in a label's lines; null if it has none.</summary>
    public static string? In(Label label)
    {
        if (!label.Lines.Any(line => line.RunsOn))
            return null;

        string text = label.ShownText;
        for (int start = 0; start < text.Length; start++)
        {
            int end = start;
            while (end < text.Length && IsBlankCell(text, end))
                end++;
            if (end > start && !IsPictured(label, start, end - 1))
                return $"leaves an empty cell after \"{text[Math.Max(0, start - 4)..start]}\"";
            start = end;
        }

        return null;
    }

    /// <summary>The complaint about the first blank in a page's columns; null if they have none.</summary>
    public static string? In(IEnumerable<TextLine> columns) =>
        columns.FirstOrDefault(column => column.Text.Any(char.IsWhiteSpace)).Text is { } blank
            ? $"leaves an empty cell in the column \"{blank}\""
            : null;

    /// <summary>An ideographic space, or a space between two wide characters.</summary>
    private static bool IsBlankCell(string text, int i) =>
        text[i] == IdeographicSpace || (text[i] == ' ' && IsWide(text, i - 1) && IsWide(text, i + 1));

    private static bool IsWide(string text, int i) => i >= 0 && i < text.Length && text[i] >= FirstWide;

    /// <summary>Whether a picture that the label holds covers the middle of the blanks from one index to another.</summary>
    private static bool IsPictured(Label label, int first, int last)
    {
        if (label.GlyphCenter(first) is not { } from || label.GlyphCenter(last) is not { } to)
            return false;

        var middle = label.Node.LocalToCanvas((from + to) / 2);
        return label.Node.GetAllBelow<Image>().Any(picture => picture is { IsActive: true, Node.ActiveInHierarchy: true }
            && picture.Node.Rect.Transformed(picture.Node.CanvasMatrix).Contains(middle));
    }
}
