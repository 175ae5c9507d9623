namespace Ruze.Game.Battle.Rules.Robot;

// Every sort here is stable: ties keep the order of the search, and between pieces that of the candidates.
public sealed partial class RobotManager
{
    /// <summary>The searches of the last plan that found anything worth playing, the best first.</summary>
    public List<RobotChess> RobotChessList { get; private set; } = [];

    /// <summary>The piece with the most damaging chain, which is then its first path; none if no enemy can be jumped.</summary>
    public RobotChess? PlanChain()
    {
        var pieces = GetCanActionChessList();
        RobotLog.Note($"myChess.Count: {pieces.Count}");
        SearchEach(pieces, "遍历列表", search => search.Begin());
        RobotLog.Note("RC.Begin finish!---");
        Rank(
            "",
            isWorthPlaying: chain => chain.shanghai >= 1,
            orderOfPaths: chain => (-chain.shanghai, 0, -chain.thisMoveIndex),
            orderOfPieces: chain => (-chain.shanghai, -chain.weight, -chain.thisMoveIndex));
        return RobotChessList.FirstOrDefault();
    }

    /// <summary>The piece with the best walk or, one time in three, with the second best, so as to be less predictable.</summary>
    public RobotChess? PlanWalk()
    {
        var pieces = GetCanMoveChessList();
        RobotLog.Note($"Walk--myChess.Count: {pieces.Count}");
        SearchEach(pieces, "遍历walk列表", search => search.BeginWalk());
        RobotLog.Note("walk--RC.BeginWalk finish!---");
        Rank(
            "walk---",
            isWorthPlaying: walk => walk.stepShanghai >= 1 || !War.MapAttackList.Contains(walk.WayList[^1]),
            orderOfPaths: OrderOfWalks,
            orderOfPieces: OrderOfWalks);
        if (RobotChessList.Count == 0)
            return null;

        bool takesSecond = Chance.Rules.Range(0, 100) % 3 == 0 && RobotChessList.Count > 1;
        return RobotChessList[takesSecond ? 1 : 0];
    }

    private static (int, int, int) OrderOfWalks(WayData walk) => (-walk.stepShanghai, -walk.weight, walk.thisMoveIndex);

    private static void PrintChessList(string heading, List<RobotChess> searches)
    {
        RobotLog.Note(heading);
        RobotLog.Note("-----------RobotChessList begin ---------");
        foreach (var search in searches)
        {
            RobotLog.Note($"robot chess: {search.myChess.Name}");
            search.WayDataList.ForEach(RobotLog.NotePath);
        }

        RobotLog.Note("-----------RobotChessList end ---------");
    }

    private void SearchEach(List<Chess> pieces, string note, Action<RobotChess> run)
    {
        RobotChessList = pieces.ConvertAll(piece => new RobotChess(piece));
        foreach (var (index, search) in RobotChessList.Index())
        {
            RobotLog.Note($"{index}: {note} 武将: {search.myChess.Name}");
            run(search);
        }
    }

    /// <summary>Sorts each piece's paths, then the pieces by their best path. The smallest key comes first.</summary>
    private void Rank(
        string note,
        Func<WayData, bool> isWorthPlaying,
        Func<WayData, (int, int, int)> orderOfPaths,
        Func<WayData, (int, int, int)> orderOfPieces)
    {
        foreach (var search in RobotChessList)
        {
            var playable = search.WayDataList.Where(path => isWorthPlaying(path) && !hand.WasRefused(path));
            search.WayDataList = [.. playable.OrderBy(orderOfPaths)];
        }

        PrintChessList($"{note}1----------", RobotChessList);
        RobotChessList.RemoveAll(search => search.WayDataList.Count == 0);
        PrintChessList($"{note}2----------", RobotChessList);
        RobotChessList = [.. RobotChessList.OrderBy(search => orderOfPieces(search.WayDataList[0]))];
        PrintChessList($"{note}3----------", RobotChessList);
        RobotLog.Flush();
    }
}
