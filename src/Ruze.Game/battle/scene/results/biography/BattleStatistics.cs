/*
 * Fills the statistics rows of the biography result screen and decides whether the level's extra
 * goal is met. The goal is the pair EW_Type and EW_Value in War_Data, read afresh on each call.
 * Rows are looked up among the view's children by the Name of their Statistic, so the screen needs
 * a node of that name for each.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Results.Biography;

/// <summary>The figures of a biography battle, one of which may carry the level's extra goal.</summary>
internal static class BattleStatistics
{
    /// <summary>The one goal without a figure: a certain general is in the line-up.</summary>
    private const int FieldGeneral = 4;

    /// <summary>
    /// A figure that just reaches EW_Value is enough: 5 against a goal of 5 counts. An EW_Type that
    /// no row carries gives false.
    /// </summary>
    public static bool IsGoalMet => War.EW_Type == FieldGeneral
        ? War.ShangZhenList.Exists(general => general.Id == War.EW_Value)
        : Rows.Any(row => row.GoalKind == War.EW_Type && row.Value >= War.EW_Value);

    private static IEnumerable<Statistic> Rows => [.. Statistic.OfGenerals, .. Statistic.OfSoldiers];

    private static War_Data War => War_Data.Instance;

    public static void Show(Node view)
    {
        foreach (var row in Rows)
        {
            if (row.GoalKind == War.EW_Type)
                ShowRow(view.Child(row.Name), $"{row.Text}/{War.EW_Value}", IsGoalMet);
            else
                ShowRow(view.Child(row.Name), row.Text, isMet: null);
        }
    }

    public static void ShowForSweep(Node view)
    {
        foreach (var row in Rows)
            ShowRow(view.Child(row.Name), $"{row.SweepPrefix}0", isMet: null);
    }

    private static void ShowRow(Node row, string text, bool? isMet)
    {
        var label = row.Get<Label>();
        label.Text = text;
        row.Child("Achieved").SetActive(isMet == true);
        row.Child("Missed").SetActive(isMet == false);
        foreach (var mark in row.Children)
            mark.LocalPosition = new Vector2(label.PreferredWidth, 0);
    }
}
