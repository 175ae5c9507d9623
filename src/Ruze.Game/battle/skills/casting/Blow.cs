using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>Damage that has been rolled but need not have landed yet.</summary>
public readonly record struct Blow(int Amount, bool Critical)
{
    /// <summary>The attack with its bonuses, unrounded. Weakenings add up, but leave no less than nothing.</summary>
    public static float StrengthOf(Chess piece) => piece.baseAttack * Math.Max(0, 1 + piece.getAttackTotalAddition());

    public static Blow Roll(Chess attacker, Chess target, float ratio)
    {
        float raw = ratio * StrengthOf(attacker) * Damage.ShareThatGetsThrough(target);
        float criticalChance = attacker.getCriticalStrikeRateWithAddition();
        bool critical = Damage.Roll(raw, criticalChance, attacker.criticalHurtRate, target, out int amount);
        return new Blow(amount, critical);
    }

    /// <summary>A roll in which the receiver has no say, by the piece's own critical rate without its bonuses.</summary>
    public static Blow RollUnresisted(Chess piece, float ratio)
    {
        float raw = ratio * StrengthOf(piece);
        bool critical = piece.criticalStrikeRate * 100 > Chance.Rules.Range(0, 100);
        return new Blow(Rounding.Round(critical ? raw * piece.criticalHurtRate : raw), critical);
    }

    /// <summary>Takes the hit points and shows the number. Whether the target falls is for the skill to settle.</summary>
    public void LandOn(Chess target)
    {
        if (target.isDie)
            return;

        target.UpdateHp(-Amount);
        Damage.Show(Amount, target.MB.Position, Critical);
    }
}
