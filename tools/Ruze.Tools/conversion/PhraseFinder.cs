using Ruze.Engine.Text;

namespace Ruze.Tools.Conversion;

/// <summary>
/// Finds the phrases that a table of characters needs so that it writes every text as it should be written: for each
/// character that comes out otherwise, the shortest stretch around it that is written the right way.
/// </summary>
/// <remarks>
/// How a text should be written is what the game's own texts say where they have the text in both scripts, and
/// otherwise what the converter makes of it. The game's word wins where the two disagree.
/// </remarks>
internal sealed class PhraseFinder(Direction direction, IReadOnlyList<string> characterEntries)
{
    private const int LongestPhrase = 6;
    private const int MostRounds = 10;

    private readonly SortedDictionary<string, string> phrases = new(StringComparer.Ordinal);
    private readonly HashSet<string> gamesOwn = [];
    private readonly Dictionary<string, string> converted = [];

    /// <summary>The phrase entries, and the texts that still come out otherwise.</summary>
    /// <param name="pairs">Texts with the game's own writing of them in the target script.</param>
    public (IEnumerable<string> Entries, List<string> Mismatches) Find(
        IReadOnlyList<string> texts, IReadOnlyDictionary<string, string> pairs)
    {
        // A character alone is the table's own entry, which may keep the game's form against the converter's.
        var wanted = texts.Zip(OpenCC.Convert(direction.Configuration, texts))
            .Where(pair => pair.First.Length > 1 && !pairs.ContainsKey(pair.First))
            .Select(pair => new Fact(pair.First, pair.Second, IsGamesOwn: false))
            .Concat(pairs.Where(pair => IsWrittenOtherwise(pair.Key, pair.Value))
                .Select(pair => new Fact(pair.Key, pair.Value, IsGamesOwn: true)))
            .Where(fact => fact.Text.Length == fact.Wanted.Length)
            .ToList();
        var wrong = Wrong(wanted);
        for (int round = 0; round < MostRounds && wrong.Count > 0; round++)
        {
            AddPhrasesFor(wrong);
            wrong = Wrong(wanted);
        }

        var table = Table();
        var mismatches = wrong
            .Select(entry => $"{entry.Fact.Text} → {table.Convert(entry.Fact.Text, direction.Target)}, not {entry.Fact.Wanted}")
            .ToList();
        return (PhraseEntries(), mismatches);
    }

    /// <summary>
    /// The second text is the first in the target script, and not in other words: a text may be written with other words
    /// in the other script (点击 and 點選), but such a pair says nothing of how a character is written.
    /// </summary>
    private bool IsWrittenOtherwise(string text, string other) => text.Length == other.Length
        && !other.Any(direction.IsForeign) && text.Zip(other).All(pair => direction.IsCounterpart(pair.First, pair.Second));

    /// <summary>
    /// The facts that the table gets wrong, with the places where. A place that a phrase of the game's decides counts as right.
    /// </summary>
    private List<(Fact Fact, List<int> Places)> Wrong(List<Fact> facts)
    {
        var table = Table();
        var wrong = new List<(Fact, List<int>)>();
        foreach (var fact in facts)
        {
            string written = table.Convert(fact.Text, direction.Target);
            if (written == fact.Wanted)
                continue;

            var decided = fact.IsGamesOwn ? [] : DecidedByGame(fact.Text);
            var places = Enumerable.Range(0, written.Length)
                .Where(index => written[index] != fact.Wanted[index] && !decided.Contains(index)).ToList();
            if (places.Count > 0)
                wrong.Add((fact, places));
        }

        return wrong;
    }

    private HashSet<int> DecidedByGame(string text)
    {
        var decided = new HashSet<int>();
        foreach (var phrase in gamesOwn)
        {
            int at = text.IndexOf(phrase, StringComparison.Ordinal);
            for (; at >= 0; at = text.IndexOf(phrase, at + 1, StringComparison.Ordinal))
                decided.UnionWith(Enumerable.Range(at, phrase.Length));
        }

        return decided;
    }

    private ScriptTable Table() =>
        ScriptTable.Parse(string.Join('\n', characterEntries.Concat(PhraseEntries())));

    private IEnumerable<string> PhraseEntries() => phrases.Select(phrase => direction.Entry(phrase.Key, phrase.Value));

    private void AddPhrasesFor(List<(Fact Fact, List<int> Places)> wrong)
    {
        var stretches = wrong.SelectMany(entry => entry.Places.SelectMany(index => StretchesAround(entry.Fact, index))).ToList();
        var unknown = stretches.Where(stretch => !stretch.Fact.IsGamesOwn).Select(stretch => stretch.Text).Distinct()
            .Where(text => !converted.ContainsKey(text)).ToList();
        foreach (var (text, written) in unknown.Zip(OpenCC.Convert(direction.Configuration, unknown)))
            converted[text] = written;

        foreach (var group in stretches.GroupBy(stretch => (stretch.Fact, stretch.Index)))
        {
            // The shortest stretch that comes out as it does within the whole text.
            foreach (var stretch in group.OrderBy(stretch => stretch.Text.Length).ThenBy(stretch => stretch.Start))
            {
                // The game's word may replace the converter's, but no other of the game's words.
                bool isFree = stretch.Fact.IsGamesOwn
                    ? !gamesOwn.Contains(stretch.Text)
                    : converted[stretch.Text] == stretch.Wanted && !phrases.ContainsKey(stretch.Text);
                if (!isFree)
                    continue;

                phrases[stretch.Text] = stretch.Wanted;
                if (stretch.Fact.IsGamesOwn)
                    gamesOwn.Add(stretch.Text);
                break;
            }
        }
    }

    private static IEnumerable<Stretch> StretchesAround(Fact fact, int index)
    {
        for (int length = 2; length <= Math.Min(LongestPhrase, fact.Text.Length); length++)
        {
            for (int start = Math.Max(0, index - length + 1); start <= index && start + length <= fact.Text.Length; start++)
            {
                string text = fact.Text.Substring(start, length), wanted = fact.Wanted.Substring(start, length);
                yield return new Stretch(fact, index, start, text, wanted);
            }
        }
    }

    /// <summary>How a text should be written.</summary>
    private sealed record Fact(string Text, string Wanted, bool IsGamesOwn);

    private sealed record Stretch(Fact Fact, int Index, int Start, string Text, string Wanted);
}
