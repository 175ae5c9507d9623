/*
 * Holds the shared palette and the arithmetic that derives shades from it. Dark and Light both go
 * through Mix, pulling a colour towards a fixed violet or cream, while IsPale lets drawing code
 * choose between them so that detail shows on its ground. Colours are written as alpha, red,
 * green, blue.
 */
using SkiaSharp;

namespace Ruze.Tools.Art.Portraits.Brush;

internal static class Pigments
{
    public static readonly SKColor Ink = 0xff221c1a, Black = 0xff35313a, Hair = 0xff29242b, White = 0xfff8f2e4;
    public static readonly SKColor Gold = 0xffe0b24e, Bronze = 0xffb07d3e, Silver = 0xffd3dbe2, Iron = 0xff7d8794;
    public static readonly SKColor Red = 0xffc4352b, Crimson = 0xff8f2230, Orange = 0xffe07b2e, Yellow = 0xffefc23a;
    public static readonly SKColor Green = 0xff2f8460, Moss = 0xff718443, Teal = 0xff24898f, Sky = 0xff69b4d6;
    public static readonly SKColor Blue = 0xff3266ad, Navy = 0xff2c406e, Purple = 0xff6d3f8f, Plum = 0xff86305c;
    public static readonly SKColor Pink = 0xfff09fae, Rose = 0xffdd4f68, Lilac = 0xffb5a0d8, Mint = 0xff9fd3b8;
    public static readonly SKColor Brown = 0xff7a4e30, Straw = 0xffd8b878, Grey = 0xffa5a3a6, Paper = 0xffefe4cb;
    public static readonly SKColor Fair = 0xfffde9dc, Ivory = 0xfffbdcc2, Peach = 0xfff6cfb0, Tan = 0xffdda070;

    /// <summary>
    /// A share of 0 gives from and 1 gives to, with from's alpha kept. Keep the share within that
    /// range, as the byte cast does not clamp. Halfway from 224 to 42 is 133.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        byte Blend(byte a, byte b) => (byte)(a + (b - a) * share);
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha);
    }

    /// <summary>Shadows lean to violet and lights to cream, which keeps both from looking grey.</summary>
    public static SKColor Dark(this SKColor colour, float share = .3f) => colour.Mix(0xff2a1430, share);

    public static SKColor Light(this SKColor colour, float share = .3f) => colour.Mix(0xfffff8e2, share);

    /// <summary>
    /// Green counts twice, so the sum runs to 1020. Mint scores 765 and is pale; Gold, at 658, is
    /// not.
    /// </summary>
    public static bool IsPale(this SKColor colour) => colour.Red + 2 * colour.Green + colour.Blue > 720;
}
