using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>
/// What skills ask of the board. Every sequence of pieces tests each one only when its turn comes, so a loop that strikes
/// them passes over those that have died meanwhile, such as the summons of a fallen master.
/// </summary>
public static class BoardQueries
{
    extension(War_Data war)
    {
        /// <summary>In the order of their creation.</summary>
        public IEnumerable<Chess> Standing => war.ChessList.ToArray().Living();

        /// <summary>The pieces that the side to move does not own.</summary>
        public IEnumerable<Chess> Enemies => war.Standing.Where(piece => piece.isOpponent());

        public IEnumerable<Chess> Friends => war.Standing.Where(piece => !piece.isOpponent());

        public IEnumerable<Map_Button> EmptyCells => war.PlayableCells.Empty();
    }

    extension(IEnumerable<Chess> pieces)
    {
        public IEnumerable<Chess> Living() => pieces.Where(piece => piece.MB.Piece == piece);

        /// <summary>Without those that are protected against skills.</summary>
        public IEnumerable<Chess> Hittable() => pieces.Where(piece => piece.IsCanBeJiNengAttacked());

        public IEnumerable<Chess> ExceptBarriers() => pieces.Where(piece => !piece.isBarrier);

        /// <summary>The order of a strike on everyone: summons before the rest, and in each group the newest first.</summary>
        public IEnumerable<Chess> SummonsFirst() => pieces.OrderBy(piece => piece.isSummon).Reverse().Living();

        public IEnumerable<Map_Button> Cells() => pieces.Select(piece => piece.MB);
    }

    extension(IEnumerable<Map_Button> cells)
    {
        public IEnumerable<Map_Button> Empty() => cells.Where(cell => !cell.HaveChess());

        /// <summary>With neither a piece nor an effect on them.</summary>
        public IEnumerable<Map_Button> Bare() => cells.Where(cell => cell.IsVacant && cell.BuffList.Count == 0);

        public IEnumerable<Chess> Pieces() => cells.Select(cell => cell.Piece).OfType<Chess>();

        public IEnumerable<Chess> Opponents() => cells.Pieces().Where(piece => piece.isOpponent());

        /// <summary>The enemies on these cells that a skill may hit.</summary>
        public IEnumerable<Chess> Victims() => cells.Opponents().Hittable();
    }

    // The rings differ in the order of their hits. The last also leaves out a corner that only touches diagonally.
    extension(Map_Button cell)
    {
        /// <summary>The row above, the row below, then left and right.</summary>
        public IEnumerable<Map_Button> RingByRows() =>
            Existing(cell.UP, cell.LeftUP, cell.RightUP, cell.Down, cell.LeftDown, cell.RightDown, cell.Left, cell.Right);

        /// <summary>The four sides, then the left corners and the right ones.</summary>
        public IEnumerable<Map_Button> RingSidesFirst() =>
            Existing(cell.UP, cell.Down, cell.Left, cell.Right, cell.LeftUP, cell.LeftDown, cell.RightUP, cell.RightDown);

        /// <summary>By rows, with the corners reached through the cells above and below.</summary>
        public IEnumerable<Map_Button> RingThroughColumn() =>
            Existing(cell.UP, cell.UP?.Left, cell.UP?.Right, cell.Down, cell.Down?.Left, cell.Down?.Right, cell.Left, cell.Right);

        /// <summary>The four straight lines, each from near to far.</summary>
        public IEnumerable<Map_Button> Lines(int reach = int.MaxValue) => Ways.All.SelectMany(way => cell.Line(way).Take(reach));

        /// <summary>The cells strictly between this one and another on one of its lines, nearest first.</summary>
        public IEnumerable<Map_Button> CellsBefore(Map_Button other) =>
            cell.WayTo(other) is { } way ? cell.Line(way).TakeWhile(next => next != other) : [];
    }

    extension(Way way)
    {
        /// <summary>One unit that way on the screen.</summary>
        public Vector2 Unit => way switch
        {
            Way.Up => Vector2.UnitY,
            Way.Down => -Vector2.UnitY,
            Way.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
    }

    public static bool HasRoomBeside(Chess piece) => piece.MB.Neighbours.Empty().Any();

    public static IEnumerable<Map_Button> Existing(params Map_Button?[] cells) => cells.OfType<Map_Button>();
}
