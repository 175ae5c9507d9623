using Ruze.Game.Battle.Rules.Buffs;

namespace Ruze.Game.Battle.Rules;

// The Can… questions change nothing, so the screen and the computer may ask them freely. Only the Try… forms, used by
// a real move or jump, let the buffs act on their answers: show a tip, spend a charge, release a lock.
public partial class Chess
{
    /// <param name="destination">The neighbouring cell in question; none to ask in general.</param>
    public bool CanMoveChess(Map_Button? destination = null) =>
        BuffList.TrueForAll(buff => buff.CanMoveChess(destination)) && PassivesAllowMove();

    /// <param name="MiddleButton">The neighbouring cell to be jumped over; none to ask in general.</param>
    public bool CanRuzeChess(Map_Button? MiddleButton) =>
        BuffList.TrueForAll(buff => buff.CanRuzeChess(MiddleButton)) && PassivesAllowJump(MiddleButton);

    /// <summary>Whether this piece may be jumped over by <paramref name="jumper"/>; without one, by just anybody.</summary>
    public bool IsCanBeRuzeATK(Chess? jumper = null) => BuffAgainst(jumper) is null && PassivesAllowBeingJumped();

    public bool CanNormalAttack() =>
        BuffList.TrueForAll(buff => buff.CanNormalAttack()) && PassiveSkillBuffList.TrueForAll(buff => buff.CanNormalAttack());

    public bool CanJiNengAttack() =>
        BuffList.TrueForAll(buff => buff.CanJiNengAttack()) && PassiveSkillBuffList.TrueForAll(buff => buff.CanJiNengAttack());

    public bool IsCanBeAttacked() =>
        BuffList.TrueForAll(buff => buff.CanBeAttacked()) && PassiveSkillBuffList.TrueForAll(buff => buff.CanBeNormalAttack());

    public bool IsCanBeJiNengAttacked() =>
        BuffList.TrueForAll(buff => buff.CanBeJiNengAttacked())
        && PassiveSkillBuffList.TrueForAll(buff => buff.CanBeJiNengAttack());

    public bool CanCounterBeAttackRate() => PassiveSkillBuffList.Exists(buff => buff.CanCounterBeAttackRate());

    public bool CanCounterAttackRate() => PassiveSkillBuffList.Exists(buff => buff.CanCounterAttackRate());

    /// <summary>Whether the computer may act with this piece; none is held back from it.</summary>
    public bool IsAIRightAction() => true;

    internal bool TryMove(Map_Button destination) =>
        BuffsConsent(buff => buff.CanMoveChess(destination), null) && PassivesAllowMove();

    internal bool TryJump(Map_Button middle) =>
        BuffsConsent(buff => buff.CanRuzeChess(middle), middle) && PassivesAllowJump(middle);

    internal bool TryBeJumpedBy(Chess jumper)
    {
        var objector = BuffAgainst(jumper);
        objector?.OnRefused(MB);
        return objector is null && PassivesAllowBeingJumped();
    }

    /// <summary>A bridge or the like: the jump goes over it and does nothing to it.</summary>
    internal bool IsPassedHarmlesslyBy(Chess jumper) => BuffList.Exists(buff => buff.BeRuzeATK(jumper) > 0);

    private bool BuffsConsent(Predicate<Buff> allows, Map_Button? middle)
    {
        foreach (var buff in BuffList.Walk())
        {
            if (!allows(buff))
            {
                buff.OnRefused(middle);
                return false;
            }

            buff.OnAllowed(middle);
        }

        return true;
    }

    private Buff? BuffAgainst(Chess? jumper) => BuffList.Find(buff => buff.BeRuzeATK(jumper) < 0);

    private bool PassivesAllowMove() => PassiveSkillBuffList.TrueForAll(buff => buff.CanMove());

    private bool PassivesAllowJump(Map_Button? middle) => PassiveSkillBuffList.TrueForAll(buff => buff.CanRuzeChess(middle));

    private bool PassivesAllowBeingJumped() => PassiveSkillBuffList.TrueForAll(buff => buff.CanBeRuze());
}
