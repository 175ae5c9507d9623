namespace Ruze.Game.Tests.Battle.Rules;

internal static class Runs
{
    /// <summary>Plays runs of taps such as "17 19, 5 4": each starts by selecting its first cell.</summary>
    public static void PlayRuns(this TestGame game, string runs)
    {
        foreach (string run in runs.Split(','))
            game.PlayFrom(Packed.Ints(run, ' '));
    }
}
