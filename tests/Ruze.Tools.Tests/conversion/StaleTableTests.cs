/*
 * Checks that StaleTable notices when the script table no longer fits the game's texts or the
 * exceptions, and stays quiet when it does. The first test judges the real state of the
 * repository; the others change a copy of the texts or the list of exceptions and read the faults.
 */
using Ruze.Tools.Conversion;

namespace Ruze.Tools.Tests.Conversion;

public sealed class StaleTableTests
{
    /// <summary>
    /// Read once and shared by the tests, so a test must work on a copy, as With and ToDictionary
    /// make one.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> Texts = GameTexts.Places(Repo.PathTo());

    [Fact]
    public void The_script_table_was_made_from_the_texts_that_the_game_has()
    {
        var faults = StaleTable.Faults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_text_that_may_need_a_word_of_the_table_makes_it_stale_and_a_text_that_needs_none_does_not()
    {
        Assert.Empty(Faults(With(("你们好", "assets/pages/privacy.md"), ("三国", "src/Ruze.Game/Title.cs"))));

        // Two texts are added but one fault is expected: it covers them together.
        var fault = Assert.Single(Faults(With(("出发以后", "assets/pages/privacy.md"), ("头发干了", "x.md"))));
        Assert.Contains("ScriptTable.tsv", fault);
        Assert.Contains("\"scripts\"", fault);
        Assert.Contains("出发以后 (assets/pages/privacy.md)", fault);
    }

    [Fact]
    public void A_phrase_that_no_text_has_any_longer_makes_the_table_stale()
    {
        // Texts of either script are removed, since one left in the other script could still
        // account for the phrase.
        var without = Texts.Where(text => !text.Key.Contains("割发") && !text.Key.Contains("割髮")).ToDictionary();

        var faults = Faults(without);

        Assert.Contains(faults, fault => fault.Contains("割发取信") && fault.Contains("\"scripts\""));
        Assert.Contains(faults, fault => fault.Contains("no longer has"));
    }

    [Fact]
    public void An_exception_added_since_the_table_was_made_makes_it_stale()
    {
        // The exception is written with tabs but reported with spaces between its parts.
        var fault = Assert.Single(StaleTable.Faults(Texts, [.. ScriptExceptions.Lines(), "t\t头发干了\t頭髮乾了"]));
        Assert.Contains("t 头发干了 頭髮乾了 (src/Ruze.Game/data/ScriptExceptions.tsv)", fault);
        Assert.Contains("\"scripts\"", fault);
    }

    private static List<string> Faults(IReadOnlyDictionary<string, string> texts) =>
        StaleTable.Faults(texts, ScriptExceptions.Lines());

    /// <summary>The game's texts with the added ones, which may be texts of the game already.</summary>
    private static Dictionary<string, string> With(params (string Text, string File)[] added)
    {
        var texts = new Dictionary<string, string>(Texts);
        foreach (var (text, file) in added)
            texts[text] = file;

        return texts;
    }
}
