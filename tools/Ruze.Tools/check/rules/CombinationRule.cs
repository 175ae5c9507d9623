/*
 * Requires the fixed rows of two tables, then splits the value and effect of each combination into
 * an id and a list. The two lists belong together by position, so the thresholds determine how
 * many bonuses there must be.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>The seven combinations, each with one bonus for every threshold.</summary>
internal sealed class CombinationRule : ICheckRule
{
    public void Check(GameData data)
    {
        data.RequireRows<ZuHeEffectConfig>(Enumerable.Range(1, 7));
        data.RequireRows<ValueConfig>(Enumerable.Range(201, 7));
        foreach (var attribute in data.Rows<ValueConfig>())
            attribute["name"].IsLanguageKey();
        foreach (var combination in data.Rows<ZuHeEffectConfig>())
        {
            combination["Id"].IsBetween(1, 7);
            combination["name"].IsLanguageKey();
            combination["info"].IsLanguageKey();
            CheckLevels(combination["value"].Parts(2), combination["effect"].Parts(2));
        }
    }

    private static void CheckLevels(Cell[] condition, Cell[] effect)
    {
        // Without both pairs there is nothing to match up, so the remaining tests are skipped.
        if (condition is not [var attribute, var thresholds] || effect is not [var id, var bonuses])
            return;
        attribute.RefersTo<ValueConfig>();
        thresholds.Split('|').AreRising();
        id.IsOneOf(104, 105, 107, 108, 109, 110, 111);
        // Thresholds of 2|4|6 call for exactly three bonuses.
        foreach (var bonus in bonuses.Parts(thresholds.Split('|').Length, '|'))
            bonus.IsPercent();
    }
}
