/*
 * Checks how PhraseFinder chooses the phrases that a script table needs beyond its single
 * characters. Each test gives it texts with their wanted writing, takes the entries it finds and,
 * in two of the tests, parses them together with Characters into a ScriptTable to see what a
 * player would read. Finder builds it on the small Words dictionary, so its answers can be worked
 * out by hand.
 */
using Ruze.Engine.Text;
using Ruze.Tools.Conversion;
using Fact = Ruze.Tools.Conversion.PhraseFinder.Fact;

namespace Ruze.Tools.Tests.Conversion;

/// <summary>A converter of a few words stands in for the real one, which the tests don't need.</summary>
public sealed class PhraseFinderTests
{
    private static readonly string[] Characters = ["t\t发\t發", "t\t后\t後\t*", "t\t头\t頭", "t\t干\t幹\t*", "t\t级\t級"];

    private static readonly Dictionary<string, string> Words = new()
    {
        ["以后"] = "以後",
        ["头发"] = "頭髮",
        ["干了"] = "幹了",
        ["出发"] = "出發",
        ["高升"] = "高升",
        ["升级"] = "升級",
    };

    [Fact]
    public void The_phrases_are_the_converters_words_or_the_whole_text_that_the_game_writes_its_own_way()
    {
        var facts = new List<Fact>
        {
            new("头发白了", "頭髮白了", IsGamesOwn: false),
            new("出发以后", "出發以後", IsGamesOwn: false),
            new("割发以代首", "割髮以代首", IsGamesOwn: true),
            new("头发干了", "頭髮乾了", IsGamesOwn: true),
        };

        var (entries, mismatches) = Finder().Find(facts, new Dictionary<string, string>());

        Assert.Empty(mismatches);
        // By characters alone 头发 would read 頭發, so it needs an entry, while 出发 and 以后 come out
        // right without one. 头发干了 is entered whole, since the converter's words would give 幹 where
        // the game writes 乾.
        Assert.Equal(["t\t割发以代首\t割髮以代首", "t\t头发\t頭髮", "t\t头发干了\t頭髮乾了"], entries.Order(StringComparer.Ordinal));
        var table = ScriptTable.Parse(string.Join('\n', Characters.Concat(entries)));
        // This sentence is none of the facts, so it shows that the entries also serve new texts.
        Assert.Equal("出發以後，頭髮白了", table.Convert("出发以后，头发白了", Script.Traditional));
    }

    [Fact]
    public void An_exception_stands_as_it_is_written_and_wins_over_the_converter()
    {
        var facts = new List<Fact> { new("头发干了", "頭髮幹了", IsGamesOwn: false) };

        var (entries, mismatches) = Finder().Find(facts, new Dictionary<string, string> { ["发干了"] = "髮乾了" });

        Assert.Empty(mismatches);
        Assert.Contains("t\t发干了\t髮乾了", entries);
        Assert.DoesNotContain(entries, entry => entry.Contains('幹'));
    }

    /// <summary>The converter cuts 提高升级 as 提, 高升 and 级, and writes it 提高升級.</summary>
    [Fact]
    public void The_games_own_text_decides_no_other_text_where_a_word_runs_across_its_end()
    {
        var facts = new List<Fact>
        {
            new("高升", "高昇", IsGamesOwn: true),
            new("提高升级", "提高升級", IsGamesOwn: false),
        };

        var (entries, mismatches) = Finder().Find(facts, new Dictionary<string, string>());

        Assert.Empty(mismatches);
        // An entry 高升 to 高昇 alone would also strike inside 提高升级 and give 提高昇級, so the entries have
        // to keep the two apart.
        var table = ScriptTable.Parse(string.Join('\n', Characters.Concat(entries)));
        Assert.Equal("高昇", table.Convert("高升", Script.Traditional));
        Assert.Equal("提高升級", table.Convert("提高升级", Script.Traditional));
    }

    /// <summary>
    /// The last argument throws for a text that is not a key of Words, so the finder may send the
    /// converter only words from the list it was given.
    /// </summary>
    private static PhraseFinder Finder() => new(
        Script.Traditional, (from, to) => $"t\t{from}\t{to}", Characters, Words.Keys.ToHashSet(),
        texts => [.. texts.Select(text => Words[text])]);
}
