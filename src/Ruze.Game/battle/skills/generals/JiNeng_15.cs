/*
 * Collects up to Picks different enemies, marking each as it is chosen, then puts the Binding buff
 * on all of them in one go.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Binds several enemies, so that they can do nothing at all for some rounds.</summary>
public sealed class JiNeng_15 : TargetedJiNeng
{
    private int BuffLife, canCreateIndex;

    /// <summary>
    /// A row that gives 0 still asks for one target.
    /// </summary>
    protected override int Picks => Math.Max(1, canCreateIndex);

    protected override IEnumerable<Map_Button> Candidates => War.Enemies.Hittable().Cells();

    protected override void ReadValue(SkillValue value) => (BuffLife, canCreateIndex) = (value.Int(0), value.Int(1));

    /// <summary>
    /// Candidates keeps the enemies already chosen, so a second tap on one has to be turned away
    /// here.
    /// </summary>
    protected override string? Refusal(Map_Button cell) =>
        SelectList.Contains(cell) ? SkillTips.NeedsEnemyToCastOn : UnlessCandidate(cell, SkillTips.NeedsEnemyToCastOn);

    protected override void Choose(Map_Button cell)
    {
        base.Choose(cell);
        Mark(cell);
    }

    protected override IEnumerator<Wait> Act()
    {
        PlaySound();
        Spotlight(SelectList.Pieces());
        // The buff gets only the number of rounds as its text, not the whole row, which also holds
        // the number of targets.
        AttachToEach(SelectList.Pieces(), BuffKind.Binding, $"{BuffLife}");
        yield break;
    }
}
