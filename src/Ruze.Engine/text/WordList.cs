using System.Text;

namespace Ruze.Engine.Text;

/// <summary>Words that a line never breaks inside. A single character is no such word.</summary>
internal sealed class WordList
{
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
        var lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();
        for (int start = 0; start < text.Length - 1; start++)
        {
            if (!firsts.Contains(text[start]))
                continue;

            // The longest word from here holds every shorter one that starts with it.
            for (int length = Math.Min(longest, text.Length - start); length > 1; length--)
            {
                if (lookup.Contains(text.Slice(start, length)))
                {
                    inside ??= new bool[text.Length];
                    inside.AsSpan(start + 1, length - 1).Fill(true);
                    break;
                }
            }
        }

        return inside;
    }

    /// <summary>The word that a break between the two texts would split; null if none.</summary>
    public string? SplitBetween(string before, string after)
    {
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
}
