using Ruze.Engine.Text;

namespace Ruze.Tools.Conversion;

/// <summary>
/// Finds the phrases that a table of characters needs so that it writes every text as it should be written. A phrase is
/// a whole word of the converter's, as the converter cuts the text; where no word of its says how the game writes a text,
/// the phrase is the whole text. A phrase never ends inside a word, for a piece of a word is right in one text and wrong in
/// the next (发以 of 割发以代首 is not 发以 of 出发以后).
/// </summary>
/// <remarks>
/// How a text should be written is what the game's own texts say where they have the text in both scripts, and
/// otherwise what the converter makes of it. The game's word wins where the two disagree.
/// </remarks>
/// <param name="convert">The converter: each text written in the target script on its own.</param>
internal sealed class PhraseFinder(
    Script target, Func<string, string, string> entry, IReadOnlyList<string> characterEntries, IReadOnlySet<string> words,
    Func<IReadOnlyList<string>, string[]> convert)
{
    private const int MostRounds = 10;

    private readonly SortedDictionary<string, string> phrases = new(StringComparer.Ordinal);
    private readonly HashSet<string> gamesOwn = [];
    private readonly HashSet<string> excepted = [];
    private readonly Dictionary<string, string> converted = [];
    private readonly WordCutter cutter = new(words);

    public PhraseFinder(Direction direction, IReadOnlyList<string> characterEntries)
        : this(direction.Target, (from, to) => direction.Entry(from, to), characterEntries, direction.Words,
            texts => OpenCC.Convert(direction.Configuration, texts))
    {
    }

    /// <summary>The phrase entries, and the texts that still come out otherwise.</summary>
    /// <param name="facts">Each text with the way it should be written in the target script, of the same length.</param>
    /// <param name="exceptions">Phrases that the game writes its own way, entered as they stand.</param>
    public (IEnumerable<string> Entries, List<string> Mismatches) Find(
        IReadOnlyList<Fact> facts, IReadOnlyDictionary<string, string> exceptions)
    {
        foreach (var (text, written) in exceptions)
        {
            phrases[text] = written;
            gamesOwn.Add(text);
            excepted.Add(text);
        }

        var wrong = Wrong(facts);
        for (int round = 0; round < MostRounds && wrong.Count > 0; round++)
        {
            AddPhrasesFor(wrong, round);
            wrong = Wrong(facts);
        }

        var table = Table();
        var mismatches = Wrong(facts)
            .Select(fact => $"{fact.Fact.Text} → {table.Convert(fact.Fact.Text, target)}, not {fact.Fact.Wanted}")
            .ToList();
        return (PhraseEntries(), mismatches);
    }

    /// <summary>
    /// The facts that the table gets wrong, with the places where. A place that a phrase of the game's decides counts as right.
    /// </summary>
    /// <remarks>
    /// An exception decides wherever it stands, for it was written to. The game's own whole text decides a place of another
    /// text only where no word of the converter's runs across either of its ends: 高升 written 高昇 says nothing of
    /// 提高升级, where 升级 runs across its end, and there the text's own words decide.
    /// </remarks>
    private List<(Fact Fact, List<int> Places)> Wrong(IReadOnlyList<Fact> facts)
    {
        var table = Table();
        var wrong = new List<(Fact, List<int>)>();
        foreach (var fact in facts)
        {
            string written = table.Convert(fact.Text, target);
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
            {
                bool isWhole = !cutter.Crosses(text, at) && !cutter.Crosses(text, at + phrase.Length);
                if (isWhole || excepted.Contains(phrase))
                    decided.UnionWith(Enumerable.Range(at, phrase.Length));
            }
        }

        return decided;
    }

    private ScriptTable Table() =>
        ScriptTable.Parse(string.Join('\n', characterEntries.Concat(PhraseEntries())));

    private IEnumerable<string> PhraseEntries() => phrases.Select(phrase => entry(phrase.Key, phrase.Value));

    /// <summary>
    /// Enters the word at each wrong place, written as the fact has it. Where that is not enough, the table cut the text
    /// otherwise than the converter: the next round enters every word of the text, so that the table cuts it the same
    /// way, and the last resort is the whole text.
    /// </summary>
    private void AddPhrasesFor(List<(Fact Fact, List<int> Places)> wrong, int round)
    {
        Learn(wrong.SelectMany(entry => WordsOf(entry.Fact.Text)));
        foreach (var (fact, places) in wrong)
        {
            var atPlaces = places.Select(index => cutter.WordAt(fact.Text, index)).Distinct().ToList();

            // A word that the game writes otherwise than the converter would be wrong elsewhere, and so would a lone
            // character: only the whole text says how the game writes it.
            if (round > 1 || !atPlaces.All(word => IsWrittenAsConverted(fact, word)))
            {
                EnterWhole(fact);
                continue;
            }

            var entered = round == 0 ? atPlaces : [.. cutter.Cut(fact.Text).Where(word => IsWrittenAsConverted(fact, word))];
            foreach (var (start, length) in entered)
                phrases.TryAdd(fact.Text.Substring(start, length), fact.Wanted.Substring(start, length));
        }
    }

    private IEnumerable<string> WordsOf(string text) =>
        cutter.Cut(text).Where(word => word.Length > 1).Select(word => text.Substring(word.Start, word.Length));

    private bool IsWrittenAsConverted(Fact fact, (int Start, int Length) word) => word.Length > 1
        && converted[fact.Text.Substring(word.Start, word.Length)] == fact.Wanted.Substring(word.Start, word.Length);

    /// <summary>The game's own text may replace a word of the converter's, but no other text of the game's.</summary>
    private void EnterWhole(Fact fact)
    {
        if (fact.Text.Length < 2 || gamesOwn.Contains(fact.Text))
            return;

        if (fact.IsGamesOwn)
        {
            phrases[fact.Text] = fact.Wanted;
            gamesOwn.Add(fact.Text);
        }
        else
        {
            phrases.TryAdd(fact.Text, fact.Wanted);
        }
    }

    private void Learn(IEnumerable<string> found)
    {
        var unknown = found.Where(word => word.Length > 1 && !converted.ContainsKey(word)).Distinct().ToList();
        foreach (var (word, written) in unknown.Zip(convert(unknown)))
            converted[word] = written;
    }

    /// <summary>How a text should be written.</summary>
    public sealed record Fact(string Text, string Wanted, bool IsGamesOwn);
}
