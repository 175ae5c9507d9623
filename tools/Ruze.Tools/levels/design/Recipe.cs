using Ruze.Tables;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Levels.Rows;

namespace Ruze.Tools.Levels.Design;

/// <summary>An episode at one difficulty: what one level is to be made of, and how forgiving it is.</summary>
internal sealed class Recipe
{
    /// <summary>By volume: the steps allowed beyond the shortest solution.</summary>
    private static readonly int[] Slacks = [5, 5, 4, 4, 4];

    /// <summary>By volume: the share of games that eager random play may win, at the first difficulty and after it.</summary>
    private static readonly double[] MostLuckAtFirst = [0.4, 0.06, 0.02, 0.006, 0.002];
    private static readonly double[] MostLuckLater = [0.4, 0.04, 0.01, 0.002, 0.0004];

    private readonly int index;

    public Recipe(Episode episode, int difficulty)
    {
        (Episode, index) = (episode, difficulty - 1);
        Grid = Grid.Of(episode.MapSizes[index]);
        Symmetry = new Symmetry(Grid, episode.Axes[index]);
        Kinds = episode.Pieces.Where(piece => CountOf(piece) > 0 || piece.IsMadeByRule)
            .ToDictionary(piece => piece.KindId, piece => KindRows.Rules(episode, piece));
    }

    public Episode Episode { get; }

    public int Difficulty => index + 1;

    public int Id => SectionConfig.IdOf(Episode.Number, Difficulty);

    public int Seed => Id + (1000 * Episode.Takes[index]);

    public Grid Grid { get; }

    public Symmetry Symmetry { get; }

    /// <summary>The level's legend, by id.</summary>
    public Dictionary<int, ChessConfig> Kinds { get; }

    /// <summary>The steps that the shortest solution should take.</summary>
    public int Par => Episode.Pars[index];

    /// <summary>Each difficulty allows one step less than the one before.</summary>
    public int Slack => Slacks[Episode.Volume - 1] - index;

    public double MostLuck => (Difficulty == 1 ? MostLuckAtFirst : MostLuckLater)[Episode.Volume - 1] / Difficulty;

    /// <summary>The opening levels may fall to whoever always takes the most pieces.</summary>
    public bool ResistsGreed => Id > 10;

    /// <summary>At the first difficulty such a player should still get through, with fewer stars.</summary>
    public bool ForgivesGreed => Difficulty == 1;

    public bool IsHandMade => Difficulty == 1 && Episode.HandMade.Count > 0;

    public static IEnumerable<Recipe> AllOf(IReadOnlyList<Episode> episodes) =>
        Enumerable.Range(1, 3).SelectMany(difficulty => episodes.Select(episode => new Recipe(episode, difficulty)));

    public int CountOf(Ingredient ingredient) => ingredient.Counts[index];

    public int CountOf(WinDesign win) => win.Counts[index];

    public override string ToString() => $"Level {Id} ({Episode.Name})";
}
