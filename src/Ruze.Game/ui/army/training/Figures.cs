namespace Ruze.Game.Ui.Army.Training;

/// <summary>One of the numbers that describe a general or a troop type: the name of its node, and its caption.</summary>
internal sealed record Figure(string Node, string Caption);

/// <summary>The numbers of generals and troop types as the army screens print them, always in the same order.</summary>
internal static class Figures
{
    public const string Unknown = "--";

    public static readonly Figure[] Combat =
        [new("Attack", "攻击"), new("HP", "生命"), new("BaoJi", "暴击"), new("KangBao", "抗暴")];

    public static readonly Figure[] Attributes =
    [
        new("NaiLi", "@attribute.endurance"), new("WuLi", "@attribute.force"), new("ZhiLi", "@attribute.intelligence"),
        new("TongShuai", "@attribute.command"), new("MeiLi", "@attribute.charm"), new("SuDu", "@attribute.speed"),
        new("YiLi", "@attribute.willpower"),
    ];

    public static readonly Figure[] All = [.. Combat, .. Attributes];

    public static int[] AttributesOf(HeroData general) => Whole(
        general.endurance, general.force, general.intelligence, general.command, general.charm, general.speed, general.willpower);

    /// <summary>The combat figures with their bonuses and, for a general, the attributes.</summary>
    public static string[] Of(UnitData unit) => Texts(
        unit.baseAttack * (unit.addAttack + 1), unit.baseHp * (unit.addHp + 1), unit.criticalStrikeRate, unit.antiStrikeRate,
        unit is HeroData general ? AttributesOf(general) : []);

    /// <summary>What a general starts with.</summary>
    public static string[] Of(HeroConfig row) => Texts(row.baseAttack, row.baseHp, row.criticalStrikeRate, row.antiStrikeRate,
        Whole(row.endurance, row.force, row.intelligence, row.command, row.charm, row.speed, row.willpower));

    /// <summary>Fills one column of the figures that a box has room for. Those without a text show as unknown.</summary>
    public static void WriteFigures(this Node box, string column, IReadOnlyList<string> texts)
    {
        foreach (var (index, figure) in All.Index())
            box.Search(figure.Node)?.Write(column, texts.ElementAtOrDefault(index) ?? Unknown);
    }

    private static string[] Texts(float attack, float hp, float critical, float resistance, int[] attributes) =>
    [
        $"{Rounding.Round(attack)}", $"{Rounding.Round(hp)}", $"{Rounding.Round(critical * 100)}%",
        $"{Rounding.Round(resistance * 100)}%", .. attributes.Select(attribute => $"{attribute}"),
    ];

    private static int[] Whole(params float[] values) => Array.ConvertAll(values, value => Rounding.Round(value));
}
