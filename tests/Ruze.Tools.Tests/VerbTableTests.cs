using System.Text.RegularExpressions;

namespace Ruze.Tools.Tests;

/// <summary>A verb that the tests never run breaks unseen, so the README says how they run it, or why they don't.</summary>
public sealed partial class VerbTableTests
{
    /// <summary>The words by which a row says that <c>test.sh</c> leaves its verb alone.</summary>
    private static readonly string[] WhyNot = ["`test.sh` does not run it", "too long for `test.sh`"];

    /// <summary>The verbs that the tools offer, by command, with the class of each; the hidden ones serve other verbs.</summary>
    private static readonly Dictionary<string, string> Verbs = Discover.All<IVerb>()
        .Select(verb => (Command: verb.Build(), Class: verb.GetType().Name)).Where(verb => !verb.Command.Hidden)
        .ToDictionary(verb => verb.Command.Name, verb => verb.Class);

    private static readonly List<(string Verb, string Row)> Rows = [.. File.ReadLines(Repo.PathTo("README.md"))
        .SkipWhile(line => !line.StartsWith("| Verb |", StringComparison.Ordinal)).Skip(2)
        .TakeWhile(line => line.StartsWith('|')).Select(row => (VerbCell().Match(row).Groups[1].Value, row))];

    [Fact]
    public void The_readme_has_a_row_for_every_verb_of_the_tools_and_for_no_other()
    {
        var named = Rows.Select(row => row.Verb).ToList();
        var faults = Verbs.Keys.Except(named).Select(verb => $"README.md: the table of verbs has no row for \"{verb}\".")
            .Concat(named.Except(Verbs.Keys).Select(verb => $"README.md: the table of verbs has a row for \"{verb}\", which the tools do not have."))
            .Concat(named.GroupBy(verb => verb).Where(rows => rows.Count() > 1)
                .Select(rows => $"README.md: the table of verbs has {rows.Count()} rows for \"{rows.Key}\"."))
            .ToList();

        Assert.NotEmpty(named);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// A row is covered when <c>test.sh</c> runs the verb, when it names a test that holds what the verb makes (and names the
    /// verb, so that the test is of this verb), or when it says in so many words that <c>test.sh</c> does not run it.
    /// </summary>
    [Fact]
    public void Every_verb_of_the_readme_is_run_by_the_tests_or_says_why_not()
    {
        var run = File.ReadLines(Repo.PathTo("test.sh")).Select(line => VerbLine().Match(line))
            .Where(match => match.Success).Select(match => match.Groups[1].Value).ToHashSet();
        var tests = Directory.EnumerateFiles(Repo.PathTo("tests"), "*Tests.cs", SearchOption.AllDirectories)
            .ToLookup(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);

        var faults =
            from row in Rows
            let checkers = TestCell().Matches(row.Row).Select(match => match.Groups[1].Value)
            where !run.Contains(row.Verb)
                && !checkers.Any(test => tests[test].Any(source => Names(source, row.Verb)))
                && !WhyNot.Any(words => row.Row.Contains(words, StringComparison.Ordinal))
            select $"README.md: the row of \"{row.Verb}\" should name a test that checks what it makes, or say "
                + $"\"{WhyNot[0]}\" and why; or test.sh should run it as \"verb {row.Verb} ...\".";

        Assert.NotEmpty(Rows);
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    /// <summary>Whether a test's source names the verb: in quotes, in backticks or by its class.</summary>
    private static bool Names(string source, string verb) =>
        Regex.IsMatch(source, $@"[""`]{Regex.Escape(verb)}\\?[""`]")
        || (Verbs.TryGetValue(verb, out var type) && source.Contains(type, StringComparison.Ordinal));

    [GeneratedRegex(@"^verb ([a-z-]+)")]
    private static partial Regex VerbLine();

    [GeneratedRegex(@"^\| `([a-z-]+)")]
    private static partial Regex VerbCell();

    [GeneratedRegex(@"`([A-Za-z]+Tests)`")]
    private static partial Regex TestCell();
}
