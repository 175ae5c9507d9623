using System.Text.RegularExpressions;

namespace Ruze.Tools.Check;

/// <summary>The client's code as a source of texts and names, for the rules that follow them into the data.</summary>
internal static class SourceCode
{
    /// <summary>The first group of every match outside comment lines, with its file, line and column.</summary>
    public static IEnumerable<Cell> Find(GameData data, Regex pattern)
    {
        var folder = Path.Combine(data.Root, "src", "Ruze.Game");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories) : [];
        return
            from file in files
            let name = Path.GetRelativePath(data.Root, file)
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("//")
            from match in pattern.Matches(line.Item)
            select new Cell(data, name, line.Index + 1, $"{match.Groups[1].Index + 1}", match.Groups[1].Value);
    }
}
