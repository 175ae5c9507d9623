using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>
/// Drives the enemies around the caster back by a cell; one that cannot give way takes extra damage. Then the caster is on
/// guard for some rounds. As a computer piece's normal attack it gives no guard, and sets off no reaction but a kill's.
/// </summary>
public sealed class JiNeng_20 : ActiveJiNeng
{
    /// <summary>The ratio, and what is added to it against a blocked piece.</summary>
    private float shanghai1, shanghai2;

    protected override bool IsNormalAttack => !isUseJiNeng;

    protected override bool DimsBoard => isUseJiNeng;

    protected override bool TriggersAtEnd => isUseJiNeng;

    private IEnumerable<Chess> Victims => MyWuJiang.MB.RingSidesFirst().Victims();

    /// <summary>A normal attack's row need not have it.</summary>
    private int buffLife => new SkillValue(myJNC.Value).Int(2);

    protected override void ReadValue(SkillValue value) => (shanghai1, shanghai2) = (value.Percent(0), value.Percent(1));

    protected override bool RobotIsWilling() => Victims.Any();

    protected override IEnumerator<Wait> Act()
    {
        yield return Wait.For(MyWuJiang.Node.ScaleTo(1.5f, 0.8f));
        yield return Wait.For(MyWuJiang.Node.ScaleTo(1, 0.1f).Eased(Ease.InQuad));

        Show(ImpactLooks.Roar, MyWuJiang.Position);
        Spotlight(MyWuJiang);
        foreach (var victim in Victims)
            StartRoutine(DriveBack(victim));
        yield return Wait.For(ShakeBoard(0.8f));

        if (isUseJiNeng)
            RaiseGuard(buffLife);
    }

    private IEnumerator<Wait> DriveBack(Chess victim)
    {
        var MB_To = MyWuJiang.MB.Behind(victim.MB) is { IsVacant: true } free ? free : null;
        var away = Vector2.Normalize(victim.MB.Position - MyWuJiang.MB.Position);
        Spotlight(victim);
        Blow.Roll(MyWuJiang, victim, MB_To is null ? shanghai1 + shanghai2 : shanghai1).LandOn(victim);
        yield return Wait.For(victim.KnockBack(MB_To, away));

        if (isUseJiNeng)
            Settle(victim);
        else
            KillIfDown(victim);
    }
}
