using Ruze.Engine.Scene;
using Ruze.Engine.Text;
using Ruze.Engine.Widgets;

namespace Ruze.Tools.Shots;

/// <summary>
/// Finds the texts set as Chinese is never set: with one character alone on the last line of a paragraph, with a name
/// of the tables split across two lines, or two columns of a page, or with an empty cell inside a paragraph's lines or a
/// page's columns. A name longer than a line has to be split, and a last character whose line before could give up one
/// only by being left alone itself, as in a column one character wide, has to stay alone.
/// </summary>
internal static class LineSeams
{
    public static IEnumerable<string> Faults() => InLines().Concat(InColumns());

    private static IEnumerable<string> InLines() =>
        from label in Stage.Root.GetAllBelow<Label>().Where(TextFit.IsSeen)
        let complaint = EmptyCells.In(label) ?? Complaint(label.Lines, name => FitsALine(label, name))
        where complaint != null
        select $"\"{label.ShownText.ReplaceLineEndings("")}\" {complaint} ({label.Node.Path})";

    /// <summary>
    /// Labels side by side that each hold a column, read from right to left. They may still be fading in. A label of one
    /// character is a column only among others that run down: so the last column of a page counts when it is left alone.
    /// </summary>
    private static IEnumerable<string> InColumns() =>
        from page in Stage.Root.GetAllBelow<Label>().Where(IsColumn).GroupBy(label => label.Node.Parent!)
        where page.Any(label => label.Lines.Count > 1)
        let columns = page.OrderByDescending(label => label.Node.LocalPosition.X).Select(label => label.ShownText).ToList()
        where columns.Count > 1
        let lines = columns.Select((column, index) => new TextLine(VerticalText.Line(column), index < columns.Count - 1)).ToList()
        let height = lines.Max(line => line.Text.Length)
        let complaint = EmptyCells.In(lines) ?? Complaint(lines, name => name.Length <= height)
        where complaint != null
        select $"the columns \"{string.Concat(lines.Select(line => line.Text))}\" {complaint} ({page.Key.Path})";

    private static string? Complaint(IReadOnlyList<TextLine> lines, Func<string, bool> fitsALine)
    {
        for (int i = 1; i < lines.Count; i++)
        {
            var (before, line) = (lines[i - 1], lines[i]);
            if (!before.RunsOn)
                continue;
            if (UnbrokenWords.SplitBetween(before.Text, line.Text) is { } name && fitsALine(name))
                return $"splits the name {name} between \"{before.Text}\" and \"{line.Text}\"";
            if (!line.RunsOn && line.IsLone && before.Characters > 2)
                return $"leaves \"{line.Text.Trim()}\" alone on its last line";
        }

        return null;
    }

    private static bool IsColumn(Label label) =>
        label is { IsActive: true, Node.ActiveInHierarchy: true } && label.Lines is { Count: > 0 } lines
        && lines.All(line => !line.RunsOn && line.Characters <= 1) && lines.Any(line => line.Characters == 1);

    private static bool FitsALine(Label label, string name) =>
        label.WidthOf(name) * label.ShownFontSize / label.FontSize <= label.Node.Size.X;
}
