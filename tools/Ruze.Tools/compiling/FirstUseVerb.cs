using System.CommandLine;
using System.Globalization;
using Ruze.Game.Framework;
using Ruze.Tools.Bench;

namespace Ruze.Tools.Compiling;

/// <summary>
/// Makes the list of code that the game compiles ahead of its first use, from several walks through every screen (see
/// <see cref="FirstUseWalk"/>): which frames run late differs from walk to walk. A method is listed where it was first
/// needed in any of them.
/// </summary>
internal sealed class FirstUseVerb : IVerb
{
    private const int Walks = 3;

    public static string ListPath => Repo.PathTo("src", "Ruze.Game", "framework", FirstUse.ResourceName);

    public Command Build()
    {
        var command = new Command("first-use", "Lists the code that the screens compile when they first open, for the warm-up.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            var lines = Enumerable.Range(0, Walks).SelectMany(_ => Walk())
                .GroupBy(needed => needed.Line, (line, times) => (Line: line, First: times.Min(needed => needed.Seconds)))
                .OrderBy(needed => needed.First).Select(needed => needed.Line).ToList();
            File.WriteAllLines(ListPath, ["# Made by the tools' verb \"first-use\"; run it after a larger change.", .. lines]);
            Console.WriteLine($"first-use: {lines.Count} methods listed in {ListPath}");
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"first-use: {failure.Message}");
            return 1;
        }
    }

    /// <summary>A walk in a fresh process, which has compiled nothing yet.</summary>
    private static IEnumerable<(string Line, double Seconds)> Walk()
    {
        using var process = ChildProcess.Start(typeof(FirstUseVerb), FirstUseWalk.Verb);
        var needed = new List<(string, double)>();
        while (process.StandardOutput.ReadLine() is { } output)
        {
            if (output.Split('\t') is [var at, var line] && double.TryParse(at, CultureInfo.InvariantCulture, out double seconds))
                needed.Add((line, seconds));
        }

        process.WaitForExit();
        return process.ExitCode == 0
            ? needed
            : throw new InvalidOperationException($"a walk failed with exit code {process.ExitCode}.");
    }
}
