using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Strikes any enemy, and more lightly every other enemy of its camp, protected or not.</summary>
public sealed class JiNeng_12 : TargetedJiNeng
{
    private const int LastCamp = 4;

    /// <summary>The ratios against the chosen piece and against the rest of its camp.</summary>
    private float shanghaibili1, shanghaibili2;

    protected override IEnumerable<Map_Button> Candidates => War.Enemies.Cells();

    /// <summary>The camp with the most targets; of several, the first.</summary>
    protected override IEnumerable<Map_Button> MBList => Enumerable.Range(1, LastCamp)
        .Select(camp => War.Enemies.Hittable().Where(enemy => enemy.Camp == camp).Cells())
        .MaxBy(cells => cells.Count())!;

    protected override void ReadValue(SkillValue value) => (shanghaibili1, shanghaibili2) = (value.Percent(0), value.Percent(1));

    protected override string? Refusal(Map_Button cell) => UnlessVictim(cell, "请选择敌方单位释放技能");

    protected override IEnumerator<Wait> Act()
    {
        var comrades = War.Enemies.Where(enemy => enemy != Target && enemy.Camp == Target.Camp).ToList();
        PlaySound();
        Blast(Target, shanghaibili1);
        foreach (var comrade in comrades.Living())
            Blast(comrade, shanghaibili2);

        if (CasterStands)
            TriggerSkill();
        yield return Wait.Seconds(1);
    }

    private void Blast(Chess target, float ratio)
    {
        Spotlight(target);
        Flash(ImpactLooks.Blast, target, 1.8f).At(0, -20);
        Hit(target, ratio);
    }
}
