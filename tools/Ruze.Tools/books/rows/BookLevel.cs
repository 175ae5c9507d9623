using Ruze.Tables;
using Ruze.Tools.Books.Design;
using Ruze.Tools.Writing;

namespace Ruze.Tools.Books.Rows;

/// <summary>The rows of one tale at one difficulty.</summary>
internal sealed class BookLevel
{
    public const string TextPrefix = "book.";

    private const int LongestName = 6, LongestGoal = 24;

    /// <summary>The leader of the last stage is the one whom the level is about.</summary>
    private const float BossToughness = 1.45f, BossForce = 1.15f;

    private static readonly Item[] Prizes =
    [
        Item.Money, Item.SkillStone, Item.Commander2, Item.Money, Item.Soul,
        Item.Commander1, Item.SkillStone, Item.Commander3, Item.Commander4, Item.Soul,
    ];

    private readonly Tale tale;
    private readonly int difficulty;
    private readonly Army army;
    private readonly EnemyRows enemies;

    public BookLevel(Tale tale, int difficulty, Army army, Balance balance, TextBook texts)
    {
        (this.tale, this.difficulty, this.army) = (tale, difficulty, army);
        enemies = new EnemyRows(StageId(0), tale.Camp, army, balance.Might, texts);
        Stages = [.. tale.Stages.Select(StageRow)];
        Row = LevelRow(balance, texts);
    }

    public LieZhuanConfig Row { get; }

    public List<LieZhuanPosConfig> Stages { get; }

    public IEnumerable<LieZhuanSoldierConfig> Enemies => enemies.Rows;

    /// <summary>The tutorial's scripts depend on every cell of its three levels, so their rows are written by hand.</summary>
    public static bool IsHandWritten(int levelId) => levelId <= 3;

    /// <summary>A stage's id reads difficulty, book, level and stage, the last three with two digits each.</summary>
    public static bool IsHandWrittenStage(int stageId) => stageId / 100 is >= 10101 and <= 10103;

    /// <summary>An enemy's id is a stage's and two more digits. Those made here serve a whole level, as of its stage 0.</summary>
    public static bool IsHandWrittenEnemy(int enemyId) => enemyId < 100_000_000 || enemyId / 100 % 100 != 0;

    public void PutInto(TableSet tables)
    {
        tables.Put(Row);
        tables.Put([.. Stages]);
        tables.Put([.. Enemies]);
    }

    /// <summary>A player who needs a third longer than the bot still earns the star for speed.</summary>
    private static string Stars(float rounds)
    {
        int fast = (int)(rounds * 1.35f) + 2, budget = (int)(rounds * 2) + 6;
        return $"{budget - fast}.{budget}.0";
    }

    private int StageId(int stage) => (((((difficulty * 100) + tale.Book) * 100) + tale.Level) * 100) + stage;

    private LieZhuanConfig LevelRow(Balance balance, TextBook texts) => new()
    {
        Id = tale.IdAt(difficulty),
        ChapterId = tale.Book,
        Level = tale.Level,
        Difficulty = difficulty,
        Icon = $"{tale.Figure}",
        Name = texts.Add($"{tale.Book}.{tale.Level}", tale.Name, LongestName),
        Star = Stars(balance.Rounds),
        AwardCondition = $"{(int)tale.Goal.Kind}:{tale.Goal.TargetFor(army)}",
        AwardInfo = texts.Add($"{tale.Book}.{tale.Level}.goal{difficulty}", tale.Goal.TextFor(army), LongestGoal),
        AwardInfo2 = Prize(),
        MapType = $"{(int)tale.Board + 1}",
        MapId = string.Join('.', Stages.Select(stage => stage.Id)),
        MapSceneId = tale.Scene,
        Point = army.LineUp.Count < 5 ? 3 : 4,
        Spend = $"{4 + difficulty}",
    };

    private string Prize()
    {
        var item = Prizes[(tale.Level + tale.Book - 2) % Prizes.Length];
        int size = 2 + (army.MeanLevel / 2) + (2 * (difficulty - 1));
        return $"{(int)item}:{item switch { Item.Money => 150 * size, Item.Soul => 2 * size, _ => size }}";
    }

    private LieZhuanPosConfig StageRow(Encounter stage, int index)
    {
        bool mirrored = (tale.Number + index + difficulty) % 2 == 0;
        var fighters = Fighters(stage, index);
        string Cells(string marks) => string.Join('.', stage.Formation.Cells(marks, tale.Board, mirrored));
        return new LieZhuanPosConfig
        {
            Id = StageId(index + 1),
            playerPos = Cells(Formation.Slots),
            monsterPos = Cells(Formation.Fighters[..fighters.Count] + Formation.Objects[..stage.Objects.Count]),
            monsterId = string.Join('.', fighters.Concat(stage.Objects).Select(enemies.IdOf)),
        };
    }

    private List<Foe> Fighters(Encounter stage, int index)
    {
        var reinforcements = Enumerable.Range(tale.Number + index, difficulty - 1)
            .Select(turn => Troops.Reinforcements[turn % Troops.Reinforcements.Length]);
        List<Foe> fighters = [.. stage.Fighters.Concat(reinforcements).Take(Formation.Fighters.Length)];
        if (index == tale.Stages.Count - 1 && fighters[0] is { IsCommander: true } boss)
            fighters[0] = boss with { Toughness = boss.Toughness * BossToughness, Force = boss.Force * BossForce };
        return fighters;
    }
}
