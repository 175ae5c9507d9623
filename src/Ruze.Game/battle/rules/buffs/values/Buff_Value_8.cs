namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>chessNum: steps and jumps only when at most that many pieces are left.</summary>
public sealed class Buff_Value_8 : PieceRule
{
    public int chessNum;

    private bool IsFree => War.ChessList.Count <= chessNum;

    public override void initBuff(string data) => chessNum = Packed.ToInt(data);

    public override bool CanMoveChess(Map_Button? destination) => IsFree;

    public override bool CanRuzeChess(Map_Button? MiddleButton) => IsFree;

    public override void OnRefused(Map_Button? MiddleButton) => UIManager.Tip($"场上剩余{chessNum}只棋子方可移动");
}
