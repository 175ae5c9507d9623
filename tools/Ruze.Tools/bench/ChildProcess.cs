/*
 * Runs a hidden verb in a process of its own and reads back its numbers. The child calls Report
 * for each number, which writes name, tab and value on a line; Ask starts the child, collects the
 * lines and gives them by name.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ruze.Tools.Bench;

/// <summary>For what only a fresh process can tell: a hidden verb runs in one and reports named numbers, one a line.</summary>
internal static class ChildProcess
{
    public static Process Start(Type inProgram, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [inProgram.Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    public static void Report(string name, double number) => Console.WriteLine($"{name}\t{number}");

    /// <summary>
    /// Hands the rig's way of drawing on to the child, so that both measure the same kind.
    /// </summary>
    public static Dictionary<string, double> Ask(string verb, Rig rig) =>
        rig.IsSoftware ? Ask(verb, BenchVerb.Software.Name) : Ask(verb);

    public static Dictionary<string, double> Ask(string verb, params string[] arguments)
    {
        using var process = Start(typeof(Rig), [verb, .. arguments]);
        // Reading comes before waiting: a child that fills the pipe would block, and neither
        // process would end.
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        // The output is parsed only after a clean exit. A name reported twice makes ToDictionary
        // throw.
        return process.ExitCode == 0
            ? lines.Select(line => line.Split('\t'))
                .ToDictionary(line => line[0], line => double.Parse(line[1], CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"\"{verb}\" failed with exit code {process.ExitCode}.");
    }
}
