/*
 * Gives a piece a passive that answers its own death by killing a chosen victim, so that a test
 * can make the caster die in the middle of its skill.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Passives;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>A passive skill with which a dying piece takes another with it.</summary>
internal sealed class Vengeance(Chess owner, Chess victim) : PassiveBaseSkill(AnySkill, owner)
{
    private const int AnySkill = 41;

    public static void Plant(Chess owner, Chess victim) => owner.PassiveSkillList.Add(new Vengeance(owner, victim));

    /// <summary>
    /// Both numbers are ignored: the trigger alone decides.
    /// </summary>
    public override bool IsActive(TriggerType triggerType, int var1, int var2) => triggerType == TriggerType.BeKilled;

    public override void ActiveEffect(int var1, int var2) => victim.Die(Death.Ordinary);
}
