/*
 * Ties each passive skill effect to the buff class it works with, through the type argument of
 * BaseSkillEffect. The bodies are empty, so the effects differ only in name and buff; behaviour is
 * changed in the buff class.
 */
namespace Ruze.Game.Battle.Rules.Passives.Effects;

public sealed class AttackRateSkillEffect : BaseSkillEffect<PassiveAttackRateBuff>;

/// <summary>
/// Its buff changes baseHp directly in Apply rather than an addition that is later taken back.
/// </summary>
public sealed class HpRateSkillEffect : BaseSkillEffect<PassiveHpRateBuff>;

public sealed class CriticalRateSkillEffect : BaseSkillEffect<PassiveCriticalRateBuff>;

public sealed class ResistCriticalRateSkillEffect : BaseSkillEffect<PassiveResistCriticalRateBuff>;

public sealed class FinalInjuryRateSkillEffect : BaseSkillEffect<PassiveFinalInjuryRateBuff>;

public sealed class SpeedRateSkillEffect : BaseSkillEffect<PassiveSpeedRateBuff>;

public sealed class AngerSkillEffect : BaseSkillEffect<PassiveAngerBuff>;

public sealed class SkillCDSkillEffect : BaseSkillEffect<PassiveSkillCDBuff>;

public sealed class ActionSkillEffect : BaseSkillEffect<PassiveActionBuff>;

public sealed class ContinueRuzeRateSkillEffect : BaseSkillEffect<PassiveContinueRuzeRateBuff>;

public sealed class CounterBeAttackRateSkillEffect : BaseSkillEffect<PassiveCounterBeAttackRateBuff>;

public sealed class CounterAttackRateSkillEffect : BaseSkillEffect<PassiveCounterAttackRateBuff>;

public sealed class NoMoveSkillEffect : BaseSkillEffect<PassiveNoMoveBuff>;

public sealed class NoRuzeSkillEffect : BaseSkillEffect<PassiveNoRuzeBuff>;

public sealed class NoNormalAttackSkillEffect : BaseSkillEffect<PassiveNoNormalAttackBuff>;

public sealed class NoSkillSkillEffect : BaseSkillEffect<PassiveNoSkillBuff>;

/// <summary>
/// Chess asks this buff's CanBeRuze both when a jump is merely considered and when it is really
/// made.
/// </summary>
public sealed class NoBeRuzeSkillEffect : BaseSkillEffect<PassiveNoBeRuzeBuff>;

public sealed class NoBeNormalAttackSkillEffect : BaseSkillEffect<PassiveNoBeNormalAttackBuff>;

public sealed class NoBeSkillAttackSkillEffect : BaseSkillEffect<PassiveNoBeSkillAttackBuff>;

/// <summary>
/// Changes hit points, not attack: a Value of 0.5 with an owner's attack of 40 takes 20 from the
/// carrier.
/// </summary>
public sealed class AttackAddSkillEffect : BaseSkillEffect<PassiveAttackAddBuff>;
