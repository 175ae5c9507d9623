/*
 * Refuses all four permission checks for as long as the buff is on the piece, and leaves the
 * countdown and removal to TimedBuff.
 */
namespace Ruze.Game.Battle.Rules.Buffs.Versus;

/// <summary>Bind: the carrier can do nothing at all.</summary>
public sealed class Buff_PK_ChessEffect_3 : TimedBuff
{
    /// <summary>
    /// Rounds count double: 2 rounds last 4 turn ends.
    /// </summary>
    public override void initBuff(string data) => Life = TurnEnds(data, 0);

    public override bool CanMoveChess(Map_Button? destination) => false;

    public override bool CanRuzeChess(Map_Button? MiddleButton) => false;

    public override bool CanNormalAttack() => false;

    public override bool CanJiNengAttack() => false;

    public override void UpdataLife()
    {
        Debuger.Log("刷新");
        base.UpdataLife();
    }
}
