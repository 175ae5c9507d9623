/*
 * Writes whole numbers in Chinese numerals by splitting off the largest unit that fits and
 * recursing on the count before it and the rest after it.
 */
using System.Text;

namespace Ruze.Game.Data;

public static class ChineseNumerals
{
    private const string Digits = "零一二三四五六七八九";

    /// <summary>
    /// Must run from large to small, because Append takes the first unit that fits.
    /// </summary>
    private static readonly (int Value, char Sign)[] Units =
        [(100_000_000, '亿'), (10_000, '万'), (1000, '千'), (100, '百'), (10, '十')];

    /// <summary>As in titles: 十五, 二十, 一百零一, 一百一十. There are no numerals below zero.</summary>
    public static string Write(int number)
    {
        var text = new StringBuilder();
        Append(text, Math.Max(number, 0));
        string full = text.ToString();
        // Only a leading 一十 is shortened: 12 becomes 十二, but 110 stays 一百一十.
        return full.StartsWith("一十") ? full[1..] : full;
    }

    private static void Append(StringBuilder text, int number)
    {
        if (number < 10)
        {
            text.Append(Digits[number]);
            return;
        }

        var (value, sign) = Units.First(unit => number >= unit.Value);
        Append(text, number / value);
        text.Append(sign);

        int rest = number % value;
        // A skipped place is marked by one 零: 105 leaves 5, which is less than 100 / 10, and gives
        // 一百零五.
        if (rest > 0 && rest < value / 10)
            text.Append(Digits[0]);
        if (rest > 0)
            Append(text, rest);
    }
}
