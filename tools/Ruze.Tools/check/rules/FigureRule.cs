/*
 * Checks each placed figure's portrait and that its height is 4/3 of its width.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>Every placed figure has its picture, and is not stretched.</summary>
internal sealed class FigureRule : ICheckRule
{
    public void Check(GameData data)
    {
        foreach (var figure in data.Rows<LieZhuanIconConfig>())
        {
            figure["Icon"].IsPortrait("_B");
            // Rounding is allowed for: width 100 passes with height 133 (400 against 399), but not
            // with 132 (400 against 396).
            if (figure["Width"].IsAtLeast(1) is { } width && figure["Height"].IsAtLeast(1) is { } height)
                figure["Height"].Require(Math.Abs((width * 4) - (height * 3)) < 4, "is not 4/3 of the width");
        }
    }
}
