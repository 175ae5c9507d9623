/*
 * Heals the caster first and then each friend in the zone that the base class spreads. Mend rolls
 * anew for every piece, so amounts and criticals differ between them.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>Heals the caster and the friends around it by a share of the caster's attack, also beyond their maximum.</summary>
public sealed class JiNeng_16() : ZoneJiNeng(ZoneLooks.Mercy, spreadSeconds: 0.8f, holdSeconds: 0.5f)
{
    private float shanghai;

    protected override void ReadValue(SkillValue value) => shanghai = value.Percent(0);

    protected override bool Affects(Chess piece) => !piece.isOpponent();

    protected override void TakeEffect()
    {
        Mend(MyWuJiang);
        foreach (var friend in InZone)
        {
            Mend(friend);
            // Checked after the heal: with a maximum of 100, a friend now at 100 reacts, but one
            // at 120 does not.
            if (friend.baseHp <= friend.baseHpMax)
                friend.Raise(TriggerType.BeSkilled);
        }
    }

    private void Mend(Chess piece)
    {
        var (addhp, critical) = Blow.RollUnresisted(MyWuJiang, shanghai);
        Heal(piece, addhp, critical);
    }
}
