namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>The burn that a fiery leap leaves.</summary>
public sealed class Buff_PK_ChessEffect_9() : Wound(roundsItem: 3);
