/*
 * Checks that LineSeams reports names and quoted terms split between lines, last characters left
 * alone and blank cells, and that it stays silent on allowed layouts. Two tests build labels with
 * Show and upright pages with Page on a bare stage; the third walks real campaign levels.
 * LineSeams reads whatever the stage shows at the call, so each test first asserts silence on the
 * good layouts and then adds the bad ones beside them.
 */
using Ruze.Engine.Scene;
using Ruze.Engine.Text;
using Ruze.Engine.Widgets;
using Ruze.Game.Data;
using Ruze.Harness;
using Ruze.Tables;
using Ruze.Tools.Shots;

namespace Ruze.Tools.Tests.Shots;

public sealed class LineSeamsTests
{
    [Theory]
    [InlineData(Script.Simplified)]
    [InlineData(Script.Traditional)]
    public void A_name_of_the_tables_or_a_quoted_term_split_across_lines_and_a_lone_last_character_are_faults(Script script)
    {
        using var game = TestGame.Bare();
        Scripts.Shown = script;
        // Three to a line would break between 周 and 魴, but the known name is kept whole, so there
        // is no fault. In a box one character wide, as in the next call, single characters are no
        // fault either.
        Show("Kept", "留下周魴斷髮", characters: 3);
        Show("Column", "天地", characters: 1);
        Assert.Empty(LineSeams.Faults());

        // As if a legend were set without the names; and a name that leaves no way to give the last character company.
        UnbrokenWords.Use(() => []);
        // Reading Lines makes the label break its text while no names are known, so 周 ends one
        // line and 魴 starts the next. The names must be back before Faults is called, or it would
        // have none to look for.
        _ = Show("Legend", "留下周魴斷髮", characters: 3).Lines;
        UnbrokenWords.Use(TableNames.Collect);
        // Four to a line leaves 地 over, and taking 亮 down to join it would split 諸葛亮.
        Show("Goal", "天諸葛亮地", characters: 4);

        // Pages of columns, read from the right, set by hand: one splits a name, one leaves its last column one character.
        Page("Page", "留下周", "魴斷髮");
        Page("Lone", "天下大", "勢分久", "必");
        Page("Quoted", "叫做「連", "跳」分久");

        // The faults come in the order in which the nodes were added, which the indexes below rely
        // on: Legend, Goal, Page, Lone, Quoted. Expected words pass through InShown because a
        // fault quotes the text in the script shown; 地 is written alike in both.
        var faults = LineSeams.Faults().ToList();
        Assert.Equal(5, faults.Count);
        Assert.Contains($"splits the name {Scripts.InShown("周魴")}", faults[0]);
        Assert.Contains("Legend", faults[0]);
        Assert.Contains("leaves \"地\" alone", faults[1]);
        Assert.Contains($"the columns \"{Scripts.InShown("留下周魴斷髮")}\" splits the name", faults[2]);
        Assert.Contains($"leaves \"{Scripts.InShown("必")}\" alone", faults[3]);
        Assert.Contains("Lone", faults[3]);
        Assert.Contains($"splits the name {Scripts.InShown("「連跳」")}", faults[4]);
    }

    [Fact]
    public void A_blank_cell_in_a_paragraph_or_a_column_is_a_fault_but_not_between_the_halves_of_a_title_or_under_a_picture()
    {
        using var game = TestGame.Bare();
        // The blank stands inside a single line here, since six characters fit into eight.
        Show("Title", "第七話\u3000馳援", characters: 8);
        Page("Even", "天下大", "勢分久", "必合");
        var arrowed = Show("Arrowed", "天下大勢分久（12\u3000\u3000\u300034）必合", characters: 12);
        // Room kept for an arrow that stands in it, as a skill's changes read.
        var arrow = new Node("Arrow").Under(arrowed.Node).Sized(40, 40);
        arrow.Add(new Image());
        // Glyph 10 is the middle one of the three blanks, counted from 0, so the picture covers
        // the gap.
        arrow.Position = arrowed.Node.LocalToWorld(arrowed.GlyphCenter(10)!.Value);
        Assert.Empty(LineSeams.Faults());

        // The blank comes just after the fourth character, where a line of four is full. The next
        // label has an ordinary space inside its first line instead, which counts as well.
        Show("Padded", "天下大勢\u3000分久必合", characters: 4);
        Show("Spaced", "天下 大勢分久必合", characters: 4);
        Page("Headed", "天下大", "\u3000勢分", "久必");
        Page("Inside", "天下大", "勢\u3000分", "久必");

        var faults = LineSeams.Faults().ToList();
        // A fault ends with the node's path and a closing bracket, so the last part of the path
        // without the bracket is the name given to Show or Page.
        Assert.Equal(["Padded", "Spaced", "Headed", "Inside"], faults.Select(fault => fault.Split('/')[^1].TrimEnd(')')));
        Assert.All(faults, fault => Assert.Contains("leaves an empty cell", fault));
    }

    /// <summary>The goals and the legend in which a player saw a last character alone and names split, and the story before.</summary>
    [Theory]
    [InlineData(Script.Simplified)]
    [InlineData(Script.Traditional)]
    public void The_goals_and_legends_of_the_campaign_are_set_without_a_seam(Script script)
    {
        // Has to be set before InHub, which writes it into the new account's settings. It is
        // static, so the finally block puts it back for the tests that follow.
        TestGame.StartingScript = script;
        try
        {
            using var game = TestGame.InHub();
            foreach (int level in new[] { 4, 5, 58 })
            {
                // With the story page kept open, the first check sees the story and the one after
                // ReadOn sees what follows it.
                game.EnterStory(GameConfigDataBase.GetConfigDataOneById<SectionConfig>($"{level}")!, withStoryPage: true);
                Assert.Empty(LineSeams.Faults());
                game.ReadOn();
                Assert.Empty(LineSeams.Faults());
                foreach (string page in new[] { "Gua", "Qi" })
                {
                    game.TapThrough(page);
                    Assert.Empty(LineSeams.Faults());
                    game.TapThrough("SilkBack");
                }
            }
        }
        finally
        {
            TestGame.StartingScript = Script.Simplified;
        }
    }

    /// <summary>
    /// Sets each string as an upright column of its own, 100 further left than the one before, so
    /// the first argument is the rightmost column.
    /// </summary>
    private static void Page(string name, params string[] columns)
    {
        var page = new Node(name).Under(Stage.Screen);
        foreach (var (index, column) in columns.Index())
        {
            new Node($"Column{index}").Under(page).At(-100 * index, 0)
                .Add(new Label { Text = VerticalText.Column(column.EnumerateRunes()) });
        }
    }

    /// <summary>
    /// Makes the box exactly as wide as the given number of full-width characters, which decides
    /// where the text wraps.
    /// </summary>
    private static Label Show(string name, string text, int characters)
    {
        var label = new Label { Text = text };
        var node = new Node(name).Under(Stage.Screen);
        node.Add(label);
        node.Size = new System.Numerics.Vector2(label.WidthOf(new string('天', characters)), 200);
        return label;
    }
}
