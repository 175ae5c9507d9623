using Ruze.Engine.Text;

namespace Ruze.Tools.Conversion;

/// <summary>
/// The phrases that the game writes in its own way in the other script, where no converter would: the words of the
/// screens (账号 is 帳號, 登录 is 登入) and what the converter gets wrong. The table takes them as they stand.
/// </summary>
/// <remarks>Lines as in the table: the letter of the script written into, a tab, the phrase, a tab, and what it becomes.</remarks>
internal static class ScriptExceptions
{
    public static string FilePath => Repo.PathTo("src", "Ruze.Game", "data", "ScriptExceptions.tsv");

    /// <summary>The exceptions into the script, phrase by phrase.</summary>
    public static IReadOnlyDictionary<string, string> Into(Direction direction)
    {
        var lines = File.ReadAllLines(FilePath);
        try
        {
            ScriptTable.Parse(string.Join('\n', lines));
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{FilePath}: {error.Message}");
        }

        return lines.Where(line => line.Length > 0 && line[0] != '#').Select(line => line.Split('\t'))
            .Where(parts => parts[0] == direction.Letter)
            .ToDictionary(parts => parts[1], parts => parts[2]);
    }

    /// <summary>Every line that says something, for the record of what the table was made from.</summary>
    public static IEnumerable<string> Lines() => File.ReadAllLines(FilePath).Where(line => line.Length > 0 && line[0] != '#');
}
