namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Bleed.</summary>
public sealed class Buff_PK_ChessEffect_9() : Wound(roundsItem: 3);
