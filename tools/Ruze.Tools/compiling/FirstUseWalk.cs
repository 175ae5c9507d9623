using System.CommandLine;
using System.Reflection;
using Ruze.Desktop.Startup;
using Ruze.Engine.Core;
using Ruze.Game;
using Ruze.Game.Framework;
using Ruze.Harness;
using Ruze.Tools.Bench;

namespace Ruze.Tools.Compiling;

/// <summary>
/// One walk through every screen for <see cref="FirstUseVerb"/>. It reports what the game's thread compiled, each a line of
/// <see cref="CodeName"/> with the seconds since the start when it first needed it:
/// <list type="bullet">
/// <item>the game's own code that is not generic, wherever the walk needed it before the warm-up had reached it; the warm-up
/// compiles all of that anyway, and the list only puts what the first screens need first;</item>
/// <item>and code that the warm-up can't find by itself, such as generic code closed over the game's types, where it was
/// compiled in a frame that missed the display. Each such method stays in memory for good, also where the player never
/// opens its screen, so what a frame in time compiles is left to its first use.</item>
/// </list>
/// </summary>
internal sealed class FirstUseWalk : IVerb
{
    public const string Verb = "first-use-walk";

    private static readonly TimeSpan MissedFrame = TimeSpan.FromSeconds(1.0 / 60);

    public Command Build()
    {
        var command = new Command(Verb) { Hidden = true };
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            foreach (var (line, seconds) in Walk())
                ChildProcess.Report(line, seconds);
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine($"first-use: {refusal.Message}");
            return 1;
        }
    }

    private static IEnumerable<(string Line, double Seconds)> Walk()
    {
        var start = DateTime.UtcNow;
        using var rig = new Rig(software: false);
        using var game = TestGame.FromLoadingScreen(Tour.Veteran);
        rig.DrawIfChanged();
        GameApp.WarmUpInBackground(withListedCode: false);
        using var watch = new JitWatch();
        var slow = new List<(DateTime Start, DateTime End)>();
        Tour.WalkAtPace(
            game,
            rig.DrawIfChanged,
            spent =>
            {
                if (spent > MissedFrame)
                    slow.Add((DateTime.UtcNow - spent, DateTime.UtcNow));
            },
            _ => { });

        return watch.Compiled()
            .Where(compiled => IsCompiledAnyway(compiled.Method) || slow.Any(span => span.Start <= compiled.At && compiled.At <= span.End))
            .Select(compiled => (Line: CodeName.Of(compiled.Method), Seconds: (compiled.At - start).TotalSeconds))
            .Where(needed => IsOfTheGame(needed.Line) && CodeName.Find(needed.Line) != null)
            .DistinctBy(needed => needed.Line);
    }

    /// <summary>The warm-up compiles the game's own code that is not generic.</summary>
    private static bool IsCompiledAnyway(MethodBase method) =>
        method.DeclaringType is { IsConstructedGenericType: false } type
        && !method.IsGenericMethod && FirstUse.Assemblies.Contains(type.Assembly);

    /// <summary>What only the walk's own stand-ins call stays out.</summary>
    private static bool IsOfTheGame(string line) =>
        !line.Contains(typeof(TestGame).Assembly.GetName().Name!, StringComparison.Ordinal)
        && !line.Contains(typeof(Repo).Assembly.GetName().Name!, StringComparison.Ordinal);
}
