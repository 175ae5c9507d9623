namespace Ruze.Engine.Core;

/// <summary>Two separate sources of chance, so that a spark more or less never changes how a seeded battle goes.</summary>
public static class Chance
{
    public static RandomSource Rules { get; set; } = new(0);

    public static RandomSource Visuals { get; set; } = new(0);
}
