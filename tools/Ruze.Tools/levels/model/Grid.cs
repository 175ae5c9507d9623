using Ruze.Game.Battle.Rules;

namespace Ruze.Tools.Levels.Model;

/// <summary>
/// The shape of one of the three boards. A cell is its index in row order, holes included, so that a set of cells fits one
/// <see cref="ulong"/>; the tables use <see cref="IdOf"/>. A way is 0 to 3: up, down, left, right.
/// </summary>
internal sealed class Grid
{
    public const int None = -1, WayCount = 4;

    private static readonly (int Right, int Down)[] Ways = [(0, -1), (0, 1), (-1, 0), (1, 0)];
    private static readonly Grid[] Boards = [new(1), new(2), new(3)];

    private readonly int[] mask, neighbours;
    private readonly ulong[] around;

    private Grid(int mapSize)
    {
        var war = new War_Data();
        MapSize = mapSize;
        mask = war.Map_Data_ByType[mapSize - 1];
        (Width, Height) = (war.Map_DataWH_ByType[mapSize - 1][0], war.Map_DataWH_ByType[mapSize - 1][1]);
        var all = Enumerable.Range(0, Size).ToArray();
        Cells = [.. all.Where(cell => mask[cell] != 0)];
        neighbours = [.. all.SelectMany(cell => Ways.Select(way => At(Column(cell) + way.Right, Row(cell) + way.Down)))];
        around = [.. all.Select(cell => CellSet.Of(neighbours.Skip(cell * WayCount).Take(WayCount).Where(next => next != None)))];
    }

    public int MapSize { get; }

    public int Width { get; }

    public int Height { get; }

    public int Size => mask.Length;

    /// <summary>The playable cells, in the order of their ids.</summary>
    public int[] Cells { get; }

    public static Grid Of(int mapSize) => Boards[mapSize - 1];

    public int IdOf(int cell) => Array.IndexOf(Cells, cell) + 1;

    public int CellOf(int id) => Cells[id - 1];

    public int Column(int cell) => cell % Width;

    public int Row(int cell) => cell / Width;

    public int At(int column, int row)
    {
        int cell = (row * Width) + column;
        return column >= 0 && column < Width && row >= 0 && row < Height && !IsHole(cell) ? cell : None;
    }

    public bool IsHole(int cell) => mask[cell] == 0;

    public bool IsCorner(int cell) => mask[cell] == War_Data.CornerMask;

    public int Neighbour(int cell, int way) => neighbours[(cell * WayCount) + way];

    public ulong Around(int cell) => around[cell];

    public int Distance(int a, int b) => Math.Abs(Column(a) - Column(b)) + Math.Abs(Row(a) - Row(b));
}
