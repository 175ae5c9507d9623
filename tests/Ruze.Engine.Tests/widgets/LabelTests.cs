/*
 * Checks how labels break lines, read tags, measure, shrink and reveal text. Show puts a label of
 * font size 40 on the stage, where an ideograph is 40 wide, so a width of 160 holds four to a
 * line. Asking for the layout or the lines gives the result without a drawn frame; the tests that
 * count pixels or allocations draw as well.
 */
using SkiaSharp;

namespace Ruze.Engine.Tests.Widgets;

public sealed class LabelTests : StageTest
{
    /// <summary>
    /// In the second case the closing mark would begin the second line, so 勢 goes down with it.
    /// Five marks in a row leave no better place and break after four. At size 80, 大 fills the rest
    /// of the first line: 40 + 40 + 80 = 160.
    /// </summary>
    [Theory]
    [InlineData("天下大勢分久必合", "天下大勢/分久必合")]
    [InlineData("天下大勢，分久", "天下大/勢，分久")]
    [InlineData("天下大「勢力」", "天下大/「勢力」")]
    [InlineData("造成傷120%害", "造成傷/120%害")]
    [InlineData("天下\n大勢", "天下\n/大勢")]
    [InlineData("，，，，，", "，，，，/，")]
    [InlineData("天下<size=80>大勢</size>分", "天下大/勢分")]
    public void Lines_break_between_ideographs_but_not_before_closing_marks_or_inside_numbers(string text, string lines)
    {
        var glyphs = Show(text, width: 160).Layout.Glyphs.ToArray();

        // Glyphs of one line share a baseline even where their sizes differ, so grouping by it
        // recovers the lines.
        var found = glyphs.GroupBy(glyph => glyph.Baseline)
            .Select(line => string.Concat(line.Select(glyph => glyph.Source.Rune)));
        Assert.Equal(lines, string.Join('/', found));
    }

    /// <summary>
    /// 天下大勢分 would leave 分 alone, so 勢 joins it. After a hard break 合 does stand alone, as its
    /// paragraph has nothing else. A name longer than a line, such as the one of seven characters,
    /// has to be split.
    /// </summary>
    [Theory]
    [InlineData("天下大勢分", "天下大/勢分")]
    [InlineData("天下大勢分。", "天下大/勢分。")]
    [InlineData("天下，勢分", "天下，/勢分")]
    [InlineData("天下，勢分久合", "天下，/勢分久合")]
    [InlineData("天下大勢分\n合", "天下大/勢分\n/合")]
    [InlineData("留下斷周魴", "留下斷/周魴")]
    [InlineData("天下孫權勢", "天下/孫權勢")]
    [InlineData("天下大<color=red>周</color>魴", "天下大/周魴")]
    [InlineData("諸葛亮孔明先生", "諸葛亮孔/明先生")]
    [InlineData("天下，保全兵", "天下，/保全兵", 200)]
    [InlineData("天，下大勢", "天，下大/勢")]
    [InlineData("天下大「勢力」分久", "天下大/「勢力」/分久", 200)]
    [InlineData("天『大勢』", "天/『大勢』")]
    [InlineData("天下「大勢分久合」", "天下「大/勢分/久合」")]
    public void Lines_keep_names_and_short_quoted_terms_whole_and_leave_no_character_alone_at_the_end(string text, string lines, int width = 160)
    {
        UnbrokenWords.Use(() => ["周魴", "孫權", "諸葛亮孔明先生"]);

        // A line that does not run on ends at a hard break or at the end of the text. It is marked
        // with a newline here, and the last one is trimmed below.
        var set = Show(text, width: width).Lines.Select(line => line.RunsOn ? line.Text : $"{line.Text}\n");
        Assert.Equal(lines, string.Join('/', set).TrimEnd('\n'));
    }

    /// <summary>
    /// A tag with a malformed colour is shown as plain text along with its closing tag, as is a
    /// lone "&lt;".
    /// </summary>
    [Theory]
    [InlineData("<color=#ff000080>甲</color><color=red>乙</color>", true, "甲乙")]
    [InlineData("<color=#ff00>甲</color>1<2", true, "<color=#ff00>甲</color>1<2")]
    [InlineData("<size=30>甲</size>", false, "<size=30>甲</size>")]
    public void Only_sound_tags_are_read(string text, bool rich, string shown)
    {
        var label = Show(text);
        label.RichText = rich;

        Assert.Equal(shown, string.Concat(label.Layout.Glyphs.ToArray().Select(glyph => glyph.Source.Rune)));
    }

    [Fact]
    public void Preferred_size_and_glyph_positions_follow_wrapping_spacing_and_tags()
    {
        var label = Show("天下<color=red>大勢分久</color>", width: 160, height: 200);
        label.Alignment = Anchor.TopLeft;
        label.LineSpacing = 2;

        // The preferred width is that of the unwrapped text: six characters of 40. A line is 52
        // high, and spacing 2 sets the second one 2 × 52 lower, so the height is 52 + 104.
        Assert.Equal(240, label.PreferredWidth, 1f);
        Assert.Equal(3 * 52, label.PreferredHeight, 1f);
        // 分 begins the second line: x = −80 + 20, and y lies 26 + 104 = 130 below the top edge at
        // 100.
        Assert.Equal(new Vector2(-60, 100 - 130), Vector2.Round(label.GlyphCenter(label.Text.IndexOf('分'))!.Value));
        // Index 3 of the text falls inside the colour tag, which has no glyph.
        Assert.Null(label.GlyphCenter(3));
    }

    [Fact]
    public void Shrinks_into_its_box()
    {
        var label = Show("天下大勢分久", width: 160, height: 60);
        label.Wraps = false;
        label.ShrinksToFit = true;

        // Six characters need 240 on one line. The lower bound catches a size shrunk further than
        // the box asks.
        Assert.InRange(label.Layout.Size.X, 140, 160);
    }

    [Fact]
    public void Typing_reveals_the_text_and_yields_to_a_text_set_meanwhile()
    {
        var label = Show("");
        bool completed = false;
        label.TypeTo("國國國國", 1).OnComplete(() => completed = true);
        Assert.Equal(0, CountPixels(IsLit));

        Step(27);
        int half = CountPixels(IsLit);
        // Four equal characters make lit pixels a measure of how many are shown. The full text
        // must appear at once, about twice the half, though the tween runs on and still completes.
        label.Text = "國國國國";
        Step();
        Assert.InRange(CountPixels(IsLit), half * 1.8, half * 2.2);

        Step(30);
        Assert.True(completed);
    }

    [Fact]
    public void A_steady_frame_of_laid_out_labels_allocates_nothing_and_asks_for_no_picture()
    {
        var column = new Node("Column").With(new VerticalLayout { FitsHeight = true }).Under(Stage.Screen);
        for (int i = 0; i < 20; i++)
            column.Holding(new Node("Line").With(new Label { Text = $"第<color=red>{i}</color>回", OutlineWidth = 2 }));
        // Layout and first drawing allocate, so they are done before the measurement starts.
        Step(2);
        Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        // Read before Draw, and asserted only after the byte count so that the assertion adds
        // nothing to it.
        bool dirty = Stage.IsDirty;
        Draw();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200);
        Assert.False(dirty);
    }

    private static bool IsLit(SKColor color) => color.Red > 40;

    private static Label Show(string text, float width = 0, float height = 0) =>
        new Node("Label").Sized(width, height).Under(Stage.Screen).Add(new Label { Text = text, FontSize = 40 });
}
