/*
 * Trades spare cards of a general for souls, and souls for cards, at the prices in that general's
 * GeneralPriceConfig row. Giving cards needs a general that the player owns, while buying needs
 * only a price row. ReadRates and SoulsToCards both use NextCardPrice, so the rate shown for the
 * next card is the one charged.
 */
using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Army;

/// <summary>Spare cards become souls, and souls become cards of any general, owned or not.</summary>
internal static class SoulPaths
{
    /// <summary>
    /// Counts what one request yields, souls or cards, and not the cards given up for souls.
    /// </summary>
    private const int MaxAtOnce = 10;

    public static readonly Route[] Routes =
    [
        new("/usergeneral/getGeneralSoulExchangeInfo", ReadRates),
        FeatureGate.Behind(Feature.LineUp, new("/usergeneral/exchangeSoul", CardsToSouls)),
        FeatureGate.Behind(Feature.LineUp, new("/usergeneral/soulExchangeGeneral", SoulsToCards)),
    ];

    private static object ReadRates(Call call)
    {
        var prices = RequestedPrices(call);
        return new
        {
            generalSoulInfo = new
            {
                name = call.Tables.Row<HeroConfig>(prices.Id).name,
                cardsPerSoul = prices.CardsPerSoul,
                soulsToCard = NextCardPrice(call, prices),
            },
            soul = call.Account.Purse[Item.Soul],
            generalCount = call.Account.Generals.GetValueOrDefault(prices.Id)?.Copies ?? 0,
        };
    }

    private static Reward CardsToSouls(Call call)
    {
        var (general, souls) = (Roster.Requested(call).General, call.Form.Int("soulCount", 1, MaxAtOnce));
        // At 3 cards per soul, 10 souls take 30 cards and need 31 copies, since the general itself
        // must remain.
        general.SpendCards(souls * RequestedPrices(call).CardsPerSoul, Status.SpareCardsShort);
        return Payout.Goods(call, [Drop.Of(Item.Soul, souls)]);
    }

    private static Reward SoulsToCards(Call call)
    {
        var (prices, cards) = (RequestedPrices(call), call.Form.Int("generalCount", 1, MaxAtOnce));
        // Only the first card can cost the recruiting price. With 50 souls to recruit and 20 per
        // card, 3 cards cost 50 + 2 * 20 = 90 for a new general and 60 for an owned one.
        call.Account.Purse.Pay(Item.Soul, NextCardPrice(call, prices) + (cards - 1) * prices.SoulsPerCard, Status.SoulsShort);
        return Payout.Goods(call, [Drop.Cards(prices.Id, cards)]);
    }

    /// <summary>The card that brings a new general costs more than the copies after it.</summary>
    private static int NextCardPrice(Call call, GeneralPriceConfig prices) =>
        call.Account.Generals.ContainsKey(prices.Id) ? prices.SoulsPerCard : prices.SoulsToRecruit;

    private static GeneralPriceConfig RequestedPrices(Call call) =>
        call.Tables.Find<GeneralPriceConfig>(call.Form.Int("generalId")) ?? throw new Refusal(Status.GeneralUnknown);
}
