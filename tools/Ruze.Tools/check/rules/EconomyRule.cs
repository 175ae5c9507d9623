/*
 * Checks the tables behind rewards, shops, daily tasks and matches against rivals. Check runs one
 * method for each of these groups, then does the short checks of player levels, star chests and
 * stage buffs itself. Reward lists end in AreItems, which bounds their length and tests each item,
 * or in AreGoods, which does the same and also forbids experience. The methods share no state and
 * need no order.
 */
using Ruze.Server.Army;
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>The server's tables pay only what exists, in lists that fit the screens that show them.</summary>
internal sealed class EconomyRule : ICheckRule
{
    private const int Experience = 8;

    public void Check(GameData data)
    {
        CheckLevelRewards(data);
        CheckShops(data);
        CheckDailies(data);
        CheckVersus(data);
        foreach (var level in data.Rows<PlayerLevelConfig>())
            AreGoods(level["Reward"]);
        foreach (var chest in data.Rows<StarChestConfig>())
            AreGoods(chest["Reward"]);
        foreach (var buff in data.Rows<StageBuffConfig>())
        {
            buff["Weight"].IsAtLeast(1);
            foreach (var column in new[] { "Name", "Info", "Badge" })
                buff[column].IsLanguageKey();
        }
    }

    /// <summary>
    /// FirstWin and Win may hold experience, as they go through AreItems alone; Bonus may not.
    /// </summary>
    private static void CheckLevelRewards(GameData data)
    {
        foreach (var row in data.Rows<LevelRewardConfig>())
        {
            AreItems(row["FirstWin"]);
            AreItems(row["Win"]);
            AreGoods(row["Bonus"]);
            // A recruit has two parts, of which the last is looked up as a general. When no parts
            // come back, LastOrDefault gives null and the lookup is skipped.
            foreach (var recruit in row["Recruits"].Items())
                recruit.Parts(2).LastOrDefault()?.RefersTo<HeroConfig>();
        }

        // An empty cost would make the level free, and its sweep an endless source of rewards.
        foreach (var level in data.Rows<LieZhuanConfig>())
            level["Spend"].IsAtLeast(1);
    }

    private static void CheckShops(GameData data)
    {
        data.RequireRows<MarketItemConfig>(Enumerable.Range(1, 6));
        data.RequireRows<SoldierLevelConfig>(Enumerable.Range(1, 20));
        foreach (var offer in data.Rows<MarketItemConfig>())
            offer["Item"].RefersTo<OutputConfig>();
        foreach (var hero in data.Rows<HeroConfig>())
        {
            // The general's own id is the key in both tables, so a new general needs a row in each
            // of them.
            hero["Id"].RefersTo<GeneralPriceConfig>();
            hero["Id"].RefersTo<HeroQiangHuaConfig>();
        }
    }

    private static void CheckDailies(GameData data)
    {
        data.RequireRows<DailyTaskConfig>(Enumerable.Range(1, 7));
        data.RequireRows<SignInConfig>(Enumerable.Range(1, 7));
        foreach (var task in data.Rows<DailyTaskConfig>())
        {
            task["Info"].IsLanguageKey();
            AreItems(task["Reward"], most: 3);
        }

        // Day 7 may give two items, the other days one.
        foreach (var day in data.Rows<SignInConfig>())
            AreItems(day["Reward"], most: day["Id"].Text == "7" ? 2 : 1);
    }

    private static void CheckVersus(GameData data)
    {
        data.RequireRows<VersusRewardConfig>([1]);
        foreach (var cell in data.Rows<VersusRewardConfig>().SelectMany(row => new[] { row["Win"], row["Bonus"], row["Loss"] }))
            AreGoods(cell);
        foreach (var rival in data.Rows<RivalConfig>())
        {
            rival["Formation"].IsBetween(1, LineUpPaths.Formations);

            // A rival stays in the history of whoever fought him, where the start holds him to what a player's line-up may be.
            rival["Level"].RefersTo<PlayerLevelConfig>();
            rival["GeneralLevel"].IsBetween(1, General.MaxLevel);
            rival["SkillLevel"].IsBetween(1, General.MaxSkillLevel);
            // A rival brings three to six generals, their ids separated by '.'.
            foreach (var general in rival["Generals"].Parts(3, 6, '.'))
                general.RefersTo<HeroConfig>();
        }
    }

    /// <summary>
    /// A list holds at least one item; ten is the limit unless the caller sets a lower one.
    /// </summary>
    private static void AreItems(Cell list, int most = 10)
    {
        foreach (var item in list.Parts(1, most, '|'))
            item.IsReward();
    }

    /// <summary>Items for a screen that would not notice a level-up.</summary>
    private static void AreGoods(Cell list)
    {
        AreItems(list);
        // The colon belongs to the comparison: "8:100" is refused, while an item such as "80:5"
        // passes.
        list.Require(!list.Items().Any(item => item.Text.StartsWith($"{Experience}:")), "must not hold experience");
    }
}
