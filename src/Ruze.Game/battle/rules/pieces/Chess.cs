using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Rules.Looks;
using Ruze.Game.Battle.Scene.Story;

namespace Ruze.Game.Battle.Rules;

/// <summary>A piece on the board: a general, a soldier, a summon, a barrier or a story piece.</summary>
public partial class Chess : Component
{
    /// <summary>In the order in which they were added, which is the order in which they are asked.</summary>
    public readonly List<Buff> BuffList = [];

    /// <summary>The pieces that this one summoned and that still stand.</summary>
    public readonly List<Chess> summonChessList = [];

    /// <summary>The cell it stands on, or stood on when it died. Only the recruit card has none.</summary>
    public Map_Button MB = null!;

    public Player? myLord;
    public Chess? masterChess;

    /// <summary>Tells this piece from all others, where <see cref="Id"/> is shared by its kind.</summary>
    public string guid = "";

    /// <summary>The id of the row it was made from.</summary>
    public int Id;

    /// <summary>1 to 4; 0 or less for none.</summary>
    public int Camp = 1;

    /// <summary>One of <see cref="Troop"/>.</summary>
    public int Type = Troop.Spear;

    public int Quality = 1;
    public string Icon = "";
    public string NPC_All_Name = "";

    /// <summary>The packed text that a biography enemy's buffs were made from.</summary>
    public string Buffs = "";

    public LieZhuanSoldierType soldierType;
    public bool isSoldier, isSummon, isBarrier;
    public bool isDie;

    /// <summary>Done for this turn, under the one-action rule.</summary>
    public bool isOver;

    public Talk? chessTalk;

    /// <summary>False once it has died, or has been taken off the board without a death, as by a change of kind.</summary>
    public bool IsInPlay => !isDie && !IsDestroyed;

    protected static War_Data War => War_Data.Instance;

    /// <summary>A new piece standing on the cell. The caller fills it in and appends it to the piece list.</summary>
    public static Chess Create(int id, Player? owner, Map_Button cell)
    {
        var piece = ResourcesMgr.Spawn(PieceTemplates.PiecePath, War.WP.StoryPlay, cell.Position).Add<Chess>();
        piece.guid = War.GuidTo16String();
        piece.Id = id;
        piece.myLord = owner;
        piece.MoveLinkTo(cell);
        return piece;
    }

    /// <summary>Relative to the side now acting; a piece without an owner is everyone's opponent.</summary>
    public bool isOpponent() => myLord is null || myLord != War.Now_Player;

    public bool IsBattleChess() => soldierType is LieZhuanSoldierType.Common or LieZhuanSoldierType.Summon;

    /// <summary>Leaves the old cell and takes the new one. The view stays where it is until a step or a tween moves it.</summary>
    public void MoveLinkTo(Map_Button cell)
    {
        LeaveCell();
        MB = cell;
        cell.chess = this;
    }

    public void Talk() => chessTalk?.HaveTalk();

    /// <summary>Gives the piece, and then those next to it, the chance to speak.</summary>
    public void TalkWithNeighbours()
    {
        Talk();
        foreach (var cell in MB.Neighbours)
            cell.Piece?.Talk();
    }

    public void AddSummonChess(Chess chess) => summonChessList.Add(chess);

    public void RemoveSummonChess(Chess chess) => summonChessList.Remove(chess);

    public List<Chess> GetSummonChessList() => summonChessList;

    /// <summary>Forgets the summons; they stay on the board.</summary>
    public void ClearSummonChessList() => summonChessList.Clear();

    private void LeaveCell()
    {
        // After a swap the old cell already belongs to the other piece.
        if (MB?.chess == this)
            MB.chess = null;
    }
}
