/*
 * Covers the reward reveal and the level-up pop-up, which can open each other: a reward may lead
 * to a level-up, whose box opens another reveal and returns to it. BoxHave_PopUp.Reveal and
 * LevelUp_PopUp.Announce start these chains with JSON made by Silver and Rise. The tests follow
 * them by tapping and compare the credited amounts in Global_Data, the screen reached and the
 * events in ScreenLog. Each test has its own game, starting with no silver, so myMoney equals what
 * was credited.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.LevelUp;
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class RewardPopUpTests : IDisposable
{
    private const string CloseReveal = "BoxHave_PopUp/BG";
    private const string CloseLevelUp = "Kuang/BG";

    /// <summary>
    /// Field initialisers run from top to bottom, and the log and player below use singletons that
    /// the game sets up, so this one stays first.
    /// </summary>
    private readonly TestGame game = TestGame.InHub(account => account.Level(20).Money(0));
    private readonly ScreenLog screens = new();
    private readonly Global_Data player = Global_Data.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Display and credit are separate: 12 drops fill only ten slots but still bring 1200 silver.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(12, 10)]
    public void Every_drop_is_credited_and_up_to_ten_are_shown(int drops, int shown)
    {
        BoxHave_PopUp.Reveal(Silver(drops));
        Assert.Equal(shown, game.Find("AllKuang").Children.Count(slot => slot.ActiveSelf));
        // This tap comes before the reveal has settled. It must not close a reveal with drops,
        // while an empty one closes at once.
        game.Tap(CloseReveal);
        Assert.Equal(drops > 0, game.IsShowing(CloseReveal));

        game.RunUntilIdle();
        if (drops > 0)
            game.TapThrough(CloseReveal);
        Assert.Equal((game.Hub, drops * 100), (UIManager.instance.nowUI, player.myMoney));
    }

    [Fact]
    public void A_reward_hands_on_to_its_level_up_whose_box_leads_back_to_it()
    {
        int stamina = player.physical;
        BoxHave_PopUp.Reveal(Silver(1), Rise(Silver(2)));
        game.RunUntilIdle();
        game.TapThrough(CloseReveal);
        // These are the values from Rise, already applied when the level-up appears.
        Assert.Equal((3, 7, 40, 64), (player.level, player.curExp, player.maxExp, player.physicalMax));
        Assert.False(game.IsShowing("xingongneng"));

        // The box opens a second reveal, which returns to the level-up and then to the hub. Silver
        // is 100 from the reward plus 200 from the box; stamina grows by addPhysical.
        game.TapThrough("BoxButton", CloseReveal, CloseLevelUp);
        Assert.Equal((game.Hub, 300, stamina + 30), (UIManager.instance.nowUI, player.myMoney, player.physical));
    }

    [Fact]
    public void Only_the_topmost_pop_up_shows_its_continue_line()
    {
        Announce(Rise(Silver(1)));
        Assert.Equal(["LevelUp_PopUp"], ContinueLines());
        game.TapThrough("BoxButton");
        Assert.Equal(["BoxHave_PopUp"], ContinueLines());
        game.TapThrough(CloseReveal);
        Assert.Equal(["LevelUp_PopUp"], ContinueLines());
    }

    [Theory]
    [InlineData(CloseLevelUp)]
    [InlineData("Function0")]
    public void An_unopened_box_is_credited_once_and_not_offered_again(string wayOut)
    {
        // Function "11" is there only so that the second way out has a Function0 to tap.
        Announce(Rise(Silver(1), "11"));
        game.TapThrough(wayOut);
        Assert.Equal(100, player.myMoney);

        // This box is empty, so a visible button or further silver could only come from the
        // previous one.
        Announce(Rise(Silver(0)));
        Assert.False(game.IsShowing("BoxButton"));
        game.TapThrough(CloseLevelUp);
        Assert.Equal(100, player.myMoney);
    }

    [Fact]
    public void Four_functions_are_shown_but_all_are_applied()
    {
        // Slot 2 is occupied and slot 3 is still locked with -1. "1:3" must therefore leave
        // general 7 alone, and "1:4", fifth in the list and not displayed, must turn slot 3 to 0
        // and raise the count to 4. "1:9" must change nothing.
        var slots = War_Data.Instance.ShangZhenIndex;
        (slots[2], slots[3], player.generalPositionCount) = (7, -1, 3);
        Announce(Rise(Silver(0), "1:3", "11", "7:13", "2:99", "1:4", "1:9"));
        Assert.Equal(
            ["第三人", "鼎立", War_Data.zhangName[9], null],
            Enumerable.Range(0, 4).Select(index => game.TryFind($"Function{index}/Detail")?.Get<Label>().Text));
        Assert.Equal((7, 0, 4), (slots[2], slots[3], player.generalPositionCount));
    }

    /// <summary>
    /// The part after the colon is an optional number. "3" has no screen to go to, so the pop-up
    /// stays; "2:2" returns to the hub as if from Mine_Panel.
    /// </summary>
    [Theory]
    [InlineData("1:4", "BuZhen_Panel BuZhen_Panel<Main_Panel")]
    [InlineData("2:2", "Main_Panel Main_Panel<Mine_Panel")]
    [InlineData("3", "LevelUp_PopUp")]
    [InlineData("4", "JiShi_Panel")]
    [InlineData("6", "Target_Panel ON_TARGET(data)")]
    [InlineData("8", "SoldierData_Panel")]
    [InlineData("10:2", "LieZhuan_Panel ON_LIEZHUAN_UPDATE(reply)")]
    [InlineData("11", "Ranking_Panel Ranking_Panel<Main_Panel")]
    public void A_function_leads_to_its_screen(string function, string arrival)
    {
        Announce(Rise(Silver(0), function));
        game.TapThrough("Function0");
        Assert.Equal(arrival, screens.Arrival);
    }

    [Fact]
    public void The_guide_follows_the_box_and_leads_by_way_of_the_hub()
    {
        // Taking this record away makes a tutorial due; it may begin only once the box has been
        // opened and closed.
        player.UserGuideList.Remove("lineUpGeneral7");
        Announce(Rise(Silver(1), "7:1", "9"));
        game.TapThrough("BoxButton", CloseReveal);
        Assert.Equal(("LieZhuan", false), (player.NowNewBie, game.CanTap(game.Find("Function0"))));

        game.TapThrough("Newbie");
        // The guide now admits Function0 alone; Function1 stays blocked.
        Assert.False(game.CanTap(game.Find("Function1")));
        // The first attempt loses its reply and must leave the player on the level-up, where the
        // same tap works the second time.
        game.Wire.Drop("/generalLevel/loadSectionList");
        game.TapThrough("Function0");
        Assert.IsType<LevelUp_PopUp>(UIManager.instance.nowUI);
        game.TapThrough("Function0");
        Assert.Equal("Main_Panel LevelUp_PopUp<BoxHave_PopUp Main_Panel<LevelUp_PopUp", screens.Arrival);

        // A later reward that has nothing to do with the level-up must not start the script over.
        player.NowNewBie = "";
        BoxHave_PopUp.Reveal(Silver(0));
        game.TapThrough(CloseReveal);
        Assert.Equal("", player.NowNewBie);
    }

    /// <summary>
    /// Each drop is worth 100 silver, with its numbers written as strings.
    /// </summary>
    private static JsonArray Silver(int drops) =>
        [.. Enumerable.Range(0, drops).Select(_ => new JsonObject { ["type"] = "2", ["id"] = "1", ["count"] = "100" })];

    /// <summary>A rise from level 2 to 3 that opens functions written as "id" or "id:number".</summary>
    private static JsonObject Rise(JsonArray reward, params string[] functions) => new()
    {
        ["srcLevel"] = 2,
        ["dstLevel"] = 3,
        ["maxPhysical"] = 64,
        ["addPhysical"] = 30,
        ["curExp"] = 7,
        ["maxExp"] = 40,
        ["upgradeLevelReward"] = new JsonObject { ["dropList"] = reward },
        ["openFuncList"] = new JsonArray([.. functions.Select(function => function.Split(':'))
            .Select(parts => new JsonObject { ["funcId"] = parts[0], ["funcVar1"] = parts.ElementAtOrDefault(1) })]),
    };

    /// <summary>
    /// Names the panels whose continue line can be seen. A line may be active yet fully
    /// transparent, so its opacity is checked too.
    /// </summary>
    private static IEnumerable<string> ContinueLines() =>
        from line in Stage.Root.GetAllBelow<ContinueHint>()
        where line.Node is { ActiveInHierarchy: true, Opacity: > 0 }
        select line.Node.TryGetAbove<BaseUI>()!.PanelName;

    private void Announce(JsonNode rise)
    {
        LevelUp_PopUp.Announce(rise);
        game.RunUntilIdle();
    }
}
