using Ruze.Tables;

namespace Ruze.Tools.Books;

/// <summary>What trial battles have shown about one level at one difficulty.</summary>
/// <param name="Might">Scales the enemy's attack, and by its root his hit points.</param>
/// <param name="Rounds">What the bot needs for a win.</param>
internal sealed record Balance(float Might, float Rounds)
{
    /// <summary>For a level that has had no trial yet.</summary>
    public static readonly Balance Untried = new(1, 20);

    private static string Source => BookFiles.PathTo("balance.csv");

    /// <summary>By level id.</summary>
    public static SortedDictionary<int, Balance> ReadAll() => new(File.ReadLines(Source).Skip(1)
        .Select(line => line.Split(','))
        .ToDictionary(cells => Packed.ToInt(cells[0]), cells => new Balance(Packed.ToFloat(cells[1]), Packed.ToFloat(cells[2]))));

    /// <summary>Reads the file afresh, so that processes which tune different books keep each other's results.</summary>
    public static void Save(Dictionary<int, Balance> changed)
    {
        var all = ReadAll();
        foreach (var (id, balance) in changed)
            all[id] = balance;
        var lines = all.Select(entry => $"{entry.Key},{entry.Value.Might:0.00},{entry.Value.Rounds:0.0}");
        File.WriteAllLines(Source, lines.Prepend("Id,Might,Rounds"));
    }
}
