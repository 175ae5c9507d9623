namespace Ruze.Game.Battle.Rules.Buffs.Kinds;

/// <summary>Immovable, but attacked like any other piece.</summary>
public sealed class Buff_Type_3 : RootedType;
