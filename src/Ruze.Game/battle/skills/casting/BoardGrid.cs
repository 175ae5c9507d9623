using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>The board as rows and columns. Unlike the links between cells, these measures pass over holes.</summary>
public static class BoardGrid
{
    private static War_Data War => War_Data.Instance;

    private static int Width => War.BoardWidth;

    extension(Map_Button cell)
    {
        /// <summary>From 0 at the top.</summary>
        public int Row => War.Map_ButtonList.IndexOf(cell) / Width;

        public int Column => War.Map_ButtonList.IndexOf(cell) % Width;

        /// <summary>The playable cell so many rows down and columns right, if there is one.</summary>
        public Map_Button? Offset(int rows, int columns)
        {
            int row = cell.Row + rows, column = cell.Column + columns;
            bool inGrid = column >= 0 && column < Width && row >= 0 && row < War.Map_ButtonList.Count / Width;
            return inGrid && War.Map_ButtonList[(row * Width) + column] is { IsHole: false } found ? found : null;
        }

        /// <summary>The next cell on the straight or diagonal line from this one through a neighbour.</summary>
        public Map_Button? Behind(Map_Button neighbour) =>
            neighbour.Offset(neighbour.Row - cell.Row, neighbour.Column - cell.Column);

        /// <summary>Rows plus columns.</summary>
        public int DistanceTo(Map_Button other)
        {
            int rows = Math.Abs(cell.Row - other.Row), columns = Math.Abs(cell.Column - other.Column);
            Debuger.Log($"相差{rows}=={columns}");
            return rows + columns;
        }
    }
}
