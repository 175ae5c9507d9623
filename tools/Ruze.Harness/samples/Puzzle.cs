namespace Ruze.Harness;

/// <summary>A story level for <see cref="TestGame.InPuzzle"/>, in the packed forms of the tables. Nothing wins it.</summary>
/// <param name="Pieces">cell:kind|… Kinds 1 to 9 are plain pieces named 甲, 乙, 丙… unless given a type or rules.</param>
public sealed record Puzzle(string Pieces)
{
    private const string Names = "甲乙丙丁戊己庚辛壬";
    private static readonly string[] Colors = ["#b5332a", "#35567f", "#3f7d63"];

    public Boards Board { get; init; }

    public int Steps { get; init; } = 50;

    public string Effects { get; init; } = "";

    /// <summary>What a chained bomb lays.</summary>
    public string NextEffects { get; init; } = "";

    public string Goals { get; init; } = "";

    /// <summary>What the level asks, as the goal panel shows it.</summary>
    public string Task { get; init; } = "";

    /// <summary>By kind.</summary>
    public Dictionary<int, string> Rules { get; } = [];

    /// <summary>By kind.</summary>
    public Dictionary<int, string> Types { get; } = [];

    internal IEnumerable<ChessConfig> KindRows() => Enumerable.Range(1, Names.Length).Select(kind => new ChessConfig
    {
        Id = kind,
        Name = $"{Names[kind - 1]}|{Names[kind - 1]}將軍",
        Color = Colors[(kind - 1) % Colors.Length],
        Type = Types.GetValueOrDefault(kind, ""),
        Value = Rules.GetValueOrDefault(kind, ""),
        Describe = "棋子",
        Describe2 = "先鋒|勇冠三軍",
    });

    internal SectionConfig LevelRow() => new()
    {
        Id = 9999,
        ChapterId = 1,
        Level = 1,
        Difficulty = 1,
        Name = "演武",
        mapSceneId = 1,
        MapSize = (int)Board + 1,
        Info = Pieces,
        Order = string.Join('>', Rules.Keys.Append(1).Distinct()),
        ConditionInfo = $"1.2.{Steps}",
        ConditionFinish = "3:9-9^999",
        ConditionText = Task,
        StoryCondition = Goals,
        StoryConditionInfo = string.Join('|', Packed.Items(Goals).Select(_ => "挑戰")),
        StoryBonus1 = "1:100",
        MapEffect = Effects,
        MapEffect2 = NextEffects,
    };
}
