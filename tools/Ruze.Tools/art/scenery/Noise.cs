/*
 * Supplies repeatable noise for washes and textures. MakeTile sums octaves into one shared tile
 * when the class is initialised, from a fixed seed, so each run gets the same values; after that
 * the tile is only read. At interpolates between its cells, and Signed and Ramp reshape values for
 * the callers.
 */
namespace Ruze.Tools.Art.Scenery;

/// <summary>One tile of cloudy noise. A look-up is far cheaper than summing octaves for every pixel of a wash.</summary>
internal static class Noise
{
    private const int Size = 512;
    private const int Mask = Size - 1;
    private static readonly float[] Tile = MakeTile();

    /// <summary>A value of about 0 to 1, whose largest features are 64 units across.</summary>
    public static float At(float x, float y)
    {
        // Floor rather than a plain cast keeps the fraction within 0 to 1 for negative input: -.5
        // gives cell -1 and fraction .5. The mask then wraps -1 to 511, which works only while
        // Size is a power of two.
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        int row = (top & Mask) * Size, nextRow = ((top + 1) & Mask) * Size;
        float across = x - left;
        float upper = Tile[row + (left & Mask)] * (1 - across) + Tile[row + ((left + 1) & Mask)] * across;
        float lower = Tile[nextRow + (left & Mask)] * (1 - across) + Tile[nextRow + ((left + 1) & Mask)] * across;
        return upper + (lower - upper) * (y - top);
    }

    public static float Signed(float x, float y) => At(x, y) * 2 - 1;

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on, and smooth between.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float[] MakeTile()
    {
        var random = new Random(184);
        var tile = new float[Size * Size];
        Array.Fill(tile, .5f);
        float weight = .72f;
        // Six octaves, with cells from 64 down to 2, swing about the .5 already in the tile. Their
        // weights add up to about 1.53, so a value can stray a little outside 0 to 1.
        for (int cell = 64; cell >= 2; cell /= 2, weight *= .54f)
            AddOctave(tile, cell, weight, random);

        return tile;
    }

    private static void AddOctave(float[] tile, int cell, float weight, Random random)
    {
        int count = Size / cell;
        float[] lattice = [.. Enumerable.Range(0, count * count).Select(_ => random.NextSingle() - .5f)];
        // Wrapping the corners makes opposite edges of the tile meet without a seam: with cells of
        // 64, column 8 is column 0 again.
        float Corner(int column, int row) => lattice[row % count * count + column % count];
        for (int i = 0; i < tile.Length; i++)
        {
            int x = i % Size + cell / 3, y = i / Size + cell / 5, column = x / cell, row = y / cell;
            float across = Ramp(0, cell, x % cell);
            float upper = float.Lerp(Corner(column, row), Corner(column + 1, row), across);
            float lower = float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across);
            tile[i] += weight * float.Lerp(upper, lower, Ramp(0, cell, y % cell));
        }
    }
}
