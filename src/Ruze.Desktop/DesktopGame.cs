using Ruze.Desktop.Startup;
using Ruze.Desktop.Window;
using Ruze.Game;
using Ruze.Game.Net;
using Ruze.Game.Platform;

namespace Ruze.Desktop;

/// <summary>One run of the game on the desktop, from claiming the data folder to the closing of the window.</summary>
internal static class DesktopGame
{
    public const string FirstFrameLine = "The first frame is up.";

    public static void Run(LaunchOptions launch)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(launch.DataFolder);
        using var log = new LogFile(folder.LogPath, olderPath: folder.OlderLogPath);
        CrashReport.Install(log.Path);
        try
        {
            RunOn(folder, launch, signals);
        }
        catch (StartupException refusal)
        {
            // Started from a desktop's icon, the game has no terminal to say it on.
            Log.Error(refusal.Message);
            throw;
        }
    }

    private static void RunOn(DataFolder folder, LaunchOptions launch, QuitSignals signals)
    {
        var options = new GameOptions { DataFolder = folder.FullName, Dev = launch.Dev };
        Log.Info($"Ruze {CrashReport.Version} starts with seed {options.Seed}.");
        var settings = ReadSettings(folder.FullName);
        string? remoteUrl = launch.ServerUrl ?? ConfiguredServer(settings);
        using var server = remoteUrl is null ? new LocalServer(options) : null;
        RequireChineseFont();
        using var window = new GameWindow(launch.Software);
        using var audio = AudioDevice.TryOpen();

        // An empty frame wakes the graphics driver in time that would otherwise be spent waiting.
        window.DrawStage();
        GameApp.Start(options with
        {
            ServerUrl = server?.Url ?? Task.FromResult(remoteUrl!),
            FolderAccounts = server,
            SystemLanguage = SystemLanguage.Name(),
            Platform = new PlatformServices { Browser = new SystemBrowser() },
        });
        Clipboard.Current = new SystemClipboard();
        Play(new FrameLoop(window, audio), server, signals);
    }

    /// <summary>Null for the built-in server.</summary>
    private static string? ConfiguredServer(GameSettings settings) => settings.ServerUrl == ""
        ? null
        : WebAddress.AsBase(settings.ServerUrl)
            ?? throw new StartupException($"serverUrl in {GameSettings.FileName} is no http or https address.");

    private static GameSettings ReadSettings(string dataFolder)
    {
        try
        {
            return GameSettings.Read(dataFolder);
        }
        catch (Exception broken) when (broken is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(broken.Message, broken);
        }
    }

    private static void RequireChineseFont()
    {
        if (!Font.HasChinese)
        {
            throw new StartupException(
                "No Chinese font is installed. Install one, on Debian: sudo apt install fonts-lxgw-wenkai");
        }
    }

    private static void Play(FrameLoop loop, LocalServer? server, QuitSignals signals)
    {
        loop.RunFrame();
        Log.Info(FirstFrameLine);
        GameApp.WarmUpInBackground();
        while (!Stage.QuitRequested && !signals.Received)
        {
            server?.ThrowIfFailed();
            loop.RunFrame();
        }

        // Components close their connections and may store something as they go down.
        Stage.Root.Destroy();
        Stage.Tick(0);
        Preferences.Save();
    }
}
