using System.Text;

namespace Ruze.Engine.Text;

/// <summary>Text that runs down a column.</summary>
public static class VerticalText
{
    // In a column the stops sit at the upper right of their square, and brackets and dashes lie on their side.
    private const string Horizontal = "，、。：；！？「」『』《》（）—…";
    private const string Upright = "︐︑︒︓︔︕︖﹁﹂﹃﹄︽︾︵︶︱︙";

    /// <summary>A character to a line, with the punctuation in its vertical forms.</summary>
    public static string Column(IEnumerable<Rune> characters) =>
        string.Join('\n', characters.Select(character => InColumn(character.ToString())));

    /// <summary>
    /// Cuts a text into columns of at most <paramref name="height"/> characters. As on a line, a closing mark never
    /// heads a column and an opening one never ends it: the character before such a break goes on to the next column.
    /// </summary>
    public static List<Rune[]> Columns(string text, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var runes = text.EnumerateRunes().ToArray();
        var columns = new List<Rune[]>();
        for (int start = 0; start < runes.Length;)
        {
            int end = Math.Min(start + height, runes.Length);
            int cut = end;
            while (cut < runes.Length && cut - 1 > start && !LineBreaks.IsAllowed(runes[cut - 1], runes[cut]))
                cut--;

            // A run of marks longer than a column has no allowed break: it is cut where the column is full.
            if (cut < runes.Length && !LineBreaks.IsAllowed(runes[cut - 1], runes[cut]))
                cut = end;
            columns.Add(runes[start..cut]);
            start = cut;
        }

        return columns;
    }

    private static string InColumn(string character) =>
        Horizontal.IndexOf(character, StringComparison.Ordinal) is >= 0 and var index ? $"{Upright[index]}" : character;
}
