namespace Ruze.Game.Battle.Rules.Passives;

// PENDING(passives): only what the board rules and the turn change call.
public class PassiveSkillBuff
{
    public virtual bool UpdataLife() => false;

    public virtual bool CanMove() => true;

    public virtual bool CanRuzeChess(Map_Button? MiddleButton) => true;

    public virtual bool CanNormalAttack() => true;

    public virtual bool CanJiNengAttack() => true;

    public virtual bool CanBeRuze() => true;

    public virtual bool CanBeNormalAttack() => true;

    public virtual bool CanBeJiNengAttack() => true;

    public virtual bool CanCounterBeAttackRate() => false;

    public virtual bool CanCounterAttackRate() => false;

    public virtual bool CounterBeAttackRate(Chess attackChess, float attack) => false;

    public virtual bool CounterAttackRate(Chess attackChess) => false;
}
