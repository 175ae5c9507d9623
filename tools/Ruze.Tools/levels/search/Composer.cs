using Ruze.Tools.Levels.Design;

namespace Ruze.Tools.Levels.Search;

/// <summary>
/// Finds a board for a recipe by simulated annealing: rearrange a little, solve, appraise. The effort is counted in trials,
/// never in seconds, so a recipe always gives the same board.
/// </summary>
internal sealed class Composer(Recipe recipe)
{
    private const int FewestClimbs = 4, MostClimbs = 16, TrialsPerClimb = 1200;
    private const double FirstHeat = 30, LastHeat = 3;

    /// <summary>Positions kept for each step while climbing, while comparing the climbs, and for the star thresholds.</summary>
    private const int QuickWidth = 40, CarefulWidth = 2_000, FinalWidth = 25_000;

    private readonly Random random = new(recipe.Seed);

    // Two, since clearing a solver's tables takes as long as they have ever been.
    private readonly Solver quick = new(), careful = new();

    public Appraisal Compose()
    {
        if (recipe.IsHandMade)
            return Appraise(Layout.HandMade(recipe), FinalWidth);

        var tops = new List<Appraisal>();
        while (tops.Count < MostClimbs)
        {
            // A board that only looked hard to a narrow search is not found again by a wider one.
            tops.Add(Appraise(Climb(QuickWidth * (1 + (tops.Count / FewestClimbs))), CarefulWidth));
            if (tops.Count < FewestClimbs || !Best(tops).IsSound)
                continue;

            int best = tops.IndexOf(Best(tops));
            tops[best] = Appraise(tops[best].Layout, FinalWidth);
            if (tops[best].IsSound)
                return tops[best];
        }

        return Appraise(Best(tops).Layout, FinalWidth);
    }

    private static Appraisal Best(List<Appraisal> tops) => tops.MaxBy(top => (top.IsSound, top.Score))!;

    private Appraisal Appraise(Layout layout, int width)
    {
        var appraisal = new Appraisal(layout, careful, width);
        appraisal.LookCloser(quick, eagerGames: 6_000, blindGames: 6_000);
        return appraisal;
    }

    private Layout Climb(int width)
    {
        Appraisal? current = null, best = null;
        for (int trial = 0; trial < TrialsPerClimb; trial++)
        {
            double heat = FirstHeat * Math.Pow(LastHeat / FirstHeat, (double)trial / TrialsPerClimb);
            double bar = (current?.Score ?? double.MinValue) + (heat * Math.Log(1 - random.NextDouble()));
            var next = new Appraisal(current?.Layout.Varied(random) ?? Layout.Scattered(recipe, random), quick, width);
            if (next.Score >= bar)
                next.LookCloser(quick, eagerGames: 100);
            if (next.Score < bar)
                continue;

            current = next;
            if (best is null || next.Score > best.Score)
                best = next;
        }

        return best!.Layout;
    }
}
