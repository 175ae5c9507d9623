using System.Numerics;
using SkiaSharp;

namespace Ruze.Tools.Art.Portraits;

/// <summary>Chooses a palette greedily: each new entry is the colour that those before it serve worst.</summary>
/// <remarks>Entries are colours of the picture, never averages, so flat areas and the clear ground stay exact.</remarks>
internal static class Quantiser
{
    public static (List<SKColor> Palette, Dictionary<SKColor, byte> IndexOf) Reduce(SKColor[] pixels, int size)
    {
        var colours = pixels.CountBy(pixel => pixel).OrderByDescending(pair => pair.Value).ToArray();
        var points = colours.Select(pair => Premultiplied(pair.Key)).ToArray();
        var errors = Enumerable.Repeat(float.MaxValue, colours.Length).ToArray();
        var nearest = new byte[colours.Length];
        var palette = new List<SKColor>();
        for (var next = 0; next >= 0 && palette.Count < size;)
        {
            var (chosen, worst) = (points[next], 0f);
            palette.Add(colours[next].Key);
            next = -1;
            for (var i = 0; i < colours.Length; i++)
            {
                var error = Vector4.DistanceSquared(points[i], chosen);
                if (error < errors[i])
                    (errors[i], nearest[i]) = (error, (byte)(palette.Count - 1));

                if (errors[i] * colours[i].Value > worst)
                    (worst, next) = (errors[i] * colours[i].Value, i);
            }
        }

        return (palette, colours.Index().ToDictionary(entry => entry.Item.Key, entry => nearest[entry.Index]));
    }

    private static Vector4 Premultiplied(SKColor colour) =>
        new Vector4(colour.Red, colour.Green, colour.Blue, 255) * (colour.Alpha / 255f);
}
