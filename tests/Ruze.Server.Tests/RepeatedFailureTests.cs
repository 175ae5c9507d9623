/*
 * Breaks the storage under a running server, or sends bad tokens, and checks that the log stays
 * short while its counts stay exact. The first failures are told in full, later ones only add to a
 * count, and the count is written when the clock passes the interval or the server stops. Harm
 * spoils the database through a connection of its own, and SendMixAsync returns the number of
 * failures that the log must account for. The last test runs the program as a separate process, to
 * see the same at a real termination.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Ruze.Server.Http;

namespace Ruze.Server.Tests;

/// <summary>Faults that fail request after request, made from outside while the server runs, against the size of its log.</summary>
public sealed class RepeatedFailureTests : IDisposable
{
    private const int Requests = 600;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>Requests that read and that write, on paths of several features.</summary>
    private static readonly (string Path, object Form)[] Mix =
    [
        ("/user/getFuncList", new { }),
        ("/user/updateUserSettingInfo", new { musicStatus = 1, effectStatus = 1, musicRate = 40, effectRate = 100, language = 1 }),
        ("/user/updateUserSettingInfo", new { musicStatus = 1, effectStatus = 1, musicRate = 60, effectRate = 100, language = 1 }),
        ("/pvpOffline/loadRankList", new { }),
        ("/usergeneral/getUserGeneralList", new { }),
    ];

    [Theory]
    [InlineData("UPDATE account SET state = 'x'")]
    [InlineData("DROP TABLE token")]
    [InlineData("DROP TABLE standing_day")]
    [InlineData("CREATE TRIGGER refuse BEFORE UPDATE ON account BEGIN SELECT RAISE(ABORT, 'refused'); END")]
    public async Task A_failure_that_repeats_is_told_in_full_once_and_then_counted_until_the_server_stops(string harm)
    {
        // The login comes before the harm, so that the failures arise in the requests that follow
        // and not in the login.
        var player = server.LogIn();
        player.Do("/user/getFuncList");
        Harm(harm);

        var failed = await SendMixAsync(player, Requests);
        // The mix has five entries, so 600 requests send each one 120 times. The lower bound
        // therefore asks for as many failures as one entry makes if it fails every time.
        Assert.InRange(failed, Requests / 5, Requests);
        // A copy, because the server's list grows further on and the number of traces is needed
        // again.
        var traces = server.Failures.ToList();
        Assert.InRange(traces.Count, 1, RepeatedLines.ToldInFull);
        // The limit of 65,536 characters is for all traces together, however many requests failed.
        Assert.InRange(traces.Sum(line => line.Length), 1, 64 * 1024);
        Assert.All(traces, trace => Assert.Contains(" failed: ", trace));

        server.Clock.Advance(seconds: 61);
        var summary = Assert.Single(server.Failures.Skip(traces.Count));
        // Traces and count must add up: with 600 failures and 3 traces, the summary says 597.
        Assert.Matches($"^{failed - traces.Count} more failures? in the last 61 s: [A-Za-z]+Exception in ", summary);

        // A failure already told is only counted from now on, and the count is told when the server stops.
        failed = await SendMixAsync(player, Mix.Length);
        server.Stop();
        Assert.Equal([.. traces, summary], server.Failures.SkipLast(1));
        // The text stops before the plural ending, so that a count of one fits as well.
        Assert.StartsWith($"{failed} more failure", server.Failures.Last());
    }

    [SmallDiskFact]
    public async Task Each_write_refused_on_a_full_disk_is_counted_and_a_trace_is_told_once()
    {
        // Disposal runs in reverse order, so the server lets go of its files before the disk is
        // unmounted.
        using var disk = SmallDisk.Mount(megabytes: 8);
        using var onDisk = new TestServer(folder: Path.Combine(disk.Path, "data"));
        var player = onDisk.LogIn();
        disk.Fill();

        var refused = 0;
        for (var turn = 0; turn < 300; turn++)
        {
            // The rate changes from turn to turn, so there is something new to store each time.
            var form = new { musicStatus = 1, effectStatus = 1, musicRate = turn % 100, effectRate = 100, language = 1 };
            var reply = await onDisk.PostAsync("/user/updateUserSettingInfo", player.Signed("/user/updateUserSettingInfo", form));
            refused += reply.Status() == "storagefailed" ? 1 : 0;
        }

        // Taken before the stop, which adds the line with the count.
        var traces = onDisk.Failures.Count;
        onDisk.Stop();
        // Up to a hundred writes may still succeed after the disk is filled.
        Assert.InRange(refused, 200, 300);
        Assert.InRange(traces, 1, 3);
        Assert.StartsWith($"{refused - traces} more failures in the last", onDisk.Failures.Last());
    }

    [Fact]
    public async Task A_server_told_to_end_tells_its_count_before_it_goes()
    {
        var program = Path.ChangeExtension(typeof(GameServer).Assembly.Location, ".dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", server.Options.DataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Reading starts at once, so that a full pipe cannot block the program, and yields the
        // whole text when it ends.
        var errors = process.StandardError.ReadToEndAsync();
        // Waits for the program's first line, which shows that it is listening and on which
        // address.
        var address = process.StandardOutput.ReadLine()!.Replace("Listening on ", "");
        using var http = new HttpClient();
        for (var request = 0; request < 30; request++)
        {
            using var body = new StringContent("""{"_tokenCode":"guessed","_timestamp":1,"_sign":"x"}""", null, "application/json");
            using var reply = await http.PostAsync(address + "/user/getFuncList", body);
            Assert.Contains("tokenexpire", await reply.Content.ReadAsStringAsync());
        }

        // The kill command sends a termination request that the program can handle; Process.Kill
        // would end it on Unix without a chance to write the count.
        using (var kill = Process.Start("kill", [$"{process.Id}"]))
            kill.WaitForExit();
        Assert.True(process.WaitForExit(30_000));
        // The first of the 30 refusals is told and the other 29 are counted. Cutting at the
        // interval keeps the comparison free of the time that the run took.
        Assert.Equal(
            ["/user/getFuncList refused: tokenexpire", "29 more refusals"],
            (await errors).TrimEnd().Split('\n').Select(line => line.Split(" in the last")[0]));
    }

    private void Harm(string sql)
    {
        // Without pooling the connection really closes at the end, and no handle to the file stays
        // behind.
        using var other = new SqliteConnection($"Data Source={server.PathOf("server.db")};Pooling=false");
        other.Open();
        using var command = new SqliteCommand(sql, other);
        command.ExecuteNonQuery();
    }

    /// <returns>How many failed on the server's side.</returns>
    private async Task<int> SendMixAsync(Player player, int count)
    {
        var failed = 0;
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (number, _) =>
        {
            // Going round by the number spreads the entries evenly, whatever the order in which
            // the eight workers run.
            var (path, form) = Mix[number % Mix.Length];
            var status = (await server.PostAsync(path, player.Signed(path, form))).Status();
            // Requests run in parallel, so the count needs an atomic increment. A refusal with any
            // other status is not counted.
            if (status is "servererror" or "storagefailed")
                Interlocked.Increment(ref failed);
        });
        return failed;
    }
}
