using System.CommandLine;
using System.ComponentModel;
using Ruze.Engine.Text;
using Ruze.Game.Data;

namespace Ruze.Tools.Conversion;

/// <summary>
/// Makes the table by which every label of the game is written in the player's script: the usual counterpart of each
/// character, the words of the game's own texts where that is wrong, and the game's exceptions; and beside it the
/// record of the texts it was made from.
/// </summary>
internal sealed class ScriptsVerb : IVerb
{
    public static string TablePath => Repo.PathTo("src", "Ruze.Game", "data", ShippedScripts.ResourceName);

    public Command Build()
    {
        var command = new Command("scripts", "Makes the table between the scripts from the game's texts; needs opencc.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            return Make();
        }
        catch (Exception error) when (error is InvalidDataException or Win32Exception)
        {
            Console.Error.WriteLine($"scripts: {error.Message}");
            return 1;
        }
    }

    private static int Make()
    {
        var texts = GameTexts.Read(Repo.PathTo());
        var inBoth = texts
            .Concat(OpenCC.Convert(Direction.ToTraditional.Configuration, texts))
            .Concat(OpenCC.Convert(Direction.ToSimplified.Configuration, texts))
            .Distinct().ToList();
        var lines = new List<string> { "# Made by the tools' verb \"scripts\" from the game's texts; run it after a change." };
        var mismatches = new List<string>();
        var dependent = new HashSet<char>();
        // The dictionaries know only the mainland's idea of the traditional forms; the game's own texts say what they write.
        var toTraditional = Direction.ToTraditional with
        {
            WrittenByGame = GameTexts.CharactersOf(Repo.PathTo(), Script.Traditional),
            WrittenAloneByGame = GameTexts.LoneCharactersOf(Repo.PathTo(), Script.Traditional),
        };
        foreach (var direction in new[] { Direction.ToSimplified, toTraditional })
        {
            var characters = direction.CharacterEntries().ToList();
            var source = direction.Target == Script.Traditional ? Script.Simplified : Script.Traditional;
            var facts = Facts(direction, inBoth, GameTexts.Pairs(Repo.PathTo(), source));
            var exceptions = ScriptExceptions.Into(direction);
            var (phrases, wrong) = new PhraseFinder(direction, characters).Find(facts, exceptions);
            lines.AddRange(characters.Concat(phrases));
            mismatches.AddRange(wrong.Concat(Guessed(direction, facts, exceptions.Keys).Select(overlap => $"{overlap}; "
                + $"say how in {ScriptExceptions.FilePath}")).Select(text => $"{direction.Configuration}: {text}"));
            dependent.UnionWith(direction.DependentCharacters(ScriptTable.Parse(string.Join('\n', characters))));
        }

        // A phrase made for the converter's writing of a text, where the table writes that text otherwise, serves nothing.
        var unused = StaleTable.Unused(string.Join('\n', lines), texts).ToHashSet();
        lines.RemoveAll(line => line.Split('\t') is [_, var from, ..] && unused.Contains(from));
        mismatches.AddRange(ScriptExceptions.Lines().Select(line => line.Split('\t')[1]).Where(unused.Contains)
            .Select(exception => $"{ScriptExceptions.FilePath}: no text holds the exception {exception}"));

        File.WriteAllLines(TablePath, lines);
        TextRecord.Of(dependent, texts, ScriptExceptions.Lines()).Write();
        mismatches.ForEach(Console.Error.WriteLine);
        Console.WriteLine(
            $"scripts: {lines.Count - 1} entries from {texts.Count} texts in {TablePath}, {mismatches.Count} mismatch(es)");
        return mismatches.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// How each text should be written: as the converter writes it, but for the regional forms that the game keeps,
    /// or as the game's own texts have it in both scripts.
    /// </summary>
    private static List<PhraseFinder.Fact> Facts(
        Direction direction, IReadOnlyList<string> texts, IReadOnlyDictionary<string, string> pairs)
    {
        var converted = texts.Zip(OpenCC.Convert(direction.Configuration, texts))
            .Where(pair => pair.First.Length > 1 && pair.First.Length == pair.Second.Length && !pairs.ContainsKey(pair.First))
            .Select(pair => new PhraseFinder.Fact(pair.First, KeepingRegionalForms(direction, pair.First, pair.Second), false));
        var gamesOwn = pairs.Where(pair => direction.IsWrittenOtherwise(pair.Key, pair.Value))
            .Select(pair => new PhraseFinder.Fact(pair.Key, pair.Value, IsGamesOwn: true));
        return [.. converted.Concat(gamesOwn)];
    }

    /// <summary>
    /// The places of the converter's writing that the table would take on a guess; the game's own texts say themselves how
    /// they are written.
    /// </summary>
    private static List<WordOverlaps.Overlap> Guessed(
        Direction direction, List<PhraseFinder.Fact> facts, IEnumerable<string> exceptions) =>
        new WordOverlaps(direction.Words, texts => OpenCC.Convert(direction.Configuration, texts))
            .In(facts.Where(fact => !fact.IsGamesOwn).Select(fact => fact.Text), exceptions);

    private static string KeepingRegionalForms(Direction direction, string text, string written) =>
        new([.. text.Zip(written, (from, to) => direction.KeepsAsWritten(from) ? from : to)]);
}
