/*
 * Gives each test a directory of its own, where With writes one CSV file and opens a new TableSet
 * on the whole folder; messages of all its sets gather in Log.
 */
namespace Ruze.Tables.Tests;

/// <summary>A temporary data folder.</summary>
internal sealed class TableFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ruze-tables").FullName;

    public List<string> Log { get; } = [];

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public TableSet With(string table, params string[] lines)
    {
        File.WriteAllLines(this[table + ".csv"], lines);
        return Open();
    }

    public TableSet Open() => new(new TableSource(Path), Log.Add);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
