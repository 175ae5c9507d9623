using Ruze.Engine.Text;

namespace Ruze.Tools.Conversion;

/// <summary>
/// Tells, without the converter, that the table between the scripts no longer fits the game's texts: a text that may
/// need a word of the table was added or changed since the table was made, or the table holds a phrase that no text has.
/// </summary>
internal static class StaleTable
{
    private const string Mend = "run the tools' verb \"scripts\" and commit what it makes";

    /// <summary>The faults of the table in the source tree.</summary>
    public static List<string> Faults() => Faults(GameTexts.Places(Repo.PathTo()), ScriptExceptions.Lines());

    /// <param name="places">Each text of the game, with the file it is in.</param>
    /// <param name="exceptionLines">The lines of the exceptions.</param>
    public static List<string> Faults(IReadOnlyDictionary<string, string> places, IEnumerable<string> exceptionLines)
    {
        var record = TextRecord.Read();
        var (texts, exceptions) = (places.Keys.ToList(), exceptionLines.ToList());
        var faults = new List<string>();
        var missing = record.Missing(texts, exceptions).ToList();
        if (missing.Count > 0)
        {
            var named = missing.Take(3).Select(text => places.TryGetValue(text, out var file) ? $"{text} ({file})"
                : $"{text.Replace('\t', ' ')} ({Path.GetRelativePath(Repo.PathTo(), ScriptExceptions.FilePath)})");
            faults.Add($"{Table} was made without {missing.Count} text(s) of the game, such as {string.Join(", ", named)}: {Mend}.");
        }

        if (record.Gone(texts, exceptions) is > 0 and var gone)
            faults.Add($"{Table} was made from {gone} text(s) that the game no longer has: {Mend}.");

        var unused = Unused(File.ReadAllText(ScriptsVerb.TablePath), texts).ToList();
        if (unused.Count > 0)
            faults.Add($"{Table} holds {unused.Count} phrase(s) that no text of the game has, such as {string.Join(", ", unused.Take(3))}: {Mend}.");

        return faults;
    }

    private static string Table => Path.GetRelativePath(Repo.PathTo(), ScriptsVerb.TablePath);

    /// <summary>The phrases of the table that neither a text nor the table's writing of one holds.</summary>
    public static IEnumerable<string> Unused(string source, IEnumerable<string> texts)
    {
        var table = ScriptTable.Parse(source);
        var phrases = source.Split('\n').Where(line => !line.StartsWith('#')).Select(line => line.Split('\t'))
            .Where(parts => parts.Length > 2 && parts[1].Length > 1).Select(parts => parts[1]).Distinct().ToList();
        var all = texts.ToList();
        var written = all.Concat(all.Select(text => table.Convert(text, Script.Traditional)))
            .Concat(all.Select(text => table.Convert(text, Script.Simplified)));
        return phrases.Except(PhraseUse.Held(phrases, written));
    }
}
