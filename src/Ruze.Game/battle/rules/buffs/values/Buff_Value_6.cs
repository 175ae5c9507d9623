namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>chessId: may be devoured only by that kind.</summary>
public sealed class Buff_Value_6 : OneKindRule
{
    public override int BeRuzeATK(Chess? jumper) => jumper?.Id == chessId ? Passage.Normal : Passage.Refused;

    public override void OnRefused(Map_Button? MiddleButton) => UIManager.Tip($"该棋子只能被【{ShortName(chessId)}】吞噬");
}
