namespace Ruze.Tables;

/// <summary>The game's one way to round: halves go away from zero, where .NET would send them to the even neighbour.</summary>
public static class Rounding
{
    public static int Round(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    public static float Round(double value, int decimals) => (float)Math.Round(value, decimals, MidpointRounding.AwayFromZero);
}
