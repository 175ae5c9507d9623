/*
 * Checks the shipped campaign as a whole: its size and variety, the rules that its first
 * difficulty brings in, and the stored solution of each level. The solutions are played move by
 * move on LevelModel, the tools' own model of a level, and not in the game. One design is also
 * composed anew and compared with its shipped row. Silhouettes and AreAlike serve the search for
 * boards that look the same.
 */
using Ruze.Harness;
using Ruze.Tables;
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Levels.Rows;
using Ruze.Tools.Levels.Search;

namespace Ruze.Tools.Tests.Levels;

/// <summary>What the shipped campaign promises as a whole. That the game agrees is shown by "autoplay campaign".</summary>
public sealed class CampaignContentTests
{
    private readonly TableSet tables = new();

    private List<SectionConfig> Levels => tables.All<SectionConfig>();

    [Fact]
    public void Every_difficulty_has_all_episodes_and_no_two_boards_are_alike()
    {
        // The counts add up to 66 levels for each difficulty and follow the order in which the
        // chapters first appear in the table.
        Assert.All(
            Levels.GroupBy(level => level.Difficulty),
            round => Assert.Equal([20, 20, 11, 10, 5], round.CountBy(level => level.ChapterId).Select(volume => volume.Value)));

        var boards = Levels.ConvertAll(level => (level.Id, level.MapSize, Views: Silhouettes(level)));
        // The ids are ordered so that each pair is met once and no board is compared with itself.
        // Only the other board is shown in all its views, as turning both would bring the same
        // comparisons again.
        Assert.Empty(
            from one in boards
            from other in boards
            where one.Id < other.Id && one.MapSize == other.MapSize && other.Views.Any(view => AreAlike(one.Views[0], view))
            select (one.Id, other.Id));
    }

    [Fact]
    public void The_first_difficulty_alone_shows_everything_that_the_rules_know()
    {
        var levels = Levels.FindAll(level => level.Difficulty == 1);
        var kinds = levels.SelectMany(level => Packed.Ints(level.Order, '>'))
            .Select(id => tables.Find<ChessConfig>(id)!).ToList();

        AssertAll(1, 8, levels.SelectMany(level => Entry.ListOf(level.MapEffect)).Select(effect => effect.Values[0]));
        AssertAll(1, 3, Numbers(levels.Select(level => level.ConditionFinish)));
        AssertAll(1, 4, Numbers(levels.Select(level => level.StoryCondition)));
        AssertAll(0, 6, kinds.Select(kind => Packed.ToInt(kind.Type)));
        AssertAll(1, 16, Numbers(kinds.Select(kind => kind.Value)));
        AssertAll(1, 4, Numbers(kinds.Select(kind => kind.Dialogue)));

        static IEnumerable<int> Numbers(IEnumerable<string> columns) =>
            columns.SelectMany(Entry.ListOf).Select(entry => entry.Number);
        // Fails on a number that is missing as well as on one outside the range. For 0 to 6 the
        // count is 6 - 0 + 1 = 7.
        static void AssertAll(int first, int last, IEnumerable<int> seen) =>
            Assert.Equal(Enumerable.Range(first, last - first + 1), seen.Distinct().Order());
    }

    [Fact]
    public void Each_solution_begins_with_the_hint_and_earns_three_stars_with_no_step_to_spare() => Assert.All(Levels, level =>
    {
        var solution = StoredSolution.Of(level.Id);
        var model = LevelModel.Of(level, tables, solution.Seed);
        var position = model.Start;
        // One buffer serves all the moves: MovesIn gets it anew for each position, and ToArray
        // copies the legal moves out.
        var room = new Move[Move.MostAtOnce];
        foreach (var taps in solution.Moves)
        {
            var legal = model.MovesIn(position, room).ToArray();
            // The taps must fit one legal move and no second, or the stored solution would not say
            // which is meant.
            var played = Assert.Single(legal, move => (model.Grid.IdOf(move.From), model.Grid.IdOf(move.To)) == taps);
            model.Play(ref position, played);
        }

        Assert.True(model.Victory.IsWon(position) && model.Goals.Unmet(position) == 0, $"Level {level.Id} is not won in full.");
        // An exact match, so a quicker solution fails as well as a slower one: where the second
        // number is 2, 3 steps must be left.
        Assert.Equal(Packed.Ints(level.ConditionInfo)[1] + 1, model.Budget - position.Steps);
        Assert.Equal(solution.Moves[0], Packed.IntPair(level.Step));
    });

    /// <summary>The shipped boards are what the tools' "levels" makes of the designs; this composes one again.</summary>
    [Fact]
    public void A_design_gives_the_board_that_is_shipped()
    {
        // Takes the first episode at difficulty 2. The comparison holds only as long as composing
        // the same recipe gives the same result each time.
        var recipe = new Recipe(new EpisodeReader().ReadAll()[0], difficulty: 2);

        var board = new Composer(recipe).Compose();

        var (row, solution) = LevelRow.Finished(board.Layout, board.Solution!);
        Assert.Equal(tables.Find<SectionConfig>(recipe.Id)!.Info, row.Info);
        Assert.Equal(StoredSolution.Of(recipe.Id).Moves, solution.Moves);
    }

    /// <summary>More than four in five of the cells that either occupies are occupied in both.</summary>
    private static bool AreAlike(int[] one, int[] other) => 5 * one.Intersect(other).Count() > 4 * one.Union(other).Count();

    /// <summary>The occupied cells, as they stand and then mirrored and turned in every way that fits the board.</summary>
    private static List<int[]> Silhouettes(SectionConfig level)
    {
        var grid = Grid.Of(level.MapSize);
        // The board as it stands must remain the first view, because the comparison of boards
        // reads Views[0].
        List<int[]> views = [[.. Packed.IntPairs(level.Info).Select(piece => grid.CellOf(piece.First))]];
        // Each axis adds a twin of every view so far, so two axes give 4 views and three give 8.
        // The slanted one needs a square grid, where its twins stay on the board.
        foreach (var axis in Enum.GetValues<Axis>().Where(axis => axis != Axis.Slanted || grid.Width == grid.Height))
            views.AddRange(views.ConvertAll(view => Array.ConvertAll(view, new Symmetry(grid, axis).Twin)));
        return views;
    }
}
