using Ruze.Engine.Text;

namespace Ruze.Tools.Conversion;

/// <summary>One way between the scripts: its letter in the table, its configuration and its character dictionaries.</summary>
/// <param name="Dictionaries">The first says which characters are also right in the target script.</param>
internal sealed record Direction(string Letter, string Configuration, Script Target, params string[] Dictionaries)
{
    private List<Dictionary<string, string[]>>? read;

    public static Direction ToTraditional { get; } = new("t", "s2tw", Script.Traditional, "STCharacters", "TWVariants");

    public static Direction ToSimplified { get; } = new("s", "tw2s", Script.Simplified, "TSCharacters", "TWVariantsRev");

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
            bool isKept = WrittenByGame.Contains(key[0]) && (!Read[0].ContainsKey(key) || WrittenAloneByGame.Contains(key[0]));
            if (to != key && to.Length == 1 && !isKept)
                yield return Entry(key, to, alsoRight: !IsForeign(key[0]));
        }
    }

    /// <summary>The character is wrong in the target script, whatever the phrase.</summary>
    /// <remarks>The later dictionaries hold regional forms, which are right in the target script either way.</remarks>
    public bool IsForeign(char character)
    {
        string text = $"{character}";
        return Read[0].TryGetValue(text, out var candidates) && !candidates.Contains(text) && !WrittenByGame.Contains(character)
            && !Read.Skip(1).Any(regional => regional.ContainsKey(text) || regional.Values.Any(forms => forms.Contains(text)));
    }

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
