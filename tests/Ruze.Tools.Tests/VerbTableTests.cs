using System.Text.RegularExpressions;

namespace Ruze.Tools.Tests;

/// <summary>A verb that the tests never run breaks unseen, so the README says how they run it, or why they don't.</summary>
public sealed partial class VerbTableTests
{
    [Fact]
    public void Every_verb_of_the_readme_is_run_by_the_tests_or_says_why_not()
    {
        var run = File.ReadLines(Repo.PathTo("test.sh")).Select(line => VerbLine().Match(line))
            .Where(match => match.Success).Select(match => match.Groups[1].Value).ToHashSet();
        var rows = File.ReadLines(Repo.PathTo("README.md")).SkipWhile(line => !line.StartsWith("| Verb |")).Skip(2)
            .TakeWhile(line => line.StartsWith('|')).ToList();

        Assert.NotEmpty(rows);
        Assert.All(rows, row =>
        {
            string verb = VerbCell().Match(row).Groups[1].Value;
            Assert.True(
                run.Contains(verb) || row.Contains("`test.sh`"),
                $"README.md: the row of \"{verb}\" should say how test.sh runs it, or why not; or test.sh should run it as \"verb {verb} ...\".");
        });
    }

    [GeneratedRegex(@"^verb ([a-z-]+)")]
    private static partial Regex VerbLine();

    [GeneratedRegex(@"^\| `([a-z-]+)")]
    private static partial Regex VerbCell();
}
