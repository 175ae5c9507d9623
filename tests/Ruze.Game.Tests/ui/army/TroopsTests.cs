/*
 * Drives the troops' page from the roster and compares what it shows with the test server's
 * account and the client's own data. A test arranges soldiers and tokens, opens the strengthening
 * tab (QiangHua) or the awakening tab (JueXing) and presses ShengJi. Replies can be dropped or
 * delayed on the wire, to show that the page keeps its figures with the right type. The
 * information view DataKaung stays hidden behind the tabs but has to follow each upgrade.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Army.Troops;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Army;

public class TroopsTests
{
    /// <summary>
    /// Types and tokens don't run in step: type 1 pays with Commander2 and type 2 with Commander1,
    /// so a token picked by the type's own number would fail here.
    /// </summary>
    [Theory]
    [InlineData(1, Item.Commander2)]
    [InlineData(2, Item.Commander1)]
    [InlineData(4, Item.Commander4)]
    public void A_type_shows_and_pays_its_own_token(int type, Item token)
    {
        using var game = Enter("Roster", account => account.Set(token, 50));
        game.TapThrough("QiangHua", $"SButton_{type}");
        // Read before the upgrade, because afterwards the Next labels already describe the level
        // after that.
        string[] promised = game.Texts("Attack/Next", "HP/Next");

        game.TapThrough("ShengJi");

        Assert.Equal(promised, game.Texts("Attack/Now", "HP/Now"));
        var information = UIManager.instance.Panel<SoldierData_Panel>()!.Node.Child("DataKaung");
        Assert.False(information.ActiveSelf);
        Assert.Equal(["Lv.2", .. promised], Array.ConvertAll(["Level", "Attack/Now", "HP/Now"], information.Child<Label>).Select(label => label.Text));
        Assert.Equal(2, game.Account.Soldiers[type].Level);
        // A token lettered otherwise in the simplified script shows its twin there.
        Assert.Equal($"UI_NEW/Mine/ziyuan_{(int)token}", game.Find("SuiPian").Get<Image>().Sprite!.Name.Replace(".hans", ""));
        // The amount reads as owned/needed; the part before the slash must be what the server has
        // left after the payment.
        Assert.StartsWith($"{game.Account.Purse[token]}/", game.TextIn("SuiPian", "Amount"));
    }

    [Fact]
    public void Without_a_fresh_preview_the_price_is_fetched_first()
    {
        using var game = Enter("Roster", account => account.Soldier(1, level: 8).Set(Item.Commander2, 50));
        game.TapThrough("QiangHua");
        // The tab already has its first preview, so the drop hits the one that follows the upgrade
        // from 8 to 9. The price is then unknown and shows as --/--.
        game.Wire.Drop("/usergeneral/previewStrengthUserSoldier");
        game.TapThrough("ShengJi");
        Assert.Equal("--/--", game.TextIn("SuiPian", "Amount"));

        // This tap has to fetch the lost preview before it can pay, and still ends in an upgrade
        // from 9 to 10.
        game.TapThrough("ShengJi");

        Assert.Equal(10, game.Account.Soldiers[1].Level);
        // The client's list counts types from 0, so type 1 and its Commander2 are found at index
        // 0.
        Assert.Equal(game.Account.Purse[Item.Commander2], Global_Data.Instance.commander[0]);
    }

    [Fact]
    public void A_late_reply_goes_to_the_type_it_describes()
    {
        using var game = Enter("Roster", account => account.Soldier(1, level: 4).Set(Item.SkillStone, 9));
        game.TapThrough("JueXing");
        game.Wire.Delay("/usergeneral/upgradeUserSoldierSkill", 1);

        // A plain Tap leaves the delayed reply outstanding, so that type 2 is chosen before the
        // answer for type 1 arrives.
        game.Tap("ShengJi");
        UIManager.instance.Panel<SoldierData_Panel>()!.onShiBing(2, isTouch: false);
        game.RunUntilIdle();

        // The upgrade belongs to type 1 although type 2 is on the screen when the reply comes.
        Assert.Equal([(1, 2), (2, 1), (3, 1), (4, 1)],
            War_Data.Instance.ISoldierList.Select(type => (type.Id, type.curSkillLevel)));
        // The level is that of type 2, still 1, but the stones are shared: 9 less the 5 paid
        // leaves 4.
        Assert.Equal(["1", "4/5"], game.Texts("Level/Now", "Stone/Amount"));
    }

    [Fact]
    public void An_awakening_also_brings_the_hidden_information_up_to_date()
    {
        using var game = Enter("Roster", account => account.Soldier(1, level: 4).Set(Item.SkillStone, 9));
        game.TapThrough("JueXing", "ShengJi");

        var information = UIManager.instance.Panel<SoldierData_Panel>()!.Node.Child("DataKaung");
        // The view is inactive, yet its label already holds the new skill level, so going back to
        // it shows no stale figure.
        Assert.Equal((false, "2"), (information.ActiveSelf, information.Child<Label>("SkillLevel/Value").Text));
    }

    /// <summary>
    /// Level 1 fails for want of tokens, since the account gets none. At level 20 and skill level 5
    /// both tabs have reached their end and say so.
    /// </summary>
    [Theory]
    [InlineData(1, "QiangHua", "兵卒强化兵符不足")]
    [InlineData(20, "QiangHua", "兵卒已达到最高等级")]
    [InlineData(20, "JueXing", "兵卒技能已达最高等级")]
    public void What_cannot_succeed_is_not_sent(int level, string tab, string tip)
    {
        using var game = Enter("Roster", account => account.Soldier(1, level, skillLevel: 5).Set(Item.Commander2, 0));
        game.TapThrough(tab);
        // Counted after the tab is open, so that requests made by opening it don't blur the
        // comparison.
        int requests = game.Wire.Requests.Count;

        game.TapThrough("ShengJi");

        Assert.Equal((tip, requests), (LastTip, game.Wire.Requests.Count));
    }

    [Fact]
    public void Every_visit_begins_with_the_first_types_information()
    {
        using var game = Enter("Roster");

        // Type 3 is chosen and a tab left open on purpose: neither may survive leaving the roster
        // and entering it again.
        game.TapThrough("SButton_3", "QiangHua", "Back", "Roster");

        Assert.Equal(["枪兵", "Lv.1", "62"], game.Texts("DataKaung/Name", "DataKaung/Level", "Attack/Now"));
    }
}
