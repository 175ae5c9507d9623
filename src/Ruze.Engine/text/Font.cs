using SkiaSharp;

namespace Ruze.Engine.Text;

/// <summary>A glyph and the face that has it. The advance is in ems.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The system's best face for one script. What that face lacks is borrowed from any other.</summary>
public sealed class Font
{
    private const string Preferred = "LXGW WenKai";
    private const float MeasuringSize = 256;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly string language;
    private readonly Lazy<SKTypeface?> face;

    private Font(string language, char sample, string[] families)
    {
        this.language = language;
        face = new(() => families.Select(family => Installed(family, sample)).FirstOrDefault(found => found != null)
            ?? AnyFaceWith(sample));
    }

    public static Font Simplified { get; } = new(
        "zh-Hans", '跃', [Preferred, "Kaiti SC", "KaiTi", "Noto Serif CJK SC", "PingFang SC", "Microsoft YaHei"]);

    public static Font Traditional { get; } = new(
        "zh-Hant", '躍', [Preferred, "Kaiti TC", "KaiTi", "Noto Serif CJK TC", "PingFang TC", "Microsoft JhengHei"]);

    /// <summary>Some installed font has Chinese. Without one, every text shows as empty boxes.</summary>
    public static bool HasChinese => Simplified.face.Value != null || Traditional.face.Value != null;

    /// <summary>
    /// Finds the faces on another thread, ahead of the first text. Asking the system's font configuration where a face's
    /// file lies first loads that configuration, which would otherwise take a good part of the first frame.
    /// </summary>
    public static Task FindAhead() => Task.Run(() => (Simplified.face.Value, Traditional.face.Value));

    public override string ToString() => language;

    internal Glyph GlyphFor(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = Look(codePoint);
        return glyph;
    }

    /// <summary>Unhinted, so that a text has the same proportions at every window size.</summary>
    internal static SKFont AtSize(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private static SKTypeface? Installed(string family, char sample)
    {
        // This family's regular cut is too thin to read in a small window; its bold one is really a medium.
        var style = family == Preferred ? SKFontStyle.Bold : SKFontStyle.Normal;
        return SKFontManager.Default.MatchFamily(family, style) is { } found && Measure(found, sample).Id != 0
            ? FontFile.ReadAsNeeded(found) ?? found
            : null;
    }

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = AtSize(typeface, MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private Glyph Look(int codePoint)
    {
        var own = Measure(face.Value ?? SKTypeface.Default, codePoint);
        return own.Id == 0 && AnyFaceWith(codePoint) is { } other ? Measure(other, codePoint) : own;
    }

    private SKTypeface? AnyFaceWith(int codePoint) => SKFontManager.Default.MatchCharacter(null, [language], codePoint);
}
