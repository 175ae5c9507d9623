using Ruze.Game.Battle.Rules.Buffs.Cells;

namespace Ruze.Game.Tests.Battle.Rules;

public sealed class CellEffectTests
{
    [Theory]
    // Teleport: to the first other cell, not when that one is taken, and a chain goes on from there.
    [InlineData("18:1|5:1|29:1", "17:1", "17 18", "5:1", 1)]
    [InlineData("18:1|5:1|29:1", "17:1|5:2", "17 18", "5:2|18:1", 1)]
    [InlineData("18:1", "17:1", "17 18", "18:1", 1)]
    [InlineData("18:1|5:1", "16:1|17:2|10:2", "16 18 17", "17:1", 1)]
    // Stop: it breaks the chain, and leaving costs a step more.
    [InlineData("16:2", "14:1|15:2|17:2", "14 16 18", "18:1", 3)]
    // Bomb: it kills on the targets, at every arrival.
    [InlineData("18:3|5:4|29:4|17:4", "17:1|5:2|10:3", "17 18", "10:3|18:1", 1)]
    [InlineData("18:3|5:4", "17:1|5:2|10:3", "17 18, 10 5, 18 19 18", "18:1", 4)]
    // Fire: it runs on the way of travel, up to the edge or a hole, for whom it is meant.
    [InlineData("17:5", "18:1|16:2|14:2|20:2|10:2", "18 17", "10:2|17:1|20:2", 1)]
    [InlineData("17:5", "29:1|24:2|2:2|16:2", "29 17", "16:2|17:1", 1)]
    [InlineData("17:5:3", "18:1|16:2", "18 17", "16:2|17:1", 1)]
    [InlineData("17:5:1", "10:1|32:2", "10 17", "17:1", 1)]
    // Effects that come after a teleport on one cell find nobody there, but a fire for anyone burns all the same.
    [InlineData("17:1|17:5:1|17:6:1:1|5:1", "18:1|16:2", "18 17 4", "4:1|16:2", 2)]
    [InlineData("17:1|17:5|5:1", "18:1|16:2|14:2|20:2", "18 17", "5:1|20:2", 1)]
    // Arrow: only its way out, once, and only for whom it is meant.
    [InlineData("17:6:0:3", "18:1", "18 17 10, 17 16 9", "9:1", 3)]
    [InlineData("17:6:0:2", "18:1|24:2|10:2", "18 17 5, 17 29", "10:2|29:1", 2)]
    [InlineData("17:6:2:1", "18:1", "18 17 24", "24:1", 2)]
    [InlineData("17:6:0:1", "17:1", "17 24", "24:1", 1)]
    // Malformed entries are skipped.
    [InlineData("17:6:0:9|17:5:x|99:2|17|17:12", "18:1|16:2", "18 17 24", "16:2|24:1", 2)]
    public void Effects_shape_the_play(string effects, string pieces, string taps, string board, int steps)
    {
        using var game = TestGame.InPuzzle(new(pieces) { Effects = effects });
        game.PlayRuns(taps);
        Assert.Equal((board, steps), (game.BoardText(), game.War.NowStepMax - game.War.NowStep));
    }

    [Fact]
    public void A_refused_jump_sets_off_nothing_on_its_landing_cell()
    {
        using var game = TestGame.InPuzzle(new("16:1|17:2|5:3") { Effects = "18:3|5:4", Types = { [2] = "0" } });
        game.PlayFrom(16, 18);
        Assert.Equal("5:3|16:1|17:2", game.BoardText());
    }

    [Fact]
    public void The_arrow_lock_tips_only_at_a_real_attempt_and_is_worn_by_the_piece()
    {
        using var game = TestGame.InPuzzle(new("18:1|10:2|24:2") { Effects = "17:6:0:2" });
        game.PlayFrom(18, 17);
        var piece = game.PieceAt(17);

        Assert.Equal(
            (true, false, true), (piece.CanRuzeChess(game.Cell(24)), piece.CanRuzeChess(game.Cell(10)), piece.CanMoveChess()));
        Assert.Single(piece.BuffList);
        Assert.DoesNotContain("地形", UIManager.instance.LastTip);
        Assert.True(piece.map_buff.Child("Arrow").Position.Y < piece.Position.Y - 0.5f);

        game.PlayFrom(17, 16);
        Assert.Equal("棋子只能往地形方向移动", UIManager.instance.LastTip);
        game.PlayFrom(17, 5);
        Assert.Equal("棋子只能往地形方向跳跃", UIManager.instance.LastTip);

        game.PlayFrom(17, 29);
        Assert.Empty(piece.BuffList);
        Assert.False(piece.map_buff.ActiveSelf);
    }

    [Fact]
    public void A_chained_bomb_fires_once_and_of_what_it_lays_under_the_piece_only_a_new_trigger_waits()
    {
        using var game = TestGame.InPuzzle(
            new("16:1|17:2|5:2|29:2|20:2") { Effects = "18:7|5:8|10:8", NextEffects = "18:7|29:8|18:5" });

        game.PlayFrom(16, 18);
        Assert.Equal("18:1|29:2", game.BoardText());
        Assert.Equal([typeof(Buff_MapEffect_7), typeof(Buff_MapEffect_5)], game.Cell(18).BuffList.Select(buff => buff.GetType()));
        Assert.Empty(game.Cell(5).BuffList.Concat(game.Cell(10).BuffList));

        game.PlayFrom(18, 19, 18);
        Assert.Equal("18:1", game.BoardText());
    }
}
