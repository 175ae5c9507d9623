namespace Ruze.Game.Battle.Rules.Robot;

public sealed partial class RobotChess
{
    private const int MostSteps = 3;

    private static readonly Way[] FirstSteps = [Way.Down, Way.Up, Way.Left, Way.Right];

    /// <summary>Lists, for each enemy in turn, the walks that end next to it and those that can go no further.</summary>
    public void BeginWalk()
    {
        if (!myChess.CanMoveChess())
            return;

        WayDataList = [];
        var start = StartPath();
        start.HasCome.Add(myChess.MB);
        foreach (var target in War.ChessList.Where(piece => piece.isOpponent()))
        {
            if (Side.HasJumped(myChess, target))
            {
                RobotLog.Note($"这回合已攻击过的目标:{myChess.Name}=>{target.Name}");
                continue;
            }

            RobotLog.Note($"寻找攻击目标路径:{myChess.Name}=>{target.Name}");
            StepEachWay(FirstSteps, target.MB, myChess.MB, start);
        }
    }

    /// <summary>Takes the walk on to <paramref name="fatherMB"/>. True for a dead end, which discards the walk.</summary>
    public bool SurchMoveNum(Map_Button MB_to, Map_Button fatherMB, WayData wayData)
    {
        if (!LeadsAnywhere(MB_to, fatherMB, wayData))
        {
            Discard(wayData);
            return true;
        }

        if (fatherMB == MB_to)
        {
            ArriveAt(MB_to, wayData);
            return false;
        }

        wayData.WayList.Add(fatherMB);
        wayData.HasCome.Add(fatherMB);

        // Its continuations stand for a walk that has any.
        if (StepEachWay(Ways.All, MB_to, fatherMB, wayData))
            Discard(wayData);
        return false;
    }

    /// <summary>Tells whether the walk goes on at all. Most steps are dead ends, so it is copied only for the others.</summary>
    private bool StepEachWay(Way[] ways, Map_Button target, Map_Button from, WayData walk)
    {
        bool goesOn = false;
        foreach (var way in ways)
        {
            if (from.Neighbour(way) is { } next && LeadsAnywhere(target, next, walk))
                goesOn |= !SurchMoveNum(target, next, Branch(walk));
        }

        return goesOn;
    }

    private bool LeadsAnywhere(Map_Button target, Map_Button next, WayData walk) =>
        next == target ? walk.thisMoveIndex > 0 : IsWithinReach(next, walk) && IsOpen(next, walk);

    /// <summary>A side's last piece plans beyond its action points, though not into the thorns.</summary>
    private static bool IsWithinReach(Map_Button next, WayData walk) =>
        walk.thisMoveIndex < MostSteps
        && (walk.thisMoveIndex < Side.Power || (War.ChessList.Count(War.isNowChess) <= 1 && !War.MapAttackList.Contains(next)));

    private bool IsOpen(Map_Button next, WayData walk) =>
        !next.HaveChess()
        && !walk.HasCome.Contains(next)
        && Side.moveList.GetValueOrDefault(myChess.guid)?.Contains(next.Id) != true;

    private void ArriveAt(Map_Button target, WayData walk)
    {
        walk.FindTarget = true;
        if (walk.WayList[^1].Beyond(target) is { Piece: null })
        {
            walk.RankAtLeast(ActionType.MoveAttack);
            walk.stepShanghai += myChess.getAttackWithAddition();
        }
    }
}
