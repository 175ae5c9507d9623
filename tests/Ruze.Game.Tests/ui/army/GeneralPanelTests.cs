/*
 * Drives the screen of a single general: paging, strengthening, awakening, resetting and buying
 * with souls. Open logs a player in, enters by the hub's Generals building and shows the general
 * asked for. The arrange callback runs after the defaults of level 7 and 10,000 silver, so a test
 * can override them. The tests then tap nodes by name and compare labels with the client's state
 * in Global_Data and War_Data and with the requests that were sent.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Army.General;
using Ruze.Server.Arranging;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Army;

public class GeneralPanelTests
{
    private static Global_Data Player => Global_Data.Instance;

    [Fact]
    public void Pages_through_the_line_up_then_the_owned_then_the_rest_and_wraps_round()
    {
        using var game = Open(7, account => account.LineUp(7, 3));
        (string, bool, bool) Page(string button)
        {
            game.TapThrough(button);
            return (game.TextIn("DataKaung", "Name"), game.IsShowing("Shang"), game.IsShowing("Xia"));
        }

        // The line-up is 7, 3, so paging left from 7 wraps to the very end, to a general who is
        // not owned and has neither button. Paging right returns to 7, then shows 3, then the
        // owned 4, who is not in the line-up and so offers Shang instead of Xia.
        Assert.Equal(("孟获", false, false), Page("ButtonL"));
        Assert.Equal(("张飞", false, true), Page("ButtonR"));
        Assert.Equal(("刘备", false, true), Page("ButtonR"));
        Assert.Equal(("关羽", true, false), Page("ButtonR"));
    }

    [Theory]
    [InlineData("QiangHua")]
    [InlineData("JueXing")]
    [InlineData("ResetUser", "SureButton")]
    public void A_general_who_is_not_owned_shows_his_table_row_and_cannot_be_trained(params string[] taps)
    {
        using var game = Open(10);
        // Counted after the panel has opened, so that an equal count at the end proves the taps
        // sent nothing.
        int requests = game.Wire.Requests.Count;

        game.TapThrough(taps);

        var row = GameConfigDataBase.GetConfigData<HeroConfig>(10)!;
        Assert.Equal(["Lv. 1", $"{row.baseAttack}", $"{row.charm}"], game.Texts("DataKaung/Level", "Attack/Now", "MeiLi/Now"));
        Assert.Equal(("该武将未获得", requests), (LastTip, game.Wire.Requests.Count));
    }

    [Fact]
    public void Strengthening_gives_what_the_preview_promised_and_stops_at_the_top()
    {
        // Level 19 is one step below the top, so the first ShengJi reaches 20 and the second has
        // nowhere to go.
        using var game = Open(4, account => account.General(4, level: 19, copies: 30).LineUp(4));
        game.TapThrough("QiangHua");
        // The preview must be read before the upgrade, because the Next labels change with the
        // level.
        string[] promised = game.Texts("Attack/Next", "HP/Next", "WuLi/Next");

        game.TapThrough("ShengJi", "ShengJi");

        Assert.Equal(promised, game.Texts("Attack/Now", "HP/Now", "WuLi/Now"));
        Assert.Equal(["20", "已滿級", "--"], game.Texts("UPLevel/Now", "UPLevel/Next", "Money/Amount"));
        Assert.Equal("武将已达到最高等级", LastTip);
        // Two taps but one call: the tap at the top level is turned down before a request is made.
        Assert.Single(game.Calls("strengthUserGeneral"));
        var report = Assert.Single(game.Outside.AnalyticsEvents, sent => sent.Name == "hero").Properties;
        Assert.Equal(("关羽", 20), (report.Text("hero_name"), report.Int("hero_level")));

        game.TapThrough("Back");
        // Both cards of the general, in the slot and in the roster, must have taken over the new
        // level.
        Assert.Equal(("Lv.20", "Lv.20"), (game.TextIn("Slot1", "Level"), game.RosterCard(4).Level.Text));
    }

    [Theory]
    [InlineData(1, 10_000, 1, "武将强化卡牌不足", "QiangHua", "ShengJi")]
    [InlineData(9, 0, 1, null, "QiangHua", "ShengJi")]
    [InlineData(9, 10_000, 1, null, "JueXing", "ShengJi")]
    [InlineData(9, 10_000, 4, "技能已达到最高等级", "JueXing", "ShengJi")]
    [InlineData(9, 10_000, 1, "初始状态的武将无法重置", "ResetUser", "SureButton")]
    public void A_refused_step_says_why_and_costs_nothing(
        int copies, int silver, int skillLevel, string? tip, params string[] taps)
    {
        using var game = Open(4, account => account.General(4, 1, skillLevel, copies).Money(silver).Set(Item.SkillStone, 50));

        game.TapThrough(taps);

        Assert.NotEmpty(LastTip);
        // A null tip compares LastTip with itself, so for those rows only the check above counts:
        // some tip must be shown, whatever its wording.
        Assert.Equal(tip ?? LastTip, LastTip);
        Assert.Equal((silver, 50, 1), (Player.myMoney, Player.generalSkillStoneCount, War_Data.Instance.Owned(4)!.level));
    }

    [Fact]
    public void Awakening_to_the_top_leaves_nothing_to_compare()
    {
        // Level 15 is exactly what the step asks for. It costs 60 stones and the default 10,000
        // silver, which leaves 1 stone and no silver.
        using var game = Open(4, account => account.General(4, level: 15, skillLevel: 3).Set(Item.SkillStone, 61));
        game.TapThrough("JueXing");
        Assert.Equal(["武将等级达到15级", "61/60", "10000/10000"], game.Texts("TiaoJian", "Stone/Amount", "Money/Amount"));
        Assert.True(game.IsShowing("UpA_0"));

        game.TapThrough("ShengJi");

        Assert.Equal(["4", "该技能已经满级", "--"], game.Texts("Level/Now", "TiaoJian", "Stone/Amount"));
        Assert.False(game.IsShowing("UpA_0") || game.IsShowing("Level/Next"));
        Assert.Equal((0, 1), (Player.myMoney, Player.generalSkillStoneCount));
    }

    [Fact]
    public void A_reset_returns_what_was_paid()
    {
        // Three copies pay for two steps. After the reset the roster reads 2/1, since its first
        // figure is one less than the copies held.
        using var game = Open(4, account => account.General(4, copies: 3));
        game.TapThrough("QiangHua", "ShengJi", "ShengJi", "ResetUser", "SureButton");
        game.DismissReward();

        Assert.Equal(("Lv. 1", 10_000), (game.TextIn("DataKaung", "Level"), Player.myMoney));
        game.TapThrough("Back");
        Assert.Equal("2/1", game.RosterCard(4).Suipain.Text);
    }

    [Fact]
    public void A_general_bought_with_souls_joins_the_roster_even_after_paging()
    {
        // The first purchase takes 120 of the 125 souls. Once the general is owned the same box
        // asks for 4, with 5 left.
        using var game = Open(1, account => account.Set(Item.Soul, 125));
        game.TapThrough("DuiHuan");
        Assert.Equal(["120个", "当前拥有125个", "拥有0个当前武将"], game.Texts("Text1", "Text2", "Text3"));

        game.TapThrough("SureButton");
        game.DismissReward();
        Assert.Equal(["4个", "当前拥有5个"], game.Texts("Text1", "Text2"));

        // Paging away before going back means that the roster has to update a general who is no
        // longer on display.
        game.TapThrough("NoButton", "ButtonR", "Back");
        Assert.False(game.RosterCard(1).Icon.Grey);
    }

    [Fact]
    public void A_late_reply_goes_to_the_general_it_describes()
    {
        using var game = Open(3, account => account.General(3, level: 6, copies: 9));
        game.TapThrough("QiangHua");
        // The reply is held back so that the panel can turn to another general while the request
        // is still open.
        game.Wire.Delay("/usergeneral/strengthUserGeneral", 1);

        game.Tap("ShengJi");
        // Called directly, before RunUntilIdle lets the delayed reply in. By then the panel shows
        // 4, although the reply is about 3.
        UIManager.instance.Panel<WuJiangData_Panel>()!.OnLR_Button(1);
        game.RunUntilIdle();

        Assert.Equal(["关羽", "Lv. 1"], game.Texts("DataKaung/Name", "DataKaung/Level"));
        // Only general 3, the first of the owned 3, 4 and 7, rises from 6 to 7. The general on
        // display stays at level 1.
        Assert.Equal([7, 1, 1], War_Data.Instance.IHaveList.Select(general => general.level));
    }

    private static TestGame Open(int general, Action<AccountSetup>? arrange = null)
    {
        var game = Enter("Generals", arrange);
        game.OpenGeneral(general);
        return game;
    }
}
