using System.Text;

namespace Ruze.Engine.Text;

/// <summary>
/// Words that a line never breaks inside. A single character is no such word, and a term of up to four characters in
/// corner brackets is one whatever the list holds.
/// </summary>
internal sealed class WordList
{
    private const string Openers = "「『", Closers = "」』", Brackets = Openers + Closers;
    private const int LongestQuoted = 4;

    private readonly HashSet<string> words;
    private readonly HashSet<char> firsts;
    private readonly int longest;

    public WordList(IEnumerable<string> words)
    {
        this.words = [.. words.Where(word => word.Length > 1)];
        firsts = [.. this.words.Select(word => word[0])];
        longest = this.words.Select(word => word.Length).DefaultIfEmpty(0).Max();
    }

    public static WordList None { get; } = new([]);

    /// <inheritdoc cref="Inside(ReadOnlySpan{char})"/>
    /// <remarks>Each rune stands at its own index; one beyond the first plane is part of no word.</remarks>
    public bool[]? Inside(IEnumerable<Rune> runes) =>
        Inside([.. runes.Select(rune => rune.IsBmp ? (char)rune.Value : char.MaxValue)]);

    /// <summary>
    /// Marks each index of the text that lies inside a word, so that no line may begin there; null when none does. Words
    /// that overlap are all kept whole.
    /// </summary>
    public bool[]? Inside(ReadOnlySpan<char> text)
    {
        bool[]? inside = null;
        for (int start = 0; start < text.Length - 1; start++)
        {
            int length = Math.Max(QuotedLength(text[start..]), LongestWordAt(text, start));
            if (length > 1)
            {
                inside ??= new bool[text.Length];
                inside.AsSpan(start + 1, length - 1).Fill(true);
            }
        }

        return inside;
    }

    /// <summary>The length of the longest word at the index, which holds every shorter one that starts with it; 0 if none.</summary>
    private int LongestWordAt(ReadOnlySpan<char> text, int start)
    {
        if (!firsts.Contains(text[start]))
            return 0;

        var lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();
        for (int length = Math.Min(longest, text.Length - start); length > 1; length--)
        {
            if (lookup.Contains(text.Slice(start, length)))
                return length;
        }

        return 0;
    }

    /// <summary>The word that a break between the two texts would split; null if none.</summary>
    public string? SplitBetween(string before, string after)
    {
        if (QuoteBetween(before, after) is { } quote)
            return quote;

        for (int length = 2; length <= longest; length++)
        {
            for (int ahead = Math.Max(1, length - after.Length); ahead < length && ahead <= before.Length; ahead++)
            {
                string word = string.Concat(before.AsSpan(before.Length - ahead), after.AsSpan(0, length - ahead));
                if (words.Contains(word))
                    return word;
            }
        }

        return null;
    }

    /// <summary>The bracketed term that a break between the two texts would split; null if none.</summary>
    private static string? QuoteBetween(string before, string after)
    {
        int opener = before.AsSpan().LastIndexOfAny(Openers);
        if (opener < 0)
            return null;

        string open = before[opener..];
        int quoted = QuotedLength(open + after);
        return quoted > open.Length ? open + after[..(quoted - open.Length)] : null;
    }

    /// <summary>
    /// The length of the bracketed term that the text begins with, brackets included, if it holds two to four characters;
    /// 0 if it begins with none.
    /// </summary>
    private static int QuotedLength(ReadOnlySpan<char> text)
    {
        int kind = text.IsEmpty ? -1 : Openers.IndexOf(text[0]);
        if (kind < 0)
            return 0;

        var within = text[1..Math.Min(text.Length, LongestQuoted + 2)];
        int end = within.IndexOfAny(Brackets);
        return end >= 2 && within[end] == Closers[kind] ? end + 2 : 0;
    }
}
