namespace Ruze.Game.Ui.Hub.Campaign;

/// <summary>What the device remembers of one campaign level.</summary>
public readonly record struct LevelRecord(int Volume, int Level, int Difficulty)
{
    public int Stars => Preferences.GetInt(StarsKey, 0);

    /// <summary>Won with three stars and all its goals.</summary>
    public bool IsPerfect => Preferences.GetInt(PerfectKey, 0) > 0;

    private string StarsKey => PlayerSaveName.Chapter_Section(Volume, Level, Difficulty);

    private string PerfectKey => PlayerSaveName.Chapter_Section_extTarget(Volume, Level, Difficulty);

    public static LevelRecord Of(SectionConfig level) => new(level.ChapterId, level.Level, level.Difficulty);

    /// <summary>Replaces the records of these levels with the server's list; a level that it omits has no stars.</summary>
    public static void Rewrite(IEnumerable<SectionConfig> levels, IEnumerable<JsonNode> levelList)
    {
        var entries = levelList.Select(entry => (
            Record: new LevelRecord(entry.Int("section"), entry.Int("level"), entry.Int("difficulty")),
            Stars: entry.Int("score", 0),
            Goal: entry.Int("extTarget", 0))).ToList();
        foreach (var record in levels.Select(Of))
        {
            Preferences.DeleteKey(record.StarsKey);
            Preferences.DeleteKey(record.PerfectKey);
        }

        foreach (var (record, stars, goal) in entries)
        {
            Preferences.SetInt(record.StarsKey, stars);
            Preferences.SetInt(record.PerfectKey, goal);
        }
    }

    /// <summary>Keeps a win where it betters the record, and adds the gain to the device's total of stars.</summary>
    public void NoteWin(int stars, bool isPerfect)
    {
        if (isPerfect)
            Preferences.SetInt(PerfectKey, 1);
        if (stars <= Stars)
            return;

        Preferences.SetInt(PlayerSaveName.Player_Star, Preferences.GetInt(PlayerSaveName.Player_Star, 0) + stars - Stars);
        Preferences.SetInt(StarsKey, stars);
    }
}
