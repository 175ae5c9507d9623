namespace Ruze.Harness;

/// <summary>The first level of the first book, made to measure, so that tests don't depend on the shipped levels.</summary>
/// <param name="Stages">For each stage, its enemies as cell:enemy|…</param>
public sealed record BiographySample(params string[] Stages)
{
    /// <summary>A soldier who falls to any blow and never acts.</summary>
    public const int Dummy = 901;

    /// <summary>A spearman with 40 attack and 300 hit points.</summary>
    public const int Spearman = 902;

    /// <summary>Cao Cao, with 80 attack and 900 hit points.</summary>
    public const int Boss = 903;

    public Boards Board { get; init; } = Boards.Cross;

    /// <summary>The cells of the six slots of the line-up, in every stage.</summary>
    public string PlayerCells { get; init; } = "24.23.25.29.28.30";

    public int Rounds { get; init; } = 10;

    public int Background { get; init; } = 1;

    public LieZhuanConfig LevelRow() => new()
    {
        Id = 1,
        ChapterId = 1,
        Level = 1,
        Difficulty = 1,
        Name = "涿郡破黃巾",
        Spend = "5",
        Point = 3,
        Star = $"2.{Rounds}.0",
        AwardCondition = "1:2",
        AwardInfo = "一次連跳達到2次",
        AwardInfo2 = "1:300",
        MapType = $"{(int)Board + 1}",
        MapSceneId = Background,
        MapId = string.Join('.', Enumerable.Range(1, Stages.Length)),
    };

    public void PutInto(TableSet tables)
    {
        tables.Put(LevelRow());
        tables.Put(Stages.Select((enemies, index) => new LieZhuanPosConfig
        {
            Id = index + 1,
            playerPos = PlayerCells,
            monsterPos = string.Join('.', Packed.Items(enemies).Select(item => Packed.Parts(item)[0])),
            monsterId = string.Join('.', Packed.Items(enemies).Select(item => Packed.Parts(item)[1])),
        }));

        var dummy = Enemy(Dummy, "soldier.shield", "soldier2", attack: 0, hp: 1, skills: "");
        dummy.Buffs = "0:3";
        tables.Put(
            dummy,
            Enemy(Spearman, "soldier.spear", "soldier1", 40, 300, "10001"),
            Enemy(Boss, "hero.caocao", "caocao", 80, 900, "108"));
    }

    public static LieZhuanSoldierConfig Enemy(int id, string name, string icon, int attack, int hp, string skills) => new()
    {
        Id = id,
        Name = name,
        Icon = icon,
        camp = 2,
        skillIds = skills,
        baseAttack = $"{attack}",
        baseHp = $"{hp}",
        criticalStrikeRate = "0",
        antiStrikeRate = "0",
        continuityHurt = "0",
        criticalHurtRate = "1.5",
    };
}
