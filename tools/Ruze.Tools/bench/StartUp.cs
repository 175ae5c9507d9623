/*
 * Times child processes from their launch to a sign of life: a line on standard output for the
 * empty window, lines in the log file for the game. Take pairs the two in each round and divides
 * one by the other, so that a slow machine weighs on both. A last figure needs no child: it costs
 * a request inside this process against the rig's floor frames.
 */
using System.Diagnostics;
using Ruze.Desktop;
using Ruze.Files;
using Ruze.Game.Framework.Panels;
using Ruze.Game.Net.Loading;
using Ruze.Harness;
using Ruze.Service;

namespace Ruze.Tools.Bench;

/// <summary>Starts the real program on an empty data folder, in turns with one that only opens a window.</summary>
internal sealed class StartUp : IMeasurement
{
    private const int Rounds = 7;
    /// <summary>
    /// Counted from the launch, so both waits in TimeGame share these thirty seconds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<Figure> Take(Rig rig)
    {
        // ToList runs the rounds once; without it, each reading below would start all the
        // processes again.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Empty: TimeEmptyWindow(), Game: TimeGame())).ToList();
        var firstFrame = Reading.Of(rounds.Select(round => round.Game.FirstFrame / round.Empty), "empty windows");
        // Both times count from the launch, so the difference leaves only the way from first frame
        // to login screen.
        var login = Reading.Of(rounds.Select(round => round.Game.Login - round.Game.FirstFrame), "s");
        yield return new Figure("the first frame", firstFrame, AtMost: 2.5);
        yield return new Figure("from there to the login screen", login, AtMost: 1.5);

        using var game = TestGame.LoggedIn();
        yield return new Figure("a request's share of a frame", rig.Cost(() => RequestWithoutTheWait(game), 10), AtMost: 1);
    }

    /// <summary>Signing, sending and reading the reply: all that the main thread does for a request.</summary>
    private static void RequestWithoutTheWait(TestGame game)
    {
        // The answer is laid ready before the request goes out, so no waiting is timed.
        game.Wire.Answer("/user/getFuncList");
        LoginService.getFuncList(UIManager.instance, null, null);
        game.Step();
    }

    private static double TimeEmptyWindow()
    {
        var watch = Stopwatch.StartNew();
        using var process = ChildProcess.Start(typeof(StartUp), EmptyWindowVerb.Name);
        // Blocks until the child writes its first line. What it does after that is not timed, but
        // its exit is awaited so that it does not run beside the game.
        process.StandardOutput.ReadLine();
        double seconds = watch.Elapsed.TotalSeconds;
        process.WaitForExit();
        return seconds;
    }

    private static (double FirstFrame, double Login) TimeGame()
    {
        var folder = Directory.CreateTempSubdirectory("ruze-bench-");
        string log = Path.Combine(folder.FullName, PlayedFolder.GameLog);
        var watch = Stopwatch.StartNew();
        using var process = ChildProcess.Start(typeof(DesktopGame), "--data-dir", folder.FullName);
        try
        {
            // The tuple is evaluated from left to right, first frame before login, on one running
            // watch.
            return (WaitForLine(log, DesktopGame.FirstFrameLine, watch), WaitForLine(log, LoadingUI.DoneLine, watch));
        }
        finally
        {
            process.Kill();
            // The game must be gone before the folder that it writes to is deleted.
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static double WaitForLine(string log, string line, Stopwatch watch)
    {
        // The log may not exist yet at first. It is read whole each time, with 5 ms between looks,
        // which limits how fine the times can be.
        while (!File.Exists(log) || !Read(log).Contains(line))
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"The game never logged \"{line}\".");
            Thread.Sleep(5);
        }

        return watch.Elapsed.TotalSeconds;
    }

    private static string Read(string log)
    {
        // Sharing for read and write lets the game keep its log open while it is read here.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
