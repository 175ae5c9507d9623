/*
 * Checks the rules that story puzzles attach to a kind of piece, written as a number, a colon and
 * its arguments, with several joined by bars. Start gives such a text to kind 1 and sets out
 * pieces as cell:kind pairs. The theories then play runs of taps and compare the resulting board,
 * which covers vetoes, deaths, changes of kind and counters. The single tests cover who is
 * credited with a death, teleports, and questions that must leave the state alone.
 */
namespace Ruze.Game.Tests.Battle.Rules;

/// <summary>Unless a test says otherwise, kind 1 (甲) carries the rule.</summary>
public sealed class PieceRuleTests
{
    private static TestGame Start(string rule, string pieces) => TestGame.InPuzzle(new(pieces) { Rules = { [1] = rule } });

    /// <summary>
    /// Each row tries a move, is refused, meets the condition and tries the same move again. The
    /// remedy therefore has to leave the pieces where the attempt needs them: in "17 5 10 17" the
    /// piece captures on 10 by jumping to 5, then steps back to 17 to be jumped itself.
    /// </summary>
    [Theory]
    [InlineData("1:3^1", "16:2|17:1|4:3|5:3", "16 18", "场上剩余1只【丙】才能被吞噬", "4 6")]
    [InlineData("1:0^3", "16:2|17:1|4:3|5:3", "16 18", "场上剩余3只棋子才能被吞噬", "4 6")]
    [InlineData("2:3^1", "16:2|17:1|10:3", "16 18", "吞噬1只【丙】才能被吞噬", "17 5 10 17")]
    [InlineData("2:0^1", "16:2|17:1|10:4", "16 18", "吞噬1只棋才能被吞噬", "17 5 10 17")]
    [InlineData("3:2", "17:1|5:2", "17 18", "该棋子周围或目标位置周围有【乙】方可移动", "5 6 11")]
    [InlineData("3:2", "17:1|18:3|13:2", "17 19", "该棋子周围或目标位置周围有【乙】方可移动", "13 12")]
    [InlineData("6:3", "16:2|17:1|15:3", "16 18", "该棋子只能被【丙】吞噬", "16 9, 15 16")]
    [InlineData("8:2", "17:1|4:2|5:2", "17 18", "场上剩余2只棋子方可移动", "4 6")]
    [InlineData("12:2^1-(3.4)", "17:1|18:4|10:2", "17 19", "需要吞噬1只【乙】后才能吞噬【丁】", "17 5 10 17")]
    public void A_veto_explains_itself_until_its_condition_is_met(
        string rule, string pieces, string attempt, string tip, string remedy)
    {
        using var game = Start(rule, pieces);
        string before = game.BoardText();
        // The attempt reads "from to", so its second number is the cell that must be filled once
        // the veto is lifted.
        int landing = Packed.Ints(attempt, ' ')[1];

        game.PlayRuns(attempt);
        Assert.Equal((tip, before), (UIManager.instance.LastTip, game.BoardText()));

        game.PlayRuns(remedy);
        game.PlayRuns(attempt);
        Assert.True(game.Cell(landing).HaveChess());
    }

    /// <summary>
    /// The three rows for the pairs of rule 4 show how both have to hold: with kind 2 gone but two
    /// of kind 3 left, the piece on 17 lives; with one of kind 3 left, it dies. In the row for rule
    /// 12 the capture on 15 gives one charge, the jump over 17 spends it, and the jump over 19 is
    /// refused.
    /// </summary>
    [Theory]
    // 2 counts only the kind that it names.
    [InlineData("2:3^1", "16:2|17:1|10:4", "17 5 10 17, 16 18", "16:2|17:1")]
    // 4 waits for all its pairs.
    [InlineData("4:2^0&3^1", "17:1|4:2|5:3|29:3", "5 6", "4:2|6:3|17:1|29:3")]
    [InlineData("4:2^0&3^1", "17:1|4:3|5:2|29:3", "4 6", "6:3|17:1|29:3")]
    [InlineData("4:2^0&3^1", "17:1|4:3|5:2", "4 6", "6:3")]
    // Two deadly rules on one piece, and two such pieces in a row, skip nobody.
    [InlineData("4:2^0|4:2^0", "14:1|15:1|20:1|4:3|5:2", "4 6", "6:3")]
    // 5 dies an ordinary death where it stands.
    [InlineData("5:2|9:0^4", "17:1|18:2", "17 19", "17:4|18:2")]
    [InlineData("5:2", "17:1|18:3", "17 19", "19:1")]
    // 7 only for its killer.
    [InlineData("7:2-3.4", "16:2|17:1|5:3|6:3|29:4|30:5", "16 18", "18:2|30:5")]
    [InlineData("7:2-3.4", "16:5|17:1|5:3", "16 18", "5:3|18:5")]
    // 9 only for its die type.
    [InlineData("9:1^4", "16:2|17:1", "16 18", "18:2")]
    [InlineData("4:3^0|9:1^4", "16:2|17:1", "16 15", "15:2|17:4")]
    [InlineData("9:0^4|9:0^5", "16:2|17:1", "16 18", "17:4|18:2")]
    // 10 changes until the next action, or with 0 for good, or with a kind of its own.
    [InlineData("10:2^1-3", "16:1|17:2|11:2|25:4", "16 18", "11:3|18:1|25:4")]
    [InlineData("10:2^1-3", "16:1|17:2|11:2|19:2|25:4", "16 18, 11 12", "12:2|18:1|19:2|25:4")]
    [InlineData("10:2^0-3<0", "16:1|17:2|11:2|25:4", "16 18, 25 26", "11:3|18:1|26:4")]
    [InlineData("10:2^1-3<4", "16:1|17:2|11:2|25:4", "16 18", "11:2|18:1|25:3")]
    [InlineData("10:2^2-3", "16:1|17:2|11:2", "16 18", "11:2|18:1")]
    // 11 counts the kills of the whole kind.
    [InlineData("11:2^2", "16:1|17:2|4:1|5:2|29:3", "16 18, 4 6", "29:3")]
    // 12 needs a new charge for every listed piece.
    [InlineData("12:2^1-(3)", "14:1|15:2|17:3|19:3", "14 16 18 20", "18:1|19:3")]
    // 15 counts for itself.
    [InlineData("15:2^2-3", "14:1|15:2|17:4|19:2", "14 16 18", "18:1|19:2")]
    [InlineData("15:2^2-3", "14:1|15:2|17:4|19:2", "14 16 18 20", "20:3")]
    // 16 only on an ordinary death.
    [InlineData("16:3-4", "16:2|17:1|5:3|29:3", "16 18", "5:4|18:2|29:4")]
    [InlineData("16:3-4|4:5^0", "16:2|17:1|5:3", "16 15", "5:3|15:2")]
    // Malformed and unknown rules are skipped.
    [InlineData("8:x|1:0|12:2^1-3|7:|17:1|3", "16:2|17:1", "17 15", "15:1")]
    public void Rules_kill_change_and_replace(string rule, string pieces, string taps, string board)
    {
        using var game = Start(rule, pieces);
        game.PlayRuns(taps);
        Assert.Equal(board, game.BoardText());
        // The board text is built from what stands on the cells, so the list is counted as well: a
        // dead piece left in it, or a replacement missing from it, would not show in the text.
        Assert.Equal(Packed.Items(board).Length, game.War.ChessList.Count);
    }

