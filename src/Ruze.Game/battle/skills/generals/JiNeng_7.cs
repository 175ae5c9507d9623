/*
 * Heals one chosen piece of the caster's side. Act multiplies the caster's strength by ADDHP, so a
 * strength of 200 at a rate of 0.5 heals 100, and raises BeSkilled on the target after
 * TriggerSkill.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Heals one piece of the caster's side by a share of the caster's attack.</summary>
public sealed class JiNeng_7 : TargetedJiNeng
{
    private float ADDHP;

    protected override IEnumerable<Map_Button> Candidates => War.Friends.Cells();

    protected override void ReadValue(SkillValue value) => ADDHP = value.Percent(0);

    /// <summary>
    /// On an empty cell the comparison is null == false, which is not true, so the tap falls
    /// through to the second message.
    /// </summary>
    protected override string? Refusal(Map_Button cell) =>
        cell.Piece?.IsCanBeJiNengAttacked() == false ? SkillTips.CannotChoose : UnlessCandidate(cell, "请选择己方棋子");

    /// <summary>
    /// Picks the most hit points lost, not the lowest share: 70 of 100 missing beats 40 of 50.
    /// </summary>
    protected override IEnumerable<Map_Button> RobotPicks() =>
        [MBList.Pieces().MaxBy(piece => piece.baseHpMax - piece.baseHp)!.MB];

    protected override IEnumerator<Wait> Act()
    {
        Spotlight(Target);
        PlaySound();
        Show(FieldLooks.Healing, TargetCell.Position);
        Heal(Target, Blow.StrengthOf(MyWuJiang) * ADDHP);
        TriggerSkill();
        Target.Raise(TriggerType.BeSkilled);
        yield return Wait.Seconds(0.5f);
    }
}
