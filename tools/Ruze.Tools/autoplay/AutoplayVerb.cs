/*
 * Defines the "autoplay" command and carries it out. Build gives the bare command every discovered
 * mode and each subcommand just its own; the options are recursive, so they also work after a
 * mode's name. Run then plays the chosen modes in turn on one AutoplayRun, which keeps the shared
 * tally, and turns that tally into the exit code.
 */
using System.CommandLine;

namespace Ruze.Tools.Autoplay;

internal sealed class AutoplayVerb : IVerb
{
    private readonly Option<int> seed =
        new("--seed") { Description = "For all chance.", DefaultValueFactory = _ => 1, Recursive = true };
    private readonly Option<int> seeds =
        new("--seeds") { Description = "Rounds of random battles.", DefaultValueFactory = _ => 10, Recursive = true };
    private readonly Option<bool> quick = new("--quick") { Description = "Only a small selection.", Recursive = true };
    private readonly Option<string> only = new("--only") { Description = "Only the game of this name.", Recursive = true };
    private readonly Option<bool> windowless = new("--windowless")
    {
        Description = "Draw the monkeys' frames without a window, also where there is a display.",
        Recursive = true,
    };

    public Command Build()
    {
        IAutoplay[] modes = [.. Discover.All<IAutoplay>()];
        var verb = new Command("autoplay", "Plays through taps against the real server; every mode unless one is named.")
        {
            seed, seeds, quick, only, windowless,
        };
        verb.SetAction(arguments => Run(arguments, modes));
        foreach (var mode in modes)
        {
            var command = new Command(mode.Name, mode.Description);
            command.SetAction(arguments => Run(arguments, [mode]));
            verb.Subcommands.Add(command);
        }

        return verb;
    }

    private int Run(ParseResult arguments, IAutoplay[] modes)
    {
        // Disposing the run also closes the window, if a mode has caused one to be opened.
        using var run = new AutoplayRun(arguments.GetValue(seed), arguments.GetValue(quick), arguments.GetValue(only))
        {
            Seeds = arguments.GetValue(seeds),
            IsWindowless = arguments.GetValue(windowless),
        };
        foreach (var mode in modes)
            mode.Play(run);

        // Has to come before the totals and the exit code, because a kind that was never played
        // adds to the failures.
        run.SummariseKinds();
        // A name can be right but out of range: "--only" with a versus game of seed 12 finds
        // nothing when the seeds are 1 to 10.
        if (run.Passed + run.Failed == 0 && arguments.GetValue(only) is { } name)
            Console.WriteLine($"No game of this run is named \"{name}\": check its --seed and --seeds.");
        Console.WriteLine($"autoplay: {run.Passed} passed, {run.Failed} failed");
        // A run that played nothing counts as failed too.
        return run.Failed == 0 && run.Passed > 0 ? 0 : 1;
    }
}
