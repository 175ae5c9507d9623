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

    /// <summary>How long a crash on another thread waits for the frames to stop before it ends the process all the same.</summary>
    private static readonly TimeSpan FramePatience = TimeSpan.FromSeconds(2);

    /// <summary>
    /// From now on an exception that nobody catches, on any thread, is reported and ends the process. Called on the thread
    /// that runs the frames.
    /// </summary>
    public static void Install(string logPath)
    {
        int frames = Environment.CurrentManagedThreadId;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Write(crash.ExceptionObject, logPath, Console.Error);
            EndBetweenFrames(frames);
        };
    }

    /// <summary>
    /// Ending the process while a frame is being drawn tears the graphics driver down under it, which can end the process
    /// with a fault of its own instead of the crash's code. So a crash on another thread has the frames end it, between two.
    /// </summary>
    private static void EndBetweenFrames(int frames)
    {
        if (Environment.CurrentManagedThreadId != frames)
        {
            Stage.Post(() => Environment.Exit(Crashed));
            Thread.Sleep(FramePatience);
        }

        Environment.Exit(Crashed);
    }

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
