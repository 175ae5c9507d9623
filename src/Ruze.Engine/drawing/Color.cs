/*
 * Holds a colour as four unclamped floats, so that light and opacity can be multiplied in without
 * rounding, and narrows it to bytes only on the way to Skia.
 */
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public float Luminance => (0.299f * R) + (0.587f * G) + (0.114f * B);

    public static Color Bytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        Bytes((rgb >> 16) & 0xff, (rgb >> 8) & 0xff, rgb & 0xff).WithAlpha(alpha);

    /// <summary>
    /// The share isn't clamped: below 0 or above 1 it runs on past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamps first, as a channel may lie outside 0 to 1 until here. The added half makes the cast
    /// round instead of cutting off: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
