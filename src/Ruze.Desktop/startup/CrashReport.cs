using System.Reflection;
using System.Runtime.InteropServices;

namespace Ruze.Desktop.Startup;

/// <summary>Leaves in the log what it takes to reproduce a crash, and tells the player where that is.</summary>
internal static class CrashReport
{
    /// <summary>The exit code of a crash.</summary>
    public const int Crashed = 70;

    /// <summary>Panels hang this far below the screen: canvas, layer, panel.</summary>
    private const int PanelDepth = 3;

    public static string Version =>
        typeof(CrashReport).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>From now on an exception that nobody catches, on any thread, is reported and ends the process.</summary>
    public static void Install(string logPath) => AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        Write(crash.ExceptionObject, logPath, Console.Error);
        Environment.Exit(Crashed);
    };

    public static void Write(object exception, string logPath, TextWriter errors)
    {
        Log.Error($"""
            Crash
            version: {Version} on {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}
            screen: {string.Join(", ", Showing(Stage.Screen, PanelDepth))}
            seed: {Chance.Rules.Seed}
            {exception}
            """);
        errors.WriteLine($"ruze: The game has crashed. The details are in {logPath}");
    }

    private static IEnumerable<string> Showing(Node parent, int depth) =>
        from child in parent.Children.ToArray()
        where child.ActiveInHierarchy
        from name in depth == 1 || child.ChildCount == 0 ? [child.Name] : Showing(child, depth - 1)
        select name;
}
