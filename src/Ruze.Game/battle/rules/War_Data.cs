using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Scene;

namespace Ruze.Game.Battle.Rules;

/// <summary>
/// The state of the battle. It keeps its values from one battle to the next: each mode's set-up clears and refills what
/// it uses.
/// </summary>
public sealed partial class War_Data : Singleton<War_Data>
{
    public readonly int MaxAnger = 200;

    /// <summary>Anger for ending a turn.</summary>
    public readonly int NormalAnger = 10;

    /// <summary>Anger for jumping a piece.</summary>
    public readonly int RuzeCampAnger = 5;

    /// <summary>Recruited soldiers that a side may have on the board at once.</summary>
    public readonly int MaxSoldier = 1;

    /// <summary>Every piece on the board, in the order of creation.</summary>
    public readonly List<Chess> ChessList = [];

    /// <summary>Pieces that died while <see cref="isDelayRemove"/> was set.</summary>
    public readonly List<Chess> RemoveChessList = [];

    /// <summary>The human side, and in the two-sided modes the computer's after it.</summary>
    public readonly List<Player> PlayerList = [];

    /// <summary>Rules of the level itself, updated after every move and jump.</summary>
    public readonly List<Buff> GlobalBuff = [];

    public readonly List<AnimationData> AnimationDataList = [];

    /// <summary>The battle screen, from its creation on.</summary>
    public War_Panel WP = null!;

    public GameType gameType;

    /// <summary>The side now acting, from the first set-up on.</summary>
    public Player Now_Player = null!;

    public int PlayerIndex;

    /// <summary>Set while the queue plays: taps neither select nor move, and the turn cannot end.</summary>
    public bool MapLock;

    /// <summary>Set during the turn end, whose walks over <see cref="ChessList"/> must keep their indices.</summary>
    public bool isDelayRemove;

    public Player Human => PlayerList[0];

    /// <summary>A story battle has none.</summary>
    public Player Computer => PlayerList[1];

    public bool IsTwoSided => gameType is GameType.PK_PLAY or GameType.LIEZHUAN_PLAY;

    public bool IsComputersTurn => IsTwoSided && PlayerIndex == 1;

    public bool isMyPlayer() => getPlayerType(Now_Player) == 0;

    public bool isMyPlayerTurn() => PlayerIndex == 0;

    /// <summary>0 for the human side, 1 for anything else.</summary>
    public int getPlayerType(Player? player) => PlayerList is [var human, ..] && player == human ? 0 : 1;

    public int getChessPlayerType(Chess chess) => getPlayerType(chess.myLord);

    public bool isNowChess(Chess chess) => chess.myLord == Now_Player;

    public Player getChessOppositePlayer(Chess chess) => PlayerList[1 - getChessPlayerType(chess)];

    /// <summary>A snapshot, so that the caller may kill and summon while it goes through them.</summary>
    public List<Chess> PiecesOf(Player? side) => ChessList.FindAll(piece => piece.myLord == side);

    /// <inheritdoc cref="PiecesOf"/>
    public List<Chess> PiecesOfKind(int kind) => ChessList.FindAll(piece => piece.Id == kind);

    public void Queue(AnimationData step) => AnimationDataList.Add(step);

    /// <summary>A new key for a piece: the bytes of a GUID folded into 64 bits, mixed with the time, in hexadecimal.</summary>
    public string GuidTo16String()
    {
        long product = Guid.NewGuid().ToByteArray().Aggregate(1L, (sofar, next) => unchecked(sofar * (next + 1)));
        return unchecked(product - Clock.Now.Ticks).ToString("x");
    }

    public string GetGuid() => Guid.NewGuid().ToString();

    public long GuidToLongID() => BitConverter.ToInt64(Guid.NewGuid().ToByteArray());
}
