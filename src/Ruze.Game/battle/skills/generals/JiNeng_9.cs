/*
 * Makes two chosen pieces fight each other for up to AttackIndex rounds, then swaps them if both
 * live. The player picks them through Refusal and Choose, the computer through RobotPicks. Act
 * takes the first from Target and the second from SelectList, and Attack plays one round in which
 * both strike.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Sets two other pieces on each other with their own attack. If both outlast the duel, they trade cells.</summary>
public sealed class JiNeng_9 : TargetedJiNeng
{
    /// <summary>Rounds still to fight.</summary>
    private int AttackIndex;

    protected override int Picks => 2;

    protected override IEnumerable<Chess> LitAtLaunch => SelectList.Pieces();

    protected override IEnumerable<Map_Button> Candidates => War.Standing.Where(piece => piece != MyWuJiang).Cells();

    protected override void ReadValue(SkillValue value) => AttackIndex = value.Int(0);

    /// <summary>
    /// Empty cells, the caster and a piece already picked share one answer; only then is protection
    /// checked.
    /// </summary>
    protected override string? Refusal(Map_Button cell) =>
        cell.Piece is not { } piece || piece == MyWuJiang || SelectList.Contains(cell) ? SkillTips.Silence
        : piece.IsCanBeJiNengAttacked() ? null : SkillTips.CannotChoose;

    protected override void Choose(Map_Button cell)
    {
        base.Choose(cell);
        // Marks the first pick with a brief swelling; the callback restores the size.
        if (SelectList.Count == 1)
            Target.Node.ScaleTo(1.2f, 0.15f).Eased(Ease.InOutBack).OnComplete(() => Target.Node.SetScale(1));
    }

    /// <summary>
    /// One opponent is enough if another piece can be chosen with it.
    /// </summary>
    protected override bool RobotIsAble() => MBList.Count() >= 2 && MBList.Opponents().Any();

    /// <summary>Two enemies; a lone one is paired with a piece of the computer's own.</summary>
    protected override IEnumerable<Map_Button> RobotPicks()
    {
        List<Chess> pool = [.. MBList.Opponents().Count() >= 2 ? MBList.Opponents() : MBList.Pieces()];
        var first = Draw(pool);
        // At least one of the two must be an opponent. When the pool holds a lone enemy and the
        // first draw is a friend, only that enemy passes.
        var second = Draw(pool, piece => piece != first && (first.isOpponent() || piece.isOpponent()));
        return [first.MB, second.MB];
    }

    protected override IEnumerator<Wait> Act()
    {
        Chess chess1 = Target, chess2 = SelectList[1].chess!;
        Show(AuraLooks.Jealousy, chess1).Scaled(AuraLooks.Scale);
        Show(AuraLooks.Jealousy, chess2).Scaled(AuraLooks.Scale);
        PlaySound();
        do
        {
            yield return Wait.For(Attack(chess1, chess2));
            // Ends Act itself, not just the loop, so a death also skips the swap.
            if (chess1.isDie || chess2.isDie)
                yield break;
        }
        while (--AttackIndex > 0);

        yield return Wait.For(PieceActions.Swap(chess1, chess2));
    }

    private IEnumerator<Wait> Attack(Chess chess1, Chess chess2)
    {
        var middle = (chess1.MB.Position + chess2.MB.Position) / 2;
        // Two yoyo loops take the fighter to the middle and back to where it stood.
        Tween Clash(Chess fighter) => fighter.Node.MoveTo(middle, 0.25f).Delayed(0.25f).Looped(2, LoopType.Yoyo);
        // Started without waiting, so that both fighters run at the same time; their timings are
        // equal.
        Clash(chess1);
        yield return Wait.For(Clash(chess2));

        // Both are rolled before either lands, so a fighter that falls still strikes.
        Blow byFirst = Blow.Roll(chess1, chess2, 1), bySecond = Blow.Roll(chess2, chess1, 1);
        Hit(chess1, bySecond);
        Hit(chess2, byFirst);
    }
}
