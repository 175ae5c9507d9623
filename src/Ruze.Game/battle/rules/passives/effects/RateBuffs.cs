/*
 * Shifts one addition on the carrying piece by Value for as long as the buff lasts. A subclass
 * names the field, by reference, and picks the text to float; RateBuff adds in Apply and subtracts
 * in Undo. The getters in Chess.Stats read these fields on each call, so a change counts from the
 * next read.
 */
namespace Ruze.Game.Battle.Rules.Passives.Effects;

/// <summary>Adds its value to one of the carrier's additions, and takes it back when it expires.</summary>
public abstract class RateBuff : PassiveSkillBuff
{
    protected abstract ref float Addition { get; }

    protected override void Apply()
    {
        Addition += Value;
        Announce();
    }

    /// <summary>
    /// Takes off only its own share, since several buffs may add to the same field; Value must
    /// still be what Apply added, or a remainder stays.
    /// </summary>
    protected override void Undo() => Addition -= Value;

    protected abstract void Announce();

    /// <summary>
    /// The minus sign comes from the number itself: 0.15 shows as +15%, -0.2 as -20%, and 0 shows
    /// nothing.
    /// </summary>
    private protected void ShowRate(TextIcon icon = TextIcon.None, string prefix = "", int size = FloatingText.UsualSize)
    {
        // Seven digits hide the single-precision error in a product such as 0.15 × 100.
        if (Value != 0)
            CurChess.Announce($"{prefix}{(Value > 0 ? "+" : "")}{Value * 100:G7}%", icon, size);
    }
}

public sealed class PassiveAttackRateBuff : RateBuff
{
    protected override ref float Addition => ref CurChess.attackBuffAdd;

    protected override void Announce() => ShowRate(TextIcon.Attack);
}

public sealed class PassiveCriticalRateBuff : RateBuff
{
    protected override ref float Addition => ref CurChess.criticalStrikeRateAdd;

    protected override void Announce() => ShowRate(TextIcon.Critical);
}

public sealed class PassiveResistCriticalRateBuff : RateBuff
{
    protected override ref float Addition => ref CurChess.resistCriticalStrikeRateAdd;

    protected override void Announce() => ShowRate(prefix: "抗暴击率");
}

public sealed class PassiveFinalInjuryRateBuff : RateBuff
{
    protected override ref float Addition => ref CurChess.finalInjuryRateAdd;

    protected override void Announce() => ShowRate(TextIcon.Reduction);
}

public sealed class PassiveSpeedRateBuff : RateBuff
{
    protected override ref float Addition => ref CurChess.speedAdd;

    protected override void Announce() => ShowRate(prefix: "速度", size: 30);
}

public sealed class PassiveContinueRuzeRateBuff : RateBuff
{
    /// <summary>
    /// Scales the piece's own continuityHurt by 1 + the sum, so a piece whose own value is 0 gains
    /// nothing.
    /// </summary>
    protected override ref float Addition => ref CurChess.continuityHurtAdd;

    protected override void Announce() => ShowRate(TextIcon.Attack);
}
