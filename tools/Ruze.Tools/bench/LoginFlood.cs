/*
 * Runs a server of its own on a temporary folder, fills it with accounts through HTTP requests,
 * and times one player's polls while background tasks keep asking for the rankings. Take leads
 * through these phases in order, and LogIn, ReadRankings and PollStamina all send through Post.
 * The later requests are signed with the token that LogIn returns, so each client has to log in
 * first.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ruze.Game.Net.Http;
using Ruze.Server;
using Ruze.Server.Login;
using Ruze.Tools.Flood;

namespace Ruze.Tools.Bench;

/// <summary>
/// Somebody on the machine makes accounts as fast as the server lets him, then four clients read the rankings without
/// pause while the player polls his stamina. The player's wait must stay short.
/// </summary>
internal sealed class LoginFlood : IMeasurement
{
    /// <summary>
    /// One in twenty of the 20,000 accounts gets a line-up, which makes 1,000 of them.
    /// </summary>
    private const int Logins = 20_000, LinedUpEvery = 20, Flooders = 8, Readers = 4, Polls = 40;

    private static readonly HttpTransport Http = new();

    public IEnumerable<Figure> Take(Rig rig)
    {
        var folder = Directory.CreateTempSubdirectory("ruze-flood-");
        try
        {
            using var server = GameServer.Start(new ServerOptions { DataFolder = folder.FullName });
            var flood = Stopwatch.StartNew();
            Parallel.For(0, Logins, new ParallelOptions { MaxDegreeOfParallelism = Flooders }, number => LogIn(server, $"flood-{number}"));
            Console.WriteLine($"{Logins} logins took {flood.Elapsed.TotalSeconds:0.#} s.");

            // Some of the strangers went on to set a line-up, and so stand in the rankings.
            for (var number = 0; number < Logins; number += LinedUpEvery)
                server.Arrange(Credential.Store($"flood-{number}"), account => account.LineUp(3, 4, 7));
            var player = LogIn(server, "player");
            using var stop = new CancellationTokenSource();
            // ToList starts the readers now; left lazy, they would first run in the sum below,
            // after the polls. The token goes to the method and not to Task.Run, so a stopped
            // reader still returns its count.
            var readers = Enumerable.Range(0, Readers).Select(reader => Task.Run(() => ReadRankings(server, $"reader-{reader}", stop.Token))).ToList();
            // Evaluated in full here, so that all forty polls are over before the readers are told
            // to stop.
            var waits = Enumerable.Range(0, Polls).Select(_ => PollStamina(server, player)).ToList();
            stop.Cancel();
            var reads = readers.Sum(reader => reader.Result);
            Console.WriteLine($"The readers read {reads} rankings meanwhile; the longest poll took {waits.Max():0.#} ms.");
            yield return new Figure($"a stamina poll after {Logins} logins, while {Readers} clients read the rankings", Reading.Of(waits, "ms"), AtMost: 500);
        }
        finally
        {
            // The server is declared inside the try, so it is disposed before its data folder is
            // deleted.
            folder.Delete(recursive: true);
        }
    }

    private static string LogIn(GameServer server, string openId) =>
        $"{Post(server, "/login/login", new JsonObject { ["type"] = 6, ["unionId"] = openId })["data"]!["baseInfo"]!["token"]}";

    private static int ReadRankings(GameServer server, string openId, CancellationToken stop)
    {
        var token = LogIn(server, openId);
        var reads = 0;
        for (; !stop.IsCancellationRequested; reads++)
            Post(server, "/pvpOffline/loadRankList", FloodClient.Signed("/pvpOffline/loadRankList", token));
        return reads;
    }

    private static double PollStamina(GameServer server, string token)
    {
        // The pause spaces the polls and is not timed. The watch covers signing, the round trip
        // and parsing the reply.
        Thread.Sleep(50);
        var watch = Stopwatch.StartNew();
        var status = $"{Post(server, "/user/updatePhysical", FloodClient.Signed("/user/updatePhysical", token))["status"]}";
        return status == "success" ? watch.Elapsed.TotalMilliseconds : throw new InvalidOperationException($"The poll was refused: {status}");
    }

    /// <summary>
    /// Blocks until the reply is in, so each thread has one request open at a time.
    /// </summary>
    private static JsonNode Post(GameServer server, string path, JsonObject form) =>
        JsonNode.Parse(Http.PostAsync(server.BaseUrl + path, form.ToJsonString()).Result.Text)!;
}
