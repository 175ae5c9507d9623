/*
 * Loads the day's market offers together with the player's purchases whenever the panel is
 * enabled, and draws them on two tabs of cards. OnCreate binds the nodes and taps, and OnEnable
 * opens the item tab and calls UpdateData. A tap goes to onFreeKey or onMoneyKey, which checks the
 * stock and passes a server call to Buy; that checks the silver, sends the request and, on
 * success, deducts the price, reloads and reveals the reward. Cards and offers are matched by
 * position alone, so their order must agree.
 */
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.Market;

/// <summary>The market: the day's items and generals, for silver.</summary>
public sealed class JiShi_Panel : BaseUI
{
    /// <summary>
    /// Holds the item cards; despite the name, its offers have a price and go through Buy like the
    /// generals.
    /// </summary>
    private Node FreeKuang = null!;
    private Node MoneyKuang = null!;
    private PageTabs tabs = null!;
    private List<ItemOffer> items = [];
    private List<GeneralOffer> generals = [];

    /// <summary>Names the offers on show, so that the server refuses a purchase from yesterday's.</summary>
    private string marketLogId = "";

    private IReadOnlyList<Node> FreeKey => FreeKuang.Children;

    private IReadOnlyList<Node> MoneyKey => MoneyKuang.Children;

    public void UpdateData() => JishiService.getLastestMarketUserLog(this, null, Replies.OnLoggedSuccess(reply =>
    {
        // Zip pairs offers with purchases by position and stops at the shorter list. The right
        // side is evaluated in full before anything is assigned, so an entry that throws leaves
        // the old id and lists together.
        var (offers, purchases) = (reply.Member("data").Member("lastestMarketLog"), reply.Member("data").Member("marketUserLog"));
        (marketLogId, items, generals) = (
            offers.Text("marketLogId"),
            offers.Items("freeAreaInfo").Zip(purchases.Items("watchTimeList"), ItemOffer.Read).ToList(),
            offers.Items("dropGeneralList").Zip(purchases.Items("buyTimeList"), GeneralOffer.Read).ToList());
        FreeKey.ShowEach(items, (card, offer) => offer.ShowOn(card));
        MoneyKey.ShowEach(generals, (card, offer) => offer.ShowOn(card));
    }));

    public void onFreeKey(int index)
    {
        // Before the first load this yields the default offer, whose limit and bought count are
        // both 0, so Left is 0 and nothing is sent.
        var offer = items.ElementAtOrDefault(index);
        // The server is sent the position counted from 1: the card at index 0 buys id 1.
        if (offer.Left == 0)
            UIManager.Tip("购买次数不足");
        else
            Buy(JishiService.buyMarketFreeAreaInfo, new() { ["id"] = index + 1 }, offer.Price);
    }

    public void onMoneyKey(int index)
    {
        // Indexed directly, unlike the items, because the template builds these cards hidden until
        // a load fills the list. The purchase names the general's id, not its position.
        var offer = generals[index];
        if (offer.IsSold)
            UIManager.Tip("已售罄");
        else
            Buy(JishiService.buyMarketGeneralAreaInfo, new() { ["generalId"] = offer.General.Id }, offer.Price);
    }

    protected override void OnCreate()
    {
        FreeKuang = Node.Child("FreeKuang");
        MoneyKuang = Node.Child("MoneyKuang");
        var (FreeButton, MoneyButton) = (Node.Child("FreeButton"), Node.Child("MoneyButton"));
        tabs = new PageTabs((FreeButton, FreeKuang), (MoneyButton, MoneyKuang));
        FreeButton.OnTouch(() => tabs.Show(FreeKuang));
        MoneyButton.OnTouch(() => tabs.Show(MoneyKuang));
        Node.Child("Back").OnTouch(() => Screens.CloseToHub(this));
        // The loop variable is new in each pass, so each handler keeps its own index.
        foreach (var (index, card) in FreeKey.Index())
            card.OnTouch(() => onFreeKey(index));
        foreach (var (index, card) in MoneyKey.Index())
            card.OnTouch(() => onMoneyKey(index));
    }

    /// <summary>Not the show step, which also runs when the reward pop-up closes: a buyer stays in the same area.</summary>
    protected override void OnEnable()
    {
        tabs.Show(FreeKuang);
        UpdateData();
    }

    private void Buy(ServerCall purchase, JsonObject form, int price)
    {
        // Exactly enough silver passes: a price of 100 is refused at 99 and accepted at 100.
        if (Global_Data.Instance.myMoney < price)
        {
            UIManager.Tip("银两不足");
            return;
        }

        // Added here so that both kinds of purchase name the offers on show at the time of the
        // tap.
        form["marketLogId"] = marketLogId;
        purchase(this, form, Replies.OnLoggedSuccess(reply =>
        {
            var drops = reply.Member("data").Member("dropList");
            // Uses the price captured at the tap, which the reload on the next line can't change.
            Global_Data.Instance.myMoney -= price;
            UpdateData();
            BoxHave_PopUp.Reveal(drops);
        }));
    }
}
