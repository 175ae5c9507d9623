/*
 * Checks the line-up screen: its slots, the roster below them, replacing a general and the tabs
 * beside it. The tests arrange an account, enter by the hub's Generals building and move generals
 * with taps or PutOn. AssertLineUp then verifies that the client's two lists and the server's
 * positions agree. Two tests also watch when the roster is requested, once with a reply that gets
 * lost.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Army.LineUp;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Army;

public class LineUpTests
{
    [Fact]
    public void Shows_slots_and_roster_as_the_server_has_them()
    {
        using var game = Enter("Generals", account => account.General(3, level: 20).General(4, level: 2, copies: 4).LineUp(4, 3));

        // A positive number is the general in the slot, 0 an open but empty slot and -1 a locked
        // one. This player has four open slots.
        Assert.Equal([4, 3, 0, 0, -1, -1], War_Data.Instance.ShangZhenIndex);
        Assert.Equal(["3/1", "已滿級", ""], game.Texts("Slot1/Suipain", "Slot2/Suipain", "Slot3/Suipain"));
        Assert.Equal([3, 4, 7], game.Find("yihuode").GetAllBelow<WuJiangButton>().Select(card => card.WuJiangId));
        Assert.All(game.Find("weihuode").GetAllBelow<WuJiangButton>(), card => Assert.True(card.Icon.Grey));
        Assert.Equal(new Vector2(0, -910), game.Find("weihuode").LocalPosition);

        game.TapThrough("Slot3");
        Assert.Equal("请再上阵栏选择上阵的武将", LastTip);
        game.TapThrough("Slot5");
        Assert.Equal("该上阵位置未解锁", LastTip);
    }

    [Fact]
    public void A_general_who_is_put_on_takes_the_first_free_slot()
    {
        // Slot 4 is empty from the start and Slot2 is freed below, so the new general must land in
        // the gap and not at the end.
        using var game = Enter("Generals", account => account.General(1).LineUp(3, 4, 7));

        game.TapThrough("Slot2", "Xia");
        Assert.False(game.RosterCard(4).Shangzhen.ActiveSelf);
        game.PutOn(1);

        Assert.True(game.RosterCard(1).Shangzhen.ActiveSelf);
        AssertLineUp(game, 3, 1, 7);
    }

    [Fact]
    public void A_full_line_up_asks_whom_to_replace()
    {
        using var game = Enter("Generals", account => account.General(10).LineUp(3, 4, 7, 1));

        game.PutOn(10);
        // The locked Slot6 does not answer the question whom to replace. TiHuan calls it off and
        // leaves the line-up unchanged.
        game.TapThrough("Slot6", "TiHuan");
        Assert.False(game.IsShowing("TiHuan"));
        AssertLineUp(game, 3, 4, 7, 1);

        game.PutOn(10);
        game.TapThrough("Slot2");
        AssertLineUp(game, 3, 10, 7, 1);
        // Replacing takes no separate request to remove the old general.
        Assert.Empty(game.Calls("offUserGeneralOnBattle"));
        Assert.Equal(6, game.Find("ShangZhenList").ChildCount);
    }

    [Fact]
    public void A_roster_that_fails_to_come_leaves_a_way_out()
    {
        using var game = Enter("Generals", account => account.LineUp(3));
        // Enter has already fetched the roster once, so the test leaves first and loses the reply
        // to the next visit.
        game.TapThrough("Back");
        game.Wire.Drop("/usergeneral/getUserGeneralList");

        game.TapThrough("Generals");
        Assert.False(game.IsShowing("Slot1"));
        // The failed visit shows no slots, but the three generals known from before are kept.
        Assert.Equal(3, War_Data.Instance.IHaveList.Count);

        game.TapThrough("Back", "Generals");
        Assert.Equal("刘备", game.TextIn("Slot1", "Name"));
    }

    [Theory]
    [InlineData("JiaCheng", "JiBan", "XinXi", "Back")]
    [InlineData("JiBan", "JiaCheng", "Back", "Back")]
    [InlineData("JiaCheng", "Backold")]
    [InlineData("JiBan", "Back")]
    public void Every_tab_leads_back_to_the_hub_and_none_reads_the_roster_again(params string[] taps)
    {
        using var game = Enter("Generals");

        game.TapThrough(taps);

        Assert.Equal("Main_Panel", CurrentPanel);
        // The one call comes from entering the screen, and the tabs work from what it brought.
        Assert.Single(game.Calls("getUserGeneralList"));
    }

    private static void AssertLineUp(TestGame game, params int[] generals)
    {
        var army = War_Data.Instance;
        Assert.Equal(generals, army.ShangZhenIndex.Take(generals.Length));
        Assert.Equal(generals.Order(), army.ShangZhenList.Select(general => general.Id).Order());
        // The server counts positions from 1. For 3, 1, 7 the pairs are (3, 1), (1, 2) and (7, 3).
        // Generals with position 0 are left out, so a surplus general on the server also fails
        // here.
        Assert.Equal(generals.Select((id, slot) => (id, slot + 1)).Order(),
            game.Account.Generals.Select(owned => (owned.Key, owned.Value.Position)).Where(owned => owned.Position > 0).Order());
    }
}
