/*
 * Carries out a one-cell step onto this cell and pays for it. Move takes the piece from
 * Side.Last_MapButton, WhyNoMoveFor checks what is left to spend, and StepHere changes the board,
 * ends the chain and runs the buffs. The jump code shares OneActionRule and PayForAction.
 */
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules;

public sealed partial class Map_Button
{
    /// <summary>A piece that has moved, or whose chain has ended, is done for the turn.</summary>
    private static bool OneActionRule => War.WP.Toggle1.IsOn;

    /// <summary>Steps the piece of the side's previous selection, a neighbour, onto this cell.</summary>
    public void Move()
    {
        if (HaveChess() || Side.Last_MapButton is not { Piece: { } piece } origin || piece.myLord != Side)
        {
            Debuger.Log("不符合move条件");
            return;
        }

        if (piece.isOver)
        {
            Debuger.Log("棋子isover");
            return;
        }

        if (WhyNoMoveFor(piece) is { } reason)
        {
            Tips.Refuse(reason);
            return;
        }

        // A veto here skips UpDateLastBuff, unlike a vetoed jump, but the queue still plays.
        if (piece.TryMove(this))
            StepHere(piece, origin);
        War.WP.PlayQueue();
    }

    private static string? WhyNoMoveFor(Chess piece)
    {
        bool isChainPiece = piece == Side.DoubleRuzeChess;
        if ((War.IsTwoSided ? Side.Power : War.NowStep) > 0)
            return OneActionRule && isChainPiece ? "棋子跳跃后只允许跳跃" : null;

        string lack = War.IsTwoSided ? Tips.NoPower : "回合数不足";
        return isChainPiece ? $"{lack}，只能操作连跳棋子【{piece.Name}】跳跃或结束回合" : Tips.NoPower;
    }

    private void StepHere(Chess piece, Map_Button origin)
    {
        War.MoveDictionary.Raise(piece.Id);
        origin.RunExitHooks();
        var trodden = Side.moveList.Row(piece.guid);
        // Adds just the ids not yet listed: with [5, 6] there, a step from 6 to 7 appends 7.
        trodden.AddRange([.. new[] { origin.Id, Id }.Except(trodden)]);
        War.Queue(AnimationData.Move(piece, this));
        piece.MoveLinkTo(this);

        PayForAction();
        if (War.IsTwoSided && OneActionRule)
        {
            piece.SetOver(true);
            // Reads the chain piece before EndChain below closes the chain.
            Side.DoubleRuzeChess?.SetOver(true);
        }

        piece.Raise(TriggerType.Move);
        Side.EndChain();
        piece.TalkWithNeighbours();
        UpDateLastBuff(true);
    }

    /// <summary>
    /// BeginChain calls this too, so a chain's first jump costs one action point, or one step in
    /// the story.
    /// </summary>
    private static void PayForAction()
    {
        if (War.IsTwoSided)
            Side.UpdatePower(-1);
        else
            War.NowStep--;
    }
}
