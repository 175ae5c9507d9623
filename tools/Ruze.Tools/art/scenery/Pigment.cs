/*
 * Keeps the shared palette, opaque colours written as alpha, red, green and blue, and the two
 * operations by which washes and brushwork alter a colour.
 */
using SkiaSharp;

namespace Ruze.Tools.Art.Scenery;

/// <summary>The painter's colours.</summary>
internal static class Pigment
{
    public static readonly SKColor Paper = new(0xffefe4cb), Ink = new(0xff221c1a), White = new(0xfffbf6e8);
    public static readonly SKColor Vermilion = new(0xffb5332a), Gold = new(0xffd2a548), Flame = new(0xffff7a26);
    public static readonly SKColor Jade = new(0xff3f7d63), Moss = new(0xff7b8f4e), Teal = new(0xff2c6c78);
    public static readonly SKColor Blue = new(0xff35567f), Slate = new(0xff4d5b63), Stone = new(0xffb3aa96);
    public static readonly SKColor Ochre = new(0xffb98d55), Rust = new(0xffa8562e), Wood = new(0xff6b4630);
    public static readonly SKColor Peach = new(0xffe8879a), Lamp = new(0xffffd27a);

    /// <summary>
    /// The alpha of the first colour is kept and that of the second ignored. Amounts outside 0 to 1
    /// are clamped, so callers may overshoot with random values.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        float t = Math.Clamp(amount, 0, 1);
        return new SKColor(
            (byte)(from.Red + (to.Red - from.Red) * t + .5f),
            (byte)(from.Green + (to.Green - from.Green) * t + .5f),
            (byte)(from.Blue + (to.Blue - from.Blue) * t + .5f),
            from.Alpha);
    }

    /// <summary>
    /// Replaces the alpha rather than scaling it, so of two calls only the last counts.
    /// </summary>
    public static SKColor Thin(this SKColor colour, float opacity) => colour.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));
}
