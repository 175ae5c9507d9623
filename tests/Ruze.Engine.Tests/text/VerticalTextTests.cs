/*
 * Checks how text is cut into columns of a given height in characters, and how a column is turned
 * into upright marks and back.
 */
using Ruze.Engine.Text;

namespace Ruze.Engine.Tests.Text;

public sealed class VerticalTextTests : StageTest
{
    /// <summary>
    /// In the second case ， may not begin a column, so 大 moves down with it. A run of marks longer
    /// than a column leaves no such way out and is cut at the height.
    /// </summary>
    [Theory]
    [InlineData("天下大勢分久必", 3, "天下大/勢分/久必")]
    [InlineData("天下大，勢分", 3, "天下/大，勢/分")]
    [InlineData("天下大。」分", 3, "天下/大。」/分")]
    [InlineData("天下「大勢", 3, "天下/「大勢")]
    [InlineData("天，，，，", 2, "天，/，，/，")]
    [InlineData("天下孫權勢分", 3, "天下/孫權/勢分")]
    [InlineData("天下孫權勢分久", 3, "天下/孫權勢/分久")]
    [InlineData("天下，勢分久", 4, "天下，/勢分久")]
    [InlineData("天下，保全兵", 5, "天下，/保全兵")]
    [InlineData("天，下大勢", 4, "天，下大/勢")]
    [InlineData("天下「大勢」分久", 4, "天下/「大勢」/分久")]
    public void Columns_never_begin_with_a_closing_mark_nor_end_with_an_opening_one_nor_split_a_name_or_a_quoted_term(
        string text, int height, string columns)
    {
        UnbrokenWords.Use(() => ["孫權"]);
        Assert.Equal(columns, string.Join('/', VerticalText.Columns(text, height).Select(column => string.Concat(column))));
    }

    [Fact]
    public void A_column_sets_its_marks_upright_and_reads_back_as_a_line()
    {
        // A column is one character to a line, with marks swapped for their vertical forms; Line
        // undoes both.
        Assert.Equal("天\n︐\n﹁\n下\n﹂", VerticalText.Column("天，「下」".EnumerateRunes()));
        Assert.Equal("天，「下」", VerticalText.Line(VerticalText.Column("天，「下」".EnumerateRunes())));
    }
}
