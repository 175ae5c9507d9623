using System.CommandLine;
using System.Diagnostics;

namespace Ruze.Tools.Flood;

/// <summary>
/// Strangers make accounts as fast as the server lets them, from many connections, while a few players read the
/// rankings; meanwhile a known player polls his stamina, and his waits are told for each stretch of the flood. It speaks
/// only to a server of its own on the loopback address, and stops by itself.
/// </summary>
internal sealed class FloodVerb : IVerb
{
    /// <summary>The longest that the player may wait for his stamina, however long the flood goes on.</summary>
    public const double LongestWaitMs = 500;

    private static readonly TimeSpan StretchLength = TimeSpan.FromSeconds(5), PollEvery = TimeSpan.FromMilliseconds(100);

    private readonly Option<int> seconds = new("--seconds") { Description = "How long the flood lasts.", DefaultValueFactory = _ => 60 };
    private readonly Option<int> connections = new("--connections") { Description = "How many strangers log in at once.", DefaultValueFactory = _ => 64 };
    private readonly Option<int> readers = new("--readers") { Description = "How many players read the rankings.", DefaultValueFactory = _ => 4 };

    public Command Build()
    {
        var verb = new Command("flood", "Floods a server of its own with logins of strangers; a known player's stamina poll must stay quick.")
        {
            seconds, connections, readers,
        };
        verb.SetAction(arguments => RunAsync(
            TimeSpan.FromSeconds(arguments.GetValue(seconds)), arguments.GetValue(connections), arguments.GetValue(readers)));
        return verb;
    }

    private static async Task<int> RunAsync(TimeSpan length, int strangers, int readers)
    {
        using var server = new ServerProcess();
        using FloodClient player = new(server.BaseUrl), reading = new(server.BaseUrl), flooding = new(server.BaseUrl);
        var token = await player.LogInAsync("player");

        // The player has been playing: the server knows his token, and has warmed up on his requests.
        await player.TimeAsync("/user/updatePhysical", token);
        var readerTokens = await Task.WhenAll(Enumerable.Range(0, readers).Select(reader => reading.LogInAsync($"reader-{reader}")));

        using var stop = new CancellationTokenSource(length);
        var flood = new Flood(flooding);
        var loads = Enumerable.Range(0, strangers).Select(_ => flood.RunAsync(stop.Token))
            .Concat(readerTokens.Select(reader => ReadRankingsAsync(reading, reader, stop.Token))).ToList();
        var stretches = await PollAsync(player, token, flood, stop.Token);
        await Task.WhenAll(loads);

        var all = stretches.SelectMany(stretch => stretch.Waits).Order().ToList();
        var longest = all[^1];
        Console.WriteLine($"flood: {flood.Accounts} accounts from {strangers} connections in {length.TotalSeconds:0} s, "
            + $"{flood.Failures} logins failed; {all.Count} polls, median {all[all.Count / 2]:0} ms, longest {longest:0} ms "
            + $"(at most {LongestWaitMs} ms: {(longest <= LongestWaitMs ? "met" : "MISSED")})");
        return longest <= LongestWaitMs ? 0 : 1;
    }

    private static async Task<List<Stretch>> PollAsync(FloodClient player, string token, Flood flood, CancellationToken stop)
    {
        var (watch, stretches) = (Stopwatch.StartNew(), new List<Stretch>());
        var current = new Stretch();
        while (!stop.IsCancellationRequested)
        {
            current.Waits.Add(await player.TimeAsync("/user/updatePhysical", token));
            if (watch.Elapsed >= StretchLength * (stretches.Count + 1))
            {
                Console.WriteLine($"{watch.Elapsed.TotalSeconds,5:0} s {current.Describe()}, {flood.Accounts} accounts, load {Load()}");
                stretches.Add(current);
                current = new Stretch();
            }

            await Task.Delay(PollEvery, CancellationToken.None);
        }

        if (current.Waits.Count > 0)
            stretches.Add(current);
        return stretches;
    }

    private static async Task ReadRankingsAsync(FloodClient client, string token, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            await client.PostAsync("/pvpOffline/loadRankList", FloodClient.Signed("/pvpOffline/loadRankList", token));
    }

    /// <summary>The machine's load over the last minute, which other work on it adds to.</summary>
    private static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    private sealed class Stretch
    {
        public List<double> Waits { get; } = [];

        public string Describe()
        {
            var sorted = Waits.Order().ToList();
            return $"{sorted.Count} polls: median {sorted[sorted.Count / 2],4:0} ms, longest {sorted[^1],4:0} ms";
        }
    }

    /// <summary>Strangers, each with an account of his own, who log in once and never again.</summary>
    private sealed class Flood(FloodClient client)
    {
        private int accounts, failures;

        public int Accounts => accounts;

        public int Failures => failures;

        public async Task RunAsync(CancellationToken stop)
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    await client.LogInAsync($"stranger-{Guid.NewGuid():N}");
                    Interlocked.Increment(ref accounts);
                }
                catch (Exception refused) when (refused is HttpRequestException or InvalidOperationException or TaskCanceledException)
                {
                    Interlocked.Increment(ref failures);
                }
            }
        }
    }
}
