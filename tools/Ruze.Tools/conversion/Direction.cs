using Ruze.Engine.Text;

namespace Ruze.Tools.Conversion;

/// <summary>
/// One way between the scripts: its letter in the table, its configuration, its character dictionaries and the
/// dictionaries of the words by which the configuration cuts a text before it writes each word.
/// </summary>
/// <param name="Dictionaries">The first says which characters are also right in the target script.</param>
internal sealed record Direction(string Letter, string Configuration, Script Target, string[] WordDictionaries, params string[] Dictionaries)
{
    private List<Dictionary<string, string[]>>? read;
    private HashSet<string>? words;

    public static Direction ToTraditional { get; } =
        new("t", "s2tw", Script.Traditional, ["STPhrases"], "STCharacters", "TWVariants");

    public static Direction ToSimplified { get; } =
        new("s", "tw2s", Script.Simplified, ["TSPhrases", "TWVariantsRevPhrases"], "TSCharacters", "TWVariantsRev");

    /// <summary>The words of more than one character that the converter knows.</summary>
    public HashSet<string> Words => words ??= [.. WordDictionaries.SelectMany(name => OpenCC.Dictionary(name).Keys)
        .Where(word => word.Length > 1)];

    /// <summary>Characters that the game's own texts write in the target script, whatever the dictionaries say.</summary>
    public HashSet<char> WrittenByGame { get; init; } = [];

    /// <summary>Of those, the ones that stand alone between other characters.</summary>
    public HashSet<char> WrittenAloneByGame { get; init; } = [];

    private List<Dictionary<string, string[]>> Read => read ??= [.. Dictionaries.Select(OpenCC.Dictionary)];

    /// <summary>The entry of each character that the configuration changes when it stands alone.</summary>
    public IEnumerable<string> CharacterEntries()
    {
        var keys = Read.SelectMany(dictionary => dictionary.Keys).Where(key => key.Length == 1).Distinct()
            .Order(StringComparer.Ordinal).ToList();
        var converted = OpenCC.Convert(Configuration, keys);
        foreach (var (key, to) in keys.Zip(converted))
        {
            // A regional form that the game's own texts write stays as they write it (癡, where the converter has 痴), and
            // so does a character that they write on its own, where no phrase could tell the reader's script (并 of 并州).
            bool isKept = KeepsAsWritten(key[0]) || WrittenAloneByGame.Contains(key[0]);
            if (to != key && to.Length == 1 && !isKept)
                yield return Entry(key, to, alsoRight: !IsForeign(key[0]));
        }
    }

    /// <summary>
    /// The characters whose writing in the target script may hang on the word around them: those with more than one
    /// counterpart, the regional forms, and those that a word of the converter writes otherwise than the table of
    /// characters does.
    /// </summary>
    public IEnumerable<char> DependentCharacters(ScriptTable characters)
    {
        var choices = Read[0].Where(entry => entry.Value.Length > 1).Select(entry => entry.Key)
            .Concat(Read.Skip(1).SelectMany(regional => regional.Keys.Concat(regional.Values.SelectMany(forms => forms))));
        var words = Words.Order(StringComparer.Ordinal).ToList();
        var byWords = words.Zip(OpenCC.Convert(Configuration, words))
            .Where(pair => pair.First.Length == pair.Second.Length)
            .SelectMany(pair => pair.First.Where((character, index) =>
                characters.Convert($"{character}", Target)[0] != pair.Second[index]));
        return choices.Where(key => key.Length == 1).Select(key => key[0]).Concat(byWords).Distinct();
    }

    /// <summary>The character is wrong in the target script, whatever the phrase.</summary>
    /// <remarks>The later dictionaries hold regional forms, which are right in the target script either way.</remarks>
    public bool IsForeign(char character)
    {
        string text = $"{character}";
        return Read[0].TryGetValue(text, out var candidates) && !candidates.Contains(text) && !WrittenByGame.Contains(character)
            && !Read.Skip(1).Any(regional => regional.ContainsKey(text) || regional.Values.Any(forms => forms.Contains(text)));
    }

    /// <summary>A regional form that the game writes, which its entry leaves as it stands (癡, where the converter has 痴).</summary>
    public bool KeepsAsWritten(char character) =>
        WrittenByGame.Contains(character) && !Read[0].ContainsKey($"{character}");

    /// <summary>
    /// The second text is the first in the target script, and not in other words: a text may be written with other words
    /// in the other script (点击 and 點選), but such a pair says nothing of how a character is written.
    /// </summary>
    public bool IsWrittenOtherwise(string text, string other) => text.Length == other.Length
        && !other.Any(IsForeign) && text.Zip(other).All(pair => IsCounterpart(pair.First, pair.Second));

    /// <summary>The second character is one way of writing the first in the target script.</summary>
    public bool IsCounterpart(char from, char to)
    {
        if (from == to)
            return true;

        var near = Read.SelectMany(dictionary => dictionary.GetValueOrDefault($"{from}", [])).ToList();
        return near.Contains($"{to}")
            || near.Any(step => Read.Any(dictionary => dictionary.GetValueOrDefault(step, []).Contains($"{to}")));
    }

    public string Entry(string from, string to, bool alsoRight = false) => $"{Letter}\t{from}\t{to}{(alsoRight ? "\t*" : "")}";
}
