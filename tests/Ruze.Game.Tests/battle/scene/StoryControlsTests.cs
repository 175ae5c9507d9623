/*
 * Checks the controls around a story battle: the step counter with its stars, the restart, the
 * legend, the mission panel and the explanation shown on holding a cell. The shared level has a
 * hero on 17 and a rebel on 1, far enough apart for the hero to walk freely. Tests change the
 * level or the kinds before entering it, then work the buttons and read the labels and the battle
 * state. The restart also depends on the server's answer.
 */
using static Ruze.Harness.StorySample;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class StoryControlsTests : BattleScreenTest
{
    private const string Enter = "/level/enterLevel";

    private readonly SectionConfig level = Level((17, Hero), (1, Rebel));

    [Fact]
    public void The_counter_drops_a_star_at_each_threshold_that_the_help_names()
    {
        // The last number is the steps to begin with. Three stars need more than 4 left, so 5 left
        // shows three, 4 shows two and 3 shows one.
        level.ConditionInfo = "3.4.5";
        Game.EnterStory(level);
        Press("BuTips");
        Assert.Equal("剩餘步數大於 <size=65>4</size>", Game.Find("ThreeStars").Get<Label>().Text);
        Press("HelpTips");

        // The first tap only selects the hero and costs no step. Select is lazy, so the taps
        // happen in this order while the assertion reads the sequence.
        Assert.Equal([3, 2, 1], new[] { 17, 18, 19 }.Select(StarsAfterTapping));
        Assert.Equal("剩余步數：3", Screen.BuNum.Text);

        int StarsAfterTapping(int cell)
        {
            Game.TapCells(cell);
            return Screen.BuNum.Node[0].Children.Count(star => star.ActiveSelf);
        }
    }

    [Fact]
    public void A_restart_that_the_server_grants_costs_stamina_and_keeps_the_log_id()
    {
        Game.EnterStory(level);
        (Global.physical, War.levelLogId) = (10, "first");
        Game.TapCells(17, 18);

        Game.Wire.Drop(Enter);
        Press("RePlay");
        // Without an answer, neither the board nor the stamina may change.
        Assert.Equal((Hero, 10), (KindAt(18), Global.physical));

        Game.Wire.Answer(Enter, JsonNode.Parse("""{"levelLogInfo": {"levelLogId": "second", "spendPhysical": 3}}"""));
        Press("RePlay");
        // Stamina falls from 10 by the 3 that the answer names. The answer's new log id is ignored
        // in favour of the one from the first entry.
        Assert.Equal((Hero, 8, 7, "first"), (KindAt(17), War.NowStep, Global.physical, War.levelLogId));
        Assert.Equal(1, Game.Wire.Sent(Enter)[1].Int("isRestart"));
        Assert.True(Game.CanTap(Screen.Jin.Node));
    }

    [Fact]
    public void A_long_legend_shows_ten_kinds_and_makes_only_their_global_rules()
    {
        // Twelve kinds are two more than the legend has room for. The two left over must neither
        // show nor add a global rule.
        foreach (int id in Enumerable.Range(9100, 12))
            PutKind(id, "兵|兵", "#000000", "一|二").Value = "14:99";
        level.Order = string.Join('>', Enumerable.Range(9100, 12));
        Game.EnterStory(level);

        Press("Qi", "GuaXiang", "QiYi");

        Assert.Equal((10, 10), (Screen.QiYiView.Content.Children.Count(slot => slot.ActiveInHierarchy), War.GlobalBuff.Count));
        Assert.False(Screen.NPCAniLock);
    }

    [Fact]
    public void The_mission_panel_slides_once_for_two_quick_taps_and_can_be_fetched_back()
    {
        Game.EnterStory(level);
        var open = Screen.MissionKuang.LocalPosition;

        Game.Tap("onoffbutton");
        Press("onoffbutton");
        // One slide is 390 wide; if the second quick tap counted as well, the panel would not rest
        // at this offset.
        Assert.Equal(open.X + 390, Screen.MissionKuang.LocalPosition.X, 0.01);

        Press("onoffbutton", "TiaoZhan");
        Assert.Equal(open.X, Screen.MissionKuang.LocalPosition.X, 0.01);
        Assert.False(Game.IsShowing("GuanKaInfo"));
    }

    /// <summary>
    /// The cells stand for a hero with two lines, a rebel with one, an effect without a piece, and
    /// an empty cell for which no label may be active.
    /// </summary>
    [Theory]
    [InlineData(17, "萬人之敵", "可以跳過並擊敗任何相鄰的棋子")]
    [InlineData(1, "四處劫掠的黃巾兵")]
    [InlineData(33, "sample")]
    [InlineData(2)]
    public void Holding_a_cell_explains_what_is_on_it(int cell, params string[] lines)
    {
        level.MapEffect = "33:2";
        GameConfigDataBase.GetConfigData<MapConfig>(2)!.Info = "sample";
        Game.EnterStory(level);

        Game.Hold(War.CellById(cell)!.Node, 0.7f);

        Label[] labels = [Screen.TipBG_Info1, Screen.TipBG_Info2];
        Assert.Equal(lines, labels.Where(line => line.IsActive).Select(line => line.Text));
    }
}
