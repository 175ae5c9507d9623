using System.Text.RegularExpressions;
using Ruze.Engine.Text;
using Ruze.Tables;

namespace Ruze.Tools.Conversion;

/// <summary>
/// Every run of Chinese characters that the game can show: in its tables and name lists, in the quoted texts of the code
/// of client and server, and in its pages.
/// </summary>
internal static partial class GameTexts
{
    public static IReadOnlyList<string> Read(string root) => [.. Places(root).Keys];

    /// <summary>Each run, with the file that has it first, relative to the root.</summary>
    public static IReadOnlyDictionary<string, string> Places(string root)
    {
        var places = new Dictionary<string, string>();
        foreach (var (file, text) in Sources(root))
        {
            foreach (Match run in Chinese().Matches(text))
                places.TryAdd(run.Value, Path.GetRelativePath(root, file));
        }

        return places;
    }

    /// <summary>What a player may read of each file: all of a table or a page, the quoted texts of the code.</summary>
    private static IEnumerable<(string File, string Text)> Sources(string root) =>
        Files(root, "GameConfig", "*.csv").Select(file => (file, File.ReadAllText(file)))
            .Concat(Files(root, "src", "*.cs").Select(file => (file, string.Join('\n', CodeLiterals.Of(File.ReadAllText(file))))))
            .Concat(Files(root, Path.Combine("assets", "pages"), "*.md").Select(file => (file, File.ReadAllText(file))));

    private static IEnumerable<string> Files(string root, string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// The runs of the texts that the language table has in both scripts, each with its own counterpart: in the simplified
    /// column with the traditional, or the other way round; and the runs of the other column, which stay as they are. A run
    /// written in two ways in different rows is left out.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Pairs(string root, Script from)
    {
        var runs = new Dictionary<string, string?>();
        foreach (var row in Language(root))
        {
            var (text, other) = from == Script.Simplified ? (row.Jianti, row.Fanti) : (row.Fanti, row.Jianti);
            if (text.Length == other.Length)
                AddRuns(runs, text, other);
            AddRuns(runs, other, other);
        }

        return runs.Where(run => run.Value != null).ToDictionary(run => run.Key, run => run.Value!);
    }

    private static void AddRuns(Dictionary<string, string?> runs, string text, string other)
    {
        foreach (Match run in Chinese().Matches(text))
        {
            string counterpart = other.Substring(run.Index, run.Length);
            if (run.Length > 1 && Chinese().Match(counterpart).Length == run.Length)
                runs[run.Value] = runs.TryGetValue(run.Value, out var earlier) && earlier != counterpart ? null : counterpart;
        }
    }

    /// <summary>The characters of the language table's column for the script.</summary>
    public static HashSet<char> CharactersOf(string root, Script script) =>
        [.. Language(root).SelectMany(row => script == Script.Simplified ? row.Jianti : row.Fanti)];

    /// <summary>The characters that the language table's column for the script has on their own, as in "并|并州兵".</summary>
    public static HashSet<char> LoneCharactersOf(string root, Script script) =>
        [.. Language(root).SelectMany(row => Chinese().Matches(script == Script.Simplified ? row.Jianti : row.Fanti))
            .Where(run => run.Length == 1).Select(run => run.Value[0])];

    private static List<LanguageConfig> Language(string root) =>
        new TableSet(new TableSource(Path.Combine(root, "GameConfig"))).All<LanguageConfig>();

    [GeneratedRegex(@"[\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF]+")]
    private static partial Regex Chinese();
}
