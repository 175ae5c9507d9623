/*
 * Flies an arrow to an empty cell and hits the enemies in the ring around it once it has landed. A
 * human picks the cell directly; for the computer, RobotPicks draws an enemy and takes a free cell
 * beside it.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Shoots an arrow that bursts on any empty cell. It strikes the enemies around, and weakens the survivors.</summary>
public sealed class JiNeng_26 : TargetedJiNeng
{
    /// <summary>The side of an enemy that the computer aims at, in the order of its preference.</summary>
    private static readonly Way[] Sides = [Way.Left, Way.Right, Way.Up, Way.Down];

    protected override IEnumerable<Map_Button> Candidates => War.EmptyCells;

    protected override void ReadValue(SkillValue value) => jinengAttack = value.Percent(0);

    protected override string? Refusal(Map_Button cell) => UnlessCandidate(cell, SkillTips.NeedsEmptyCell);

    /// <summary>
    /// Makes sure that RobotPicks has an enemy with a free side to draw.
    /// </summary>
    protected override bool RobotIsAble() => War.Enemies.Any(BoardQueries.HasRoomBeside);

    /// <summary>
    /// Neighbours off the board or occupied drop out, and the first left in the order of Sides
    /// wins: with no cell on the left and a piece on the right, it is the one above.
    /// </summary>
    protected override IEnumerable<Map_Button> RobotPicks() =>
        Sides.Select(Draw(War.Enemies, BoardQueries.HasRoomBeside).MB.Neighbour).OfType<Map_Button>().Empty().Take(1);

    protected override IEnumerator<Wait> Act()
    {
        var victims = TargetCell.RingByRows().Victims();
        // The arrow pictures are turned a quarter less than the angle of flight: an angle of 90
        // leaves them unrotated.
        float heading = AngleTo(TargetCell) - 90;
        Spotlight([.. victims, MyWuJiang]);
        PlaySound("hit_ranged");
        var arrow = Show(MissileLooks.Whistler, MyWuJiang).Scaled(2).Rotated(heading);
        yield return Wait.For(arrow.MoveTo(TargetCell.Position, 0.3f).Eased(Ease.InQuad));

        arrow.Destroy(0.01f);
        Flash(MissileLooks.WhistlerLanded, TargetCell.Position, 0.1f).Scaled(2).Rotated(heading);
        Flash(MissileLooks.WhistlerBurst, TargetCell.Position, 0.35f).Scaled(2);
        PlaySound();
        foreach (var victim in victims)
        {
            Flash(MissileLooks.StuckArrows, victim, 1.5f);
            // The weakness is handed to Hit as a follow-up instead of being attached here, because
            // it is meant only for a victim that survives.
            Hit(victim, () => Attach(victim, BuffKind.Weakness, myJNC.Value));
        }

        yield return Wait.For(ShakeBoard());
    }
}
