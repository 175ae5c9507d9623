using System.CommandLine;
using Ruze.Engine.Text;
using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>
/// Photographs every screen in both scripts. It fails on a missing asset, on a text that does not fit or that runs into a
/// button, on a text that mixes the scripts, and on one broken where Chinese is never broken.
/// </summary>
internal sealed class ShotsVerb : IVerb
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Gets a folder of pictures for each script." };
    private readonly Option<string> only =
        new("--only") { Description = "Run only the series whose class name holds this text." };
    private readonly Option<Script?> script = new("--script") { Description = "Only this script." };
    private readonly Option<int> height = new("--height") { Description = "Height in pixels.", DefaultValueFactory = _ => 720 };

    public Command Build()
    {
        var command = new Command("shots", "Writes a PNG of every screen.") { folder, only, script, height };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        string name = arguments.GetValue(only) ?? "";
        var series = Discover.All<IShotSeries>()
            .Where(one => one.GetType().Name.Contains(name, StringComparison.OrdinalIgnoreCase)).ToList();
        var scripts = arguments.GetValue(script) is { } chosen ? [chosen] : Enum.GetValues<Script>();
        int failed = 0;
        foreach (var current in scripts)
        {
            TestGame.StartingScript = current;
            var target = arguments.GetRequiredValue(folder).CreateSubdirectory($"{current}".ToLowerInvariant());
            using var camera = new Camera(target, arguments.GetValue(height));
            series.ForEach(camera.Follow);
            camera.Faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"shots: {camera.Count} pictures in {target.FullName}, {camera.Faults.Count} fault(s)");
            failed += camera.Faults.Count;
        }

        return failed == 0 && series.Count > 0 ? 0 : 1;
    }
}
