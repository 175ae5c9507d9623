using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Dashes at any enemy several times, and trades cells with one that is left standing but weak.</summary>
public sealed class JiNeng_1 : TargetedJiNeng
{
    private int attackIndex;

    /// <summary>The share of its hit points at or below which the target is swapped.</summary>
    private float jiaohuan;

    protected override IEnumerable<Map_Button> Candidates => War.Enemies.Cells();

    protected override void ReadValue(SkillValue value) =>
        (attackIndex, jinengAttack, jiaohuan) = (value.Int(0), value.Percent(1), value.Percent(2));

    protected override string? Refusal(Map_Button cell) => UnlessHittableCandidate(cell, SkillTips.NeedsEnemy);

    protected override void Launch()
    {
        Screen.LiftTutorialMask();
        base.Launch();
    }

    protected override IEnumerator<Wait> Act()
    {
        Spotlight(Target, MyWuJiang);
        Show(BladeLooks.Whirl, MyWuJiang)[0].RotateTo(360, 0.5f).Relative().Eased(Ease.Linear).Looped(Tween.Endless);
        do
        {
            yield return Wait.For(DoAttack());
        }
        while (--attackIndex > 0 && Target.getHP() > 0);

        // The strikes alone decide the target's fate, whatever the caster's passive skill then does to it.
        bool isDown = Target.getHP() <= 0;
        if (!isDown && Target.GetHpRate() <= jiaohuan)
        {
            Debuger.Log("换位了");
            yield return Wait.For(PieceActions.Swap(Target, MyWuJiang));
        }

        TriggerSkill();
        if (isDown)
            Slay(Target);
        else
            Target.Raise(TriggerType.BeSkilled);
    }

    private IEnumerator<Wait> DoAttack()
    {
        var home = MyWuJiang.MB.Position;
        PlaySound("hit_melee");
        yield return Wait.For(MyWuJiang.Node.MoveTo(Vector2.Lerp(home, TargetCell.Position, 0.9f), 0.25f));
        Target.Shake();
        yield return Wait.For(MyWuJiang.Node.MoveTo(home, 0.25f));
        Roll(Target).LandOn(Target);
    }
}
