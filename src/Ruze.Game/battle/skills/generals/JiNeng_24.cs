/*
 * Swaps the caster with its target behind two veils, then strikes with a ratio that grows with
 * their distance. Vanish and Appear each animate one piece and one veil, and the cells are traded
 * between them, while both pieces are scaled to nothing.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Trades cells with any enemy and strikes it: the further apart they are, the harder.</summary>
public sealed class JiNeng_24 : TargetedJiNeng
{
    /// <summary>Added to the ratio for each row and each column between the two.</summary>
    private float jinengAttackadd;

    protected override IEnumerable<Map_Button> Candidates => War.Enemies.Cells();

    protected override void ReadValue(SkillValue value) => (jinengAttack, jinengAttackadd) = (value.Percent(0), value.Percent(1));

    protected override string? Refusal(Map_Button cell) => UnlessVictim(cell, SkillTips.NeedsEnemy);

    protected override IEnumerator<Wait> Act()
    {
        PlaySound();
        Spotlight(MyWuJiang, Target);
        var effect1 = Show(FieldLooks.NightVeil, MyWuJiang.Position).Scaled(0);
        var effect2 = Show(FieldLooks.NightVeil, TargetCell.Position).Scaled(0);
        Vanish(MyWuJiang, effect1);
        // Both pieces vanish on the same timing, so awaiting the target's tween covers the
        // caster's as well.
        yield return Wait.For(Vanish(Target, effect2));

        MyWuJiang.TradeCellsWith(Target);
        // The veils stay where they were put, so each piece now appears from the other's: effect2
        // lies on the cell the caster has just taken.
        Appear(MyWuJiang, effect2);
        yield return Wait.For(Appear(Target, effect1));

        effect2.Destroy();
        PlaySound("hit_melee");
        Target.Shake().Delayed(0.1f);
        yield return Wait.For(effect1.ScaleTo(new Vector2(6, 0), 0.2f));
        // Measured after the trade, which leaves the distance unchanged. Two rows and three
        // columns apart, with 1 and 0.1 in the row, give 1.5.
        Hit(Target, jinengAttack + (jinengAttackadd * MyWuJiang.MB.DistanceTo(Target.MB)));
    }

    private static Tween Vanish(Chess piece, Node veil)
    {
        veil.ScaleTo(2, 0.5f);
        // The veil closes from 1.2 to 1.4 seconds and the piece shrinks from 1.3 to 1.4, so both
        // are gone together.
        veil.ScaleTo(0, 0.2f).Eased(Ease.InBack).Delayed(1.2f);
        return piece.Node.ScaleTo(0, 0.1f).Delayed(1.3f);
    }

    private static Tween Appear(Chess piece, Node veil)
    {
        veil.ScaleTo(2, 0.5f);
        return piece.Node.ScaleTo(1, 0.5f);
    }
}
