/*
 * Routes each change of a fired skill to the handler for its AttrType.
 * PassiveBaseSkill.ActiveEffect calls EffectChess once for each target, so one piece receives all
 * its changes before the next piece receives any. A handler built on BaseSkillEffect<TBuff> makes
 * a new buff, initialises it and then adds it to the target's list.
 */
using Ruze.Game.Battle.Rules.Passives.Effects;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules.Passives;

/// <summary>Knows the handler of each kind of change.</summary>
public sealed class PassiveSkillEffect : SceneSingleton<PassiveSkillEffect>
{
    /// <summary>
    /// One handler instance serves all targets and skills, so what belongs to a single piece must
    /// live in the buff and not in the handler. A new AttrType has no effect until it is entered
    /// here.
    /// </summary>
    private readonly Dictionary<AttrType, BaseSkillEffect> SkillEffectMap = new()
    {
        [AttrType.AttackRate] = new AttackRateSkillEffect(),
        [AttrType.HpRate] = new HpRateSkillEffect(),
        [AttrType.CriticalRate] = new CriticalRateSkillEffect(),
        [AttrType.ResistCriticalRate] = new ResistCriticalRateSkillEffect(),
        [AttrType.FinalInjuryRate] = new FinalInjuryRateSkillEffect(),
        [AttrType.SpeedRate] = new SpeedRateSkillEffect(),
        [AttrType.Anger] = new AngerSkillEffect(),
        [AttrType.SkillCD] = new SkillCDSkillEffect(),
        [AttrType.Action] = new ActionSkillEffect(),
        [AttrType.ContinueRuzeRate] = new ContinueRuzeRateSkillEffect(),
        [AttrType.CounterBeAttackRate] = new CounterBeAttackRateSkillEffect(),
        [AttrType.CounterAttackRate] = new CounterAttackRateSkillEffect(),
        [AttrType.NoMove] = new NoMoveSkillEffect(),
        [AttrType.NoRuze] = new NoRuzeSkillEffect(),
        [AttrType.NoNormalAttack] = new NoNormalAttackSkillEffect(),
        [AttrType.NoSkillAttack] = new NoSkillSkillEffect(),
        [AttrType.NoBeRuze] = new NoBeRuzeSkillEffect(),
        [AttrType.NoBeNormalAttack] = new NoBeNormalAttackSkillEffect(),
        [AttrType.NoBeSkillAttack] = new NoBeSkillAttackSkillEffect(),
        [AttrType.AttackAdd] = new AttackAddSkillEffect(),
    };

    /// <summary>Makes each change to the piece, in order. A kind without a handler is passed over.</summary>
    public void EffectChess(
        Chess curChess, IEnumerable<SkillAttrValue> AttrValues, PassiveBaseSkill passiveSkill, int var1, int var2)
    {
        // The lookup yields null for None or for a number outside the enum, and the
        // null-conditional call then skips that change while the later ones still run.
        foreach (var change in AttrValues)
            SkillEffectMap.GetValueOrDefault(change.AttrType)?.Effect(curChess, change, passiveSkill, var1, var2);
    }
}
