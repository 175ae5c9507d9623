namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>A rule whose only parameter is a piece kind.</summary>
public abstract class OneKindRule : PieceRule
{
    public int chessId;

    public override void initBuff(string data) => chessId = Packed.ToInt(data);
}
