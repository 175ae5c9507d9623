/*
 * Turns a string into styled characters, one by one as the caller enumerates. Read tries a tag at
 * each '<', and Apply pushes onto or pops one of two stacks, whose tops style the characters that
 * follow. Because the stacks are separate, size and color tags may overlap without nesting. A tag
 * that Apply refuses changes neither stack and comes out as ordinary characters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ruze.Engine.Text;

/// <summary>A character with its size and colour. The index counts in the text as given, tags included.</summary>
internal readonly record struct StyledRune(Rune Rune, int Index, float Size, Color? Color);

/// <summary>Reads the size and color tags of a text. Anything that is not such a tag, well formed, is plain text.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["red"] = Color.Red,
        ["green"] = Color.Hex(0x008000),
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = Color.Hex(0xffa500),
    };

    /// <summary>
    /// \G ties the match to the index given; without it a later tag could match, and Read would
    /// skip the wrong characters.
    /// </summary>
    [GeneratedRegex("""\G<(?:size=(?<size>\d{1,3})|color="?(?<color>#?\w+)"?|/(?<end>size|color))>""")]
    private static partial Regex Tag { get; }

    public static IEnumerable<StyledRune> Read(string text, float size, bool readsTags)
    {
        var sizes = new Stack<float>([size]);
        var colors = new Stack<Color?>([null]);
        for (int index = 0; index < text.Length;)
        {
            if (readsTags && text[index] == '<' && Tag.Match(text, index) is { Success: true } tag && Apply(tag, sizes, colors))
            {
                index += tag.Length;
                continue;
            }

            // An unpaired surrogate decodes to U+FFFD with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out int length);
            yield return new StyledRune(rune, index, sizes.Peek(), colors.Peek());
            index += length;
        }
    }

    private static bool Apply(Match tag, Stack<float> sizes, Stack<Color?> colors)
    {
        if (tag.Groups["end"] is { Success: true } end)
            return end.Value == "size" ? Close(sizes) : Close(colors);

        if (tag.Groups["size"] is { Success: true } size)
            sizes.Push(int.Parse(size.Value));
        else if (ParseColor(tag.Groups["color"].Value) is { } color)
            colors.Push(color);
        else
            return false;
        return true;
    }

    /// <summary>
    /// The bottom entry is the style Read began with and must stay for Peek; a closing tag with
    /// nothing open returns false and is shown as text.
    /// </summary>
    private static bool Close<T>(Stack<T> open) => open.Count > 1 && open.TryPop(out _);

    private static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return named;
        if (value[0] != '#' || value.Length is not (7 or 9))
            return null;
        if (!uint.TryParse(value[1..], NumberStyles.HexNumber, null, out uint bits))
            return null;

        // Nine characters carry alpha in the last byte: "#ff000080" gives colour 0xff0000 and
        // alpha 128 / 255, about 0.5.
        return value.Length == 7 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 0xff) / 255f);
    }
}
