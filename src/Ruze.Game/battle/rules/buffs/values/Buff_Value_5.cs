namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>chessId: dies where it stands when it tries to jump a piece of that kind.</summary>
public sealed class Buff_Value_5 : OneKindRule
{
    public override bool CanRuzeChess(Map_Button? MiddleButton) => MiddleButton?.Piece?.Id != chessId;

    public override void OnRefused(Map_Button? MiddleButton)
    {
        War.Queue(AnimationData.Hit(chess));
        chess.Die(Death.Ordinary);
    }
}
