/*
 * Hands out two shared paints, one for fills and one for pictures, and sets them anew on each
 * call. A caller must therefore finish drawing with a paint before it asks for the same one again.
 * ForPicture puts opacity into the paint's colour and tint, brightness and greying into a filter,
 * which FilterFor looks up or has MakeFilter build.
 */
using SkiaSharp;

namespace Ruze.Engine.Drawing;

/// <summary>Paints and colour filters that are kept, so that a steady frame allocates nothing.</summary>
internal static class Paints
{
    private const int MostFilters = 512;

    [OutlivesRuns("Its colour is set before each use.")]
    private static readonly SKPaint Picture = new();

    [OutlivesRuns("Its colour is set before each use.")]
    private static readonly SKPaint Fill = new() { IsAntialias = true };

    [OutlivesRuns("A filter depends on its key alone.")]
    private static readonly Dictionary<(uint Tint, float Brightness, bool Grey), SKColorFilter> Filters = [];

    public static SKPaint ForFill(SKColor color)
    {
        Fill.Color = color;
        return Fill;
    }

    public static SKPaint ForPicture(Color tint, float brightness, bool grey)
    {
        var color = tint.ToSkia();
        // Alpha stays out of the filter's key, so a picture that fades keeps one filter
        // throughout.
        var opaque = color.WithAlpha(255);
        Picture.Color = SKColors.White.WithAlpha(color.Alpha);
        Picture.ColorFilter = opaque == SKColors.White && brightness == 1 && !grey ? null : FilterFor(opaque, brightness, grey);
        return Picture;
    }

    private static SKColorFilter FilterFor(SKColor tint, float brightness, bool grey)
    {
        var key = ((uint)tint, brightness, grey);
        if (Filters.TryGetValue(key, out var filter))
            return filter;

        if (Filters.Count == MostFilters)
        {
            // The 513th distinct key empties the whole cache; filters still in use are then made
            // again on demand.
            foreach (var old in Filters.Values)
                old.Dispose();
            Filters.Clear();
        }

        return Filters[key] = MakeFilter(new Vector3(tint.Red, tint.Green, tint.Blue) * brightness / 255, grey);
    }

    private static SKColorFilter MakeFilter(Vector3 gain, bool grey)
    {
        // In software a plain multiplication is several times faster than a matrix.
        if (!grey && gain is { X: <= 1, Y: <= 1, Z: <= 1 })
            return SKColorFilter.CreateBlendMode(new Color(gain.X, gain.Y, gain.Z).ToSkia(), SKBlendMode.Modulate);

        // Four rows of five, so row * 6 is the diagonal and 18 is alpha kept as it is. White at
        // brightness 1.1 comes here, since its gain exceeds 1.
        Span<float> matrix = stackalloc float[20];
        matrix.Clear();
        // All three rows get these same weights, so the result is grey even under a coloured tint.
        var toGrey = gain * new Vector3(Color.Red.Luminance, Color.Green.Luminance, Color.Blue.Luminance);
        for (int row = 0; row < 3; row++)
        {
            if (grey)
                toGrey.CopyTo(matrix[(row * 5)..]);
            else
                matrix[row * 6] = gain[row];
        }

        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
