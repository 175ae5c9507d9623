namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>chessId^chessNum: may be devoured only after it has itself devoured that many of the kind (0: of any kind).</summary>
public sealed class Buff_Value_2 : PieceRule
{
    public int chessId, chessNum, KillNum;

    public override void initBuff(string data) => (chessId, chessNum) = Pair(data);

    public override void AttackChess(int attackid)
    {
        if (chessId == 0 || chessId == attackid)
            KillNum++;
    }

    public override int BeRuzeATK(Chess? jumper) => KillNum >= chessNum ? Passage.Normal : Passage.Refused;

    public override void OnRefused(Map_Button? MiddleButton) =>
        UIManager.Tip(chessId == 0 ? $"吞噬{chessNum}只棋才能被吞噬" : $"吞噬{chessNum}只【{ShortName(chessId)}】才能被吞噬");
}
