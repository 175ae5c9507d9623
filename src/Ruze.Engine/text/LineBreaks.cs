using System.Text;

namespace Ruze.Engine.Text;

/// <summary>Where a line may end: between ideographs and after spaces, but never so that punctuation is cut off.</summary>
internal static class LineBreaks
{
    private const string Closing = "，。、；：？！）》〉」』】〕”’…—·～％,.;:?!)]}%";
    private const string Opening = "（《〈「『【〔“‘([{";
    private const int FirstIdeographic = 0x2e80;

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (after.Value == ' ' || IsAmong(Closing, after) || IsAmong(Opening, before))
            return false;

        return before.Value == ' ' || before.Value >= FirstIdeographic || after.Value >= FirstIdeographic;
    }

    public static bool IsClosing(Rune rune) => IsAmong(Closing, rune);

    /// <summary>A character that stands for itself on a line: no punctuation, no space.</summary>
    public static bool IsCharacter(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && !IsAmong(Closing, rune) && !IsAmong(Opening, rune);

    private static bool IsAmong(string marks, Rune rune) => rune.IsBmp && marks.Contains((char)rune.Value);
}
