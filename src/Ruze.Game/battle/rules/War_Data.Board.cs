namespace Ruze.Game.Battle.Rules;

public sealed partial class War_Data
{
    /// <summary>The mask value of a corner cell; 0 is a hole, 1 an inner cell and 2 a rim cell.</summary>
    public const int CornerMask = 3;

    /// <summary>The cell masks of the three boards, row after row.</summary>
    public readonly int[][] Map_Data_ByType =
    [
        [
            0, 0, 3, 1, 3, 0, 0,
            0, 0, 1, 1, 1, 0, 0,
            3, 1, 1, 1, 1, 1, 3,
            1, 1, 1, 1, 1, 1, 1,
            3, 1, 1, 1, 1, 1, 3,
            0, 0, 1, 1, 1, 0, 0,
            0, 0, 3, 1, 3, 0, 0,
        ],
        [
            3, 2, 2, 2, 2, 2, 3,
            2, 1, 1, 1, 1, 1, 2,
            2, 1, 1, 1, 1, 1, 2,
            2, 1, 1, 1, 1, 1, 2,
            2, 1, 1, 1, 1, 1, 2,
            2, 1, 1, 1, 1, 1, 2,
            3, 2, 2, 2, 2, 2, 3,
        ],
        [
            3, 2, 2, 2, 2, 2, 2, 2, 3,
            2, 1, 1, 1, 1, 1, 1, 1, 2,
            2, 1, 1, 1, 1, 1, 1, 1, 2,
            2, 1, 1, 1, 1, 1, 1, 1, 2,
            2, 1, 1, 1, 1, 1, 1, 1, 2,
            2, 1, 1, 1, 1, 1, 1, 1, 2,
            3, 2, 2, 2, 2, 2, 2, 2, 3,
        ],
    ];

    /// <summary>Width and height of each board.</summary>
    public readonly int[][] Map_DataWH_ByType = [[7, 7], [7, 7], [9, 7]];

    /// <summary>Starting cells in versus, for each board: six for the other side's line-up, then six for the human's.</summary>
    public readonly int[][] MapBirthPlace =
    [
        [9, 10, 11, 4, 5, 6, 23, 24, 25, 28, 29, 30],
        [1, 2, 3, 4, 5, 6, 28, 29, 30, 31, 32, 33],
        [10, 11, 12, 17, 18, 19, 31, 32, 33, 38, 39, 40],
    ];

    /// <summary>The same for each formation on the cross.</summary>
    public readonly int[][] FormationBirthPlace =
    [
        [9, 10, 11, 4, 5, 6, 23, 24, 25, 28, 29, 30],
        [12, 11, 10, 9, 4, 5, 22, 23, 24, 25, 30, 29],
        [11, 6, 9, 4, 12, 8, 23, 28, 25, 30, 22, 26],
        [11, 10, 9, 5, 2, 4, 23, 24, 25, 29, 32, 30],
        [6, 5, 4, 2, 12, 8, 28, 29, 30, 32, 22, 26],
        [10, 6, 4, 2, 11, 9, 24, 28, 30, 32, 23, 25],
        [10, 6, 4, 2, 5, 11, 24, 28, 30, 32, 29, 23],
        [12, 11, 6, 5, 4, 9, 22, 23, 28, 29, 30, 25],
        [2, 5, 6, 4, 11, 9, 32, 29, 28, 30, 23, 25],
        [6, 5, 4, 10, 2, 9, 28, 29, 30, 24, 32, 25],
        [10, 5, 11, 9, 12, 8, 24, 29, 23, 25, 22, 26],
    ];

    /// <summary>Every cell in grid order, holes included.</summary>
    public readonly List<Map_Button> Map_ButtonList = [];

    /// <summary>The edge cells, whose thorns hurt at each turn end.</summary>
    public readonly List<Map_Button> MapAttackList = [];

    /// <summary>The thorn marks on the edge cells.</summary>
    public readonly List<Node> JingJiList = [];

    /// <summary>Where a skill's portrait may slide in from: a screen away in each of eight directions, in canvas units.</summary>
    public readonly Vector2[] IconPos =
    [
        new(-Space.Width, 0), new(Space.Width, 0), new(0, Space.Height), new(0, -Space.Height),
        new(-Space.Width, Space.Height), new(Space.Width, Space.Height),
        new(-Space.Width, -Space.Height), new(Space.Width, -Space.Height),
    ];

    /// <summary>0 the cross, 1 the 7 by 7 board, 2 the 9 by 7 board.</summary>
    public int Map_Type;

    /// <summary>The recruit card's home, a world position.</summary>
    public Vector2 SoldierChessPos;

    public bool IsCrossBoard => Map_Type == 0;

    /// <summary>The cells of a row, holes included.</summary>
    public int BoardWidth => Map_DataWH_ByType[Map_Type][0];

    public IEnumerable<Map_Button> PlayableCells => Map_ButtonList.Where(cell => !cell.IsHole);

    /// <summary>The playable cell with that id, if the board has one.</summary>
    public Map_Button? CellById(int id) => PlayableCells.FirstOrDefault(cell => cell.Id == id);

    public bool IsCorner(Map_Button cell) => Map_Data_ByType[Map_Type][Map_ButtonList.IndexOf(cell)] == CornerMask;
}
