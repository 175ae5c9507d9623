/*
 * Works out and delivers one blow from this piece. Attack calls Strike, which gets the amount from
 * GetShanHai, lowers the target's hit points and feeds the chain's total; Attack then raises the
 * passive triggers and settles death or counter-attack. War.Now_Player and its jumped cell must be
 * set beforehand.
 */
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules;

// The jump attack. Its target is the piece on the acting side's BeAttack_MapButton.
public partial class Chess
{
    private static Chess JumpTarget =>
        War.Now_Player.BeAttack_MapButton?.chess ?? throw new InvalidOperationException("A jump attack needs a jumped piece.");

    /// <summary>Rolls the damage, and tells whether it is critical.</summary>
    public bool GetShanHai(out int shanghai)
    {
        var target = JumpTarget;
        // With attack 100 and additions of 0.1 and 0.2 this is 130; a chain rate of 0.1 at
        // DoubleRuze 2 makes it 156 before the target's reduction.
        float strength = (1 + Linshi_gongji + attackBuffAdd) * getAttack();
        float chain = 1 + (getContinuityHurtWithAddition() * War.Now_Player.DoubleRuze);
        float raw = strength * chain * Damage.ShareThatGetsThrough(target);
        return Damage.Roll(raw, getCriticalStrikeRateWithAddition(), criticalHurtRate, target, out shanghai);
    }

    public void Attack(AttackType type)
    {
        var target = JumpTarget;
        int damage = Strike(target);
        if (type == AttackType.Ruze)
            Raise(TriggerType.Ruze);
        War.Queue(AnimationData.Hit(target));

        if (target.getHP() <= 0)
        {
            // Must come before Die, which clears the target's masterChess; afterwards a slain
            // summon would be counted as a kill.
            MarkKill(target);
            Raise(TriggerType.Kill);
            target.Die(Death.Ordinary);
        }
        else
        {
            if (type == AttackType.Ruze)
                target.Raise(TriggerType.BeJumped);
            // True ends the attack here, so this piece's buffs get no AttackChess call; after a
            // kill they still do.
            if (target.StrikesBackFatally(this, damage))
                return;
        }

        foreach (var buff in BuffList.Walk())
            buff.AttackChess(target.Id);
    }

    /// <summary>Adds the damage to the running chain's, and keeps the human side's record.</summary>
    public void updateMaxDoubleRuzeAttack(int finalAttack)
    {
        var side = War.Now_Player;
        if (side.DoubleRuzeChess is null || side.DoubleRuzeChess != side.Now_MapButton?.chess)
            return;

        side.DoubleRuzeAttack += finalAttack;
        if (War.isMyPlayer())
            War.MaxDoubleRuzeAttack = Math.Max(War.MaxDoubleRuzeAttack, side.DoubleRuzeAttack);
    }

    private int Strike(Chess target)
    {
        bool critical = GetShanHai(out int damage);
        if (War.IsTwoSided)
        {
            damage = Damage.WithTroopAdvantage(damage, this, target);
            damage = Damage.AfterShieldBlock(damage, target);
            Damage.Show(damage, target.MB.Position, critical);
        }

        // Hit points stop at 0 but the chain gets the full amount: 50 against 30 left records 50.
        target.UpdateHp(-damage);
        addAttackCount();
        updateMaxDoubleRuzeAttack(damage);
        return damage;
    }

    /// <summary>
    /// Runs on the struck piece; the first buff to return true ends the search, so later ones are
    /// not asked.
    /// </summary>
    private bool StrikesBackFatally(Chess attacker, int damageTaken) =>
        (CanCounterBeAttackRate() && PassiveSkillBuffList.Walk().Any(buff => buff.CounterBeAttackRate(attacker, damageTaken)))
        || (CanCounterAttackRate() && PassiveSkillBuffList.Walk().Any(buff => buff.CounterAttackRate(attacker)));
}
