namespace Ruze.Game.Battle.Rules.Passives.Effects;

/// <summary>Heals or hurts once, past the maximum and past any damage reduction. A kill is nobody's.</summary>
public abstract class HitPointBuff : PassiveSkillBuff
{
    /// <summary>The text shows the whole points of the change only.</summary>
    protected static void ChangeHp(Chess piece, float change)
    {
        piece.baseHp += change;
        if (change >= 0)
            piece.Announce($"+{(int)change}", TextIcon.Hp);
        else
            Damage.Show((int)-change, piece.Position, critical: false);
    }

    protected void QueueDeathIfSlain()
    {
        if (CurChess.getHP() <= 0)
            War.Queue(AnimationData.Kill(CurChess));
    }

    protected void TransferToOwner(float change) =>
        ChangeHp(CurSkill.ActiveChess, (int)(Math.Abs(change) * CurAttrValue.TransRate));
}

/// <summary>Heals by a share of the carrier's maximum, rounded up; a negative share hurts.</summary>
public sealed class PassiveHpRateBuff : HitPointBuff
{
    protected override void Apply()
    {
        float change = MathF.Ceiling(Value * CurChess.baseHpMax);
        if (change == 0)
            return;

        ChangeHp(CurChess, change);
        if (change < 0)
            QueueDeathIfSlain();
        if (CurAttrValue.TransRate != 0)
            TransferToOwner(change);
    }
}

/// <summary>Hurts by a multiple of the attack of the skill's owner; a negative multiple heals.</summary>
public sealed class PassiveAttackAddBuff : HitPointBuff
{
    protected override void Apply()
    {
        float damage = Value * CurSkill.ActiveChess.getAttackWithAddition();
        if (damage != 0)
            ChangeHp(CurChess, -damage);
        QueueDeathIfSlain();
        if (CurAttrValue.TransRate > 0)
            TransferToOwner(damage);
    }
}
