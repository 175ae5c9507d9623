using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>
/// Charges along a line to an empty cell and cuts every enemy it passes. Some computer pieces have it as their normal attack.
/// </summary>
public sealed class JiNeng_19 : TargetedJiNeng
{
    /// <summary>The reach in cells.</summary>
    private int fanwei;

    protected override bool IsNormalAttack => !isUseJiNeng;

    protected override bool DimsBoard => isUseJiNeng;

    protected override bool ActsDuringCutIn => true;

    protected override IEnumerable<Map_Button> Candidates => MyWuJiang.MB.Lines(fanwei).Empty();

    protected override IEnumerable<Map_Button> MBList => Candidates.Where(cell => MyWuJiang.MB.CellsBefore(cell).Victims().Any());

    protected override void ReadValue(SkillValue value) => (fanwei, jinengAttack) = (value.Int(0), value.Percent(1));

    protected override string? Refusal(Map_Button cell) => UnlessCandidate(cell, SkillTips.NeedsEmptyCell);

    protected override IEnumerator<Wait> Act()
    {
        var path = MyWuJiang.MB.CellsBefore(TargetCell).ToList();
        float angle = AngleTo(TargetCell);
        Debuger.Log($"-------{angle}");

        // The skill's charge waits for the portrait to go. As an attack it is over before the cuts show.
        MyWuJiang.Node.MoveTo(TargetCell.Position, 0.6f).Eased(Ease.InOutBack).Delayed(IsNormalAttack ? 0 : 1)
            .OnComplete(() => MyWuJiang.ArriveAt(TargetCell));
        yield return Wait.Seconds(1);
        Spotlight([.. path.Victims(), MyWuJiang]);
        PlaySound(GetEffectSound());
        yield return Wait.Seconds(0.2f);

        Flash(BladeLooks.Rush, MyWuJiang.Position, 1).Rotated(angle);
        foreach (var victim in path.Victims())
        {
            Flash(BladeLooks.Gash, victim.Position, 1);
            Hit(victim);
        }

        yield return Wait.Seconds(0.5f);
    }
}
