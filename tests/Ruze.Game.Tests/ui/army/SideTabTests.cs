/*
 * Checks the two tabs beside the line-up: combinations, which depend on the summed values of the
 * generals, and bonds, which depend on who stands together and at what level. The tests change the
 * line-up on the main tab and return, so the tabs must work out their texts anew. The rule for a
 * combination's level is also tested alone, through CombinationTexts.Reached. The last test checks
 * the filter by camp and the layout of the list.
 */
using Ruze.Game.Ui.Army.Bonds;
using Ruze.Game.Ui.Army.Combinations;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Army;

/// <summary>The combinations and the bonds.</summary>
public class SideTabTests
{
    [Fact]
    public void Combinations_follow_the_totals_of_the_line_up()
    {
        using var game = Enter("Generals", account => account.LineUp(4, 7, 3));

        game.TapThrough("JiaCheng");
        Assert.Equal(("关羽", "+19"), (game.TextIn("WuJiangName/Row1", "Name"), game.TextIn("WuJiangName/Row1", "WuLi")));
        // The total of 50 has passed the first threshold, 45, and counts towards 70. Without the
        // 19 of 关羽 it falls to 31, so the effect is inactive and 45 is the aim again.
        Assert.Equal(["侵掠如火(lv1)", "武力:50/70", "攻击+3%"], Effect(2));

        game.TapThrough("Back", "Slot1", "Xia", "JiaCheng");
        Assert.False(game.IsShowing("WuJiangName/Row1"));
        Assert.Equal(["侵掠如火<size=20><color=#800000ff>(未激活)</color></size>", "武力:31/45", "攻击+3%"], Effect(2));

        string[] Effect(int id) => game.Texts($"Effect{id}/EffectName", $"Effect{id}/EffectNum", $"Effect{id}/EffectInfo");
    }

    /// <summary>
    /// The row lists the thresholds 10 and 20. A step at 20 is in second and last place, so it is
    /// level 2 and full. A step at 15 is not in the list, which gives level 0 and 10 as the next
    /// aim. The bonus is a fraction: 0.125 becomes 12.5%.
    /// </summary>
    [Theory]
    [InlineData("20", "0.125", "名(lv2)", "满级", "效+12.5%")]
    [InlineData("15", "0.05", "名(lv0)", "武力:17/10", "效+5%")]
    public void A_combinations_level_is_the_place_of_its_threshold(string threshold, string bonus, params string[] expected)
    {
        using var game = TestGame.Bare();
        var row = new ZuHeEffectConfig { name = "名", info = "效", value = "202:10|20" };
        var step = new JsonObject { ["conditionType"] = "202", ["conditionValue"] = threshold, ["additionValue"] = bonus };

        Assert.Equal(new CombinationTexts(expected[0], expected[1], expected[2]), CombinationTexts.Reached(row, step, [0, 17]));
    }

    /// <summary>
    /// The partner is at level 20 throughout, so the level of general 4 decides: 8 gives Lv.2 and
    /// 15 gives the full Lv.3. Without the partner the bond drops to Lv.1 and is neither active nor
    /// full.
    /// </summary>
    [Theory]
    [InlineData(8, true, "Lv.2", true, false)]
    [InlineData(15, true, "Lv.3", false, true)]
    [InlineData(15, false, "Lv.1", false, false)]
    public void A_bond_shows_the_level_that_the_line_up_reaches_now(int level, bool together, string text, bool active, bool full)
    {
        using var game = Enter("Generals", account => account.General(4, level).General(7, 20).LineUp(4, 7));
        game.TapThrough("JiBan");
        // The partner is taken off after the bonds have been shown once, so the tab must not keep
        // the old result.
        if (!together)
            game.TapThrough("XinXi", "Slot2", "Xia", "JiBan");

        var bond = game.Find("JiBanList").GetAllBelow<BaseJiBanItem>().Single(item => item.BaseConfig.type == 1);
        Assert.Equal((text, active, full), (bond.Level.Text, bond.IsActivedLabel.ActiveSelf, bond.IsFullLevelLabel.ActiveSelf));
    }

    [Theory]
    [InlineData("AllBtn", 39, "手足之痛", "", true)]
    [InlineData("WuBtn", 11, "江东孙氏", "虎卫双雄", false)]
    [InlineData("ShuBtn", 19, "五虎上将", "江东孙氏", true)]
    [InlineData("QunBtn", 10, "乱世红颜", "手足之痛", true)]
    public void A_camp_lists_the_bonds_that_its_generals_belong_to_each_in_its_own_place(
        string camp, int count, string listed, string left, bool fiveMembers)
    {
        using var game = Enter("Generals");
        // Another camp is chosen first, so rows left over from it would spoil the count.
        game.TapThrough("JiBan", "WeiBtn", camp);

        var content = game.Find("JiBanList")[0];
        // Rows hidden by the filter may still be in the tree, so only the visible ones are
        // measured.
        var shown = content.GetAllBelow<BaseJiBanItem>().Where(item => item.Node.ActiveInHierarchy).ToList();
        var rows = shown.Select(item => item.Node.BoundsIn(content)).ToList();
        Assert.Equal(count, rows.Count);
        Assert.Contains(listed, shown.Select(item => item.JiBanText.Text));
        Assert.DoesNotContain(left, shown.Select(item => item.JiBanText.Text));
        Assert.Equal(fiveMembers, game.IsShowing("FiveLabel"));
        // Y grows upwards: the lower edge of each row must not lie below the upper edge of the
        // next, so rows neither overlap nor change order.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First.Min.Y >= pair.Second.Max.Y));
        // The last row must end at most 20 above the bottom of the content, so the scrolled area
        // fits the filtered list without a long empty tail.
        Assert.InRange(rows[^1].Min.Y, content.Rect.Min.Y, content.Rect.Min.Y + 20);
        Assert.Equal(camp, game.Find("Camps").GetAllBelow<Toggle>().Single(toggle => toggle.IsOn).Node.Name);
    }
}
