using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>A tutorial step has its text, its voice, and the cell or the guide's picture that it shows.</summary>
internal sealed class TutorialRule : ICheckRule
{
    public void Check(GameData data)
    {
        foreach (var step in data.Rows<NewbieConfig>())
        {
            step["node"].Require(!step["node"].IsEmpty, "names no script");
            step["Type"].IsBetween(1, 7);
            step["Info"].IfFilled?.IsLanguageKey();
            step["Music"].IfFilled?.IsSound();
            if (!step["Place"].Text.All(char.IsAsciiDigit))
                step["Place"].IsPortrait();
        }
    }
}
