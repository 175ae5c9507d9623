namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Action drain: whenever the carrier's side gets the move, the other side's next refill is cut.</summary>
public sealed class Buff_PK_ChessEffect_8 : TimedBuff
{
    public int addPower;

    public override void initBuff(string data)
    {
        // The skill itself makes the cut of the first round.
        Life = Packed.ToInt(Item(data, 0)) - 1;
        addPower = Packed.ToInt(Item(data, 1));
    }

    public override void UpdataLife()
    {
        if (!War.isNowChess(chess))
            return;

        War.getChessOppositePlayer(chess).PowerAdd -= addPower;
        base.UpdataLife();
    }
}
