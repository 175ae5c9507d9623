namespace Ruze.Game.Battle.Rules.Buffs.Kinds;

/// <summary>It moves freely, and cannot be jumped.</summary>
public sealed class Buff_Type_5 : Buff
{
    public override int BeRuzeATK(Chess? jumper) => Passage.Refused;
}
