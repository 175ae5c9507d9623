/*
 * Starts the game on a virtual display, breaks its server's database from a second connection,
 * sends requests that must fail, and crashes the game to see what the log then holds. The Lookout
 * has to be hooked in, because Crash asks it for the fault. The game and the display are disposed
 * when the test method ends, before Dispose deletes the folder they worked beside.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Ruze.Desktop.Tests;

/// <summary>What the built-in server leaves in the game's log when a fault fails request after request.</summary>
public sealed partial class ServerLogTests : IDisposable
{
    private const int Requests = 40;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruze-");

    public void Dispose() => folder.Delete(recursive: true);

    [LinuxFact]
    public async Task A_crash_of_the_game_leaves_the_count_of_the_servers_failures_after_the_lines_of_the_start()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, folder.FullName, GameProcess.WithLookout);
        game.WaitForLine("server listens");
        var address = ServerAddress().Match(game.Log).Groups[1].Value;

        // Another program drops a table that every signed request reads.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=false"))
        {
            other.Open();
            using var drop = new SqliteCommand("DROP TABLE token", other);
            drop.ExecuteNonQuery();
        }

        using var http = new HttpClient();
        for (var request = 0; request < Requests; request++)
        {
            using var body = new StringContent("""{"_tokenCode":"guessed","_timestamp":1,"_sign":"x"}""", null, "application/json");
            using var reply = await http.PostAsync($"{address}/user/getFuncList", body);
            // Proves that each of the 40 requests reached the broken storage, so the counts below
            // rest on real failures.
            Assert.Contains("storagefailed", await reply.Content.ReadAsStringAsync());
        }

        game.Crash();
        var log = game.Log;
        // Without the multiline option, ^ matches just the beginning of the log, so the start line
        // must still come first.
        Assert.Matches(@"^\S+ \S+ Info +Ruze .* starts with seed", log);
        // At most three of the 40 failures may be written out; the line checked next gives a count
        // of more.
        Assert.InRange(Regex.Count(log, " failed: Microsoft.Data.Sqlite.SqliteException"), 1, 3);
        Assert.Matches(@"Error +Server: \d+ more failures in the last \d+ s: SqliteException in ", log);
        Assert.InRange(log.Length, 1, 64 * 1024);
        Assert.False(File.Exists(Path.Combine(folder.FullName, "ruze.old.log")));
    }

    [GeneratedRegex(@"The local server listens on (http://[^ ]+)\.\n")]
    private static partial Regex ServerAddress();
}
