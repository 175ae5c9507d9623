/*
 * Splits design files into titled blocks and parses the words in their lines. Blocks finds a file
 * in the episodes folder and hands it to BlocksAt; readers then cut lines with Words and convert
 * the pieces with ByDifficulty or Named, which throws FormatException on an unknown name.
 */
namespace Ruze.Tools.Levels.Design;

/// <summary>The designer's text files: blocks that begin with "== title", and comments that begin with "#".</summary>
internal static class DesignFile
{
    public static IEnumerable<(string Title, List<string> Lines)> Blocks(string file) =>
        BlocksAt(Repo.PathTo("tools", "Ruze.Tools", "levels", "episodes", file));

    public static IEnumerable<(string Title, List<string> Lines)> BlocksAt(string path)
    {
        var blocks = new List<(string Title, List<string> Lines)>();
        foreach (string line in File.ReadLines(path))
        {
            // Content goes to the latest block, so a heading must come before it. Indentation is
            // kept, because EpisodeReader tells speech by it.
            if (line.StartsWith("== "))
                blocks.Add((line[3..], []));
            else if (line != "" && line != "#" && !line.StartsWith("# "))
                blocks[^1].Lines.Add(line);
        }

        return blocks;
    }

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>"a/b/c", or one word for all three difficulties.</summary>
    public static T[] ByDifficulty<T>(string word, Converter<string, T> parse) => Array.ConvertAll(word.Split('/'), parse) switch
    {
        [var all] => [all, all, all],
        { Length: 3 } each => each,
        _ => throw new FormatException($"'{word}' should give one value or three."),
    };

    public static T Named<T>(string word) where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out T value)
            ? value
            : throw new FormatException($"'{word}' is no {typeof(T).Name}.");
}
