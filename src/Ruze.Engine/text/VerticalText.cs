namespace Ruze.Engine.Text;

/// <summary>Text that runs down a column.</summary>
public static class VerticalText
{
    // In a column the stops sit at the upper right of their square, and brackets and dashes lie on their side.
    private const string Horizontal = "，、。：；！？「」『』《》（）—…";
    private const string Upright = "︐︑︒︓︔︕︖﹁﹂﹃﹄︽︾︵︶︱︙";

    /// <summary>A character to a line, with the punctuation in its vertical forms.</summary>
    public static string Column(IEnumerable<System.Text.Rune> characters) =>
        string.Join('\n', characters.Select(character => InColumn(character.ToString())));

    private static string InColumn(string character) =>
        Horizontal.IndexOf(character, StringComparison.Ordinal) is >= 0 and var index ? $"{Upright[index]}" : character;
}
