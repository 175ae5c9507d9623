using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>The four soldier types, each with a jump skill of five levels whose ids follow one another.</summary>
internal sealed class SoldierRule : ICheckRule
{
    private const int SkillLevels = 5;

    public void Check(GameData data)
    {
        data.RequireRows<SoldierConfig>([1, 2, 3, 4]);

        // A general's summoned copies draw one of these.
        data.RequireRows<JiNengConfig>([10001, 10006, 10011, 10016]);
        foreach (var soldier in data.Rows<SoldierConfig>())
        {
            soldier["name"].IsLanguageKey();
            if (soldier["skillIds"].IsInteger() is not { } first)
                continue;
            foreach (var id in Enumerable.Range(first, SkillLevels))
                (soldier["skillIds"] with { Text = $"{id}" }).RefersTo<JiNengConfig>()?["Type"].IsBetween(1001, 1004);
        }
    }
}
