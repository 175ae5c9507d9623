/*
 * Starts the game on a virtual display with an empty temporary folder and clicks through it until
 * the results panel appears. The test then ends the game and checks what it left behind: the files
 * in the folder, the campaign result as a server started on the same folder sees it, and the log.
 * ClickOnUntil drives the game by asking it where to click next, and InformationIn filters the
 * log.
 */
using System.Text.RegularExpressions;
using Ruze.Files;
using Ruze.Game.Net.Loading;
using Ruze.Server;
using Ruze.Server.Login;

namespace Ruze.Desktop.Tests;

/// <summary>The whole program in a real window, worked with nothing but the mouse.</summary>
public sealed partial class FirstGameTests : IDisposable
{
    private const int MostLooks = 300;

    /// <summary>Without the administrator flag, the only lines that are neither warnings nor errors.</summary>
    private static readonly string[] StartLines =
        ["Ruze ", "Window of ", "The local server listens ", DesktopGame.FirstFrameLine, LoadingUI.DoneLine];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruze-");

    /// <summary>
    /// Runs after the test method, whose using declarations have by then disposed of the server,
    /// the game and the display.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [LinuxFact]
    public void A_new_player_gets_from_the_first_start_to_a_won_level_and_the_win_is_kept()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, folder.FullName, GameProcess.WithLookout);
        game.WaitForLine(DesktopGame.FirstFrameLine);

        ClickOnUntil("GameResults_Panel", game, display);
        Processes.WaitUntil(game.HasRealtimeLogin, () => Thread.Sleep(100));
        // Samples the middle column of the screen from top to bottom; a blank window would give a
        // single colour there.
        var colours = Enumerable.Range(0, VirtualDisplay.Height).Select(y => display.PixelAt(VirtualDisplay.Width / 2, y));
        Assert.True(colours.Distinct().Count() > 20, "The window shows no picture.");
        // The game has to end before its folder is listed and a second server opens the same data.
        game.AssertEndsInOrder();
        Assert.All(Directory.EnumerateFileSystemEntries(folder.FullName), entry => Assert.Contains(Path.GetFileName(entry), PlayedFolder.Kept));

        string openId = File.ReadAllText(Path.Combine(folder.FullName, PlayedFolder.StoreId));
        using var server = GameServer.Start(new ServerOptions { DataFolder = folder.FullName });
        // Level 1 must be the only level with a result.
        Assert.Equal([1], server.Inspect(Credential.Store(openId))!.Campaign.Results.Keys);
        Assert.All(["Exception", " Error ", openId], text => Assert.DoesNotContain(text, game.Log));
        var information = InformationIn(game.Log).ToList();
        Assert.Contains(DesktopGame.FirstFrameLine, information);
        Assert.All(information, line => Assert.Contains(StartLines, line.StartsWith));
    }

    private static IEnumerable<string> InformationIn(string log) => log.Split('\n')
        .Select(line => InformationLine().Match(line)).Where(match => match.Success).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Skips two words in front of the level and captures the rest: "a b Info  Window of c" yields
    /// "Window of c".
    /// </summary>
    [GeneratedRegex(@"^\S+ \S+ Info +(.*)$")]
    private static partial Regex InformationLine();

    /// <summary>Each click waits until the game is at rest, so that a slow machine only takes longer.</summary>
    private static void ClickOnUntil(string goal, GameProcess game, VirtualDisplay display)
    {
        // Looks that lead to no click are recorded too, so a game that stands still also runs into
        // the limit.
        List<string> seen = [];
        for (string sight; !(sight = game.Look()).StartsWith(goal); seen.Add(sight))
        {
            Assert.True(seen.Count < MostLooks, $"No way to {goal}. Seen: {string.Join(", ", seen.Distinct())}\n{game.Log}");
            // Only a sight of exactly three parts is clicked: "Start 40 60" clicks at 40, 60.
            // Anything else just leads to another look.
            if (sight.Split(' ') is [_, var x, var y])
                display.Xdotool($"mousemove {x} {y} click 1");
        }
    }
}
