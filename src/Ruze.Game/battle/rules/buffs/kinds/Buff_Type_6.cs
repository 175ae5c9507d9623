namespace Ruze.Game.Battle.Rules.Buffs.Kinds;

/// <summary>Inert: it does nothing and nothing harms it, but pieces may jump over it.</summary>
public sealed class Buff_Type_6 : RootedType
{
    public override int BeRuzeATK(Chess? jumper) => Passage.Harmless;

    public override bool CanNormalAttack() => false;

    public override bool CanJiNengAttack() => false;

    public override bool CanBeAttacked() => false;

    public override bool CanBeJiNengAttacked() => false;
}
