/*
 * Checks how SkillChanges rewrites a skill's description so that numbers which differ at the next
 * level stand in pairs with an arrow between them. Show puts a label on the stage and fills one
 * template from two configurations. The tests then read the label's text and its child nodes,
 * which are the arrows.
 */
using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Tests.Ui.Army;

public class SkillChangesTests
{
    /// <summary>
    /// Values are split at '|', '@' ends a line, and 0.155 reads as 15% with its half percent cut
    /// off. The last case has one value for the next level, so 2, 3 and 4 stay unmarked.
    /// </summary>
    [Theory]
    [InlineData("0.155|3|20%|1", "0.155|3|20%|1", "15%,3\n20%,1", 0)]
    [InlineData("0.15|3|20%|1", "0.2|3|25%|1", "（15%___20%）,3\n（20%___25%）,1", 2)]
    [InlineData("1|2|3|4", "5|6|7|8", "（1___5）,（2___6）\n（3___7）,（4___8）", 3)]
    [InlineData("1|2|3|4", "5", "（1___5）,2\n3,4", 1)]
    public void Marks_the_numbers_that_change(string now, string next, string expected, int arrows)
    {
        using var game = TestGame.Bare();

        var label = Show("{0},{1}@{2},{3}", now, next);

        // Ideographic spaces leave the gap for the arrow; as underscores they can be counted in
        // the expected text.
        Assert.Equal(expected, label.Text.Replace('\u3000', '_'));
        Assert.Equal(arrows, label.Node.Children.Count(arrow => arrow.ActiveSelf));
    }

    [Fact]
    public void An_arrow_stands_between_its_two_numbers_wherever_the_line_ends()
    {
        using var game = TestGame.Bare();
        // Leads of 15 to 26 characters push the pair across the line end, where the two numbers
        // must not be torn apart.
        foreach (int lead in Enumerable.Range(15, 12))
        {
            var label = Show($"{new string('攻', lead)}{{0}}。", "1", "2");

            var before = SkillChanges.GetPosAtText(label, label.Text.IndexOf('1') + 1);
            var after = SkillChanges.GetPosAtText(label, label.Text.IndexOf('2') + 1);
            Assert.Equal(before.Y, after.Y);
            Assert.True(Vector2.Distance((before + after) / 2, label.Node[0].Position) < 0.1f);
        }
    }

    private static Label Show(string text, string now, string next)
    {
        var label = SkillChanges.Build("Info", 790, 180).Under(Stage.Screen).Get<Label>();
        new SkillChanges(label).Show(new JiNengConfig { Info = text, Value = now }, new JiNengConfig { Value = next });
        return label;
    }
}
