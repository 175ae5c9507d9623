using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules;

/// <summary>The steps that the damage rolls of jumps, buffs and skills have in common.</summary>
public static class Damage
{
    private const float TroopAdvantage = 1.2f;
    private const float LeastShareThatGetsThrough = 0.1f;
    private const float EffectSeconds = 0.7f;

    /// <summary>What the target's damage reduction leaves of a blow.</summary>
    public static float ShareThatGetsThrough(Chess target) =>
        Math.Max(LeastShareThatGetsThrough, 1 - target.getFinalInjuryWithAddition());

    /// <summary>Rounds the damage, and tells whether it is critical. The draw is made whatever the rates are.</summary>
    public static bool Roll(float raw, float criticalChance, float criticalFactor, Chess target, out int damage)
    {
        int draw = Chance.Rules.Range(0, 100);
        bool critical = (criticalChance - target.getResistCriticalRateWithAddition()) * 100 > draw;

        // A weakened attack or a dwindling ratio can fall below nothing, and must not heal.
        damage = Math.Max(0, Rounding.Round(critical ? raw * criticalFactor : raw));
        return critical;
    }

    /// <summary>A fifth more when the attacker's troop type beats the target's, with its effect on the target's cell.</summary>
    public static int WithTroopAdvantage(int damage, Chess attacker, Chess target)
    {
        if (!Troop.Beats(attacker.Type, target.Type))
            return damage;

        PlayOn(target, CombatTemplates.AdvantagePath);
        return (int)(damage * TroopAdvantage);
    }

    /// <summary>A shield bearer halves every other blow, on average. The draw is made for every target.</summary>
    public static int AfterShieldBlock(int damage, Chess target)
    {
        if (Chance.Rules.Range(0, 100) % 2 != 0 || target.Type != Troop.Shield)
            return damage;

        PlayOn(target, CombatTemplates.DefensePath);
        return damage / 2;
    }

    public static void Show(int damage, Vector2 position, bool critical) =>
        War_Data.Instance.WP.TextEffect($"-{damage}", position, critical, Color.Red);

    private static void PlayOn(Chess target, string effect) =>
        BattleEffects.Play(effect, War_Data.Instance.WP.StoryPlay, target.MB.Position, EffectSeconds);
}
