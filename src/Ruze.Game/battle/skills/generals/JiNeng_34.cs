using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Casting;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>A mist heals the caster and the friends around it, and hurts the enemies there whatever their defences.</summary>
public sealed class JiNeng_34() : ZoneJiNeng(ZoneLooks.Miasma, spreadSeconds: 1.3f, holdSeconds: 0.8f)
{
    /// <summary>The share of the caster's maximum hit points that is healed, and of its attack that is dealt.</summary>
    private float shanghai, hurtRate;

    protected override void ReadValue(SkillValue value) => (shanghai, hurtRate) = (value.Percent(0), value.Percent(1));

    protected override bool Affects(Chess piece) => !piece.isBarrier;

    protected override void TakeEffect()
    {
        int addhp = (int)(shanghai * MyWuJiang.baseHpMax);
        Heal(MyWuJiang, addhp);
        foreach (var piece in InZone)
        {
            if (piece.isOpponent())
                Hit(piece, Blow.RollUnresisted(MyWuJiang, hurtRate), () => piece.Shake());
            else
                Heal(piece, addhp);
        }
    }
}
