namespace Ruze.Game.Battle.Rules.Buffs.Kinds;

/// <summary>Immovable, and unharmed by a jump over it.</summary>
public sealed class Buff_Type_2 : RootedType
{
    public override int BeRuzeATK(Chess? jumper) => Passage.Harmless;
}
