/*
 * Checks in puzzle games how rules bring new pieces onto the board while a run is played. A test
 * sets the rules, scripts the draws where the cell matters, plays its taps and compares the board
 * text, in which 18:1 is piece 1 on cell 18. Draws must be scripted before the taps that use them
 * up.
 */
namespace Ruze.Game.Tests.Battle.Rules;

public sealed class SpawnRuleTests
{
    /// <summary>Places in the cross's cell list, which has the holes too.</summary>
    private const int FirstHole = 0, Cell17 = 24, LastHole = 48;

    [Fact]
    public void A_kind_is_topped_up_on_free_cells_one_piece_each_and_shown_after_the_playback()
    {
        using var game = TestGame.InPuzzle(new("16:1|17:2|29:2") { Rules = { [2] = "13:1^4" } });
        const int CriticalDraw = 99;
        // The jump's critical roll takes the first draw. The expected cells fit a forward search
        // that wraps: 24 passes 17 and 18 to reach 19, the next 24 reaches 20, and 48 comes round
        // to 1.
        game.ScriptDraws(CriticalDraw, Cell17, Cell17, LastHole);

        game.TapCell(16);
        game.TapCell(18);
        Assert.Equal("18:1|29:2", game.BoardText());

        game.RunUntilIdle();
        Assert.Equal("1:2|18:1|19:2|20:2|29:2", game.BoardText());
    }

    [Fact]
    public void A_full_board_takes_what_fits()
    {
        using var game = TestGame.InPuzzle(new("17:1") { Rules = { [2] = "13:99^99" } });
        game.PlayFrom(17, 18);
        Assert.Equal(33, Packed.Items(game.BoardText()).Length);
        Assert.Equal(33, game.War.ChessList.Count);
    }

    [Fact]
    public void A_cell_promised_to_a_piece_takes_neither_a_spawn_nor_a_teleport()
    {
        using var game = TestGame.InPuzzle(new("29:1|17:3")
        {
            Rules = { [2] = "13:0^1", [3] = "4:5^0|9:1^4" },
            Effects = "30:1|18:1",
        });
        game.ScriptDraws(Cell17);

        game.PlayFrom(29, 30);

        // Cell 17 is kept for the 4 that replaces the 3, so the spawn drawn there goes to 18, and
        // the piece on 30 then cannot teleport to 18.
        Assert.Equal("17:4|18:2|30:1", game.BoardText());
    }

    [Fact]
    public void A_piece_comes_for_every_so_many_steps_but_never_on_a_corner()
    {
        using var game = TestGame.InPuzzle(new("17:1") { Rules = { [2] = "14:2", [3] = "14:0" } });
        game.ScriptDraws(FirstHole, FirstHole);

        // Three steps at one piece per two give a single arrival, and the interval of 0 gives
        // none.
        game.PlayFrom(17, 18, 17, 18);
        Assert.Equal("2:2|18:1", game.BoardText());

        game.PlayFrom(18, 17);
        Assert.Equal("2:2|4:2|17:1", game.BoardText());
    }
}
