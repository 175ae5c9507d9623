/*
 * Turns the side's whole stock of action points into one blast on a cell and the ring around it.
 * Begin turns the cast away when there are no points. Since PaysAtLaunch is false, Act itself
 * calls Pay, after the hits and after the points are emptied.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Spends all action points on a blast over nine cells: the more points, the harder. It may seal survivors.</summary>
public sealed class JiNeng_18 : TargetedJiNeng
{
    private const int LeastPowerForRobot = 3;

    /// <summary>The ratio for each action point.</summary>
    private float canKillIndex;

    private float paralysisRate;

    protected override bool PaysAtLaunch => false;

    protected override IEnumerable<Chess> LitAtLaunch => [];

    protected override IEnumerable<Map_Button> Candidates => War.PlayableCells;

    protected override IEnumerable<Map_Button> MBList => War.Enemies.Where(enemy => !enemy.isSoldier).Cells();

    /// <summary>
    /// The ratio follows the points held at the moment of the call: 0.5 for each point and 4 points
    /// give 2.
    /// </summary>
    public override bool GetJiNengShangHai(out int shanghai, Map_Button MB) =>
        GetJiNengShangHai(out shanghai, MB, canKillIndex * Side.Power);

    protected override void ReadValue(SkillValue value) => (canKillIndex, paralysisRate) = (value.Percent(0), value.Percent(1));

    /// <summary>
    /// Any cell will do, even one with no enemy near; the blast then hits nothing but still uses up
    /// the points.
    /// </summary>
    protected override string? Refusal(Map_Button cell) => null;

    /// <summary>
    /// Below three points the chance isn't drawn at all.
    /// </summary>
    protected override bool RobotIsWilling() => Side.Power >= LeastPowerForRobot && Chance.Rules.Range(0, 3) == 0;

    protected override void Begin()
    {
        if (Side.Power > 0)
        {
            base.Begin();
            return;
        }

        Discard();
        UIManager.Tip("行动力为0");
    }

    protected override IEnumerator<Wait> Act()
    {
        var victims = TargetCell.RingSidesFirst().Prepend(TargetCell).Victims();
        Spotlight(victims);
        Show(FireLooks.Inferno, TargetCell.Position).Scaled(1.4f);
        yield return Wait.Seconds(0.3f);

        ShakeBoard();
        foreach (var victim in victims)
        {
            Spotlight(victim);
            Hit(victim, () => AttachByChance(paralysisRate, victim, BuffKind.Seal, myJNC.Value));
        }

        // Has to come after the loop: with the points at 0 the ratio would be 0 too. The change is
        // relative, so taking away the current number leaves none.
        Side.UpdatePower(-Side.Power);
        Pay();
        if (CasterStands)
            TriggerSkill();
        yield return Wait.Seconds(1);
    }
}
