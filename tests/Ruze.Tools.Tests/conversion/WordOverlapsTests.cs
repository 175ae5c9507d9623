/*
 * Checks that WordOverlaps reports a character on which two overlapping words disagree, unless a
 * phrase already decides it.
 */
using Ruze.Tools.Conversion;

namespace Ruze.Tools.Tests.Conversion;

/// <summary>A converter of a few words stands in for the real one.</summary>
public sealed class WordOverlapsTests
{
    private static readonly Dictionary<string, string> Words = new()
    {
        ["电脑"] = "電腦",
        ["上游"] = "上游",
        ["游玩"] = "遊玩",
        ["回合"] = "回合",
        ["合中"] = "合中",
    };

    [Fact]
    public void Two_words_that_overlap_and_write_a_character_otherwise_leave_it_to_a_phrase_of_the_game()
    {
        var finder = new WordOverlaps(Words.Keys.ToHashSet(), texts => [.. texts.Select(text => Words[text])]);
        string[] texts = ["在电脑上游玩", "己方回合中", "去上游"];

        // In the first text 上游 keeps 游 at index 4 and 游玩 makes it 遊. In the second, 回合 and 合中
        // agree on 合, so nothing is reported.
        var overlap = Assert.Single(finder.In(texts, decided: []));

        Assert.Equal(("在电脑上游玩", 4, "上游", "游玩"), (overlap.Text, overlap.Index, overlap.OneWord, overlap.OtherWord));
        Assert.Empty(finder.In(texts, decided: ["上游玩"]));
        // This phrase ends at index 3, just before the character in dispute, so it decides
        // nothing.
        Assert.Single(finder.In(texts, decided: ["电脑上"]));
    }
}
