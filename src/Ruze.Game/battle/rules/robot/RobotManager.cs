namespace Ruze.Game.Battle.Rules.Robot;

/// <summary>
/// The computer opponent. Each call makes one action, through the same doors as a player's; the battle screen calls again
/// when that has been played.
/// </summary>
public sealed partial class RobotManager
{
    private readonly RobotHand hand = new();

    /// <summary>The piece being played, whose first path is the chosen one.</summary>
    public RobotChess? Now_RobotChess { get; private set; }

    /// <summary>The place in the chosen path of the cell on which the piece should now stand.</summary>
    public int RobotHandleIndex { get; private set; }

    private static War_Data War => War_Data.Instance;

    /// <summary>Tries a skill, a jump attack, a normal attack and a step, in that order; failing all, ends the turn.</summary>
    public void RobotMain()
    {
        Debuger.Log("RobotMain--------------");
        if (War.WP.NowJineng.IsAlive())
            return;

        if (!UseWuJiangJiNeng(GetCanJinengChessList()) && !Start(PlanChain) && !MakeNormalAttack() && !Start(PlanWalk))
            War.WP.onPass();
    }

    /// <summary>Makes the next jump of the chosen chain. False when that is done, or no longer fits the board.</summary>
    public bool RobotDoubleRuze()
    {
        if (Now_RobotChess is not { WayDataList: [var chain, ..] paths, myChess: var piece })
            return false;

        if (WhyChainEnds(piece, paths) is { } reason)
        {
            Debuger.Log(reason);
            return false;
        }

        Debuger.Log($"繼續走{piece.MB.Id}==={piece.Name}{string.Concat(chain.WayList.Select(cell => $"={cell.Id}"))}");
        if (!hand.TryTap(piece, chain.WayList[RobotHandleIndex + 1]))
            return false;

        RobotHandleIndex++;
        return true;
    }

    public static List<Chess> GetCanJinengChessList() => Candidates(piece => piece.CanJiNengAttack() && piece.IsAIRightAction());

    public static List<Chess> GetCanActionChessList() => Candidates(piece => piece.CanRuzeChess(null) && piece.IsAIRightAction());

    public static List<Chess> GetCanMoveChessList() => Candidates(piece => piece.CanMoveChess() && piece.IsAIRightAction());

    public static List<Chess> GetCanNormalAttackChessList() => Candidates(piece => piece.CanNormalAttack());

    /// <summary>Generals come first.</summary>
    private static List<Chess> Candidates(Func<Chess, bool> isAble) =>
        [.. War.PiecesOf(War.Now_Player).Where(isAble).OrderBy(piece => piece.isSoldier)];

    /// <summary>Taps the first cell of the best path. Each refusal rules out one more path, so the loop ends.</summary>
    private bool Start(Func<RobotChess?> plan)
    {
        RobotHandleIndex = 0;
        while ((Now_RobotChess = plan()) is { } chosen)
        {
            if (hand.TryTap(chosen.myChess, chosen.WayDataList[0].WayList[0]))
                return true;
        }

        return false;
    }

    private string? WhyChainEnds(Chess piece, List<WayData> paths)
    {
        if (piece.isDie || piece.getHP() <= 0)
            return "跳跃中被反杀！";

        Debuger.Log("進來走");
        var landings = paths[0].WayList;
        bool isDone = RobotHandleIndex + 1 >= landings.Count;
        if (isDone && paths is [var chosen, var runnerUp, ..])
        {
            RobotLog.NotePath(chosen);
            RobotLog.NotePath(runnerUp);
            RobotLog.Flush();
        }

        if (isDone || piece.MB == landings[RobotHandleIndex + 1])
            return "走完";
        if (piece.MB.BuffList.Exists(buff => buff is Buffs.Versus.Buff_PK_MapEffect_4))
            return "踩到传送门了，重新计算";
        return piece.MB == landings[RobotHandleIndex] ? null : "连跳路径已经乱了，重新计算";
    }
}
