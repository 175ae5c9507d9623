using System.Diagnostics;

namespace Ruze.Desktop.Tests;

internal static class Processes
{
    /// <summary>Only a hang should ever take this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Asks a process to end in order, and insists if it doesn't.</summary>
    public static void Terminate(Process process)
    {
        if (process.HasExited)
            return;

        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        if (!process.WaitForExit(Patience))
            process.Kill();
    }

    public static void WaitUntil(Func<bool> condition, Action meanwhile)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); meanwhile())
            Assert.True(waited.Elapsed < Patience, "What the test waited for never came.");
    }
}
