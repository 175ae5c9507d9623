/*
 * Draws words and numbers as outlines, mostly Headline over a burst, swash or medal. Texts that
 * differ by script go through SimplifiedTwins.Marked, which takes the path, the text and a
 * function that draws the icon for a given text.
 */
using static Ruze.Tools.Art.Icons.Dye;
using static Ruze.Tools.Art.Icons.Pen;

namespace Ruze.Tools.Art.Icons;

/// <summary>The chain counter and the great words of a battle.</summary>
internal sealed class Lettering : IIconSet
{
    /// <summary>
    /// Each character makes one volume sprite, numbered by its place from 1.
    /// </summary>
    private const string Numerals = "一二三四五";

    /// <summary>
    /// The heat is the count itself, and 11 for the maximum. At 7 the burst turns from red to fire,
    /// with 13 points and a radius of 70, and the number from gold to paper; from 10 the text
    /// shrinks to 100, as it has two digits.
    /// </summary>
    public IEnumerable<Icon> Draw() =>
    [
        .. Enumerable.Range(1, 10).Select(count => ChainCount($"{count}", $"{count}", count)),
        .. SimplifiedTwins.Marked("UI_NEW/doubleRuze/max", "極", text => ChainCount("max", text, 11)),
        .. SimplifiedTwins.Marked("Lettering/combo", "連躍", text =>
            new(string.Empty, 260, 130, Plates.Swash(Red).Scaled(1.27f) + Headline(text, 92, Gold).Turned(-5))),
        .. Proclamation("victory", "勝利", Red, Gold),
        .. Proclamation("defeat", "敗北", Blue, Steel),
        .. Proclamation("battle", "開戰", Red, Paper),
        .. Proclamation("levelup", "升級", Jade, Gold),
        .. SimplifiedTwins.Marked("Lettering/versus", "戰", text =>
            Icon.Square(string.Empty, 240, Arms.CrossedSwords + Plates.Medal(Red).Scaled(.62f) + Headline(text, 38, Gold))),
        .. Numerals.Select((numeral, index) =>
            new Icon($"Lettering/volume{index + 1}", 160, 80, Plates.Panel(160, 80, Red, Gold)
                + Text($"卷{numeral}", 0, 0, 48, Paper))),
    ];

    /// <summary>The longer the chain, the larger and fiercer the burst behind its number.</summary>
    private static Icon ChainCount(string name, string text, int heat) => new($"UI_NEW/doubleRuze/{name}", 200, 160,
        (heat < 3 ? "" : Shape(Star(6 + heat, 56 + heat * 2, 44), heat < 7 ? Red : Fire))
        + Headline(text, heat > 9 ? 100 : 124, heat < 7 ? Gold : Paper).Turned(-5));

    /// <summary>
    /// The faint ink swash has the same size and tilt as the coloured one but lies 4 right and 10
    /// lower, as its shadow. The canvas is not square, so the scale of 2.5 is given here.
    /// </summary>
    private static IEnumerable<Icon> Proclamation(string name, string mark, Dye ground, Dye letters) =>
        SimplifiedTwins.Marked($"Lettering/{name}", mark, text => new(string.Empty, 520, 260,
            Plates.Swash(Ink).At(4, 12, 2.5f, -3).Faint(.5f) + Plates.Swash(ground).At(0, 2, 2.5f, -3)
                + Headline(text, 190, letters).Turned(-3)));
}
