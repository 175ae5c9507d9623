namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>Teleport: whoever arrives is sent to the partner cell.</summary>
public sealed class Buff_MapEffect_1 : CellEffect
{
    public override void InChess() => Teleport.ThroughGate(MB, buff => buff is Buff_MapEffect_1);
}
