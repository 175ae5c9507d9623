namespace Ruze.Game.Battle.Rules.Buffs.Kinds;

/// <summary>An obstacle: it cannot be jumped, and only a skill can hit it.</summary>
public sealed class Buff_Type_0 : RootedType
{
    public override int BeRuzeATK(Chess? jumper) => Passage.Refused;

    public override bool CanNormalAttack() => false;

    public override bool CanJiNengAttack() => false;

    public override bool CanBeAttacked() => false;
}
