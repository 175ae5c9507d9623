/*
 * Collects pairs of a piece and an empty cell, then moves the pieces there together. Choose sorts
 * the taps into MoveHow and MoveTo, and NeedsDestination compares the two lists to tell which kind
 * of tap comes next. Act zips the lists and starts one Send for each pair, so both must keep the
 * order of the taps.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Sends pieces of either side to empty cells. The taps alternate: a piece, then where it goes.</summary>
public sealed class JiNeng_6 : TargetedJiNeng
{
    /// <summary>
    /// The piece at an index here goes to the cell at the same index in MoveTo.
    /// </summary>
    private readonly List<Chess> MoveHow = [];
    private readonly List<Map_Button> MoveTo = [];

    /// <summary>The most pieces that one use moves.</summary>
    private int canMoveIndex;

    /// <summary>
    /// A pair takes two taps, so moving 3 pieces allows 6.
    /// </summary>
    protected override int Picks => 2 * canMoveIndex;

    protected override bool AsksConfirmation => true;

    protected override IEnumerable<Map_Button> Candidates =>
        NeedsDestination ? War.EmptyCells.Except(MoveTo) : War.Standing.Except(MoveHow).Cells();

    /// <summary>
    /// One piece and no cell means a cell is due; one of both means a piece is.
    /// </summary>
    private bool NeedsDestination => MoveHow.Count > MoveTo.Count;

    protected override void ReadValue(SkillValue value) => canMoveIndex = value.Int(0);

    protected override string? Refusal(Map_Button cell) =>
        NeedsDestination ? UnlessCandidate(cell, "请选择移动位置")
        : Candidates.Pieces().Hittable().Cells().Contains(cell) ? null : "请选择棋子";

    protected override void Choose(Map_Button cell)
    {
        base.Choose(cell);
        // Occupancy alone decides the list, which relies on Refusal having turned away a tap of
        // the wrong kind.
        if (cell.Piece is { } piece)
            MoveHow.Add(piece);
        else
            MoveTo.Add(cell);
    }

    protected override void ShowCandidates()
    {
        base.ShowCandidates();
        if (NeedsDestination)
            Spotlight(MoveHow[^1]);
    }

    protected override void Confirm()
    {
        // A half-made pair blocks the launch: with two pieces and one cell, nothing happens until
        // the second cell is chosen.
        if (MoveTo.Count > 0 && !NeedsDestination)
            Launch();
    }

    protected override void GiveUp() => HandOver();

    protected override bool RobotIsAble() => War.EmptyCells.Any();

    /// <summary>The computer heeds no protection.</summary>
    protected override IEnumerable<Map_Button> RobotPicks()
    {
        List<Map_Button> taken = [.. War.PlayableCells.Pieces().Cells()], free = [.. War.EmptyCells];
        // The scarcer list limits the pairs: with 3 moves allowed, 5 pieces and 2 free cells,
        // there are 2.
        for (int pairs = Math.Min(canMoveIndex, Math.Min(taken.Count, free.Count)); pairs > 0; pairs--)
        {
            // The lists are not shortened, so a repeat is avoided only if each yielded cell is in
            // SelectList before the next is requested.
            yield return Draw(taken, cell => !SelectList.Contains(cell));
            yield return Draw(free, cell => !SelectList.Contains(cell));
        }
    }

    protected override IEnumerator<Wait> Act()
    {
        PlaySound();
        var circle = Show(FieldLooks.Trigrams, Vector2.Zero);
        circle.Angles = new Vector3(-90, 0, 0);
        circle.RotateTo(Vector3.Zero, 1).Eased(Ease.Linear);
        Spotlight(MoveHow);
        foreach (var (piece, cell) in MoveHow.Zip(MoveTo))
            StartRoutine(Send(piece, cell));
        // The Send routines are not awaited, so this wait must cover them: they take 0.6 + 0.8
        // seconds to shrink and as long to grow, 2.8 in all, against 2 + 1 here.
        yield return Wait.For(circle.ScaleTo(0.1f, 1).Delayed(2));

        TriggerSkill();
        foreach (var piece in MoveHow.Living())
            piece.Raise(TriggerType.BeSkilled);
        Linger(circle, 0.1f);
    }

    private static IEnumerator<Wait> Send(Chess piece, Map_Button cell)
    {
        yield return Wait.For(piece.Node.ScaleTo(0, 0.8f).Eased(Ease.InBack).Delayed(0.6f));
        // Placed while shrunk to nothing, so the jump between cells is not seen.
        piece.PlaceOn(cell);
        piece.Node.ScaleTo(1, 0.8f).Eased(Ease.OutBack).Delayed(0.6f);
    }
}
