/*
 * Parses colour text into a Color: hex digits are tried first, then the names System.Drawing
 * knows. GetColor turns the null of a failed parse into white.
 */
using System.Globalization;

namespace Ruze.Game.Data;

public static class Color_Table
{
    /// <summary>The colour of "#RRGGBB", "#RRGGBBAA" or an HTML colour name; white for anything else.</summary>
    public static Color GetColor(string colot_Str) => TryGetColor(colot_Str) ?? Color.White;

    public static Color? TryGetColor(string text)
    {
        text = text.Replace(" ", "");
        if (text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out uint rgba))
        {
            // Six digits were padded with FF, so "#FF8000" becomes FF8000FF: colour FF8000, alpha
            // 255 / 255 = 1.
            return Color.Hex((int)(rgba >> 8), (rgba & 0xff) / 255f);
        }

        var named = System.Drawing.Color.FromName(text);
        return named.IsKnownColor ? Color.Bytes(named.R, named.G, named.B, named.A) : null;
    }
}
