/*
 * Plays a melee skill on one adjacent enemy: one blow is rolled before the first lunge and lands
 * as the second begins, so the two cuts deal damage once. A target at zero or less goes to
 * SlayForSpoils, which pays out before it slays; a survivor raises BeSkilled instead. Lunge moves
 * the caster's node but not its cell, so Act has to put the node back at the end.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Cuts twice through an adjacent enemy. A kill earns anger, and an attack bonus for the rest of the battle.</summary>
public sealed class JiNeng_13 : TargetedJiNeng
{
    private int jinengAnger;
    private float attackAddRate;

    protected override IEnumerable<Map_Button> Candidates => MyWuJiang.MB.Neighbours.Victims().Cells();

    protected override void ReadValue(SkillValue value) =>
        (jinengAttack, jinengAnger, attackAddRate) = (value.Percent(0), value.Int(1), value.Percent(2));

    protected override string? Refusal(Map_Button cell) => UnlessCandidate(cell, SkillTips.NeedsLitEnemy);

    protected override IEnumerator<Wait> Act()
    {
        var blow = Roll(Target);
        Spotlight(Target, MyWuJiang);
        Show(BladeLooks.DoubleCut, Target);
        yield return Wait.For(Lunge(new Vector2(130, 90), new Vector2(-140, -140)));

        // Started here but awaited only after the blow, so the damage lands during the movement.
        // Lunge reads the target's node, so it runs before the target can be slain.
        var second = Lunge(new Vector2(-200, 0), new Vector2(180, -35));
        blow.LandOn(Target);
        if (Target.getHP() <= 0)
            SlayForSpoils();
        else
            Target.Raise(TriggerType.BeSkilled);
        yield return Wait.For(second);
        MyWuJiang.Node.Position = MyWuJiang.MB.Position;
    }

    /// <summary>Between two points that are measured from the target, in canvas units.</summary>
    private Tween Lunge(Vector2 from, Vector2 to)
    {
        PlaySound("hit_melee");
        MyWuJiang.Node.LocalPosition = Target.Node.LocalPosition + from;
        return MyWuJiang.Node.LocalMoveTo(Target.Node.LocalPosition + to, 0.2f);
    }

    private void SlayForSpoils()
    {
        Side.AddAnger(jinengAnger, TargetCell.Position, isDefu: false);
        // Adds up over kills: two at 0.15 raise it by 0.3, while each text shows only its own
        // +15%.
        MyWuJiang.attackBuffAdd += attackAddRate;
        MyWuJiang.Announce($"攻击+{attackAddRate * 100:0.##}%", TextIcon.Attack);
        Slay(Target);
    }
}
