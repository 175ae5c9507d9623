using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Levels;

/// <summary>Browsing and playing the campaign, with its silk bags and the doubled reward.</summary>
internal static class CampaignPaths
{
    private static readonly (string Key, Item Bag)[] SilkBags =
        [("useTips1", Item.SilkBag1), ("useTips2", Item.SilkBag2), ("useTips3", Item.SilkBag3)];

    public static readonly Route[] Routes =
    [
        // The volume page shows its totals against the maximum of one difficulty.
        new("/level/loadSectionList", call => Browsing.ListSections(new Campaign(call), difficulty: 1)),
        Route.Command("/level/enterSection", call => Browsing.EnterSection(new Campaign(call))),
        new("/level/getLevelList", call => Browsing.ListLevels(new Campaign(call))),
        new("/level/enterLevel", Enter),
        new("/level/finishLevel", call => Battles.Finish(new Campaign(call))),
        new("/level/receiveUserDoubleReward", DoubleReward),
        Route.Command("/user/updateUserTips", UseSilkBag),
    ];

    private static object Enter(Call call)
    {
        var campaign = new Campaign(call);
        var level = campaign.RequestedLevel();
        Refusal.If(campaign.TotalStars < call.Tables.Row<SectionConfig>(level.Id).Unlock, Status.LevelNotOpen);
        return call.Form.Has("isRestart") && call.Form.Flag("isRestart")
            ? Battles.Restart(campaign, level)
            : Battles.Enter(campaign, level);
    }

    /// <summary>Pays the latest win of either mode once more.</summary>
    private static Reward DoubleReward(Call call)
    {
        var drops = call.Account.DropsToDouble ?? throw new Refusal(Status.NothingToDouble);
        call.Account.DropsToDouble = null;
        return Payout.Goods(call, drops);
    }

    /// <summary>The value is no amount: the client sends 1 or 3 for one bag of the third kind.</summary>
    private static void UseSilkBag(Call call)
    {
        if (SilkBags.Where(kind => call.Form.Has(kind.Key)).ToList() is not [var (key, bag)])
            throw new Refusal(Status.InvalidValue);

        call.Form.Int(key, 1, bag == Item.SilkBag3 ? 3 : 1);
        call.Account.Purse.Pay(bag, 1, Status.SilkBagsShort);
    }
}
