using System.Text.RegularExpressions;
using Ruze.Tables;

namespace Ruze.Tools.Levels.Model;

/// <summary>One "number:data" item of a packed column, with the numbers of its data in the order written.</summary>
internal sealed partial record Entry(int Number, int[] Values, string Data)
{
    public static Entry[] ListOf(string column) => Array.ConvertAll(Packed.Items(column), Parse);

    public static int[] NumbersIn(string text) => [.. Digits().Matches(text).Select(match => Packed.ToInt(match.Value))];

    private static Entry Parse(string item)
    {
        string[] parts = item.Split(':', 2);
        return new Entry(Packed.ToInt(parts[0]), NumbersIn(parts[1]), parts[1]);
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
