using System.CommandLine;

namespace Ruze.Tools.Shots;

internal sealed class ShotsVerb : IVerb
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> only =
        new("--only") { Description = "Run only the series whose class name holds this text." };
    private readonly Option<int> height = new("--height") { Description = "Height in pixels.", DefaultValueFactory = _ => 720 };

    public Command Build()
    {
        var command = new Command("shots", "Writes a PNG of every screen.") { folder, only, height };
        command.SetAction(Run);
        return command;
    }

    private static bool Succeeds(IShotSeries series, Camera camera)
    {
        try
        {
            series.Take(camera);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{series.GetType().Name}: {exception}");
            return false;
        }
    }

    private int Run(ParseResult arguments)
    {
        var target = arguments.GetRequiredValue(folder);
        target.Create();
        var camera = new Camera(target, arguments.GetValue(height));
        int failed = Discover.All<IShotSeries>()
            .Where(series => series.GetType().Name.Contains(arguments.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
            .Count(series => !Succeeds(series, camera));

        Console.WriteLine($"shots: {camera.Count} pictures in {target.FullName}, {failed} series failed");
        return failed == 0 && camera.Count > 0 ? 0 : 1;
    }
}
