using Ruze.Tables;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Levels.Rows;

namespace Ruze.Tools.Levels.Design;

/// <summary>An episode at one difficulty: what one level is to be made of, and how forgiving it is.</summary>
internal sealed class Recipe
{
    /// <summary>By volume: the steps allowed beyond the shortest solution, and the share of games that random play may win.</summary>
    private static readonly (int Slack, double MostLuck)[] Leniency = [(5, 0.1), (4, 0.01), (4, 0.002), (3, 0.0005), (3, 0.0001)];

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

    /// <summary>The id is shown as the episode's number, so the harder rounds count from 101 and from 201.</summary>
    public int Id => (100 * index) + Episode.Number;

    public int Seed => Id + (1000 * Episode.Takes[index]);

    public Grid Grid { get; }

    public Symmetry Symmetry { get; }

    /// <summary>The level's legend, by id.</summary>
    public Dictionary<int, ChessConfig> Kinds { get; }

    /// <summary>The steps that the shortest solution should take.</summary>
    public int Par => Episode.Pars[index];

    public int Slack => Math.Max(2, Leniency[Episode.Volume - 1].Slack - (Difficulty == 1 ? 0 : 1));

    public double MostLuck => Leniency[Episode.Volume - 1].MostLuck;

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
