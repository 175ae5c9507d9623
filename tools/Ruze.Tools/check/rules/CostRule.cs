using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>Every step up to the top level has a price, and asks for no level beyond it.</summary>
internal sealed class CostRule : ICheckRule
{
    private const int TopLevel = 20, TopGeneralSkill = 4, TopSoldierSkill = 5;

    public void Check(GameData data)
    {
        CheckSteps<HeroXiaoHaoConfig>(data, TopLevel);
        CheckSteps<HeroJiNengExpendConfig>(data, TopGeneralSkill);
        CheckSteps<SoldierJiNengExpendConfig>(data, TopSoldierSkill);
    }

    private static void CheckSteps<T>(GameData data, int top) where T : GameConfigDataBase
    {
        data.RequireRows<T>(Enumerable.Range(1, top - 1));
        foreach (var cell in data.Rows<T>().SelectMany(step => step.Cells))
        {
            if (cell.Column.StartsWith("Level"))
                cell.IsBetween(1, TopLevel);
            else
                cell.IsAtLeast(1);
        }
    }
}
