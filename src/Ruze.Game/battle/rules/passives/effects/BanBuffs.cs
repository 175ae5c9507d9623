/*
 * Bans one action by overriding one of the Can queries that PassiveSkillBuff answers with true.
 * Apply only announces the ban; no number on the piece changes, so there is nothing for Undo to
 * restore.
 */
namespace Ruze.Game.Battle.Rules.Passives.Effects;

/// <summary>Forbids the carrier one kind of action.</summary>
public abstract class BanBuff(string text) : PassiveSkillBuff
{
    protected override void Apply() => CurChess.Announce(text);
}

public sealed class PassiveNoMoveBuff() : BanBuff("无法移动")
{
    public override bool CanMove() => false;
}

public sealed class PassiveNoRuzeBuff() : BanBuff("无法跳跃")
{
    /// <summary>
    /// The ban holds whichever cell would be jumped over.
    /// </summary>
    public override bool CanRuzeChess(Map_Button? MiddleButton) => false;
}

public sealed class PassiveNoNormalAttackBuff() : BanBuff("无法普攻")
{
    public override bool CanNormalAttack() => false;
}

public sealed class PassiveNoSkillBuff() : BanBuff("无法技能攻击")
{
    public override bool CanJiNengAttack() => false;
}
