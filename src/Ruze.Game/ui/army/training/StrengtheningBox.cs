/*
 * Puts the strengthening tab into one of three states: price still unknown, top level reached, or
 * a step with its figures and prices. Each state passes through the private Show, which rewrites
 * both columns, their colours and both prices, so that nothing of the previous state stays
 * visible.
 */
namespace Ruze.Game.Ui.Army.Training;

/// <summary>The strengthening tab: the figures now and a level later, and what that level costs.</summary>
internal sealed class StrengtheningBox(Node box)
{
    /// <summary>The general's cards or the troop type's tokens.</summary>
    public Price SuiPian { get; } = box.Child<Price>("SuiPian");

    public Price Money { get; } = box.Child<Price>("Money");

    public Node ShengJi { get; } = box.Child("ShengJi");

    public void ShowUnknown(string price) => Show(Figures.Unknown, Figures.Unknown, [], [], price);

    public void ShowTop(UnitData unit) => Show($"{unit.level}", ArmyTables.TopLevelText, Figures.Of(unit), [], Figures.Unknown);

    public void ShowStep(UnitData unit, UnitData next, int owned, int needed, int silver)
    {
        // Show writes one text into both prices, so the real amounts have to follow it.
        Show($"{unit.level}", $"{unit.level + 1}", Figures.Of(unit), Figures.Of(next), "");
        SuiPian.Show(owned, needed);
        Money.Show(Global_Data.Instance.myMoney, silver);
    }

    private void Show(string level, string nextLevel, string[] now, string[] next, string price)
    {
        box.Write("UPLevel/Now", level);
        box.Write("UPLevel/Next", nextLevel);
        box.WriteFigures("Now", now);
        box.WriteFigures("Next", next);
        foreach (var (index, figure) in Figures.All.Index())
        {
            // Compares the printed texts, so a gain lost in rounding stays faded. Without a next
            // column the first test fails and nothing is indexed.
            bool grows = index < next.Length && next[index] != now[index];
            box.Search(figure.Node)?.Child("Next").Tinted(grows ? Palette.Jade : Palette.FadedInk);
        }

        SuiPian.Show(price);
        Money.Show(price);
    }
}
