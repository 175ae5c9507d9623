namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>Chained bomb target: marks where <see cref="Buff_MapEffect_7"/> strikes, once.</summary>
public sealed class Buff_MapEffect_8 : CellEffect;
