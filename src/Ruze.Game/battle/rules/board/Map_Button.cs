using System.Diagnostics.CodeAnalysis;
using Ruze.Game.Battle.Rules.Buffs;

namespace Ruze.Game.Battle.Rules;

/// <summary>One cell of the board. It takes every tap there, and carries out the moves and jumps that end on it.</summary>
public sealed partial class Map_Button : Component
{
    public readonly List<Buff> BuffList = [];

    /// <summary>From 1 over the playable cells in grid order; 0 for a hole.</summary>
    public int Id;

    /// <summary>None at the edge of the board and toward a hole.</summary>
    public Map_Button? UP, Down, Left, Right, LeftUP, RightUP, LeftDown, RightDown;

    public Chess? chess;

    public bool IsHole => Id < 1;

    /// <summary>In world units.</summary>
    public Vector2 Position => Node.Position;

    /// <summary>The piece that <see cref="HaveChess"/> speaks of, or null.</summary>
    public Chess? Piece => HaveChess() ? chess : null;

    /// <summary>
    /// Nobody stands here and nobody is about to. A piece that the queue has yet to show or to create is not there for
    /// <see cref="HaveChess"/>, but whatever sends a piece here before the queue has played must leave it its place.
    /// </summary>
    public bool IsVacant => chess is not { IsInPlay: true } && !War.AnimationDataList.Exists(step => step.MakesPieceOn(this));

    /// <summary>The orthogonal neighbours that exist, in the order of <see cref="Ways.All"/>.</summary>
    public IEnumerable<Map_Button> Neighbours => Ways.All.Select(Neighbour).OfType<Map_Button>();

    private static War_Data War => War_Data.Instance;

    private static Player Side => War.Now_Player;

    /// <summary>A living piece shows on the cell.</summary>
    [MemberNotNullWhen(true, nameof(chess))]
    public bool HaveChess() => chess is { IsInPlay: true, Node.ActiveSelf: true };

    public Map_Button? Neighbour(Way way) => way switch
    {
        Way.Up => UP,
        Way.Down => Down,
        Way.Left => Left,
        _ => Right,
    };

    /// <summary>The cells from the neighbour on, up to the edge of the board or a hole.</summary>
    public IEnumerable<Map_Button> Line(Way way)
    {
        for (var cell = Neighbour(way); cell != null; cell = cell.Neighbour(way))
            yield return cell;
    }

    /// <summary>Which way a cell in the same row or column lies; null for any other, and across a hole.</summary>
    public Way? WayTo(Map_Button other)
    {
        foreach (var way in Ways.All)
        {
            if (Line(way).Contains(other))
                return way;
        }

        return null;
    }

    /// <summary>Where a jump from here over that neighbour lands.</summary>
    public Map_Button? Beyond(Map_Button middle) => WayTo(middle) is { } way ? middle.Neighbour(way) : null;
}
