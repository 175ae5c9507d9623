using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Ruze.Server.Storage;

/// <summary>
/// The tables, indexes, triggers and views that the layout's steps make, version by version, so that a saved game's
/// own are told from what somebody else added or changed. They are made by running the steps in a database in memory:
/// a step added later is known without more code, and SQLite's own objects come out as the steps make them.
/// </summary>
internal sealed partial class Layout
{
    /// <summary>
    /// One object as SQLite lists it. Its text is kept as the step wrote it, line ends included, so every run of white
    /// space is made one space: a game built from sources with other line ends wrote the same layout.
    /// </summary>
    public sealed record Part(string Type, string Name, string Table, string Text);

    /// <summary>What lists a database's parts, each row read by <see cref="Read"/>.</summary>
    public const string Listing = "SELECT type, name, tbl_name, sql FROM sqlite_master";

    /// <summary>What a file of each version holds: the parts made by every step before it.</summary>
    private readonly List<HashSet<Part>> made = [];

    /// <summary>For a step that earlier games ran in part before it was one, the lowest version that may hold its parts.</summary>
    private readonly IReadOnlyDictionary<int, int> earlyFrom;

    /// <summary>The steps whose parts the start makes again where they are missing.</summary>
    private readonly IReadOnlySet<int> madeAgain;

    public Layout(IReadOnlyList<string> steps, IReadOnlyDictionary<int, int> earlyFrom, IReadOnlySet<int> madeAgain)
    {
        (this.earlyFrom, this.madeAgain) = (earlyFrom, madeAgain);
        using var scratch = new SqliteConnection("Data Source=:memory:");
        scratch.Open();
        made.Add(PartsOf(scratch));
        foreach (var step in steps)
        {
            using (var command = new SqliteCommand(step, scratch))
                command.ExecuteNonQuery();
            made.Add(PartsOf(scratch));
        }
    }

    public static Part Read(SqliteDataReader row) =>
        new(Text(row, 0), Text(row, 1), Text(row, 2), Spaces().Replace(Text(row, 3), " ").Trim());

    /// <summary>Whether a part of this name is one that some version of the layout makes.</summary>
    public bool Names(Part part) => !part.Name.StartsWith("sqlite_", StringComparison.Ordinal)
        && made.Any(parts => parts.Any(own => own.Name == part.Name));

    /// <summary>The first part that a file of this version can't hold, or lacks, told as the refusal says it.</summary>
    public string? FirstFault(IReadOnlySet<Part> found, int version)
    {
        var allowed = made[version].Concat(MadeEarly(version)).ToHashSet();
        if (found.FirstOrDefault(part => !allowed.Contains(part)) is { } stray)
        {
            return allowed.Any(own => own.Type == stray.Type && own.Name == stray.Name)
                ? $"its {Naming(stray)} is not as the game makes it"
                : $"it holds {(stray.Type == "index" ? "an" : "a")} {Naming(stray)}, which the game does not make";
        }

        var missing = made[version].Except(PartsOfSteps(madeAgain.Where(step => step < version))).Except(found).FirstOrDefault();
        return missing == null ? null : $"its {Naming(missing)} is missing";
    }

    private static HashSet<Part> PartsOf(SqliteConnection connection)
    {
        using var command = new SqliteCommand(Listing, connection);
        using var row = command.ExecuteReader();
        HashSet<Part> parts = [];
        while (row.Read())
            parts.Add(Read(row));
        return parts;
    }

    /// <summary>The parts of later steps that earlier games made before the file reached them.</summary>
    private IEnumerable<Part> MadeEarly(int version) =>
        PartsOfSteps(earlyFrom.Where(step => step.Key >= version && step.Value <= version).Select(step => step.Key));

    private IEnumerable<Part> PartsOfSteps(IEnumerable<int> steps) =>
        steps.Where(step => step + 1 < made.Count).SelectMany(step => made[step + 1].Except(made[step]));

    /// <summary>A name written by somebody else may be of any length, or hold what would forge a line of the log.</summary>
    private static string Naming(Part part)
    {
        var name = PlainName().IsMatch(part.Name) ? part.Name : "of an odd name";
        if (part.Type is not ("index" or "trigger"))
            return $"{part.Type} {name}";
        return $"{part.Type} {name} on {(PlainName().IsMatch(part.Table) ? part.Table : "a table of an odd name")}";
    }

    private static string Text(SqliteDataReader row, int column) => row.GetValue(column) as string ?? "";

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"^[A-Za-z0-9_]{1,64}$")]
    private static partial Regex PlainName();
}
