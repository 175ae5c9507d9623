using System.Numerics;
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Search;

/// <summary>
/// The designer's taste as a number. A good level takes the steps that were asked for, needs every ingredient and every
/// general, rewards a little preparation with a long chain, and yields its three stars neither to greed nor to luck.
/// </summary>
internal sealed class Appraisal
{
    private const int Unsolved = -450;

    /// <summary>A search this narrow plays like somebody who always takes what gains most just now.</summary>
    private const int GreedyWidth = 2;

    /// <summary>
    /// Blind play wins this much more rarely than eager play, unless a board has a trapdoor such as an all-burning fire.
    /// </summary>
    private const int BlindWinWeight = 15;

    private readonly Recipe recipe;
    private readonly LevelModel model;
    private readonly Findings findings;

    public Appraisal(Layout layout, Solver solver, int width)
    {
        (Layout, recipe) = (layout, layout.Recipe);
        model = layout.ToModel(recipe.Seed);
        findings = solver.Solve(model, recipe.Par + 2, width);
        Score = Solution is null ? Unsolved - (3 * findings.NearestMiss) : Merit(Solution) - Untidiness();
    }

    public Layout Layout { get; }

    public Solution? Solution => findings.Best;

    public double Score { get; private set; }

    public Idea Unused => model.Offers & ~findings.NeededIdeas;

    public double Luck { get; private set; }

    /// <summary>A level of the first difficulty that a greedy player does not get through.</summary>
    public bool IsHarsh { get; private set; }

    /// <summary>Fit to ship, if not yet the best there is.</summary>
    public bool IsSound => Solution is { } solution && (recipe.IsHandMade
        || (Math.Abs(solution.Steps - recipe.Par) <= 1 && Unused == Idea.None && Luck <= recipe.MostLuck && !IsHarsh));

    /// <summary>
    /// The dearer tests, which can only lower the score; worth running on a board that would otherwise be kept.
    /// </summary>
    public void LookCloser(Solver solver, int eagerGames, int blindGames = 0)
    {
        if (Solution is not { } solution)
            return;

        model.Budget = solution.Steps + recipe.Slack;
        var greedy = solver.Solve(model, model.Budget - 1, GreedyWidth);
        IsHarsh = recipe.ForgivesGreed && greedy.FewestStepsToWin == int.MaxValue;
        if (IsHarsh)
            Score -= 40;
        if (recipe.ResistsGreed && greedy.Best?.Steps <= solution.Steps)
            Score -= 25;
        Luck = Math.Max(
            new RandomPlay(model, recipe.Seed, isEager: true).WinRate(eagerGames),
            blindGames == 0 ? 0 : BlindWinWeight * new RandomPlay(model, recipe.Seed, isEager: false).WinRate(blindGames));
        Score -= 25 * Math.Log2(Math.Max(1, Luck / recipe.MostLuck));

        // A player's spawns fall elsewhere than the stored seed's, and three stars should not hang on that.
        if (model.IsLeftToChance)
            Score -= 12 * Enumerable.Range(1, 10).Count(other => !Wins(Layout.ToModel(recipe.Seed + other), solution));
    }

    private static bool Wins(LevelModel model, Solution solution)
    {
        var position = model.Start;
        Span<Move> room = stackalloc Move[Move.MostAtOnce];
        foreach (var move in solution.Moves)
        {
            if (!model.MovesIn(position, room).Contains(move))
                return false;
            model.Play(ref position, move);
        }

        return model.Victory.IsWon(position);
    }

    private double Merit(Solution solution)
    {
        int walks = solution.Moves.Count(move => move.Kind == MoveKind.Walk);
        int idle = model.Movers.Count(kind => (solution.End.Actors & (1 << kind)) == 0);
        return (5 * Math.Min(LongestChain(solution), recipe.Par + 2))
            - (60 * Math.Abs(solution.Steps - recipe.Par))
            - (70 * BitOperations.PopCount((uint)Unused))
            - (20 * idle)
            - (30 * Math.Max(0, solution.Steps - findings.FewestStepsToWin - 1))
            - (12 * Math.Max(0, walks - ((recipe.Par + 1) / 2)))
            - (walks == 0 ? 8 : 0)
            - (3 * Math.Max(0, solution.Moves.Count - (3 * recipe.Par) - 2))
            - (5 * Math.Log2(findings.Endings));
    }

    private int LongestChain(Solution solution)
    {
        var position = model.Start;
        int longest = 0, running = 0;
        foreach (var move in solution.Moves)
        {
            running = move.IsFreeIn(position) ? running + 1 : 1;
            longest = Math.Max(longest, running);
            model.Play(ref position, move);
        }

        return longest;
    }

    /// <summary>Stragglers, a formation that hugs one edge, and generals out of line with it.</summary>
    private double Untidiness()
    {
        var (grid, symmetry) = (recipe.Grid, recipe.Symmetry);
        int[] cells = [.. Layout.Things.Select(thing => thing.Cell)];
        int stragglers = cells.Count(cell => !cells.Any(other => other != cell && grid.Distance(cell, other) <= 2));
        int unmatched = cells.Count(cell => !cells.Contains(symmetry.Twin(cell)));
        double offCentre = Math.Abs(cells.Min(symmetry.Depth) + cells.Max(symmetry.Depth) - 1);
        return (4 * stragglers) + (4 * unmatched) + (20 * offCentre);
    }
}
