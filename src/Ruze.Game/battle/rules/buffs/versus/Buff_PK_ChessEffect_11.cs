namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Burn.</summary>
public sealed class Buff_PK_ChessEffect_11() : Wound(roundsItem: 2);
