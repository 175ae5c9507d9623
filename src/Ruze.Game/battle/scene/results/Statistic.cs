using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Results;

/// <summary>A figure that a two-sided battle counts for the human side.</summary>
/// <param name="Name">The name of its label on a result screen.</param>
/// <param name="GoalKind">The kind of extra goal that asks for it.</param>
internal sealed record Statistic(string Name, string Prefix, int GoalKind, Func<War_Data, int> Read)
{
    /// <summary>Those that versus shows as well as the biographies.</summary>
    public static readonly Statistic[] OfGenerals =
    [
        new("LianTiaoMax", "連跳最大數：", GoalKind: 1, war => war.MaxDoubleRuze),
        new("JiNengNum", "釋放技能總次數：", GoalKind: 2, war => war.UseJiNengNum),
        new("LianTiaoMaxAttack", "單次連跳總傷害：", GoalKind: 3, war => war.MaxDoubleRuzeAttack),
    ];

    /// <summary>The goals count the shield before the spear, the troop types the spear before the shield.</summary>
    public static readonly Statistic[] OfSoldiers =
    [
        new("SoldierKill_1", "槍兵擊殺單位數：", GoalKind: 6, war => war.SoldierKill[0]),
        new("SoldierKill_2", "盾兵擊殺單位數：", GoalKind: 5, war => war.SoldierKill[1]),
        new("SoldierKill_3", "弓兵擊殺單位數：", GoalKind: 7, war => war.SoldierKill[2]),
        new("SoldierKill_4", "謀士擊殺單位數：", GoalKind: 8, war => war.SoldierKill[3]) { SweepPrefix = "謀兵擊殺單位數：" },
    ];

    public string SweepPrefix { get; private init; } = Prefix;

    public int Value => Read(War_Data.Instance);

    public string Text => $"{Prefix}{Value}";
}
