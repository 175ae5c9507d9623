/*
 * Checks how a piece's type decides whether it may move, whether it can be jumped, whether it
 * survives that, and which attacks it may make or suffer. One theory runs through the types, and
 * the other combines a bridge with a rule that limits who may jump it.
 */
namespace Ruze.Game.Tests.Battle.Rules;

public sealed class PieceTypeTests
{
    /// <summary>
    /// The board after the jump has three outcomes: the piece on 17 is captured, is passed and
    /// stays, or blocks the jumper on 16. Blocking is separate from moving: type 5 moves but cannot
    /// be jumped, while type 2 cannot move but lets others pass.
    /// </summary>
    [Theory]
    [InlineData("", true, "18:1", "YYYY")]
    [InlineData("1", true, "18:1", "YYYY")]
    [InlineData("0", false, "16:1|17:2", "nnnY")]
    [InlineData("2", false, "17:2|18:1", "YYYY")]
    [InlineData("3", false, "18:1", "YYYY")]
    [InlineData("4", true, "17:2|18:1", "YYYY")]
    [InlineData("5", true, "16:1|17:2", "YYYY")]
    [InlineData("6", false, "17:2|18:1", "nnnn")]
    public void A_type_decides_how_its_piece_moves_is_jumped_and_fights(string type, bool moves, string afterJump, string fights)
    {
        using var game = TestGame.InPuzzle(new("16:1|17:2") { Types = { [2] = type } });
        var piece = game.PieceAt(17);
        // The order here is the order of the letters in the fights column.
        bool[] answers =
            [piece.CanNormalAttack(), piece.CanJiNengAttack(), piece.IsCanBeAttacked(), piece.IsCanBeJiNengAttacked()];
        Assert.Equal(fights, string.Concat(answers.Select(yes => yes ? 'Y' : 'n')));
        Assert.Equal((moves, moves), (piece.CanMoveChess(), piece.CanRuzeChess(null)));

        game.PlayFrom(16, 18);

        Assert.Equal(afterJump, game.BoardText());
    }

    /// <summary>A refusal anywhere in the piece's buffs stops the jump, even behind a bridge's free passage.</summary>
    [Theory]
    [InlineData(2, "16:2|17:1")]
    [InlineData(3, "17:1|18:3")]
    public void A_bridge_that_a_rule_guards_lets_only_its_kind_across_and_unharmed(int jumper, string afterJump)
    {
        using var game = TestGame.InPuzzle(new($"16:{jumper}|17:1") { Types = { [1] = "4" }, Rules = { [1] = "6:3" } });

        game.PlayFrom(16, 18);

        Assert.Equal(afterJump, game.BoardText());
    }
}
