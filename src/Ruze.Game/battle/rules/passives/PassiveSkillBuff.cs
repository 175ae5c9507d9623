namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>What one change of a passive skill leaves on one piece, until a turn end finds its life run out.</summary>
public class PassiveSkillBuff
{
    /// <summary>Turn ends left.</summary>
    public int Life = 1;

    /// <summary>The carrier.</summary>
    public Chess CurChess { get; init; } = null!;

    /// <summary>The skill that made the buff, whose owner need not be the carrier.</summary>
    public PassiveBaseSkill CurSkill { get; init; } = null!;

    public SkillAttrValue CurAttrValue { get; init; } = null!;

    protected static War_Data War => War_Data.Instance;

    protected float Value => CurAttrValue.AttrValue;

    /// <summary>Takes effect. The buff is not yet in its carrier's list.</summary>
    public virtual void InitBuff()
    {
        Life = CurAttrValue.life * 2;
        Apply();
    }

    /// <summary>A turn has ended. True when the buff has expired and has left its carrier's list.</summary>
    public virtual bool UpdataLife()
    {
        if (--Life > 0)
            return false;

        Undo();
        War.WP.DestroyOneChessPassiveBuff(CurChess, this);
        return true;
    }

    public virtual bool CanMove() => true;

    public virtual bool CanRuzeChess(Map_Button? MiddleButton) => true;

    public virtual bool CanNormalAttack() => true;

    public virtual bool CanJiNengAttack() => true;

    public virtual bool CanBeRuze() => true;

    public virtual bool CanBeNormalAttack() => true;

    public virtual bool CanBeJiNengAttack() => true;

    public virtual bool CanCounterBeAttackRate() => false;

    public virtual bool CanCounterAttackRate() => false;

    /// <summary>Returns a share of the damage that a jump has just dealt. True when that kills the attacker.</summary>
    public virtual bool CounterBeAttackRate(Chess attackChess, float attack) => false;

    /// <summary>Answers a jump with a share of the carrier's own attack. True when that kills the attacker.</summary>
    public virtual bool CounterAttackRate(Chess attackChess) => false;

    protected virtual void Apply() { }

    protected virtual void Undo() { }
}
