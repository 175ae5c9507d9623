/*
 * Buys items and generals in the market and checks stock, purse and requests together, so that a
 * refusal is seen to cost nothing. Enter opens the screen, by default with 10,000 silver, and a
 * purchase ends with a tap on the reveal's background before the next offer can be used. The Load
 * reply fills both areas, and tests drop or edit it to see what the page does without full data.
 */
using Ruze.Game.Tests.Ui.Army;
using static Ruze.Game.Tests.Ui.Army.ArmyScreens;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class MarketTests
{
    private const string Load = "/market/getLastestMarketUserLog";
    private const string BuyItem = "/market/buyMarketFreeAreaInfo";

    [Fact]
    public void An_item_sells_up_to_its_limit_and_again_the_next_day()
    {
        using var game = Enter("Bazaar");
        int bags = Global_Data.Instance.SilkBagMoney[0];
        // Offer4 costs 1200 and starts with two left: the purse goes from 10,000 to 8800 and then
        // 7600.
        game.TapThrough("Offer4", "BoxHave_PopUp/BG");
        Assert.Equal(["x1", "1200", "8800"], game.Texts("Offer4/Left", "Offer4/Price/Text", "MoneyNum"));

        // The last tap meets an empty stock and is refused without a third request.
        game.TapThrough("Offer4", "BoxHave_PopUp/BG", "Offer4");
        Assert.Equal(["", "7600"], game.Texts("Offer4/Left", "MoneyNum"));
        Assert.EndsWith("jishi_black", game.Find("Offer4/Price").Get<Image>().Sprite!.Name);
        Assert.Equal(("购买次数不足", 2, bags + 2), (LastTip, game.Wire.Sent(BuyItem).Count, Global_Data.Instance.SilkBagMoney[0]));

        // The page is still open when the day changes, so its stock is out of date. Buying is
        // refused until it has been reopened, which also restores the limit.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.TapThrough("Offer1");
        Assert.Equal(("内容已经更新，请重新打开此页", 7600), (LastTip, Global_Data.Instance.myMoney));
        game.TapThrough("Back", "Bazaar");
        Assert.Equal(["x2"], game.Texts("Offer4/Left"));
    }

    [Theory]
    [InlineData(1200, 0)]
    [InlineData(1199, 1199)]
    public void The_price_must_be_in_the_purse(int silver, int left)
    {
        using var game = Enter("Bazaar", account => account.Money(silver));
        game.TapThrough("Offer4");
        Assert.Equal(left, Global_Data.Instance.myMoney);
        // One equality serves both rows: with 1199 the tip must appear and no request go out; with
        // 1200 that combination must not occur.
        Assert.Equal(left > 0, LastTip == "银两不足" && game.Wire.Sent(BuyItem).Count == 0);
    }

    [Fact]
    public void A_general_sells_once_and_the_buyer_stays_in_that_area()
    {
        using var game = Enter("Bazaar");
        // Offers count from 1 and this list from 0, so index 5 is Offer6.
        int general = game.Account.Daily.MarketGenerals![5];
        game.TapThrough("MoneyButton");
        int price = int.Parse(game.TextIn("Offer6", "Price/Text"));
        game.TapThrough("Offer6", "BoxHave_PopUp/BG", "Offer6");

        Assert.Equal(("已售罄", 10_000 - price), (LastTip, Global_Data.Instance.myMoney));
        Assert.True(game.IsShowing("MoneyKuang/Offer6/SoldOut") && game.Account.Generals.ContainsKey(general));
        Assert.Equal(game.Find("Offer6").CanvasPosition.X, game.Find("Offer6").Child("Portrait").CanvasPosition.X, tolerance: 1);

        // Leaves four of the six generals in the reply; the two spare cards must then be hidden.
        game.Wire.Edit(Load, data => data["lastestMarketLog"]!["dropGeneralList"]!.AsArray().RemoveRange(4, 2));
        game.TapThrough("Back", "Bazaar");
        Assert.True(game.IsShowing("FreeKuang"));
        game.TapThrough("MoneyButton");
        Assert.Equal(4, game.Find("MoneyKuang").Children.Count(card => card.ActiveSelf));
    }

    [Fact]
    public void An_item_tapped_before_the_market_has_loaded_is_refused_on_the_spot()
    {
        using var game = TestGame.LoggedIn(account => account.Level(7).Money(10_000).FinishTutorials());
        // The drop must be in place before the market is first opened, so the test starts at the
        // hub instead of using Enter.
        game.Wire.Drop(Load);
        game.TapThrough("Bazaar", "Offer1");
        Assert.Equal(("购买次数不足", 0, 10_000), (LastTip, game.Wire.Sent(BuyItem).Count, Global_Data.Instance.myMoney));
    }

    [Fact]
    public void A_failed_purchase_or_load_changes_nothing()
    {
        using var game = Enter("Bazaar");
        game.Wire.Drop(BuyItem);
        game.Wire.Drop(Load);
        game.TapThrough("Offer1", "Back", "Bazaar");
        // The failed purchase takes neither stock nor silver, and the failed reload leaves the
        // earlier offers standing.
        Assert.Equal(["x3", "10000"], game.Texts("Offer1/Left", "MoneyNum"));
    }
}
