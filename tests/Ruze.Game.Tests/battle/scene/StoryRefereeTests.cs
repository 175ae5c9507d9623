/*
 * Checks when a story battle ends and what it reports. A result is a pair: whether the battle was
 * won, and whether all the extra goals were met. The tests describe a level with condition
 * strings, enter it, tap out some moves and compare Results, which stays empty while play goes on.
 * They cover victory conditions, running out of steps, kinds that can no longer appear, extra
 * goals, quitting in the middle of a move and the replayed tutorial, which reports nothing.
 */
using static Ruze.Harness.StorySample;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class StoryRefereeTests : BattleScreenTest
{
    public enum Outcome
    {
        GoesOn,
        Won,
        Lost,
    }

    // The hero stands on 17, with rebels on 18 and 12 and the brother on 16.
    [Theory]
    [InlineData("1:9001.9003", 8, new[] { 17, 19 }, Outcome.GoesOn)]
    [InlineData("1:9001.9003", 8, new[] { 17, 19, 26, 19 }, Outcome.GoesOn)]
    [InlineData("1:9001.9003.9002", 8, new[] { 17, 19 }, Outcome.Won)]
    [InlineData("1:9001.9002*2", 8, new[] { 17, 15 }, Outcome.Won)]
    [InlineData("1:9001.9003", 8, new[] { 17, 15 }, Outcome.Lost)]
    [InlineData("2:(9001.9003)-(10.15)", 8, new[] { 17, 10 }, Outcome.GoesOn)]
    [InlineData("2:(9001.9003)-(10.15)", 8, new[] { 17, 10, 16, 15 }, Outcome.Won)]
    [InlineData("2:(9001)-(10)|3:9001-9002^1", 8, new[] { 17, 10, 17, 19 }, Outcome.Won)]
    [InlineData("3:9001-9002^2|7:x", 8, new[] { 17, 19 }, Outcome.GoesOn)]
    [InlineData("3:9001-9002^1", 1, new[] { 17, 19 }, Outcome.Won)]
    [InlineData("3:9001-9002^1", 1, new[] { 17, 10 }, Outcome.Lost)]
    public void The_conditions_and_the_steps_decide(string conditions, int steps, int[] taps, Outcome expected)
    {
        // In these strings 9001 is the hero, 9002 a rebel and 9003 the brother. Form 1 lists the
        // pieces that must remain: tapping 17 and 15 takes the brother, which wins with
        // "9001.9002*2" but loses with "9001.9003". Form 2 pairs kinds with cells, and form 3
        // counts how many of a kind the hero has taken.
        var level = Level((17, Hero), (18, Rebel), (12, Rebel), (16, Brother));
        (level.ConditionFinish, level.ConditionInfo) = (conditions, $"0.0.{steps}");
        // The last number is the step limit. With a limit of 1, a winning jump on the last step
        // still wins, while a plain step to 10 loses.
        Game.EnterStory(level);

        Game.TapCells(taps);

        Assert.Equal(expected == Outcome.GoesOn ? [] : [(expected == Outcome.Won, false)], Results);
    }

    /// <summary>
    /// The jump from 15 to 17 uses up the only step. A rebel on 18 can still be jumped towards 19,
    /// but the rock on 10 offers nothing, so without that rebel the battle is lost.
    /// </summary>
    [Theory]
    [InlineData(Rock, Rebel, true)]
    [InlineData(Rock, 0, false)]
    [InlineData(0, Rebel, true)]
    public void Without_steps_play_goes_on_while_any_real_jump_is_left(int above, int right, bool goesOn)
    {
        var level = Level((15, Hero), (16, Rebel), (10, above), (18, right), (33, Rebel));
        level.ConditionInfo = "0.0.1";
        Game.EnterStory(level);

        Game.TapCells(15, 17);

        Assert.Equal(goesOn ? [] : [(false, false)], Results);
    }

    [Theory]
    [InlineData("9:0^9003", "", false)]
    [InlineData("16:9002-9003", "", false)]
    [InlineData("15:9002^1-9004", "15:9002^1-9003", false)]
    [InlineData("15:9002^1-9004", "", true)]
    public void A_missing_kind_loses_only_when_nothing_can_bring_it_back(string rebelRule, string rockRule, bool lost)
    {
        (Kind(Rebel).Value, Kind(Rock).Value) = (rebelRule, rockRule);
        var level = Level((1, Rebel));
        level.ConditionFinish = $"1:{Brother}";

        // No tap is needed, because the loss is found on entering. In the third case 9003 can be
        // reached in two stages, by way of 9004; the fourth lacks the second stage and loses.
        Game.EnterStory(level);

        Assert.Equal(lost ? [(false, false)] : [], Results);
    }

    /// <summary>
    /// The counters differ by form. Form 1 counts up, so 1/2 means unmet. Forms 3 and 4 show what
    /// is left of an allowance, so 1/2 is met and 0/1 is not. An empty list of goals reports false.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("1:9001>9002-1", "已完成", true)]
    [InlineData("1:9001>9002-2", "（1/2）", false)]
    [InlineData("2:9003-9001", "已完成", true)]
    [InlineData("2:9001-9004", "未完成", false)]
    [InlineData("3:9001-2", "（1/2）", true)]
    [InlineData("3:9001-1", "（0/1）", false)]
    [InlineData("3:9003-1", "（1/1）", true)]
    [InlineData("4:2", "（1/2）", true)]
    [InlineData("4:9|4:9|4:9|4:1", "（8/9）", false)]
    public void A_win_reports_whether_every_goal_is_met(string goals, string firstLine, bool allMet)
    {
        var level = Level((16, Hero), (18, Rebel), (10, Brother));
        (level.ConditionFinish, level.StoryCondition, level.StoryConditionInfo) = ($"3:{Hero}-{Rebel}^1", goals, "a|b|c|d");
        Game.EnterStory(level);
        Press("Gua", "SilkBack");

        Game.TapCells(16, 17, 19);

        Assert.Equal([(true, allMet)], Results);
        // Only the first goal's line is compared. In the case with four goals it reads 8/9, and
        // the failure comes from the last goal, which allows just 1.
        Assert.Equal(firstLine, Screen.TiaoZhanInfoText[0].Node[0].Get<Label>().Text);
        Assert.Equal("擊敗所有黃巾兵，只留下關羽 (1/1)", Screen.GuangKaInfo.Text);
        Assert.StartsWith("1:0|2:0|", War.endStatus);
        // endStatus lists cells in order with the kind standing on each, or 0 for an empty one.
        Assert.Contains($"|10:{Brother}|11:0|", War.endStatus);
    }

    [Fact]
    public void Quitting_during_the_winning_jump_gives_one_result_and_the_next_battle_plays()
    {
        var level = Level((17, Hero), (18, Rebel));
        Game.EnterStory(level);
        Game.TapCells(17);
        // This tap does not wait for the jump to finish, so quitting overtakes a victory that is
        // already on its way.
        Game.Tap(War.CellById(19)!.Node);

        Game.Tap("Back");
        Press("YesBack");
        Assert.Equal([(false, false)], Results);

        Game.EnterStory(level);
        Game.TapCells(17, 19);
        // The second battle adds exactly one win, so nothing left over from the abandoned jump
        // spills into it.
        Assert.Equal([(false, false), (true, false)], Results);
    }

    /// <summary>
    /// The three endings are a win, the hero being taken by the rebel, and the only step being
    /// spent without a capture.
    /// </summary>
    [Theory]
    [InlineData(new[] { 17, 19 })]
    [InlineData(new[] { 18, 16 })]
    [InlineData(new[] { 17, 10 })]
    public void A_replayed_tutorial_ends_without_a_result_however_it_ends(int[] taps)
    {
        (Global.isSettingHelp, Global.ReMoveNewBie) = (true, "sample");
        Global.UserGuideList.Add("sample");
        var level = Level((17, Hero), (18, Rebel));
        level.ConditionInfo = "0.0.1";
        Game.EnterStory(level, withStoryPage: true);
        // Entering takes the guide off the finished list; the ending must put it back exactly
        // once.
        Assert.DoesNotContain("sample", Global.UserGuideList);

        // The taps follow at once although a story page was asked for, so the replay must not wait
        // on that page.
        Game.TapCells(taps);

        Assert.True(Screen.IsOver);
        Assert.Empty(Results);
        Assert.False(Global.isSettingHelp);
        Assert.Single(Global.UserGuideList, "sample");
    }
}
