/*
 * Checks the player's profile behind the hub's Mine building: counters, cards of the line-up,
 * progress rows and the administrator's tools. The tests often change the server's account while
 * the panel is closed, because opening it is what brings in the new values. Others change
 * Global_Data directly, to set the client apart from the server.
 */
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Army;

public sealed class ProfileTests
{
    /// <summary>
    /// Up to 99,999 the silver is written out. From there w stands for ten thousand and the rest is
    /// cut off, not rounded, so 109,999 gives 10w.
    /// </summary>
    [Theory]
    [InlineData(99_999, "x 99999")]
    [InlineData(109_999, "x 10w")]
    public void Opening_takes_over_the_servers_counters(int silver, string shown)
    {
        using var game = Enter("Mine");
        game.TapThrough("Back");
        game.Arrange(account => account.Money(silver).Named("<b>卧龙").Set(Item.Commander1, 11).Set(Item.Commander2, 22));
        game.TapThrough("Mine");

        Assert.Equal([shown, "x 11", "x 22", "<b>卧龙"], game.Texts("Item1/Num", "Item3/Num", "Item4/Num", "PlayerDataKuang/Name"));
        Assert.Equal(silver, Global_Data.Instance.myMoney);
        Assert.False(game.IsShowing("Code") || game.IsShowing("GMKuangButton"));
    }

    [Fact]
    public void The_cards_follow_a_change_of_the_line_up()
    {
        using var game = Enter("Mine", account => account.General(1, level: 6).LineUp(3, 4, 7));
        // The slots here are numbered from zero, unlike on the line-up screen. Slot3 is the open
        // fourth place and Slot4 the first locked one.
        Assert.True(game.IsShowing("Slot3/NoShangzhen") && game.IsShowing("Slot4/Logic"));

        game.TapThrough("ChangeWuJiang");
        game.PutOn(1);
        game.TapThrough("Back");
        Assert.Equal(["赵云", "Lv.6"], game.Texts("Slot3/Frame/IconName", "Slot3/Frame/IconLevel"));
        game.TapThrough("Back");
        Assert.Equal("Main_Panel", CurrentPanel);
    }

    [Fact]
    public void The_progress_rows_lead_to_their_modes()
    {
        using var game = Enter("Mine", account => account.WinCampaign(1, throughLevel: 2));
        var player = Global_Data.Instance;
        string furthest = player.GetLanguage(player.SectionList.Single(level => level.Id == 2).Name);
        Assert.Equal([$"進度：{furthest}", "進度："], game.Texts("Campaign/JinDu", "Biographies/JinDu"));
        // The two levels won account for six stars.
        Assert.StartsWith("6/", game.TextIn("Campaign", "StarJunDu"));

        // Only the client's level is lowered, which is enough to close both ways out. Level 3 then
        // opens them exactly at the limit.
        player.level = 2;
        game.TapThrough("Biographies", "ChangeWuJiang");
        Assert.Equal(("该功能3级解锁", "Mine_Panel"), (LastTip, CurrentPanel));
        player.level = 3;
        game.TapThrough("Biographies");
        Assert.Equal("LieZhuan_Panel", CurrentPanel);

        // The win is entered on the server alone, so the row can name it only after the panel has
        // been opened again.
        game.Arrange(account => account.WinBiography(1, throughLevel: 1));
        game.TapThrough("Back", "Mine");
        Assert.Equal(["進度：劉備傳"], game.Texts("Biographies/JinDu"));
        game.TapThrough("Campaign");
        Assert.True(game.IsShowing("ChapterPage"));
    }

    [Fact]
    public void The_administrators_tools_need_the_servers_leave()
    {
        using var game = Enter("Mine");
        // This flag makes the client show the tools, but the server still refuses the request and
        // the silver stays at 10,000.
        Global_Data.Instance.canLogic = true;
        game.TapThrough("Back", "Mine", "GMKuangButton", "AddMoney");
        Assert.Equal(("失败", 10_000), (LastTip, Global_Data.Instance.myMoney));

        game.Arrange(account => account.Administrator());
        // The number of copies is still empty, so the first attempt ends in a tip. The second,
        // with both fields filled, adds 3 copies.
        game.FillIn("WuJiangId", "28");
        game.TapThrough("AddWuJiang");
        Assert.Equal("输入信息不能为空", LastTip);
        game.FillIn("WuJiangNum", "3");
        game.TapThrough("AddWuJiang");
        Assert.Equal(("添加成功", 3), (LastTip, game.Account.Generals[28].Copies));

        // The code reads as item and amount: 500 of item 1 on top of 10,000 gives the 10500 below.
        game.FillIn("SuperCode", "1:500");
        game.TapThrough("SendCode", "AllGuan", "AllLieZhuan", "GMBack");
        Assert.Equal(["x 10500"], game.Texts("Item1/Num"));
        Assert.False(game.IsShowing("JinDuNum"));
    }
}
