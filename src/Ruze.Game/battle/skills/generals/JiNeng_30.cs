using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Seizes an enemy on a line, drags it toward the caster as far as the way is free, and strikes it.</summary>
public sealed class JiNeng_30 : TargetedJiNeng
{
    /// <summary>The reach in cells. The row's number counts the caster's own cell too.</summary>
    private int jinengDistance;

    protected override IEnumerable<Map_Button> Candidates => MyWuJiang.MB.Lines(jinengDistance).Victims().Cells();

    protected override void ReadValue(SkillValue value) => (jinengDistance, jinengAttack) = (value.Int(0) - 1, value.Percent(1));

    protected override string? Refusal(Map_Button cell) => UnlessCandidate(cell, SkillTips.NeedsEnemy);

    protected override IEnumerator<Wait> Act()
    {
        Spotlight(MyWuJiang, Target);

        // The first orb flies and rides on the target; the second stays with the caster.
        Node effect2 = NewOrb(), effect1 = NewOrb();
        effect2.ScaleTo(3, 0.3f);
        yield return Wait.For(effect1.ScaleTo(3, 0.3f));

        PlaySound("dianci");
        yield return Wait.For(effect1.MoveTo(TargetCell.Position, 0.8f).Eased(Ease.InOutBack));
        effect1.Under(Target.Node).At(0, 0);

        Debuger.Log($"相差{MyWuJiang.MB.Row - TargetCell.Row}=={MyWuJiang.MB.Column - TargetCell.Column}");
        if (TargetCell.CellsBefore(MyWuJiang.MB).TakeWhile(cell => cell.IsVacant).LastOrDefault() is { } landing)
        {
            yield return Wait.For(Target.Node.MoveTo(landing.Position, 0.8f).Eased(Ease.InOutElastic));
            Target.ArriveAt(landing);
        }

        Hit(Target);
    }

    private Node NewOrb() => Show(MissileLooks.LightningOrb, MyWuJiang.Position).Scaled(0);
}
