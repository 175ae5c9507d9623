using Ruze.Tables;

namespace Ruze.Tools.Writing;

/// <summary>Writes rows into the tables of the checkout, under the two heading lines that they already have.</summary>
internal static class TableWriter
{
    private const int HeadingLines = 2;

    public static void Replace<T>(IEnumerable<T> rows) where T : GameConfigDataBase => Replace(rows, _ => true);

    /// <summary>
    /// Puts the rows where the first of the lines that they replace stood, so that the others keep their places.
    /// </summary>
    public static void Replace<T>(IEnumerable<T> rows, Predicate<string> isReplaced) where T : GameConfigDataBase
    {
        string file = Repo.PathTo("GameConfig", $"{typeof(T).Name}.csv");
        string[] lines = File.ReadAllLines(file);
        var columns = Array.ConvertAll(lines[0].Split(','), name => typeof(T).GetField(name)!);
        var body = lines[HeadingLines..].ToList();
        int place = body.FindIndex(isReplaced) is >= 0 and var first ? first : body.Count;
        body.RemoveAll(isReplaced);
        body.InsertRange(place, rows.Select(Line));
        File.WriteAllText(file, string.Concat(lines[..HeadingLines].Concat(body).Select(line => line + '\n')));

        string Line(T row) => string.Join(',', columns.Select(column => CsvQuotes.Protect($"{column.GetValue(row)}")));
    }
}
