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
    /// Nor does a column break inside a word of <see cref="UnbrokenWords"/> that fits one, nor end with a clause's first
    /// character, and the last column holds two characters wherever the one before can spare one.
    /// </summary>
    public static List<Rune[]> Columns(string text, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var runes = text.EnumerateRunes().ToArray();
        var inside = UnbrokenWords.List.Inside(runes);
        var cuts = new List<int> { 0 };
        while (cuts[^1] < runes.Length)
            cuts.Add(EndOfColumn(cuts[^1]));

        if (cuts.Count > 2)
        {
            cuts[^2] = LoneLines.Balanced(
                cuts[^3], cuts[^2], runes.Length, i => runes[i], i => MayCut(i, true), i => runes.Length - i <= height);
        }

        return [.. cuts.Zip(cuts.Skip(1), (start, end) => runes[start..end])];

        // A run of marks or a word longer than a column has no allowed break: it is cut where the column is full.
        int EndOfColumn(int start)
        {
            int end = Math.Min(start + height, runes.Length);
            if (end == runes.Length)
                return end;

            return LastCut(start, end, keepingWords: true) is { } cut
                ? LoneLines.KeepingClauses(start, cut, i => runes[i], i => MayCut(i, true))
                : LastCut(start, end, keepingWords: false) ?? end;
        }

        int? LastCut(int start, int end, bool keepingWords)
        {
            for (int cut = end; cut > start; cut--)
            {
                if (MayCut(cut, keepingWords))
                    return cut;
            }

            return null;
        }

        bool MayCut(int cut, bool keepingWords) =>
            LineBreaks.IsAllowed(runes[cut - 1], runes[cut]) && !(keepingWords && inside?[cut] == true);
    }

    /// <summary>The characters of a column again as they stand on a line.</summary>
    public static string Line(string column) =>
        string.Concat(column.Where(character => character != '\n').Select(character =>
            Upright.IndexOf(character) is >= 0 and var index ? Horizontal[index] : character));

    private static string InColumn(string character) =>
        Horizontal.IndexOf(character, StringComparison.Ordinal) is >= 0 and var index ? $"{Upright[index]}" : character;
}
