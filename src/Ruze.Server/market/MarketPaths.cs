/*
 * Serves the market page and its two kinds of purchase, with the day's state kept in the account's
 * Daily. Browse draws the generals on sale the first time they are needed and stores them there,
 * so later views show the same ones. BuyItem and BuyGeneral first check through RequestedDay that
 * the client's page belongs to the current log, then record the purchase and let Sell take the
 * money and pay out the goods.
 */
using Ruze.Server.Accounts;
using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Server.Tasks;
using Ruze.Tables;

namespace Ruze.Server.Market;

/// <summary>Six items with a daily limit, and six generals that change each day and are sold once.</summary>
internal static class MarketPaths
{
    private const int GeneralsOnSale = 6, FromLineUp = 2;

    public static readonly Route[] Routes =
    [
        new("/market/getLastestMarketUserLog", Browse),
        FeatureGate.Behind(Feature.Market, new("/market/buyMarketFreeAreaInfo", BuyItem)),
        FeatureGate.Behind(Feature.Market, new("/market/buyMarketGeneralAreaInfo", BuyGeneral)),
    ];

    /// <summary>
    /// The counts carry no ids and make sense only by position: watchTimeList has to keep the order
    /// of freeAreaInfo, and buyTimeList that of dropGeneralList.
    /// </summary>
    private static object Browse(Call call)
    {
        var (today, items) = (call.Account.Daily, call.Tables.All<MarketItemConfig>());
        var generals = Array.ConvertAll(today.MarketGenerals ??= DrawGenerals(call), call.Tables.Row<GeneralPriceConfig>);
        return new
        {
            marketUserLog = new
            {
                watchTimeList = items.ConvertAll(item => new { count = $"{today.BoughtItems.GetValueOrDefault(item.Id)}" }),
                buyTimeList = generals.Select(offer => new { count = today.BoughtGenerals.Contains(offer.Id) ? "1" : "0" }),
            },
            lastestMarketLog = new
            {
                marketLogId = today.LogId,
                freeAreaInfo = items.ConvertAll(item => new
                {
                    des = $"{call.Translate(call.Tables.Row<OutputConfig>(item.Item).Name)}x{item.Count}",
                    watchTime = item.DailyLimit,
                    price = item.Price,
                    type = item.Item,
                }),
                dropGeneralList = generals.Select(row => new { generalId = row.Id, price = row.Price, count = row.Cards }),
            },
        };
    }

    /// <summary>Some cards are always of use to the line-up as it stands; the rest may bring somebody new.</summary>
    private static int[] DrawGenerals(Call call)
    {
        var familiar = call.Random.PickSome(Roster.LineUpOf(call.Account), FromLineUp);
        var stock = call.Tables.All<GeneralPriceConfig>()
            .Where(row => row.MarketLevel <= call.Account.Level)
            .Select(row => row.Id);
        // If the line-up yields only one general, five are asked from the stock instead of four.
        // Leaving out the familiar ones keeps an id from being offered twice.
        return [.. familiar, .. call.Random.PickSome(stock.Except(familiar), GeneralsOnSale - familiar.Length)];
    }

    private static Reward BuyItem(Call call)
    {
        var today = RequestedDay(call);
        var item = call.Tables.Find<MarketItemConfig>(call.Form.Int("id")) ?? throw new Refusal(Status.InvalidValue);
        // Counted before the check: with a limit of 3 and 3 bought, this makes 4 and is refused.
        // The refusal is thrown, so the raised count is not saved.
        var bought = today.BoughtItems[item.Id] = today.BoughtItems.GetValueOrDefault(item.Id) + 1;
        Refusal.If(bought > item.DailyLimit, Status.MarketLimitReached);
        return Sell(call, item.Price, Drop.Of((Item)item.Item, item.Count));
    }

    private static Reward BuyGeneral(Call call)
    {
        var (today, id) = (RequestedDay(call), call.Form.Int("generalId"));
        // A list that is still null, because nothing was drawn yet, counts as not on sale.
        Refusal.Unless(today.MarketGenerals?.Contains(id) == true, Status.MarketGeneralNotOnSale);
        Refusal.Unless(today.BoughtGenerals.Add(id), Status.MarketGeneralSold);
        var offer = call.Tables.Row<GeneralPriceConfig>(id);
        return Sell(call, offer.Price, Drop.Cards(id, offer.Cards));
    }

    private static DailyState RequestedDay(Call call) =>
        call.Form.Text("marketLogId") == call.Account.Daily.LogId ? call.Account.Daily : throw new Refusal(Status.PageOutdated);

    private static Reward Sell(Call call, int price, Drop goods)
    {
        // Payment comes first, so a purse that is short ends the sale before the deed is counted
        // or goods are paid out.
        call.Account.Purse.Pay(Item.Money, price, Status.MarketMoneyShort);
        call.Account.Daily.Count(Deed.Buy);
        return Payout.Goods(call, [goods]);
    }
}
