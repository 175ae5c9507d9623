using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene;

namespace Ruze.Harness;

public sealed partial class TestGame
{
    public War_Data War => War_Data.Instance;

    /// <summary>
    /// A versus battle with just these pieces, no bonds and no obstacles. The human is to move, with three action points.
    /// The referee is at work: leave each side a general, or the battle ends.
    /// </summary>
    public static TestGame InBattle(Boards board, params IEnumerable<(int Cell, Fighter Fighter)> pieces)
    {
        var game = Bare();
        UIManager.instance.ShowUI(nameof(War_Panel));
        var (war, screen) = (game.War, game.War.WP);
        screen.BeginSetUp(GameType.PK_PLAY, background: 1);
        war.PlayerList.Add(NewSide(Color.Black, "UI_7yue/Back"));
        war.PlayerList.Add(NewSide(Color.Red, "UI_7yue/Red"));
        war.Now_Player = war.PlayerList[0];
        war.RoundIndexBegin = 3.5f;
        war.Map_Type = (int)board;
        screen.initMap();
        foreach (var (cell, fighter) in pieces)
            game.Put(cell, fighter);
        game.Step();
        return game;
    }

    /// <summary>A story battle, entered the way a level is.</summary>
    public static TestGame InPuzzle(Puzzle puzzle, int seed = 1)
    {
        var game = Bare(seed);
        GameConfigDataBase.Tables.Put(puzzle.KindRows());
        game.EnterStory(puzzle.LevelRow());
        return game;
    }

    /// <summary>Adds a piece to a two-sided battle.</summary>
    public Chess Put(int cell, Fighter fighter)
    {
        var piece = Chess.Create(0, War.PlayerList[fighter.Side], Cell(cell));
        fighter.Fill(piece);
        piece.ShowCamp();
        if (!piece.isSoldier)
            piece.ShowFace(piece.Icon);
        War.ChessList.Add(piece);
        return piece;
    }

    public Map_Button Cell(int id) => War.CellById(id) ?? throw new PlayException($"The board has no cell {id}.");

    public Chess PieceAt(int cell) => Cell(cell).Piece ?? throw new PlayException($"No piece stands on cell {cell}.");

    /// <summary>The board as cell:id|…, in the order of the cells.</summary>
    public string BoardText() =>
        string.Join('|', War.PlayableCells.Where(cell => cell.HaveChess()).Select(cell => $"{cell.Id}:{cell.chess!.Id}"));

    /// <summary>Clicks the cell through real hit-testing.</summary>
    public void TapCell(int id) => Tap(Cell(id).Node);

    /// <summary>Selects the first cell afresh and taps the others in turn, each as soon as the board takes taps again.</summary>
    public void PlayFrom(params IEnumerable<int> cells)
    {
        War.Now_Player.ClearSelection();
        foreach (int cell in cells)
        {
            TapCell(cell);
            RunUntil(() => !War.MapLock);
        }
    }

    private static Player NewSide(Color color, string plate) =>
        new() { MyColor = color, ChessColor = Sprite.Load(plate), Power = 3 };
}
