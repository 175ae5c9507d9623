using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Hurts its carrier at every turn end, the last one included. A living caster is credited with the kill.</summary>
public abstract class DamageOverTime : TimedBuff
{
    public override void UpdataLife()
    {
        // The dead stay in the piece list until the turn end is over.
        if (chess.isDie)
            return;

        bool critical = RollDamage(out int damage);
        chess.UpdateHp(-damage);
        Damage.Show(damage, chess.MB.Position, critical);
        if (chess.getHP() > 0)
        {
            base.UpdataLife();
            return;
        }

        if (master is { IsInPlay: true })
            master.Raise(TriggerType.Kill);
        chess.Die(Death.Ordinary);
    }

    /// <summary>Tells whether the damage is critical.</summary>
    protected abstract bool RollDamage(out int damage);
}
