/*
 * Turns the client's own state, held in the Global_Data and War_Data singletons, into text. Lines
 * gives a full picture to compare with another one, while SlipsAgainst compares only the item
 * counts with the server's purse and returns nothing when they agree.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Server.Accounts;

namespace Ruze.Harness;

/// <summary>What the client believes the player to have, as lines that can be compared.</summary>
public static class Belongings
{
    /// <summary>
    /// Generals are sorted by id so that their order in the list makes no difference, but soldiers
    /// keep the list's order. A slot with a negative id reads as 0.
    /// </summary>
    public static string[] Lines()
    {
        var (player, army) = (Global_Data.Instance, War_Data.Instance);
        return
        [
            $"name {player.Name}, avatar {player.Icon}",
            $"level {player.level}, experience {player.curExp}/{player.maxExp}",
            $"stamina {player.physical}/{player.physicalMax}",
            $"silver {player.myMoney}",
            $"stones {player.generalSkillStoneCount}",
            $"tokens {string.Join(' ', player.commander)}",
            $"silk bags {string.Join(' ', player.SilkBagMoney)}",
            $"{player.generalPositionCount} slots: {string.Join(' ', army.ShangZhenIndex.Select(id => Math.Max(id, 0)))}",
            .. army.ShangZhenList.OrderBy(general => general.Id).Select(Describe),
            .. army.ISoldierList.Select(Describe),
        ];
    }

    /// <summary>The items that the client counts otherwise than the server. Stamina is left out: it grows unasked.</summary>
    public static string[] SlipsAgainst(Purse stored)
    {
        var player = Global_Data.Instance;
        // Must keep the order of the counts below, since the two are paired by position;
        // Commander2 comes before Commander1 because the commander array is matched that way.
        Item[] items =
        [
            Item.Money, Item.SkillStone, Item.Commander2, Item.Commander1, Item.Commander3, Item.Commander4,
            Item.SilkBag1, Item.SilkBag2, Item.SilkBag3,
        ];
        int[] counted = [player.myMoney, player.generalSkillStoneCount, .. player.commander, .. player.SilkBagMoney.Take(3)];
        // A count of 40 against a stored 50 gives a line that starts with 40 and ends with 50.
        return
        [
            .. items.Zip(counted, (item, count) => (item, count)).Where(entry => entry.count != stored[entry.item])
                .Select(entry => $"{entry.count} {entry.item} for the server's {stored[entry.item]}"),
        ];
    }

    /// <summary>
    /// Keeps base and added values apart, so a shift between them shows even when the sum is
    /// unchanged.
    /// </summary>
    private static string Describe(UnitData unit) =>
        $"{unit.name} {unit.level}/{unit.curSkillLevel}: {unit.baseAttack}+{unit.addAttack}, {unit.baseHp}+{unit.addHp}";
}
