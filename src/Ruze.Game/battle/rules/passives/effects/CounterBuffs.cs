/*
 * Lets a jumped piece hurt its attacker, either by a share of the damage taken or by a share of
 * its own attack. Both kinds work out the damage and pass it to StrikeBack, which applies it,
 * shows it and queues a death.
 */
namespace Ruze.Game.Battle.Rules.Passives.Effects;

/// <summary>Strikes back at a jumper. Each such buff strikes, and each with the carrier's total rate.</summary>
public abstract class CounterBuff : RateBuff
{
    /// <summary>Tells whether the blow was fatal. The attacker then dies when the queue has shown its jump.</summary>
    protected static bool StrikeBack(Chess attacker, int damage, string killNote)
    {
        // The callers cut fractions off, so a blow of 0.9 arrives as 0 and shows nothing.
        if (damage <= 0)
            return false;

        attacker.UpdateHp(-damage);
        Damage.Show(damage, attacker.MB.Position, critical: false);
        // Read after UpdateHp, so the answer reflects this blow.
        if (attacker.getHP() > 0)
            return false;

        Debuger.Log(killNote);
        War.Queue(AnimationData.Kill(attacker));
        return true;
    }

    protected override void Announce() => CurChess.Announce("+反击", TextIcon.Attack);

    protected override void Undo()
    {
        base.Undo();
        CurChess.Announce("-反击", TextIcon.Attack);
    }
}

public sealed class PassiveCounterBeAttackRateBuff : CounterBuff
{
    /// <summary>
    /// Returned by reference, so that a write through Addition changes the carrier's own field.
    /// </summary>
    protected override ref float Addition => ref CurChess.counterBeAttackRateAdd;

    public override bool CanCounterBeAttackRate() => true;

    /// <summary>
    /// A rate of 0.25 on 50 damage gives 12.5, dealt as 12.
    /// </summary>
    public override bool CounterBeAttackRate(Chess attackChess, float attack) =>
        StrikeBack(attackChess, (int)(CurChess.getCounterBeAttackRateWithAddition() * attack), "反击击杀-1");
}

public sealed class PassiveCounterAttackRateBuff : CounterBuff
{
    protected override ref float Addition => ref CurChess.counterAttackRateAdd;

    public override bool CanCounterAttackRate() => true;

    public override bool CounterAttackRate(Chess attackChess)
    {
        // With an attack of 40, an addition of 0.5 and a rate of 0.25, the strength is 60 and the
        // damage 15.
        float strength = (1 + CurChess.getAttackTotalAddition()) * CurChess.getAttack();
        int damage = (int)(strength * CurChess.getCounterAttackRateWithAddition());
        if (damage > 0)
            Debuger.Log($"counterAttack: {damage}");
        return StrikeBack(attackChess, damage, "反击击杀-2");
    }
}
