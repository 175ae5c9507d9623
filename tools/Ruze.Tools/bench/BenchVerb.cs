/*
 * Offers the command that measures the game's speed and turns the result into an exit code. Run
 * opens one rig for all measurements; Measure finds the measurements, prints their figures and
 * counts the targets met and missed. Hidden builds the commands that run in a child process, and
 * shares the software option with the visible one so that both understand the same switch.
 */
using System.CommandLine;
using Ruze.Desktop.Startup;

namespace Ruze.Tools.Bench;

internal sealed class BenchVerb : IVerb
{
    private readonly Option<string> only = new("--only") { Description = "Only measurements whose class name holds this." };

    public static Option<bool> Software { get; } = new("--software") { Description = "Draw without OpenGL." };

    /// <summary>A verb for <see cref="ChildProcess"/>. It is told whether to draw in software.</summary>
    public static Command Hidden(string name, Action<bool> run)
    {
        var command = new Command(name) { Software };
        command.Hidden = true;
        command.SetAction(arguments => run(arguments.GetValue(Software)));
        return command;
    }

    public Command Build()
    {
        var command = new Command("bench", "Measures the game's speed in a window of 1280x720.") { only, Software };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        try
        {
            using var rig = new Rig(arguments.GetValue(Software));
            // Without the option the filter is the empty text, which each class name contains, so
            // everything is measured.
            return Measure(rig, arguments.GetValue(only) ?? "");
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine($"bench: {refusal.Message}");
            return 1;
        }
    }

    private static int Measure(Rig rig, string filter)
    {
        Console.WriteLine($"Floor frame: {rig.Floor()}, drawn by {rig.Drawing}. Ranges are the middle half of the rounds.");
        // The query is lazy: a measurement runs only as the loop below asks for its figures, so
        // each is printed as soon as it is known and one measurement ends before the next begins.
        var figures = Discover.All<IMeasurement>()
            .Where(measurement => measurement.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .SelectMany(measurement => measurement.Take(rig));

        int met = 0, missed = 0;
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            if (figure.IsMet)
                met++;
            else
                missed++;
        }

        Console.WriteLine($"bench: {met} targets met, {missed} missed");
        // Success needs at least one target met. A filter that matches no class gives 0 met and 0
        // missed, and exits with 1 like a missed target.
        return missed == 0 && met > 0 ? 0 : 1;
    }
}
