/*
 * Carries out a jump onto this cell: Ruze checks it, JumpHere moves the piece, and Side holds the
 * chain, anger and jump records they share. OnTap sets Side.Last_MapButton before calling Ruze,
 * which takes the jumper from there. A refusal by the rules returns early, while a veto by either
 * piece still goes on to the buffs and PlayQueue.
 */
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules;

public sealed partial class Map_Button
{
    private const int MostAngerPerJump = 15;

    /// <summary>Jumps the piece of the side's previous selection over <paramref name="BeAttack"/> onto this cell.</summary>
    public void Ruze(Map_Button BeAttack)
    {
        if (HaveChess() || BeAttack.Piece is not { } jumped
            || Side.Last_MapButton?.Piece is not { } piece || piece.myLord != Side)
        {
            Debuger.Log("不符合跳跃条件");
            return;
        }

        if (piece.isOver)
        {
            Debuger.Log("ruze-isOver");
            return;
        }

        if (WhyNoJumpFor(piece, jumped) is { } reason)
        {
            Tips.Refuse(reason);
            return;
        }

        // The jumped piece is asked only once the jumper has agreed, since && stops at the first
        // false.
        bool allowed = piece.TryJump(BeAttack) && jumped.TryBeJumpedBy(piece);
        if (allowed)
            JumpHere(piece, jumped);
        else
            Debuger.Log("IcanRuze = false");
        UpDateLastBuff(allowed);
        War.WP.PlayQueue();
    }

    /// <summary>The story's side always has its one action point, so there even a jump with no steps left is allowed.</summary>
    private static string? WhyNoJumpFor(Chess piece, Chess jumped)
    {
        var chainPiece = Side.DoubleRuzeChess;
        if (Side.Power <= 0 && chainPiece != piece)
            return chainPiece is null ? Tips.NoPower : $"{Tips.NoPower}，只能操作连跳棋子【{chainPiece.Name}】跳跃或結束回合";

        return War.IsTwoSided && Side.HasJumped(piece, jumped) ? "无法重复跳跃该棋子" : null;
    }

    private void JumpHere(Chess piece, Chess jumped)
    {
        bool isFriend = jumped.myLord == piece.myLord;
        bool isHarmless = jumped.IsPassedHarmlesslyBy(piece);
        // Must come before MoveLinkTo, while piece.MB is still the cell being left.
        piece.MB.RunExitHooks();
        if (War.IsTwoSided)
        {
            Side.AttackList.Row(piece.guid).Raise(jumped.guid);
            // CountInChain has yet to run, so DoubleRuzeOther excludes this jump. With
            // RuzeCampAnger at 4 and a count of 2, an enemy gives 4 * 3 = 12; at a count of 3, 16
            // is cut to 15. A friend gives the plain amount, uncapped.
            int anger = isFriend ? War.RuzeCampAnger : Math.Min(MostAngerPerJump, War.RuzeCampAnger * (Side.DoubleRuzeOther + 1));
            Side.AddAnger(anger, jumped.MB.Position, isDefu: false);
        }

        var flight = AnimationData.Move(piece, this);
        War.Queue(flight);
        piece.MoveLinkTo(this);
        CountInChain(piece, isFriend);
        Side.LastBeActionChess = jumped;

        // Outside a two-sided battle a friend falls through to the attack below, unless the pass
        // is harmless.
        if (!isHarmless && War.IsTwoSided && isFriend)
        {
            PassFriend(piece, jumped);
        }
        else if (!isHarmless)
        {
            Side.BeAttack_MapButton = jumped.MB;
            piece.Attack(AttackType.Ruze);
            flight.CreateChessId = 1;
        }

        piece.TalkWithNeighbours();
    }

    private static void PassFriend(Chess piece, Chess friend)
    {
        if (friend.isSoldier)
            BeginRuze(friend, piece);
        piece.Raise(TriggerType.AcrossOur);
    }
}
