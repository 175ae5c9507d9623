using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene;

/// <summary>One of the three stage buffs that the server offers between the stages of a biography.</summary>
public sealed class BuffAdd
{
    private const int CriticalRate = 104, CriticalResistance = 105, ChainDamage = 107, Attack = 108, HitPoints = 109;
    private const int DamageReduction = 110, CriticalDamage = 111;

    /// <summary>Which value of the pieces is raised.</summary>
    public int effectId;
    public float effectValue;
    public string name = "";
    public string des = "";
    public int quality;

    /// <summary>Raises that value for the rest of the battle. An unknown effect raises nothing.</summary>
    public void ApplyTo(Chess piece)
    {
        switch (effectId)
        {
            case CriticalRate:
                piece.criticalStrikeRate += effectValue;
                break;
            case CriticalResistance:
                piece.antiStrikeRate += effectValue;
                break;
            case ChainDamage:
                piece.continuityHurt += effectValue;
                break;
            case Attack:
                piece.addAttack += effectValue;
                piece.baseAttack = piece.baseAttackNormal * (1 + piece.addAttack);
                break;
            case HitPoints:
                piece.addHp += effectValue;
                piece.baseHp = 0;
                piece.UpdateHp(piece.baseHpNormal * (1 + piece.addHp));
                break;
            case DamageReduction:
                piece.finalInjuryFree += effectValue;
                break;
            case CriticalDamage:
                piece.criticalHurtRate += effectValue;
                break;
        }
    }
}
