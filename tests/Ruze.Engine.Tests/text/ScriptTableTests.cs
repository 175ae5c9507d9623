/*
 * Checks conversion between Traditional and Simplified text, first on a small table directly and
 * then through labels on the stage. An entry is tab-separated: the direction (t or s), the text to
 * find, its replacement, and an optional star for a character that is also right in the target
 * script. Convert uses the replacements, while IndexOfForeign passes over starred characters.
 */
namespace Ruze.Engine.Tests.Text;

public sealed class ScriptTableTests : StageTest
{
    // 后 is 後 on its own, stays in 皇后, and 皇后宮 holds the longer phrase; 干 is right in both scripts, 後 only in one.
    private static readonly ScriptTable Table = ScriptTable.Parse("""
        # a remark
        t	后	後	*
        t	干	幹	*
        t	宫	宮
        t	皇后	皇后
        t	后宫	後宮
        s	後	后
        s	宮	宫
        s	乾	干	*
        """);

    /// <summary>
    /// In the first case 后 alone becomes 後, 皇后 matches as a phrase and stays, and 后宫 becomes 後宮.
    /// </summary>
    [Theory]
    [InlineData("以后皇后后宫", Script.Traditional, "以後皇后後宮")]
    [InlineData("以後皇后後宮", Script.Simplified, "以后皇后后宫")]
    [InlineData("若干後宮", Script.Simplified, "若干后宫")]
    public void Phrases_win_over_characters_and_the_longest_phrase_wins(string text, Script script, string written) =>
        Assert.Equal(written, Table.Convert(text, script));

    /// <summary>
    /// 皇后 does match an entry, but one that maps to itself, so even then no new string may be made.
    /// </summary>
    [Fact]
    public void A_text_that_needs_nothing_comes_back_as_itself()
    {
        string text = "皇后 Lv.3";

        Assert.Same(text, Table.Convert(text, Script.Traditional));
        Assert.Same(text, Table.Convert(text, Script.Simplified));
    }

    /// <summary>
    /// In 若干后宫 both 干 and 后 are starred, so the first foreign character is 宫 at index 3.
    /// </summary>
    [Theory]
    [InlineData("若干皇后", Script.Traditional, -1)]
    [InlineData("若干后宫", Script.Traditional, 3)]
    [InlineData("乾坤後宮", Script.Simplified, 2)]
    public void Only_a_character_that_belongs_to_the_other_script_alone_is_foreign(string text, Script script, int index) =>
        Assert.Equal(index, Table.IndexOfForeign(text, script));

    [Theory]
    [InlineData("t\t后")]
    [InlineData("t\t皇后\t後")]
    [InlineData("x\t后\t後")]
    public void A_line_that_is_no_entry_is_refused_with_its_number(string line) =>
        Assert.Contains("Line 2", Assert.Throws<FormatException>(() => ScriptTable.Parse($"t\t后\t後\n{line}")).Message);

    [Fact]
    public void Labels_follow_the_shown_script_unless_told_not_to_and_write_each_text_once()
    {
        Scripts.Table = Table;
        var designed = Show("以后后宫");
        var typed = Show("以后后宫");
        typed.FollowsScript = false;
        // Both labels are drawn once in the old script, so the switch has to replace a layout that
        // already exists.
        Draw();

        Scripts.Shown = Script.Traditional;
        Step();

        Assert.Equal("以後後宮", designed.ShownText);
        // The same instance twice means that the conversion is kept, not redone at each read.
        Assert.Same(designed.ShownText, designed.ShownText);
        Assert.Equal("以后后宫", typed.ShownText);
        Assert.Equal("以後後宮", string.Concat(designed.Layout.Glyphs.ToArray().Select(glyph => glyph.Source.Rune)));
        Assert.Equal("以后后宫", designed.Text);
    }

    private static Label Show(string text) =>
        new Node("Label").Under(Stage.Screen).Add(new Label { Text = text, FontSize = 40 });
}
