/*
 * Puts CsvReaderByString through quoted cells, uneven records and refused positions, reading it by
 * an indexer that counts rows and columns from 1. Read builds the grid after turning apostrophes
 * into double quotes, and Refusal hands back the message of the exception that an action must
 * raise. The last test joins random cells guarded by CsvQuotes.Protect and expects the reader to
 * undo the guarding exactly.
 */
using CsCheck;

namespace Ruze.Tables.Tests;

/// <summary>In these cases an apostrophe stands for the double quote.</summary>
public sealed class CsvReaderTests
{
    /// <summary>
    /// A quote opens a cell only as its first character, so " 'a' " keeps its spaces and its
    /// quotes. A line break inside quotes, CRLF or bare LF alike, comes back as the four characters
    /// /r/n.
    /// </summary>
    [Theory]
    [InlineData("''", "''")]
    [InlineData("''''", "'")]
    [InlineData("'a''b'", "a'b")]
    [InlineData("'a,b',c", "a,b", "c")]
    [InlineData("'a'',b'", "a',b")]
    [InlineData("',a'", ",a")]
    [InlineData("x'y'z, 'a' , 5", "x'y'z", " 'a' ", " 5")]
    [InlineData("a,", "a", "")]
    [InlineData("'a\r\nb\nc'\n", "a/r/nb/r/nc")]
    public void Cells_are_unquoted(string record, params string[] cells)
    {
        var grid = Read(record);

        Assert.Equal(1, grid.RowCount);
        Assert.Equal(cells, Enumerable.Range(1, grid.ColCount).Select(col => grid[1, col].Replace('"', '\'')));
    }

    /// <summary>
    /// The first text ends inside a cell whose quote never closes; the second goes on after a
    /// closing quote. Each has a message of its own.
    /// </summary>
    [Theory]
    [InlineData("a\n'b,c", "CSV文件的格式有错误")]
    [InlineData("'a'b'',c", "数据格式有问题")]
    public void Unmatched_quotes_are_refused(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => Read(text)).Message);

    [Fact]
    public void Short_records_are_padded_up_to_the_widest_and_no_further()
    {
        // Each bare carriage return ends a record, giving "a", an empty one and "b,c,d": three
        // rows, while the closing line feed adds none.
        var grid = Read("a\r\rb,c,d\n");

        Assert.Equal((3, 3, "", ""), (grid.RowCount, grid.ColCount, grid[1, 3], grid[2, 1]));
        Assert.Equal("没有当前列的数据", Refusal(() => _ = grid[1, 4]));
        Assert.Equal("行数不能小于0", Refusal(() => _ = grid[0, 0]));
        Assert.Equal("没有当前行的数据", Refusal(() => _ = Read("")[1, 1]));
        Assert.Equal("行数不能等于0或小于-1", Refusal(() => grid.CheckMaxRowValid(0)));
        // Unlike 0 above, -1 is accepted, so this call passes by not throwing.
        grid.CheckMaxColValid(-1);
    }

    /// <summary>
    /// Line breaks stay out of the random alphabet because the reader would return them as /r/n and
    /// the cells would no longer match.
    /// </summary>
    [Fact]
    public void Protected_cells_are_read_back_whole() => Gen.String[Gen.Char["a,\" "], 0, 6].Array[1, 4].Sample(cells =>
    {
        var grid = new CsvReaderByString(string.Join(',', cells.Select(CsvQuotes.Protect)) + "\n");
        Assert.Equal(cells, Enumerable.Range(1, grid.ColCount).Select(col => grid[1, col]));
    }, iter: 2000);

    private static CsvReaderByString Read(string text) => new(text.Replace('\'', '"'));

    /// <summary>
    /// Assert.Throws wants exactly ArgumentException; a derived type fails the test.
    /// </summary>
    private static string Refusal(Action action) => Assert.Throws<ArgumentException>(action).Message;
}
