namespace Ruze.Tools.Conversion;

/// <summary>Which phrases of a table the texts hold.</summary>
internal static class PhraseUse
{
    public static HashSet<string> Held(IEnumerable<string> phrases, IEnumerable<string> texts)
    {
        var all = texts.Distinct().ToList();
        return [.. phrases.Where(phrase => all.Any(text => text.Contains(phrase, StringComparison.Ordinal)))];
    }
}
