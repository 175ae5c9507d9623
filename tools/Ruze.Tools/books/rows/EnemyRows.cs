/*
 * Makes the enemy rows of one level on demand: BookLevel asks for the id of each foe while it
 * builds the stages, and the first request creates the row. Rows is therefore complete only after
 * the last stage is built.
 */
using Ruze.Tables;
using Ruze.Tools.Books.Design;
using Ruze.Tools.Writing;

namespace Ruze.Tools.Books.Rows;

/// <summary>The enemies of one level, sized to the army that is expected there.</summary>
internal sealed class EnemyRows(int stageId, int camp, Army army, float might, TextBook texts)
{
    /// <summary>What a spearman's blow takes of an average general's hit points, at a might of 1.</summary>
    private const float ShareOfABlow = 0.12f;

    private const int LongestName = 4, GeneralLevelsPerPassiveLevel = 5, WeightOfTheFavourite = 60;
    private const string NoPassive = "1000", Immovable = "0:3", Inert = "0:6";

    /// <summary>
    /// Equal foes share a row. Foe compares by value, but its Skills array only by reference, so a
    /// general who is looked up twice gets two rows.
    /// </summary>
    private readonly OrderedDictionary<Foe, LieZhuanSoldierConfig> rows = [];

    public IEnumerable<LieZhuanSoldierConfig> Rows => rows.Values;

    /// <summary>More generals make longer chains and more skills, and would end a stage before its leader has acted.</summary>
    private float HpOfABlow =>
        army.MeanAttack * (1 + (0.17f * (army.LineUp.Count - 3))) * (1 + (0.06f * (army.MeanSkillLevel - 1)));

    public int IdOf(Foe foe)
    {
        if (!rows.TryGetValue(foe, out var row))
            rows.Add(foe, row = RowOf(foe));
        return row.Id;
    }

    private LieZhuanSoldierConfig RowOf(Foe foe)
    {
        // Counted before the row is added, so the first is 1: difficulty 1, book 2, level 3 has
        // stage id 1020300 and starts at 102030001. Two digits leave room for 99 foes.
        int id = (stageId * 100) + rows.Count + 1;
        // Might acts fully on attack but by its root on hit points: 1.44 means 1.44 times the
        // attack and 1.2 times the hit points.
        return new LieZhuanSoldierConfig
        {
            Id = id,
            Name = foe.NameKey ?? texts.Add($"enemy.{id}", foe.Name, LongestName),
            Icon = foe.Icon,
            camp = foe.Camp ?? camp,
            baseAttack = $"{Rounding.Round(foe.Force * ShareOfABlow * army.MeanHp * might)}",
            baseHp = $"{10 * Rounding.Round(foe.Toughness * HpOfABlow * MathF.Sqrt(might) / 10)}",
            criticalStrikeRate = foe.IsCommander ? "0.15" : "0.08",
            antiStrikeRate = foe.IsCommander ? "0.05" : "0",
            continuityHurt = "0.1",
            criticalHurtRate = "1.5",
            skillIds = SkillsOf(foe),
            passiveSkillIds = PassiveOf(foe),
            normalSkillIds = $"{foe.Attack}",
            normalSkillEffects = foe.Bites ? "1" : "",
            Type = foe.IsCommander ? "" : foe.IsObject ? "1" : "0",
            Buffs = foe.IsIndestructible ? Inert : foe.IsObject ? Immovable : "",
        };
    }

    /// <summary>
    /// At a mean skill level of 3, skills 45 and 39 become "345:60|339:40"; a third would be left
    /// out. Without skills the support id is written, or nothing if there is none.
    /// </summary>
    private string SkillsOf(Foe foe) => Array.ConvertAll(foe.Skills, number => (army.MeanSkillLevel * 100) + number) switch
    {
        [var only] => $"{only}",
        [var favourite, var other, ..] => $"{favourite}:{WeightOfTheFavourite}|{other}:{100 - WeightOfTheFavourite}",
        _ => $"{foe.Support + army.MeanSkillLevel - 1}",
    };

    /// <summary>
    /// For general 12, mean levels 1 to 5 give 121 and 6 to 10 give 122.
    /// </summary>
    private string PassiveOf(Foe foe) => foe.General is { } general
        ? $"{(general * 10) + 1 + ((army.MeanLevel - 1) / GeneralLevelsPerPassiveLevel)}"
        : foe.IsCommander ? NoPassive : "";
}
