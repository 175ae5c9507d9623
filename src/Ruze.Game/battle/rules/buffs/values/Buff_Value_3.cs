namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>chessId: steps and jumps only from, or to, a cell next to a piece of that kind.</summary>
public sealed class Buff_Value_3 : OneKindRule
{
    public override bool CanMoveChess(Map_Button? destination) => IsEscorted(chess.MB) || IsEscorted(destination);

    public override bool CanRuzeChess(Map_Button? MiddleButton) =>
        CanMoveChess(MiddleButton is null ? null : chess.MB.Beyond(MiddleButton));

    public override void OnRefused(Map_Button? MiddleButton) => UIManager.Tip($"该棋子周围或目标位置周围有【{ShortName(chessId)}】方可移动");

    private bool IsEscorted(Map_Button? cell) => cell != null && cell.Neighbours.Any(next => next.Piece?.Id == chessId);
}
