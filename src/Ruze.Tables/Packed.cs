using System.Globalization;

namespace Ruze.Tables;

/// <summary>
/// Reads the packed text of table cells and server replies: '|' between items, ':' between the parts of an item,
/// '.' between the numbers of a list. A malformed number is a <see cref="FormatException"/>.
/// </summary>
public static class Packed
{
    /// <summary>The items of a '|'-list, without the empty ones.</summary>
    public static string[] Items(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The ':'-parts of an item. Empty parts stay, since a part's place is its meaning.</summary>
    public static string[] Parts(string item) => item.Split(':');

    /// <summary>The integers of a list such as "3.4.7", without the empty items.</summary>
    public static int[] Ints(string text, char separator = '.') =>
        Array.ConvertAll(text.Split(separator, StringSplitOptions.RemoveEmptyEntries), ToInt);

    /// <summary>The first two parts of an item such as "2:50".</summary>
    public static (int First, int Second) IntPair(string item) => Parts(item) is [var first, var second, ..]
        ? (ToInt(first), ToInt(second))
        : throw new FormatException($"'{item}' is not of the form number:number.");

    /// <summary>The pairs of a list such as "1:100|2:50".</summary>
    public static (int First, int Second)[] IntPairs(string text) => Array.ConvertAll(Items(text), IntPair);

    public static int ToInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float ToFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>"50%" as 0.5. The last character is dropped unseen, so a bare "50" gives 0.05.</summary>
    public static float Percent(string text) =>
        text.Length > 0 ? ToFloat(text[..^1]) / 100 : throw new FormatException("A percentage is missing.");

    /// <summary>A percentage if the text has the sign, else a plain number.</summary>
    public static float NumberOrPercent(string text) => text.Contains('%') ? Percent(text) : ToFloat(text);
}
