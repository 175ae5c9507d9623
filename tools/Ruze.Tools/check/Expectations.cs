using System.Text;
using Ruze.Tables;

namespace Ruze.Tools.Check;

/// <summary>The tests of a cell that several rules share.</summary>
internal static class Expectations
{
    private static readonly int[] CellsOnBoard = [33, 49, 63];

    public static void NeedsSprite(this Cell cell, string path) =>
        cell.Require(cell.Data.Assets.Sprites.Contains(path), $"lacks the sprite {path}");

    public static void NeedsPortrait(this Cell cell, string name) =>
        cell.Require(cell.Data.Assets.Portraits.Contains(name), $"lacks the picture {name} in assets/lihuibig");

    public static void IsPortrait(this Cell cell, string ending = "") => cell.NeedsPortrait(cell.Text + ending);

    /// <summary>A portrait key whose large figure has a size and a position.</summary>
    public static void IsPlacedFigure(this Cell icon) => icon.Require(
        icon.Data.Rows<LieZhuanIconConfig>().Any(figure => figure["Icon"].Text == icon.Text), "has no row in LieZhuanIconConfig");

    public static void IsSound(this Cell cell) => cell.Require(cell.Data.Assets.Sounds.Contains(cell.Text), "is not a sound");

    /// <summary>A language key whose placeholders can all be filled from so many values.</summary>
    public static void IsDescription(this Cell key, int values)
    {
        foreach (var text in key.IsLanguageKey())
        {
            try
            {
                var needed = CompositeFormat.Parse(text.Text).MinimumArgumentCount;
                key.Require(needed <= values, $"needs {needed} values, but the row has {values}");
            }
            catch (FormatException)
            {
                text.Fail("has a malformed placeholder");
            }
        }
    }

    /// <summary>An item and its count.</summary>
    public static void IsReward(this Cell cell)
    {
        if (cell.Parts(2) is not [var item, var count])
            return;
        item.RefersTo<OutputConfig>();
        count.IsAtLeast(1);
    }

    /// <summary>Three star thresholds.</summary>
    public static void IsStarList(this Cell cell)
    {
        foreach (var threshold in cell.Parts(3, '.'))
            threshold.IsAtLeast(0);
    }

    /// <summary>A board type counted from 1. The answer is the number of its cells.</summary>
    public static int IsBoard(this Cell cell) =>
        CellsOnBoard[(cell.IsBetween(1, CellsOnBoard.Length) ?? CellsOnBoard.Length) - 1];

    /// <summary>Board cells on which pieces are placed, so no two may be the same.</summary>
    public static void AreDistinctCells(this IEnumerable<Cell> places, int boardCells)
    {
        var taken = new HashSet<int>();
        foreach (var place in places)
        {
            if (place.IsBetween(1, boardCells) is { } id)
                place.Require(taken.Add(id), "is occupied twice");
        }
    }

    /// <summary>Whole numbers, each above the one before.</summary>
    public static void AreRising(this IEnumerable<Cell> cells)
    {
        var last = int.MinValue;
        foreach (var cell in cells)
        {
            if (cell.IsInteger() is { } value && cell.Require(value > last, $"does not rise above {last}"))
                last = value;
        }
    }
}
