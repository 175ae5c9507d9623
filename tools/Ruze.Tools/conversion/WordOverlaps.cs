namespace Ruze.Tools.Conversion;

/// <summary>
/// Finds where the converter's writing of a text is a guess: two of its words overlap at a character and write it
/// otherwise, as 上游 and 游玩 do in 电脑上游玩. The converter takes the word that starts first, whatever the text
/// means, so only a phrase of the game's can say how the text is written there.
/// </summary>
/// <param name="convert">The converter: each text written in the target script on its own.</param>
internal sealed class WordOverlaps(IReadOnlySet<string> words, Func<IReadOnlyList<string>, string[]> convert)
{
    private readonly int longest = words.Count == 0 ? 1 : words.Max(word => word.Length);

    /// <summary>The places that no phrase decides, one for each character of a text.</summary>
    /// <param name="decided">The phrases that say how a text is written wherever they stand.</param>
    public List<Overlap> In(IEnumerable<string> texts, IEnumerable<string> decided)
    {
        var found = texts.Select(text => (Text: text, Words: WordsIn(text).ToList())).ToList();
        var distinct = found.SelectMany(text => text.Words).Select(word => word.Word).Distinct().ToList();
        var written = distinct.Zip(convert(distinct)).Where(pair => pair.First.Length == pair.Second.Length).ToDictionary();
        var phrases = decided.ToList();
        return [.. found.SelectMany(text => Guesses(text.Text, text.Words, written))
            .Where(overlap => !phrases.Any(phrase => overlap.IsDecidedBy(phrase)))];
    }

    private static IEnumerable<Overlap> Guesses(
        string text, List<(int Start, string Word)> inText, Dictionary<string, string> written)
    {
        for (int index = 0; index < text.Length; index++)
        {
            var byForm = inText.Where(word => word.Start <= index && index < word.Start + word.Word.Length)
                .Where(word => written.ContainsKey(word.Word))
                .GroupBy(word => written[word.Word][index - word.Start]).ToList();
            if (byForm is [var one, var other, ..])
                yield return new Overlap(text, index, one.First().Word, other.First().Word);
        }
    }

    /// <summary>Every word of more than one character that the text holds, wherever it starts.</summary>
    private IEnumerable<(int Start, string Word)> WordsIn(string text)
    {
        for (int start = 0; start < text.Length; start++)
        {
            for (int length = 2; length <= Math.Min(longest, text.Length - start); length++)
            {
                string word = text.Substring(start, length);
                if (words.Contains(word))
                    yield return (start, word);
            }
        }
    }

    /// <summary>A character of a text that two words of the converter write otherwise.</summary>
    public sealed record Overlap(string Text, int Index, string OneWord, string OtherWord)
    {
        public bool IsDecidedBy(string phrase)
        {
            for (int at = Text.IndexOf(phrase, StringComparison.Ordinal); at >= 0;
                 at = Text.IndexOf(phrase, at + 1, StringComparison.Ordinal))
            {
                if (at <= Index && Index < at + phrase.Length)
                    return true;
            }

            return false;
        }

        public override string ToString() =>
            $"{Text}: {OneWord} and {OtherWord} write its {Text[Index]} otherwise, and the converter guessed";
    }
}
