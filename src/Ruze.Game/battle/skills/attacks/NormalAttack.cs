using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Attacks;

/// <summary>A plain strike on one enemy within reach. Unlike a skill it can miss, and troop types matter.</summary>
/// <param name="reachTip">What a tap on anything but an enemy within reach is told.</param>
public abstract class NormalAttack(string reachTip) : TargetedJiNeng
{
    protected sealed override bool IsNormalAttack => true;

    protected sealed override bool TriggersAtEnd => false;

    protected override string Guide => "attack.guide";

    protected override IEnumerable<Map_Button> Candidates => EnemiesInReach.Where(enemy => enemy.IsCanBeAttacked()).Cells();

    private IEnumerable<Chess> EnemiesInReach => Reach(MyWuJiang.MB).Opponents();

    protected abstract IEnumerable<Map_Button> Reach(Map_Button from);

    /// <summary>The movement of the attack, which calls <see cref="Strike"/> at the right moment.</summary>
    protected abstract IEnumerator<Wait> Attack(Map_Button MB);

    /// <summary>After a blow that did not miss.</summary>
    protected virtual void OnLanded() { }

    protected override void ReadValue(SkillValue value) { }

    protected override string? Refusal(Map_Button cell) =>
        EnemiesInReach.Cells().Contains(cell) ? UnlessCandidate(cell, SkillTips.CannotAttack) : reachTip;

    protected override bool RobotIsAble() => MyWuJiang.CanNormalAttack() && base.RobotIsAble();

    protected sealed override IEnumerator<Wait> Act()
    {
        Spotlight(Target, MyWuJiang);
        Side.LastBeActionChess = Target;
        return Attack(TargetCell);
    }

    protected void Strike()
    {
        // Spending the action point sets off passive skills, and one of them may have got there first.
        if (Target.isDie)
            return;

        if (isAttackMiss(MyWuJiang, Target))
        {
            Screen.TextEffect("Miss", TargetCell.Position, false, Color.Red);
            return;
        }

        var (damage, critical) = Roll(Target);
        if (War.IsTwoSided)
            damage = Damage.WithTroopAdvantage(damage, MyWuJiang, Target);
        Target.UpdateHp(-damage);
        MyWuJiang.Raise(TriggerType.Attack);
        if (Target.getHP() <= 0)
            MyWuJiang.MarkKill(Target);
        if (!KillIfDown(Target))
            Target.Raise(TriggerType.BeAttacked);

        Damage.Show(damage, TargetCell.Position, critical);
        OnLanded();
        MyWuJiang.addAttackCount();
    }
}
