using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ruze.Tools.Art;

/// <summary>Lettering as outlines, so that no picture depends on the fonts of the player's machine.</summary>
internal static partial class Calligraphy
{
    private const string Family = "LXGW WenKai";

    private static readonly Lazy<SKTypeface> Face = new(() =>
        SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold)
        ?? throw new InvalidOperationException($"Lettering needs the font {Family} (package fonts-lxgw-wenkai)."));

    [ThreadStatic]
    private static Dictionary<string, string>? lettered;

    /// <summary>SVG path data of a line of text centred on a point.</summary>
    public static string Outline(string text, float x, float y, float size)
    {
        using var font = new SKFont(Face.Value, size) { Hinting = SKFontHinting.None };
        using var path = font.GetTextPath(text, SKPoint.Empty);
        path.Transform(SKMatrix.CreateTranslation(x - path.TightBounds.MidX, y - path.TightBounds.MidY));
        string outline = Fraction().Replace(path.ToSvgPathData(), number => float.Parse(number.Value).ToString("0.#"));
        if (outline.Length > 0)
            lettered?.TryAdd(outline, text);
        return outline;
    }

    /// <summary>Each outline that the drawing made on this thread, with the text that it letters.</summary>
    public static Dictionary<string, string> LetteredBy(Action draw)
    {
        var outer = lettered;
        lettered = [];
        try
        {
            draw();
            return lettered;
        }
        finally
        {
            lettered = outer;
        }
    }

    [GeneratedRegex(@"\d+\.\d+(e-\d+)?")]
    private static partial Regex Fraction();
}
