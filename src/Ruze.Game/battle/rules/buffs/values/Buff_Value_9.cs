namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>dieType^chessId: a death of that type leaves a piece of that kind on its cell.</summary>
public sealed class Buff_Value_9 : PieceRule
{
    public int chessId, dieType;

    public override void initBuff(string data) => (dieType, chessId) = Pair(data);

    public override void Destroy(int DieType)
    {
        if (DieType == dieType)
            War.Queue(new AnimationData { AT = AnimationType.CreateChess, handleMB = chess.MB, CreateChessId = chessId });
    }
}
