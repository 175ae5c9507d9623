namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>The wound that a whirlwind leaves.</summary>
public sealed class Buff_PK_ChessEffect_11() : Wound(roundsItem: 2);
