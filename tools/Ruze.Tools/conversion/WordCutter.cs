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

    /// <summary>
    /// Whether a word of the dictionary holds both the character before the index and the one at it, so that a phrase that
    /// starts or ends there may cut a word of the text, whether the cut of the text ends a word there or not (高升 of
    /// 提高升级 is cut as a word, and 升级 runs across its end).
    /// </summary>
    public bool Crosses(string text, int index)
    {
        for (int start = Math.Max(0, index - longest + 1); start < index; start++)
        {
            for (int length = index - start + 1; length <= Math.Min(longest, text.Length - start); length++)
            {
                if (words.Contains(text.Substring(start, length)))
                    return true;
            }
        }

        return false;
    }

    /// <summary>The word that the character at the index belongs to.</summary>
    public (int Start, int Length) WordAt(string text, int index) =>
        Cut(text).First(word => index < word.Start + word.Length);
}
