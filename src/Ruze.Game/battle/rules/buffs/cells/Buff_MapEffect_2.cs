namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>Stop: landing here ends the chain, and leaving costs a step more.</summary>
public sealed class Buff_MapEffect_2 : CellEffect
{
    public override void InChess() => War.Now_Player.EndChain();

    public override void OutChess()
    {
        War.NowStep--;
        base.OutChess();
    }
}