    [Fact]
    public void A_piece_that_earns_its_change_on_a_teleport_changes_where_it_comes_out()
    {
        using var game = TestGame.InPuzzle(new("16:1|17:2") { Rules = { [1] = "15:2^1-3" }, Effects = "18:1|5:1" });
        // The jump earns the change to kind 3 and lands on 18, which leads to 5. The piece must
        // appear there once, already changed.
        game.PlayFrom(16, 18);
        Assert.Equal("5:3", game.BoardText());
    }

    [Fact]
    public void Those_who_fall_with_their_leader_count_as_his_killers_kills()
    {
        using var game = Start("7:2-3", "16:2|17:1|5:3|6:3");
        game.PlayFrom(16, 18);
        // Kind 2 jumped only the leader, yet both followers of kind 3 are entered under its name.
        Assert.Equal(2, game.War.Kills(2, 3));
    }

    [Fact]
    public void A_death_by_the_board_sets_off_no_fall_of_followers()
    {
        using var game = Start("7:2-3|4:5^0", "16:1|18:4|5:3");
        // The record already says that kind 2 has killed kind 1, so the record alone would satisfy
        // rule 7. The leader then dies by rule 4, which holds because there is no kind 5, and the
        // follower on 5 has to survive.
        game.War.RecordKills(2, 1, 1);
        game.PlayFrom(18, 19);
        Assert.Equal("5:3|19:4", game.BoardText());
    }

    [Fact]
    public void Asking_whether_a_piece_could_jump_neither_kills_it_nor_spends_its_charge()
    {
        using var game = Start("5:4|12:2^1-(3)", "14:1|15:2|17:3|9:4");
        // This capture of kind 2 gives the one charge that a jump over kind 3 needs.
        game.PlayFrom(14, 16);
        var piece = game.PieceAt(16);

        Assert.True(game.War.WP.haveDoubleRuzeWhenZero());
        // Kind 4 on cell 9 is deadly to try under rule 5, yet asking only answers no. Asking about
        // 17 must not use the charge, which the real jump below still needs.
        Assert.Equal(
            (false, true, true), (piece.CanRuzeChess(game.Cell(9)), piece.CanRuzeChess(game.Cell(17)), piece.CanRuzeChess(null)));

        game.PlayFrom(16, 18);
        Assert.Equal("9:4|18:1", game.BoardText());
    }

    [Theory]
    [InlineData("10:2^3-4", "2")]
    [InlineData("11:2^3", "2")]
    [InlineData("12:2^2-(3)", null)]
    [InlineData("15:2^3-4", "2")]
    public void Counting_rules_show_their_count_on_the_piece(string rule, string? afterTheThirdJump)
    {
        using var game = Start(rule, "14:1|15:2|17:2|19:3");
        // The buff is held from the start, since its piece leaves cell 14.
        var buff = game.PieceAt(14).BuffList[0];
        // Reads the label of whichever badge the buff has, and gives null when there is none or it
        // is hidden.
        string? Shown() => (buff.buttTips ?? buff.buff_effect) is { ActiveSelf: true } badge ? badge[0].Get<Label>().Text : null;
        Assert.Null(Shown());

        game.PlayFrom(14, 16, 18);
        Assert.Equal("2", Shown());

        // The third jump takes a piece of kind 3. The counters of kind 2 stay at 2, but rule 12
        // spends its charge on this jump and hides the badge.
        game.PlayFrom(18, 20);
        Assert.Equal(afterTheThirdJump, Shown());
    }
}
