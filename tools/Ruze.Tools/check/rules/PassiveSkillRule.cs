/*
 * Checks the small language in which passive skills are written. Check reads each row's values,
 * texts and times, then passes each condition to CheckCondition and the effect to CheckEffect. The
 * effect is taken apart further, into three filters for CheckFilter and a list of changes for
 * CheckChange. Where a piece has the wrong number of parts, its method returns before looking at
 * them.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>A passive skill can fire, finds targets, and its description has the numbers that it quotes.</summary>
internal sealed class PassiveSkillRule : ICheckRule
{
    private const int LastTrigger = 21, LastAttribute = 20, LastRole = 4, LastCamp = 4, LastDirection = 8;

    public void Check(GameData data)
    {
        foreach (var passive in data.Rows<PassiveSkillConfig>())
        {
            var values = passive["Value"].Items();
            foreach (var value in values)
                value.IsNumberOrPercent();
            passive["Name"].IsLanguageKey();
            // The description is held against the number of values, so adding or removing a value
            // can make the text wrong.
            passive["Info"].IsDescription(values.Length);
            passive["CD"].IsAtLeast(0);
            passive["Time"].IsAtLeast(1);
            foreach (var condition in passive["Conditions"].Split('|'))
                CheckCondition(condition);
            CheckEffect(passive["Effect"]);
        }
    }

    private static void CheckCondition(Cell condition)
    {
        if (condition.Parts(2) is not [var trigger, var value])
            return;
        trigger.IsBetween(1, LastTrigger);
        value.IsNumberOrPercent();
    }

    private static void CheckEffect(Cell effect)
    {
        // The order is fixed: roles, camps, changes, directions, separated by ';'. Only the
        // changes are split at '&'; the filters use '|'.
        if (effect.Parts(4, ';') is not [var roles, var camps, var changes, var directions])
            return;
        CheckFilter(roles, LastRole);
        CheckFilter(camps, LastCamp);
        CheckFilter(directions, LastDirection);
        foreach (var change in changes.Split('&'))
            CheckChange(change);
    }

    private static void CheckFilter(Cell filter, int last)
    {
        // Filters start at 0, unlike triggers and attributes, which start at 1.
        foreach (var item in filter.Split('|'))
            item.IsBetween(0, last);
    }

    private static void CheckChange(Cell change)
    {
        // The slice takes what follows the amount: one number when the change has three parts, two
        // when it has four.
        if (change.Parts(3, 4) is not [var attribute, var amount, .. var roundsAndTransfer])
            return;
        attribute.IsBetween(1, LastAttribute);
        amount.IsNumberOrPercent();
        foreach (var number in roundsAndTransfer)
            number.IsAtLeast(0);
    }
}
