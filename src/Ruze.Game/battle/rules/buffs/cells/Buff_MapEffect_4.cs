namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>Bomb target: marks where <see cref="Buff_MapEffect_3"/> strikes.</summary>
public sealed class Buff_MapEffect_4 : CellEffect;
