/*
 * Runs the levels command: it reads the episode designs, searches boards for the wanted recipes in
 * parallel, and rewrites the campaign's tables. Build wires the options to Run, which turns the
 * expected failures of Make into a message and exit code 1. Make gathers the searched boards first
 * and puts the solved ones into CampaignTables afterwards, before Write. A recipe that was
 * filtered out or found no solution keeps whatever level the tables already hold.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.ComponentModel;
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Rows;
using Ruze.Tools.Levels.Search;

namespace Ruze.Tools.Levels;

internal sealed class LevelsVerb : IVerb
{
    private readonly Argument<int[]> episodes = new("episodes") { Description = "Search boards for these episodes only." };
    private readonly Option<int?> difficulty = new("--difficulty") { Description = "Search boards for this difficulty only." };
    private readonly Option<bool> textsOnly =
        new("--texts") { Description = "Keep every board; rewrite texts, dialogues and rewards." };
    private readonly Option<int> jobs = new("--jobs") { Description = "Searches side by side.", DefaultValueFactory = _ => 2 };

    public Command Build()
    {
        var command = new Command("levels", "Makes the campaign's tables and solutions from the episodes' designs.")
        {
            episodes, difficulty, textsOnly, jobs,
        };
        command.SetAction(Run);
        return command;
    }

    private static string Describe(Appraisal board)
    {
        var recipe = board.Layout.Recipe;
        return board.Solution is not { } solution
            ? $"{recipe}: no solution found"
            : $"{recipe}: {solution.Steps} steps for a par of {recipe.Par}, {solution.Moves.Count} moves, "
                + $"score {board.Score:0}, luck {board.Luck:0.00%}{(board.IsHarsh ? ", harsh" : "")}"
                + (board.IsSound ? "" : $"; WEAK, unused: {board.Unused}");
    }

    private int Run(ParseResult arguments)
    {
        try
        {
            return Make(arguments);
        }
        catch (Exception error) when (error.GetBaseException() is InvalidDataException or FormatException or Win32Exception)
        {
            // A failure inside the parallel loop arrives wrapped in an AggregateException, so the
            // first inner message is printed instead of the wrapper's.
            Console.Error.WriteLine($"levels: {(error as AggregateException)?.InnerException?.Message ?? error.Message}");
            return 1;
        }
    }

    private int Make(ParseResult arguments)
    {
        var designs = new EpisodeReader().ReadAll();
        var tables = new CampaignTables(designs);
        var recipes = Recipe.AllOf(designs).ToList();
        var boards = new ConcurrentBag<Appraisal>();
        // Without buffering, a worker takes one recipe at a time, so a slow search holds back no
        // recipes queued behind it.
        Parallel.ForEach(
            Partitioner.Create(recipes.Where(recipe => IsWanted(recipe, arguments)), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = arguments.GetValue(jobs) },
            recipe =>
            {
                var board = new Composer(recipe).Compose();
                Console.WriteLine(Describe(board));
                boards.Add(board);
            });

        // CampaignTables keeps its solutions in a plain Dictionary, so boards are put in only
        // after the parallel loop has ended.
        foreach (var board in boards.Where(board => board.Solution != null))
        {
            var (row, solution) = LevelRow.Finished(board.Layout, board.Solution!);
            tables.Put(row, solution);
        }

        int written = tables.Write(recipes), weak = boards.Count(board => !board.IsSound);
        Console.WriteLine($"levels: {written} of {recipes.Count} written, {boards.Count} searched, {weak} weak");
        // Success needs every searched board to be sound and every recipe to have a level, even a
        // recipe not searched in this run.
        return weak == 0 && written == recipes.Count ? 0 : 1;
    }

    /// <summary>
    /// With --texts nothing is searched. A missing difficulty falls back to the recipe's own, which
    /// makes the comparison true, and an empty episode list lets every number through.
    /// </summary>
    private bool IsWanted(Recipe recipe, ParseResult arguments) =>
        !arguments.GetValue(textsOnly)
        && (arguments.GetValue(difficulty) ?? recipe.Difficulty) == recipe.Difficulty
        && (arguments.GetValue(episodes) is not { Length: > 0 } numbers || numbers.Contains(recipe.Episode.Number));
}
