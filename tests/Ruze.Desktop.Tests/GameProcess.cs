/*
 * Starts the desktop program under dotnet with a given display and data folder, and lets a test
 * steer and judge it from outside. WaitForLine follows the log file, while Look, HasRealtimeLogin
 * and Crash write a question to standard input for the Lookout, which runs in the game when the
 * start was adjusted by WithLookout. AssertRefused and AssertEndsInOrder judge the exit code
 * together with the collected standard error.
 */
using System.Diagnostics;

namespace Ruze.Desktop.Tests;

/// <summary>The real program, started as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string logPath;

    public GameProcess(string display, string dataFolder, Action<ProcessStartInfo>? adjust = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", dataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        // Runs after the defaults are set, so a test can override the environment or append
        // arguments.
        adjust?.Invoke(start);
        logPath = Path.Combine(dataFolder, "ruze.log");
        process = Process.Start(start)!;
        // Reading begins at once, so a full error pipe can't block the game. The task completes
        // when the stream closes, so errors.Result waits for the game to end.
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public static void WithLookout(ProcessStartInfo start) =>
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Lookout).Assembly.Location;

    public void WaitForLine(string text)
    {
        // An early exit also ends the wait, so a game that dies fails the test at once with its
        // error text instead of after the full Patience.
        Processes.WaitUntil(() => process.HasExited || Log.Contains(text), () => Thread.Sleep(20));
        Assert.False(process.HasExited, process.HasExited ? errors.Result : "");
    }

    /// <summary>What the <see cref="Lookout"/> sees.</summary>
    public string Look() => Ask("");

    public bool HasRealtimeLogin() => bool.Parse(Ask(Lookout.RealtimeQuestion));

    /// <summary>Crashes the game, as a fault that nobody catches does, and waits until it has ended.</summary>
    public void Crash()
    {
        process.StandardInput.WriteLine(Lookout.CrashQuestion);
        Assert.True(process.WaitForExit(Processes.Patience));
        Assert.Equal(Startup.CrashReport.Crashed, process.ExitCode);
    }

    private string Ask(string question)
    {
        process.StandardInput.WriteLine(question);
        var answer = process.StandardOutput.ReadLineAsync();
        Assert.True(answer.Wait(Processes.Patience), $"The game does not come to rest.\n{Log}");
        return answer.Result ?? throw new InvalidOperationException($"The game has ended: {errors.Result}\n{Log}");
    }

    public void AssertRefused(string reason)
    {
        Assert.True(process.WaitForExit(Processes.Patience));
        // The trimmed standard error must be a single line, so a stack trace around the reason
        // fails the test.
        Assert.Contains(reason, Assert.Single(errors.Result.TrimEnd().Split('\n')));
        Assert.Equal(1, process.ExitCode);
    }

    public void AssertEndsInOrder()
    {
        Processes.Terminate(process);
        Assert.Equal((0, ""), (process.ExitCode, errors.Result));
    }

    public void Dispose()
    {
        Processes.Terminate(process);
        process.Dispose();
    }
}
