/*
 * Holds one parsed condition and decides whether a trigger satisfies it. PassiveBaseSkill.IsActive
 * asks its conditions in turn and stops at the first that holds. Some conditions look at the
 * owner's present state, others at the number that came with the trigger, and the rest just at the
 * trigger's type.
 */
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;
using ValueType = Ruze.Game.Battle.Rules.Passives.PassiveSkillConst.ValueType;

namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>One condition of a passive skill.</summary>
public sealed record SkillConditionValue(TriggerType ConditionType, float ConditionValue, ValueType ConditionValueType)
{
    /// <summary>Reads "type:value".</summary>
    public static SkillConditionValue Parse(string item) => Packed.Parts(item) is [var type, var value, ..]
        ? new((TriggerType)Packed.ToInt(type), Packed.NumberOrPercent(value), ValueTypeOf(value))
        : throw new FormatException("A condition has the form type:value.");

    public bool IsActive(TriggerType triggerType, PassiveBaseSkill curSkill, int var1, int var2)
    {
        var owner = curSkill.ActiveChess;
        // The order of the arms matters: those above the guard ignore the trigger's type, those
        // below it are reached only when the type matches. An HpRate value of 0.5 holds at a share
        // of 0.4. Without a lord, AngerMin and ActionMin compare with null and are false.
        return ConditionType switch
        {
            // These four are tested at every trigger, whichever it is.
            TriggerType.HpRate => owner.GetHpRate() <= ConditionValue,
            TriggerType.HpMin => owner.getHP() <= ConditionValue,
            TriggerType.RuzeCount or TriggerType.RuzeEnemyCount => ConditionValue <= var1,

            _ when triggerType != ConditionType => false,
            TriggerType.AngerMin => ConditionValue <= owner.myLord?.Anger,
            TriggerType.ActionMin => ConditionValue <= owner.myLord?.Power,
            TriggerType.DirHasOur => ConditionValue <= CountNeighbours(owner, friends: true),
            TriggerType.DirHasEnemy => ConditionValue <= CountNeighbours(owner, friends: false),
            _ => true,
        };
    }

    /// <summary>
    /// Empty cells and barriers count for neither side; a piece is a friend when it has the same
    /// lord as the owner.
    /// </summary>
    private static int CountNeighbours(Chess owner, bool friends) =>
        owner.MB.Neighbours.Count(cell => cell.Piece is { isBarrier: false } piece && (piece.myLord == owner.myLord) == friends);
}
