using Ruze.Engine.Text;
using Ruze.Game.Data;
using Ruze.Tools.Conversion;

namespace Ruze.Tools.Tests.Conversion;

/// <summary>
/// Characters whose traditional form hangs on the word, and the words of them as traditional text writes them: 游 of play
/// and travel is 遊, of swimming and of a river's course it stays 游. Where two words overlap, the longer one holding both
/// says which is meant.
/// </summary>
public sealed class TraditionalWordsTests
{
    private static readonly Dictionary<char, Dictionary<string, string>> Words = new()
    {
        ['游'] = new()
        {
            ["游戏"] = "遊戲",
            ["游玩"] = "遊玩",
            ["游骑"] = "遊騎",
            ["游侠"] = "遊俠",
            ["游历"] = "遊歷",
            ["游说"] = "遊說",
            ["游荡"] = "遊蕩",
            ["游览"] = "遊覽",
            ["游泳"] = "游泳",
            ["上游"] = "上游",
            ["下游"] = "下游",
            ["上游玩"] = "上遊玩",
        },
    };

    /// <summary>A piece's mark, which the game writes as a word of its own.</summary>
    private static readonly Dictionary<string, string> Marks = new() { ["游"] = "遊" };

    [Fact]
    public void Each_word_of_these_characters_in_the_games_texts_reads_as_traditional_text_writes_it()
    {
        var faults = GameTexts.Places(Repo.PathTo())
            .SelectMany(place => Faults(place.Key, ShippedScripts.Table).Select(fault => $"{fault} ({place.Value})")).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_word_that_the_list_lacks_or_that_the_table_writes_otherwise_is_a_fault()
    {
        // The usual counterpart alone, as a table without the phrases would write.
        var table = ScriptTable.Parse("t\t游\t遊\t*");

        Assert.Empty(Faults("感谢你游玩，请合理安排游戏时间", table));
        Assert.Contains("where 游泳 is 游泳", Assert.Single(Faults("去游泳池", table)));
        Assert.Contains("no word of the list", Assert.Single(Faults("游乐场", table)));
    }

    private static IEnumerable<string> Faults(string text, ScriptTable table)
    {
        if (Marks.TryGetValue(text, out var mark))
        {
            string shown = table.Convert(text, Script.Traditional);
            return shown == mark ? [] : [$"{text} reads {shown}, not {mark}"];
        }

        return Enumerable.Range(0, text.Length).Where(index => Words.ContainsKey(text[index]))
            .Select(index => Fault(text, index, table)).OfType<string>();
    }

    private static string? Fault(string text, int index, ScriptTable table)
    {
        var words = Words[text[index]];
        var covering = words.Keys.SelectMany(word => Starts(text, word)
                .Where(start => start <= index && index < start + word.Length).Select(start => (word, start)))
            .OrderByDescending(found => found.word.Length).ToList();
        if (covering is not [var (word, start), ..])
            return $"{text}: no word of the list holds its {text[index]}; add the word with its traditional writing";

        string shown = table.Convert(text, Script.Traditional);
        char wanted = words[word][index - start];
        return shown[index] == wanted ? null : $"{text} reads {shown}, where {word} is {words[word]}";
    }

    private static IEnumerable<int> Starts(string text, string word)
    {
        for (int at = text.IndexOf(word, StringComparison.Ordinal); at >= 0;
             at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
        {
            yield return at;
        }
    }
}
