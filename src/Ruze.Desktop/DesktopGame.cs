using System.Runtime.InteropServices;
using Ruze.Desktop.Startup;
using Ruze.Desktop.Window;
using Ruze.Game;

namespace Ruze.Desktop;

/// <summary>One run of the game on the desktop, from claiming the data folder to the closing of the window.</summary>
internal static class DesktopGame
{
    public static void Run(LaunchOptions launch)
    {
        using var folder = DataFolder.Claim(launch.DataFolder);
        using var log = new LogFile(folder.LogPath);
        CrashReport.Install(log.Path);

        var options = new GameOptions { DataFolder = folder.FullName, Dev = launch.Dev };
        Log.Info($"Ruze {CrashReport.Version} starts with seed {options.Seed}.");
        using var server = launch.ServerUrl is null ? new LocalServer(options) : null;
        RequireChineseFont();
        using var window = new GameWindow(launch.Software);
        using var audio = AudioDevice.TryOpen();

        GameApp.Start(options with { ServerUrl = server?.Url ?? Task.FromResult(launch.ServerUrl!) });
        Clipboard.Current = new SystemClipboard();
        Play(new FrameLoop(window, audio), server);
    }

    private static void RequireChineseFont()
    {
        if (!Font.HasChinese)
            throw new StartupException("No Chinese font is installed. Install one, on Debian: sudo apt install fonts-lxgw-wenkai");
    }

    private static void Play(FrameLoop loop, LocalServer? server)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        while (!Stage.QuitRequested)
        {
            server?.ThrowIfFailed();
            loop.RunFrame();
        }

        // Components close their connections and may store something as they go down.
        Stage.Root.Destroy();
        Stage.Tick(0);
        Preferences.Save();
    }

    /// <summary>A second signal is left to the system, so that a game that hangs can still be ended.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Stage.QuitRequested;
        Stage.Quit();
    }
}
