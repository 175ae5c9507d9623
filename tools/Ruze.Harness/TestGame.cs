using System.Collections.Concurrent;
using Ruze.Game;
using SkiaSharp;

namespace Ruze.Harness;

/// <summary>
/// The real game without a window: a manual clock, seeded chance and a data folder of its own. An exception that the
/// engine caught in a callback comes out of the next call here. Only one can run in a process at a time.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly int seed;
    private readonly bool dev;

    private TestGame(int seed = 1, bool dev = false, string? folder = null)
    {
        (this.seed, this.dev) = (seed, dev);
        DataFolder = folder ?? Directory.CreateTempSubdirectory("ruze-").FullName;
        Log.Written += Record;
    }

    /// <summary>The script in which games begin from now on, and which their accounts have stored.</summary>
    public static Script StartingScript { get; set; } = Script.Simplified;

    public string DataFolder { get; }

    public ManualTime Time { get; } = new();

    public IEnumerable<string> LogLines => log.Select(entry => entry.Message);

    public IEnumerable<LogEntry> LogEntries => log;

    /// <summary>The managers, the canvas and the shipped tables, with no panel showing and no server.</summary>
    public static TestGame Bare(int seed = 1, bool dev = false)
    {
        var game = new TestGame(seed, dev);
        GameApp.Prepare(game.NewOptions());
        ApplyScript();
        OpenBundles();
        game.Step();
        return game;
    }

    /// <summary>Drops the log lines, requests and events that are kept only so that a test can look at them.</summary>
    public void ForgetWhatHappened()
    {
        log.Clear();
        Wire.Requests.Clear();
        Outside.AnalyticsEvents.Clear();
    }

    /// <summary>Fixes the next draws of the rules.</summary>
    public void ScriptDraws(params IEnumerable<int> draws) => Chance.Rules = new ScriptedDraws(Chance.Rules.Seed, draws);

    public SKImage Screenshot(int width = 1280, int height = 720)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Stage.Draw(surface.Canvas, width, height);
        ThrowOnFault();
        return surface.Snapshot();
    }

    public void SaveScreenshot(string file, int width = 1280, int height = 720)
    {
        using var picture = Screenshot(width, height);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        Stage.Reset();
        server?.Dispose();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnFault();
    }

    private static void ApplyScript() => ChosenScript.Choose((int)StartingScript);

    private static void OpenBundles()
    {
        var resources = ResourcesMgr.GetInstance();
        resources.MusicAb = Bundle.Open(Path.Combine(GameApp.InstalledDataFolder, ResourcesMgr.SoundBundle));
        resources.LiHuiBig = Bundle.Open(Path.Combine(GameApp.InstalledDataFolder, ResourcesMgr.PortraitBundle));
    }

    private void Record(LogEntry entry)
    {
        const int MostLinesKept = 5000;
        log.Enqueue(entry);
        if (log.Count > MostLinesKept)
            log.TryDequeue(out _);
        if (entry.Exception != null)
            faults.Enqueue(entry.Exception);
    }

    private void ThrowOnFault()
    {
        if (!faults.TryDequeue(out var first))
            return;

        faults.Clear();
        throw new PlayException($"The game threw: {first.Message}", first);
    }
}
