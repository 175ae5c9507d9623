namespace Ruze.Game.Battle.Rules.Robot;

/// <summary>The searches for one piece of the acting side. They only read the board.</summary>
public sealed partial class RobotChess(Chess chess)
{
    private const int wujiang_priority = 15, ruze_weight = 3, flee_weight = 10;

    public readonly Chess myChess = chess;

    /// <summary>A search leaves its paths in the order in which it made them, which settles the last ties between them.</summary>
    public List<WayData> WayDataList { get; set; } = [];

    private static War_Data War => War_Data.Instance;

    private static Player Side => War.Now_Player;

    private bool IsOnThorns => War.MapAttackList.Contains(myChess.MB);

    private WayData StartPath()
    {
        var path = new WayData(this) { weight = myChess.isSoldier ? 0 : wujiang_priority };
        if (IsOnThorns)
        {
            path.actionType = ActionType.Flee;
            path.weight += flee_weight;
        }

        return path;
    }

    /// <summary>Lists a copy of the path, to be extended.</summary>
    private WayData Branch(WayData path)
    {
        var branch = path.Clone();
        WayDataList.Add(branch);
        return branch;
    }

    /// <summary>From the back, since the path in hand is always among the latest.</summary>
    private void Discard(WayData path)
    {
        if (WayDataList.LastIndexOf(path) is >= 0 and var index)
            WayDataList.RemoveAt(index);
    }
}
