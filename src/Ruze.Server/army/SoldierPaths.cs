/*
 * Serves the requests that read, preview and train the troop types, which the account holds by an
 * id from 1 to 4. Strengthen raises the level for tokens and money, and Awaken raises the skill
 * level for skill stones and money. Both end in Trained, which counts the deed and answers with
 * the new record. Reading the list needs no feature, while the other requests sit behind the
 * troops gate.
 */
using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Server.Tasks;
using Ruze.Tables;

namespace Ruze.Server.Army;

/// <summary>The four troop types: reading, strengthening and awakening.</summary>
internal static class SoldierPaths
{
    /// <summary>The token of each troop type, from type 1. The first two are crossed.</summary>
    private static readonly Item[] Tokens = [Item.Commander2, Item.Commander1, Item.Commander3, Item.Commander4];

    public static readonly Route[] Routes =
    [
        new("/usergeneral/getUserSoldierList", List),
        FeatureGate.Behind(Feature.Troops, new("/usergeneral/previewStrengthUserSoldier", Preview)),
        FeatureGate.Behind(Feature.Troops, new("/usergeneral/strengthenUserSoldier", Strengthen)),
        FeatureGate.Behind(Feature.Troops, new("/usergeneral/upgradeUserSoldierSkill", Awaken)),
    ];

    private static object List(Call call) => new
    {
        userSoldierList = call.Account.Soldiers.Select(entry => Record(call, entry.Key, entry.Value)).ToList(),
    };

    private static object Preview(Call call)
    {
        var (id, soldier) = Requested(call);
        var cost = NextLevelCost(call, soldier);
        return new
        {
            userSoldierInfo = Record(call, id, soldier with { Level = soldier.Level + 1 }),
            strengthenConsumeInfo = new { consumeCommander = cost.Commander, consumeMoney = cost.Money },
        };
    }

    private static object Strengthen(Call call)
    {
        var (id, soldier) = Requested(call);
        var cost = NextLevelCost(call, soldier);
        // Ids start at 1 and the array at 0, so type 1 pays with Commander2 and type 2 with
        // Commander1.
        call.Account.Purse.Pay(Tokens[id - 1], cost.Commander, Status.SoldierTokensShort);
        call.Account.Purse.Pay(Item.Money, cost.Money, Status.SoldierMoneyShort);
        soldier.Level++;
        return Trained(call, id, cost.Money);
    }

    private static object Awaken(Call call)
    {
        var (id, soldier) = Requested(call);
        Refusal.If(soldier.SkillLevel >= Soldier.MaxSkillLevel, Status.SoldierSkillAtTop);
        // The row is that of the skill level held now: row 1 prices the step to 2 and row 4 the
        // step to 5. The soldier's own level must also have reached the row's Level1.
        var cost = call.Tables.Row<SoldierJiNengExpendConfig>(soldier.SkillLevel);
        Refusal.If(soldier.Level < cost.Level1, Status.SoldierSkillLevelShort);
        call.Account.Purse.Pay(Item.SkillStone, cost.Stone1, Status.SoldierSkillStonesShort);
        call.Account.Purse.Pay(Item.Money, cost.Money1, Status.SoldierSkillMoneyShort);
        soldier.SkillLevel++;
        return Trained(call, id, cost.Money1);
    }

    private static (int Id, Soldier Soldier) Requested(Call call)
    {
        // The same id indexes Tokens, so a higher Types would need a further entry there.
        var id = call.Form.Int("soldierId", 1, Soldier.Types);
        return (id, call.Account.Soldiers[id]);
    }

    /// <summary>
    /// One table row serves two ends: row 7 holds the price of going from level 7 to 8, and also
    /// the strength that Record applies at level 7.
    /// </summary>
    private static SoldierLevelConfig NextLevelCost(Call call, Soldier soldier) => soldier.Level < Soldier.MaxLevel
        ? call.Tables.Row<SoldierLevelConfig>(soldier.Level)
        : throw new Refusal(Status.SoldierAtTop);

    /// <summary>
    /// The level must be raised before this runs, since the record is built from the soldier as the
    /// account now holds it. The price covers the money only, not the tokens or stones.
    /// </summary>
    private static object Trained(Call call, int id, int price)
    {
        call.Account.Daily.Count(Deed.Train);
        var userSoldierInfo = Record(call, id, call.Account.Soldiers[id]);
        return new { consumeMoney = price, dropList = Array.Empty<Drop>(), userSoldierInfo };
    }

    private static object Record(Call call, int id, Soldier soldier)
    {
        // Strength is a factor on the base values: a base attack of 150 at strength 1.2 gives 180.
        // Only attack and hp grow with the level; the other combat values come straight from the
        // type's row.
        var (row, strength) = (call.Tables.Row<SoldierConfig>(id), call.Tables.Row<SoldierLevelConfig>(soldier.Level).Strength);
        // The table gives the first skill id of a run with one id for each skill level, so 301
        // goes out as "301.302.303.304.305".
        return new
        {
            soldierId = id,
            level = soldier.Level,
            status = 0,
            row.name,
            icon = $"soldier{row.icon}",
            skillIds = string.Join('.', Enumerable.Range(row.skillIds, Soldier.MaxSkillLevel)),
            curSkillLevel = soldier.SkillLevel,
            attack = Rounding.Round(row.baseAttack * strength),
            hp = Rounding.Round(row.baseHp * strength),
            criticalStrikeRate = Packed.ToFloat(row.criticalStrikeRate),
            antiStrikeRate = Packed.ToFloat(row.antiStrikeRate),
            continuityHurt = Packed.ToFloat(row.continuityHurt),
            finalInjuryFree = Packed.ToFloat(row.finalInjuryFree),
            criticalHurtRate = Packed.ToFloat(row.criticalHurtRate),
            addAttack = Packed.ToFloat(row.addAttack),
            addHp = Packed.ToFloat(row.addHp),
        };
    }
}
