namespace Ruze.Tools.Conversion;

/// <summary>Cuts a text into the words of a dictionary as the converter does: at each place the longest word that starts there.</summary>
internal sealed class WordCutter(IReadOnlySet<string> words)
{
    private readonly int longest = words.Count == 0 ? 1 : words.Max(word => word.Length);

    /// <summary>Where each word starts and how long it is; a character that starts no word is a word of its own.</summary>
    public IEnumerable<(int Start, int Length)> Cut(string text)
    {
        for (int start = 0; start < text.Length;)
        {
            int length = Math.Min(longest, text.Length - start);
            while (length > 1 && !words.Contains(text.Substring(start, length)))
                length--;

            yield return (start, length);
            start += length;
        }
    }

    /// <summary>The word that the character at the index belongs to.</summary>
    public (int Start, int Length) WordAt(string text, int index) =>
        Cut(text).First(word => index < word.Start + word.Length);
}
