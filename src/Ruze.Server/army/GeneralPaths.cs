/*
 * Serves the requests that read, preview and train the generals an account owns. A training
 * handler takes the general from Roster.Requested, reads its price from the table row of the
 * current level, takes the payment, raises the level and answers with a fresh record from Roster.
 * Preview and Strengthen share NextLevelCost, so the price shown is the price charged. The
 * handlers that preview or change a general sit behind the line-up gate, and the plain reads do
 * not.
 */
using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Server.Tasks;
using Ruze.Tables;

namespace Ruze.Server.Army;

/// <summary>The player's generals: reading, strengthening, awakening and resetting. Every general costs as quality 1.</summary>
internal static class GeneralPaths
{
    public static readonly Route[] Routes =
    [
        new("/usergeneral/getUserGeneralList", List),
        new("/usergeneral/getUserGeneralIdList", ListIds),
        new("/usergeneral/getUserGeneralInfo", Read),
        FeatureGate.Behind(Feature.LineUp, new("/usergeneral/previewStrengthUserGeneral", Preview)),
        FeatureGate.Behind(Feature.LineUp, new("/usergeneral/strengthUserGeneral", Strengthen)),
        FeatureGate.Behind(Feature.LineUp, new("/usergeneral/upgradeUserGeneralSkill", Awaken)),
        FeatureGate.Behind(Feature.LineUp, new("/usergeneral/resetUserGeneral", Reset)),
    ];

    private static object List(Call call) => new
    {
        userGeneralList = Roster.Of(call).Records(call.Account.Generals.Keys),
        generalPositionCount = call.Tables.SlotsAt(call.Account.Level),
    };

    private static object Read(Call call) => new { userGeneralInfo = Roster.Of(call).Record(Roster.Requested(call).Id) };

    private static object ListIds(Call call) => new
    {
        userGeneralIdList = call.Account.Generals.Select(entry => new { generalId = entry.Key, level = entry.Value.Level }),
    };

    private static object Preview(Call call)
    {
        var (id, general) = Roster.Requested(call);
        var cost = NextLevelCost(call, general);
        // The copied dictionary still shares its generals with the account, but "with" makes a new
        // General for this id, so the raised level is not stored. The whole set is needed, since a
        // higher level of a line-up general can change which combinations are reached.
        var imagined = new Dictionary<int, General>(call.Account.Generals) { [id] = general with { Level = general.Level + 1 } };
        return new
        {
            userGeneralInfo = new Roster(call.Tables, imagined).Record(id),
            strengthenConsumeInfo = new { consumeCard = cost.carNum1, consumeMoney = cost.carMoney1 },
        };
    }

    private static object Strengthen(Call call)
    {
        var (id, general) = Roster.Requested(call);
        var cost = NextLevelCost(call, general);
        // One copy is the general itself and cannot be spent, so a price of 5 cards needs 6
        // copies.
        general.SpendCards(cost.carNum1, Status.GeneralCardsShort);
        call.Account.Purse.Pay(Item.Money, cost.carMoney1, Status.GeneralMoneyShort);
        general.Level++;
        return Trained(call, id, cost.carMoney1);
    }

    private static object Awaken(Call call)
    {
        var (id, general) = Roster.Requested(call);
        Refusal.If(general.SkillLevel >= General.MaxSkillLevel, Status.GeneralSkillAtTop);
        // The row of the current skill level prices the step to the next, so the check above keeps
        // this lookup to rows 1 to 3.
        var cost = call.Tables.Row<HeroJiNengExpendConfig>(general.SkillLevel);
        Refusal.If(general.Level < cost.Level1, Status.GeneralSkillLevelShort);
        call.Account.Purse.Pay(Item.SkillStone, cost.Stone1, Status.GeneralSkillStonesShort);
        call.Account.Purse.Pay(Item.Money, cost.Money1, Status.GeneralSkillMoneyShort);
        general.SkillLevel++;
        return Trained(call, id, cost.Money1);
    }

    /// <summary>Gives back all that the levels and the skill levels cost, so that trying a general out is never a loss.</summary>
    private static Reward Reset(Call call)
    {
        var (id, general) = Roster.Requested(call);
        Refusal.If(general.Level == 1, Status.GeneralUntrained);
        // The second argument of Range is a count: a general at level 4 gets back rows 1, 2 and 3.
        // At skill level 1 the skill list is empty and its sums are 0. Both levels must be read
        // before they are set to 1 below.
        var levels = Enumerable.Range(1, general.Level - 1).Select(call.Tables.Row<HeroXiaoHaoConfig>).ToList();
        var skills = Enumerable.Range(1, general.SkillLevel - 1).Select(call.Tables.Row<HeroJiNengExpendConfig>).ToList();
        general.Level = general.SkillLevel = 1;
        return Payout.Goods(call,
        [
            Drop.Cards(id, levels.Sum(cost => cost.carNum1)),
            Drop.Of(Item.Money, levels.Sum(cost => cost.carMoney1) + skills.Sum(cost => cost.Money1)),
            Drop.Of(Item.SkillStone, skills.Sum(cost => cost.Stone1)),
        ]);
    }

    /// <summary>
    /// Going from level 19 to 20 is priced by row 19; at 20 there is no next step, so the request
    /// is refused.
    /// </summary>
    private static HeroXiaoHaoConfig NextLevelCost(Call call, General general) => general.Level < General.MaxLevel
        ? call.Tables.Row<HeroXiaoHaoConfig>(general.Level)
        : throw new Refusal(Status.GeneralAtTop);

    /// <summary>
    /// Call this after the level has been raised, since the record is read from the account again.
    /// The price is the money alone; cards and skill stones are not reported in it.
    /// </summary>
    private static object Trained(Call call, int id, int price)
    {
        call.Account.Daily.Count(Deed.Train);
        return new { consumeMoney = price, dropList = Array.Empty<Drop>(), userGeneralInfo = Roster.Of(call).Record(id) };
    }
}
