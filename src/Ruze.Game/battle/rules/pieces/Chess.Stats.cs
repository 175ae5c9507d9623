namespace Ruze.Game.Battle.Rules;

// Rates and bonuses are fractions: 0.2 is 20 %.
public partial class Chess
{
    public float baseAttack = 1, baseHp = 1, baseHpMax = 1;

    /// <summary>The record's values before its bonuses, from which stage buffs compute anew.</summary>
    public float baseAttackNormal = 1, baseHpNormal = 1;

    /// <summary>The record's bonuses.</summary>
    public float addAttack, addHp;

    public float criticalStrikeRate, antiStrikeRate, criticalHurtRate;

    /// <summary>Extra damage for each jump of a chain after the first.</summary>
    public float continuityHurt;

    /// <summary>Damage reduction.</summary>
    public float finalInjuryFree;

    public float counterBeAttackRate, counterAttackRate;
    public float endurance, force, intelligence, command, charm, speed, willpower;
    public float attackGrowRate, hpGrowRate;
    public int conduct;

    /// <summary>Attack, damage reduction and critical chance granted by soldiers until the side's next turn.</summary>
    public float Linshi_gongji, Linshi_mianshang, Linshi_baoji;

    /// <summary>Additions by buffs, each of which takes its own share back when it ends.</summary>
    public float attackBuffAdd, criticalStrikeRateAdd, resistCriticalStrikeRateAdd, finalInjuryRateAdd;

    /// <inheritdoc cref="attackBuffAdd"/>
    public float speedAdd, continuityHurtAdd, counterBeAttackRateAdd, counterAttackRateAdd;

    public int getHP() => Rounding.Round(baseHp);

    public float GetHpRate() => baseHp / baseHpMax;

    /// <summary>Never goes below 0, but may go above the maximum.</summary>
    public void UpdateHp(float addHp) => baseHp = Math.Max(0, baseHp + addHp);

    public int getAttack() => Rounding.Round(baseAttack);

    public float getAttackTotalAddition() => Linshi_gongji + attackBuffAdd;

    public int getAttackWithAddition() => Rounding.Round(baseAttack * (1 + Linshi_gongji + attackBuffAdd));

    public float getCriticalStrikeRateTotalAddition() => Linshi_baoji + criticalStrikeRateAdd;

    public float getCriticalStrikeRateWithAddition() => criticalStrikeRate + Linshi_baoji + criticalStrikeRateAdd;

    public float getResistCriticalRateTotalAddition() => resistCriticalStrikeRateAdd;

    public float getResistCriticalRateWithAddition() => antiStrikeRate + resistCriticalStrikeRateAdd;

    public float getFinalInjuryTotalAddition() => Linshi_mianshang + finalInjuryRateAdd;

    public float getFinalInjuryWithAddition() => finalInjuryFree + Linshi_mianshang + finalInjuryRateAdd;

    public float getSpeedTotalAddition() => speedAdd;

    public float getSpeedWithAddition() => speed * (1 + speedAdd);

    public float getContinuityHurtTotalAddition() => continuityHurtAdd;

    public float getContinuityHurtWithAddition() => continuityHurt * (1 + continuityHurtAdd);

    public float getCounterBeAttackRateTotalAddition() => counterBeAttackRateAdd;

    public float getCounterBeAttackRateWithAddition() => counterBeAttackRate + counterBeAttackRateAdd;

    public float getCounterAttackRateTotalAddition() => counterAttackRateAdd;

    public float getCounterAttackRateWithAddition() => counterAttackRate + counterAttackRateAdd;
}
