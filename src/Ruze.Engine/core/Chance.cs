namespace Ruze.Engine.Core;

/// <summary>Two separate sources of chance, so that a spark more or less never changes how a seeded battle goes.</summary>
public static class Chance
{
    [OutlivesRuns("Stage.Reset sets it anew from the run's seed.")]
    public static RandomSource Rules { get; set; } = new(0);

    [OutlivesRuns("Stage.Reset sets it anew from the run's seed.")]
    public static RandomSource Visuals { get; set; } = new(0);
}
