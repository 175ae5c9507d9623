namespace Ruze.Game.Battle.Rules.Robot;

/// <summary>One chain of jumps or one walk that a piece could make, with its scores.</summary>
public sealed class WayData(RobotChess RC)
{
    public readonly RobotChess robotChess = RC;
    public ActionType actionType = ActionType.Move;

    /// <summary>The preference for a general, for leaving the thorns and for jumping friends.</summary>
    public int weight;

    /// <summary>The damage expected of a chain, and that of the jump which a walk prepares.</summary>
    public int shanghai, stepShanghai;

    /// <summary>The walk ends next to its target.</summary>
    public bool FindTarget;

    /// <summary>Of a chain, the cells jumped over; of a walk, those stood on, the start included.</summary>
    public List<Map_Button> HasCome { get; private set; } = [];

    /// <summary>The cells that the piece lands or steps on, in order.</summary>
    public List<Map_Button> WayList { get; private set; } = [];

    /// <summary>The number of jumps or steps.</summary>
    public int thisMoveIndex => WayList.Count;

    public WayData Clone()
    {
        var copy = (WayData)MemberwiseClone();
        copy.HasCome = [.. HasCome];
        copy.WayList = [.. WayList];
        return copy;
    }

    internal void RankAtLeast(ActionType kind)
    {
        if (actionType < kind)
            actionType = kind;
    }
}
