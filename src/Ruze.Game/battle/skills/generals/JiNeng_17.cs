/*
 * Takes two different bare cells and opens a gate on each. OpenGate creates the map buff,
 * registers it in the cell's BuffList and grows its picture, while Act waits just as long as the
 * growth takes.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Opens a pair of gates on two bare cells for some rounds. They carry the pieces of either side.</summary>
public sealed class JiNeng_17 : TargetedJiNeng
{
    private const int Gate = 4;

    /// <summary>The computer opens no gates against this general.</summary>
    private const int FearedGeneral = 10;

    private const float OpeningSeconds = 0.8f;

    private int BuffLife;

    protected override int Picks => 2;

    /// <summary>
    /// Cells already selected are left out, so the second gate can't be put on the first one's
    /// cell.
    /// </summary>
    protected override IEnumerable<Map_Button> Candidates => War.PlayableCells.Bare().Except(SelectList);

    protected override void ReadValue(SkillValue value) => BuffLife = value.Int(0);

    protected override string? Refusal(Map_Button cell) => UnlessCandidate(cell, SkillTips.NeedsEnemyToCastOn);

    protected override bool RobotIsWilling() => !War.Enemies.Any(enemy => enemy.Id == FearedGeneral);

    protected override void Launch()
    {
        Debuger.Log("发动");
        base.Launch();
    }

    protected override IEnumerator<Wait> Act()
    {
        PlaySound();
        SelectList.ForEach(OpenGate);
        yield return Wait.Seconds(OpeningSeconds);
    }

    private void OpenGate(Map_Button cell)
    {
        // When no gate is created, the cell is skipped without a picture or an entry in its list;
        // the other cell is still handled.
        if (MapBuffFactory.PKCreateMB(cell, Gate, myJNC.Info, $"{BuffLife}") is not { } gate)
            return;

        cell.BuffList.Add(gate);
        // A gate without a picture stays registered and merely skips the growth from nothing to
        // full size.
        gate.buff_effect?.Scaled(0).ScaleTo(1, OpeningSeconds).Eased(Ease.OutBack);
        Show(FieldLooks.GateOpening, cell.Position);
    }
}
