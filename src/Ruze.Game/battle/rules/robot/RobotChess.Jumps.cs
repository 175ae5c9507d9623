namespace Ruze.Game.Battle.Rules.Robot;

public sealed partial class RobotChess
{
    /// <summary>Lists every chain of jumps that the piece can make; each beginning of a chain is a path of its own.</summary>
    public void Begin()
    {
        if (!myChess.CanRuzeChess(null))
            return;

        if (IsOnThorns)
            RobotLog.Note("出逃--------------");
        SearchAllWays(myChess.MB, StartPath());
        RobotLog.NoteChains(WayDataList);
    }

    public void SearchUp(Map_Button fatherMB, WayData wayData) => Search(Way.Up, fatherMB, wayData);

    public void SearchDown(Map_Button fatherMB, WayData wayData) => Search(Way.Down, fatherMB, wayData);

    public void SearchLeft(Map_Button fatherMB, WayData wayData) => Search(Way.Left, fatherMB, wayData);

    public void SearchRight(Map_Button fatherMB, WayData wayData) => Search(Way.Right, fatherMB, wayData);

    private void SearchAllWays(Map_Button from, WayData path)
    {
        SearchUp(from, Branch(path));
        SearchDown(from, Branch(path));
        SearchLeft(from, Branch(path));
        SearchRight(from, Branch(path));
    }

    /// <summary>Extends the path by one jump and searches on from there, or discards it if there is no such jump.</summary>
    private void Search(Way way, Map_Button from, WayData path)
    {
        if (from.Neighbour(way) is { Piece: { } jumped } middle && middle.Neighbour(way) is { } landing
            && MayJump(jumped, landing, path))
        {
            AddJump(path, jumped, landing);
            SearchAllWays(landing, path);
            return;
        }

        RobotLog.Note(way == Way.Down ? "Down WayDataList.Remove(wayData)!!" : $"{way} WayDataList.Remove(wayData)");
        Discard(path);
    }

    /// <summary>The piece still stands on its first cell while it plans, so that one counts as free.</summary>
    private bool MayJump(Chess jumped, Map_Button landing, WayData path) =>
        (!landing.HaveChess() || landing.chess == myChess)
        && !path.HasCome.Contains(jumped.MB)
        && !Side.HasJumped(myChess, jumped)
        && jumped.IsCanBeRuzeATK(myChess);

    private void AddJump(WayData path, Chess jumped, Map_Button landing)
    {
        if (jumped.isOpponent())
        {
            path.actionType = ActionType.Attack;
            path.shanghai += myChess.getAttackWithAddition();
        }
        else
        {
            path.RankAtLeast(ActionType.Ruze);
            path.weight += ruze_weight;
        }

        path.WayList.Add(landing);
        path.HasCome.Add(jumped.MB);
    }
}
