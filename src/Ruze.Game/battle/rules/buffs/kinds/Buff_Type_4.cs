namespace Ruze.Game.Battle.Rules.Buffs.Kinds;

/// <summary>A bridge: it moves freely, and is unharmed by a jump over it.</summary>
public sealed class Buff_Type_4 : Buff
{
    public override int BeRuzeATK(Chess? jumper) => Passage.Harmless;
}
