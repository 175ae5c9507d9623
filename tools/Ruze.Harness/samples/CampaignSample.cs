namespace Ruze.Harness;

/// <summary>
/// A small campaign for tests and pictures: twenty levels in volume 1 and five in volume 2, at the first two difficulties.
/// Each is won by the jump from cell 17 to cell 19.
/// </summary>
public static class CampaignSample
{
    public const int FirstVolumeLevels = 20;
    public const int Spend = 3;

    private const int LevelsPerDifficulty = FirstVolumeLevels + 5;

    private static readonly string[] Names = ["桃園結義", "大興山", "解青州之圍", "火燒長社", "三英戰呂布", "溫酒斬華雄", "過五關斬六將"];

    public static List<SectionConfig> Levels() => [.. Enumerable.Range(0, 2 * LevelsPerDifficulty).Select(Level)];

    private static SectionConfig Level(int index)
    {
        var (difficulty, place) = Math.DivRem(index, LevelsPerDifficulty);
        var (volume, number) = Math.DivRem(place, FirstVolumeLevels);
        var level = StorySample.Level((17, StorySample.Hero), (18, StorySample.Rebel));
        (level.ChapterId, level.Level, level.Difficulty) = (volume + 1, number + 1, difficulty + 1);
        level.Id = SectionConfig.IdOf(place + 1, level.Difficulty);
        level.Name = Names[index % Names.Length];
        level.Spend = $"{Spend}";
        level.StoryCondition = $"1:{StorySample.Hero}>{StorySample.Rebel}-1";
        level.StoryConditionInfo = "關羽擊敗一隊黃巾兵";
        return level;
    }
}
