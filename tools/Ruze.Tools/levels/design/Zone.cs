namespace Ruze.Tools.Levels.Design;

/// <summary>The stretch of the board, along its axis, in which an ingredient may start.</summary>
internal enum Zone
{
    Anywhere,
    Home,
    Middle,
    Far,
}

internal static class Zones
{
    public static bool Holds(this Zone zone, double depth) => zone switch
    {
        Zone.Home => depth < 0.35,
        Zone.Middle => depth is > 0.3 and < 0.7,
        Zone.Far => depth > 0.65,
        _ => true,
    };
}
