using System.CommandLine;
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
            // Each walk runs in a fresh process, which has compiled nothing yet, and tells when it first needed each line.
            var lines = Enumerable.Range(0, Walks).SelectMany(_ => ChildProcess.Ask(FirstUseWalk.Verb))
                .GroupBy(needed => needed.Key, (line, seconds) => (Line: line, First: seconds.Min(needed => needed.Value)))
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
}
