namespace Ruze.Harness;

/// <summary>A way to win a campaign level with three stars and all its goals. The tools' verb "levels" writes them.</summary>
/// <param name="Seed">For the rules' source of chance, from the first move on; it matters where pieces spawn.</param>
/// <param name="Moves">The cells to tap, by id.</param>
public sealed record StoredSolution(int Level, int Seed, (int From, int To)[] Moves)
{
    public const string FileName = "CampaignSolutions.csv";

    private static readonly Lazy<Dictionary<int, StoredSolution>> Shipped = new(() =>
    {
        using var reader = new StreamReader(typeof(StoredSolution).Assembly.GetManifestResourceStream(FileName)!);
        return ReadAll(reader.ReadToEnd());
    });

    public static StoredSolution Of(int level) =>
        Shipped.Value.GetValueOrDefault(level) ?? throw new PlayException($"Level {level} has no stored solution.");

    public static Dictionary<int, StoredSolution> ReadAll(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Skip(1)
        .Select(line => line.Split(','))
        .Select(cells => new StoredSolution(Packed.ToInt(cells[0]), Packed.ToInt(cells[1]), Packed.IntPairs(cells[2])))
        .ToDictionary(solution => solution.Level);

    public static string WriteAll(IEnumerable<StoredSolution> solutions) =>
        "Level,Seed,Moves\n" + string.Concat(solutions.Select(solution => solution.Line()));

    private string Line() => $"{Level},{Seed},{string.Join('|', Moves.Select(move => $"{move.From}:{move.To}"))}\n";
}
