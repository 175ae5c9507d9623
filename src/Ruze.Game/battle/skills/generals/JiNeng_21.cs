/*
 * Moves the caster to an empty cell on one of its lines, then hits the three cells beyond in the
 * same direction. WayTo gives that direction from the caster's present cell, and CellsAhead turns
 * it into cells, both for MBList and for the real attack. Attack deals the damage and gathers the
 * survivors, which are set on fire together at the end.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Leaps along a line to an empty cell, strikes the three cells ahead of it and sets the survivors on fire.</summary>
public sealed class JiNeng_21 : TargetedJiNeng
{
    /// <summary>How far a struck piece is jolted, in canvas units.</summary>
    private const float Jolt = 20;

    /// <summary>The reach in cells. The row's number counts the caster's own cell too.</summary>
    private int fanwei;

    protected override IEnumerable<Chess> LitAtLaunch => [];

    protected override IEnumerable<Map_Button> Candidates => MyWuJiang.MB.Lines(fanwei).Empty();

    protected override IEnumerable<Map_Button> MBList => Candidates.Where(cell => CellsAhead(cell, WayTo(cell)).Victims().Any());

    /// <summary>
    /// A row that says 4 gives a reach of 3.
    /// </summary>
    protected override void ReadValue(SkillValue value) => (fanwei, jinengAttack) = (value.Int(0) - 1, value.Percent(2));

    protected override string? Refusal(Map_Button cell) => UnlessCandidate(cell, SkillTips.NeedsEmptyCell);

    protected override IEnumerator<Wait> Act()
    {
        PlaySound();
        Spotlight(MyWuJiang);
        yield return Wait.For(MyWuJiang.Node.MoveTo(TargetCell.Position, 0.2f).Eased(Ease.InOutBack));
        Debuger.Log($"{MyWuJiang.MB.Id}==={TargetCell.Id}");
        // Must come before ArriveAt: WayTo measures from the caster's cell, and from the landing
        // cell itself there would be no direction left to find. Until then only the node has
        // moved.
        Attack(TargetCell, WayTo(TargetCell));
        MyWuJiang.ArriveAt(TargetCell);
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>
    /// The cell straight ahead and its two diagonal neighbours. At the edge of the board fewer than
    /// three remain, as Existing drops the missing ones.
    /// </summary>
    private static IEnumerable<Map_Button> CellsAhead(Map_Button landing, Way way) => way switch
    {
        Way.Up => BoardQueries.Existing(landing.UP, landing.LeftUP, landing.RightUP),
        Way.Down => BoardQueries.Existing(landing.Down, landing.LeftDown, landing.RightDown),
        Way.Left => BoardQueries.Existing(landing.Left, landing.LeftDown, landing.LeftUP),
        _ => BoardQueries.Existing(landing.Right, landing.RightDown, landing.RightUP),
    };

    /// <summary>
    /// Only for a landing cell on a line with the caster; without a way, reading Value throws.
    /// </summary>
    private Way WayTo(Map_Button landing) => MyWuJiang.MB.WayTo(landing)!.Value;

    private void Attack(Map_Button MB, Way way)
    {
        Show(FireLooks.Wave, MB.Position).Rotated(FireLooks.WaveAngle(way));
        List<Chess> survivors = [];
        foreach (var victim in CellsAhead(MB, way).Victims())
        {
            Spotlight(victim);
            Flash(BladeLooks.Gash, victim.Position, 1);
            Roll(victim).LandOn(victim);
            // Relative and looped twice as a yoyo: 20 units out and 20 back, 0.2 seconds in all,
            // so the piece ends where it began.
            victim.Node.LocalMoveTo(way.Unit * Jolt, 0.1f).Relative().Looped(2, LoopType.Yoyo);
            // KillIfDown is true for a piece that fell, so only those still standing are kept for
            // the burn.
            if (!KillIfDown(victim))
                survivors.Add(victim);
        }

        AttachToEach(survivors, BuffKind.Burn, myJNC.Value);
    }
}
