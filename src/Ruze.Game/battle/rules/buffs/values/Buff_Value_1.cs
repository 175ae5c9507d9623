namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>chessId^chessNum: may be devoured only when at most that many pieces of the kind (0: of any kind) are left.</summary>
public sealed class Buff_Value_1 : PieceRule
{
    public int chessId, chessNum;

    public override void initBuff(string data) => (chessId, chessNum) = Pair(data);

    public override int BeRuzeATK(Chess? jumper) =>
        (chessId == 0 ? War.ChessList.Count : Count(chessId)) <= chessNum ? Passage.Normal : Passage.Refused;

    public override void OnRefused(Map_Button? MiddleButton) =>
        UIManager.Tip(chessId == 0 ? $"场上剩余{chessNum}只棋子才能被吞噬" : $"场上剩余{chessNum}只【{ShortName(chessId)}】才能被吞噬");
}
