using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Search;

/// <param name="Margin">By how much it exceeds the goals.</param>
internal sealed record Solution(IReadOnlyList<Move> Moves, Position End, int Margin)
{
    public int Steps => End.Steps;
}

/// <summary>What one search has learned about a puzzle.</summary>
internal sealed class Findings
{
    /// <summary>Of the shortest solutions that meet all goals, the one that meets them best.</summary>
    public Solution? Best { get; private set; }

    /// <summary>How many different endings those solutions have.</summary>
    public int Endings { get; private set; }

    /// <summary>What none of those solutions does without.</summary>
    public Idea NeededIdeas { get; private set; }

    /// <summary>With or without the goals.</summary>
    public int FewestStepsToWin { get; set; } = int.MaxValue;

    /// <summary>The least that was left to do in any position that is not won.</summary>
    public int NearestMiss { get; set; } = 1000;

    public void Add(Solution solution)
    {
        if (Best is null || solution.Steps < Best.Steps)
            (Best, Endings, NeededIdeas) = (solution, 0, solution.End.Ideas);
        else if ((solution.Margin, -solution.Moves.Count).CompareTo((Best.Margin, -Best.Moves.Count)) > 0)
            Best = solution;

        Endings++;
        NeededIdeas &= solution.End.Ideas;
    }
}
