namespace Ruze.Game.Battle.Rules.Robot;

/// <summary>Moves the computer's pieces by tapping cells, as a player does, and remembers this turn's refusals.</summary>
internal sealed class RobotHand
{
    /// <summary>The round, which counts in halves, tells this turn's refusals from older ones.</summary>
    private readonly HashSet<(float Round, Chess Piece, Map_Button From, Map_Button To)> refused = [];

    private static War_Data War => War_Data.Instance;

    /// <summary>True when the piece has gone, and the screen will call again. After a refusal nothing is under way.</summary>
    public bool TryTap(Chess piece, Map_Button destination)
    {
        var attempt = (War.RoundIndex, piece, piece.MB, destination);
        if (!IsVetoed(piece, destination) && Tap(piece, destination))
            return true;

        Debuger.Log($"{piece.Name} may not go from {piece.MB.Id} to {destination.Id}.");
        refused.RemoveWhere(old => old.Round != War.RoundIndex);
        refused.Add(attempt);
        return false;
    }

    /// <summary>Whether any step or jump of the path was refused this turn.</summary>
    public bool WasRefused(WayData path)
    {
        var piece = path.robotChess.myChess;
        var from = piece.MB;
        foreach (var to in path.WayList)
        {
            if (refused.Contains((War.RoundIndex, piece, from, to)))
                return true;
            from = to;
        }

        return false;
    }

    /// <summary>
    /// Asked beforehand because a vetoed tap, unlike the other refusals, starts the playback: that would call the computer
    /// again while it is already planning anew.
    /// </summary>
    private static bool IsVetoed(Chess piece, Map_Button destination)
    {
        if (piece.MB.Neighbours.FirstOrDefault(cell => piece.MB.Beyond(cell) == destination) is not { } middle)
            return !piece.CanMoveChess(destination);

        return !piece.CanRuzeChess(middle) || middle.Piece?.IsCanBeRuzeATK(piece) == false;
    }

    private static bool Tap(Chess piece, Map_Button destination)
    {
        int queued = War.AnimationDataList.Count;
        War.Now_Player.Last_MapButton = piece.MB;
        War.Now_Player.Now_MapButton = null;
        destination.OnTap(null);

        // Where the piece stands proves nothing, since a gate may have sent it straight back.
        return War.AnimationDataList.Count > queued;
    }
}
