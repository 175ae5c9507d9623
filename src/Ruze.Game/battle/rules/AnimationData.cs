namespace Ruze.Game.Battle.Rules;

/// <summary>One visual step. Rules change the state at once and queue these; the battle screen plays them afterwards.</summary>
public sealed class AnimationData
{
    public readonly List<Chess> handleChessList = [];
    public readonly List<Map_Button> handleMBList = [];

    public AnimationType AT;

    /// <summary>Seconds to wait on top of the kind's own time.</summary>
    public float waitingtime;

    public Chess? handleChess;

    /// <summary>A world position.</summary>
    public Vector2 handleTo;

    public Map_Button? handleMB;
    public List<TalkConfig>? TCL;
    public int CreateChessId;
    public int CreateChessBackId;

    public static AnimationData Move(Chess piece, Map_Button to) =>
        new() { AT = AnimationType.Move_Ruze, handleChess = piece, handleTo = to.Position };

    public static AnimationData Transfer(Chess piece, Map_Button to) =>
        new() { AT = AnimationType.Transfer, handleChess = piece, handleTo = to.Position };

    public static AnimationData Hit(Chess piece) =>
        new() { AT = AnimationType.Attack, handleChess = piece, handleTo = piece.Position };

    public static AnimationData Kill(Chess piece) => new() { AT = AnimationType.JustKill, handleChess = piece };

    public static AnimationData Change(IEnumerable<Map_Button> cells, int into, int backInto = 0)
    {
        var step = new AnimationData { AT = AnimationType.ChangeChess, CreateChessId = into, CreateChessBackId = backInto };
        step.handleMBList.AddRange(cells);
        return step;
    }

    /// <summary>Whether playing the step puts a new piece on that cell.</summary>
    public bool MakesPieceOn(Map_Button cell) =>
        AT == AnimationType.CreateChess ? handleMB == cell : AT == AnimationType.ChangeChess && handleMBList.Contains(cell);
}
