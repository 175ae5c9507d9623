using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Shoots an enemy on one of the four lines, over anything in between: the further, the harder.</summary>
public sealed class JiNeng_5 : TargetedJiNeng
{
    /// <summary>Added to the ratio for each cell between the two.</summary>
    private float jinengAttackAdd;

    protected override IEnumerable<Chess> LitAtLaunch => [MyWuJiang, Target];

    protected override IEnumerable<Map_Button> Candidates => MyWuJiang.MB.Lines().Opponents().Cells();

    public override bool GetJiNengShangHai(out int shanghai, Map_Button MB)
    {
        int xiangcha = MyWuJiang.MB.CellsBefore(MB).Count();
        return GetJiNengShangHai(out shanghai, MB, jinengAttack + (jinengAttackAdd * xiangcha));
    }

    protected override void ReadValue(SkillValue value) => (jinengAttack, jinengAttackAdd) = (value.Percent(0), value.Percent(1));

    protected override string? Refusal(Map_Button cell) => UnlessHittableCandidate(cell, SkillTips.NeedsLitEnemy);

    protected override IEnumerator<Wait> Act()
    {
        Spotlight(MyWuJiang);
        PlaySound();
        yield return Wait.For(Shoot(Target));
        Roll(Target).LandOn(Target);
        TriggerSkill();
        Settle(Target);
    }
}
