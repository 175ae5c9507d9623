namespace Ruze.Tables;

/// <summary>
/// What the tutorials teach, and the names under which an account records each lesson as done. Client and server derive most
/// records from the player's deeds, each for itself, so they must agree on these.
/// </summary>
public static class TutorialRecords
{
    public const string Opening = "openGame", Naming = "modifyName";

    /// <summary>The ids of the campaign levels that have a script.</summary>
    public static IReadOnlyList<int> Levels { get; } = [1, 2, 3, 4, 7];

    /// <summary>The ids of the biography levels that have a script.</summary>
    public static IReadOnlyList<int> Biographies { get; } = [1, 2, 3];

    /// <summary>The three brothers, for whom the biographies' scripts are written.</summary>
    public static IReadOnlyList<int> Generals { get; } = [3, 4, 7];

    public static IEnumerable<string> All =>
        [Opening, Naming, .. Levels.Select(LevelWon), .. Generals.Select(Placed), .. Biographies.Select(BiographyWon)];

    public static string LevelWon(int id) => $"finishLevel{id}";

    public static string BiographyWon(int id) => $"finishGeneralLevel{id}";

    /// <summary>The general has stood in the line-up.</summary>
    public static string Placed(int general) => $"lineUpGeneral{general}";
}
