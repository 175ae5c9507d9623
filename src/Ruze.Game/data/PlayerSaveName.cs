namespace Ruze.Game.Data;

/// <summary>The preference keys of the campaign's progress.</summary>
public static class PlayerSaveName
{
    /// <summary>The sum of the best stars of all levels.</summary>
    public const string Player_Star = "Player_Star";

    /// <summary>A level's best stars.</summary>
    public static string Chapter_Section(int volume, int level, int difficulty) =>
        $"Chapter_{volume}_Section_{level}_Diff_{difficulty}";

    /// <summary>Above 0 once the level was won with three stars and all its goals.</summary>
    public static string Chapter_Section_extTarget(int volume, int level, int difficulty) =>
        $"{Chapter_Section(volume, level, difficulty)}_extTarget";

    /// <summary>1 once the level's dialogue has been shown.</summary>
    public static string Chapter_Section_Story(int volume, int level, int difficulty) =>
        $"{Chapter_Section(volume, level, difficulty)}_Story";
}
