/*
 * Strikes a neighbouring enemy with a short lunge and then raises the caster's guard for
 * affectRound. The caster's node moves but its cell does not, so Act can send the node home by
 * that cell's position.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Lunges at an adjacent enemy, and is then on guard for some rounds.</summary>
public sealed class JiNeng_31 : TargetedJiNeng
{
    private int affectRound;

    protected override IEnumerable<Map_Button> Candidates => MyWuJiang.MB.Neighbours.Victims().Cells();

    protected override void ReadValue(SkillValue value) => (jinengAttack, affectRound) = (value.Percent(0), value.Int(1));

    protected override string? Refusal(Map_Button cell) => UnlessCandidate(cell, SkillTips.NeedsLitEnemy);

    protected override IEnumerator<Wait> Act()
    {
        var body = MyWuJiang.Node;
        Spotlight(Target, MyWuJiang);
        Flash(BladeLooks.TwinHalberds, MyWuJiang, 1.3f).Rotated(AngleTo(TargetCell) - 90).ScaleTo(2.5f, 0.5f);
        // Stops halfway: between x = 0 and x = 100 the node halts at 50.
        yield return Wait.For(body.MoveTo((MyWuJiang.Position + Target.Position) / 2, 0.5f).Eased(Ease.InBack));

        PlaySound("hit_melee");
        Show(ImpactLooks.Fangs, TargetCell.Position).ScaleTo(1.8f, 0.4f);
        Hit(Target);
        // Does not depend on the blow's outcome, so a kill raises the guard too.
        RaiseGuard(affectRound);
        yield return Wait.For(body.MoveTo(MyWuJiang.MB.Position, 0.15f).Eased(Ease.OutBack));
        yield return Wait.Seconds(0.5f);
    }
}
