using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Knocks an adjacent enemy back by up to two cells. One that cannot give way takes extra damage instead.</summary>
public sealed class JiNeng_2 : TargetedJiNeng
{
    private const int KnockBack = 2;

    private float jinengAttackAdd;

    /// <summary>Where the target is knocked to; none when it is blocked.</summary>
    private Map_Button? MB_To;

    protected override IEnumerable<Chess> LitAtLaunch => [];

    protected override IEnumerable<Map_Button> Candidates => MyWuJiang.MB.Neighbours.Opponents().Cells();

    public override bool GetJiNengShangHai(out int shanghai, Map_Button MB) =>
        GetJiNengShangHai(out shanghai, MB, MB_To is null ? jinengAttack + jinengAttackAdd : jinengAttack);

    protected override void ReadValue(SkillValue value) => (jinengAttack, jinengAttackAdd) = (value.Percent(0), value.Percent(2));

    protected override string? Refusal(Map_Button cell) => UnlessHittableCandidate(cell, SkillTips.NeedsAdjacentEnemy);

    protected override IEnumerator<Wait> Act()
    {
        var way = MyWuJiang.MB.WayTo(TargetCell)!.Value;
        MB_To = TargetCell.Line(way).Take(KnockBack).TakeWhile(cell => !cell.HaveChess()).LastOrDefault();
        PlaySound();
        Spotlight(MyWuJiang, Target);
        Show(ImpactLooks.Ram, MyWuJiang.Position + (way.Unit * 1.5f)).Angles = Tilt(way);
        Roll(Target).LandOn(Target);

        yield return Wait.For(Target.KnockBack(MB_To, way.Unit));
        Settle(Target);
        TriggerSkill();
    }

    /// <summary>Stands the shock wave on its edge, across the way of the blow.</summary>
    private static Vector3 Tilt(Way way) => way switch
    {
        Way.Up => new(-80, 0, 0),
        Way.Down => new(80, 0, 0),
        Way.Left => new(180, 80, 90),
        _ => new(180, -80, 90),
    };
}
