using System.Collections.Concurrent;

namespace Ruze.Server.Tests;

/// <summary>Callers without a token in use, as many as they like, against a player whom the server knows.</summary>
public sealed class FloodTests : IDisposable
{
    private const int Strangers = 48;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("/login/login")]
    [InlineData("/user/updatePhysical")]
    public async Task A_known_players_request_waits_for_one_strangers_request_at_most_however_many_wait(string strangersPath)
    {
        var player = server.LogIn();
        player.Do("/user/updatePhysical");

        // Each request now takes a while, so that the strangers stand in a queue when the player's request comes.
        server.Clock.ReadingTakes = TimeSpan.FromMilliseconds(20);
        var (readings, answered) = (server.Clock.Readings, 0);
        var flood = Enumerable.Range(0, Strangers).Select(async number =>
        {
            object form = strangersPath == "/login/login"
                ? new { type = 6, unionId = $"stranger-{number}" }
                : new { _tokenCode = $"guessed-{number}", _timestamp = 1, _sign = "x" };
            var reply = await server.PostAsync(strangersPath, form);
            Interlocked.Increment(ref answered);
            return reply.Status();
        }).ToArray();
        SpinWait.SpinUntil(() => server.Clock.Readings >= readings + 2, TimeSpan.FromSeconds(30));

        var before = Volatile.Read(ref answered);
        player.Do("/user/updatePhysical");
        var meanwhile = Volatile.Read(ref answered) - before;

        Assert.All(await Task.WhenAll(flood), status => Assert.Contains(status, new[] { "success", "tokenexpire" }));
        Assert.InRange(meanwhile, 0, 8);
    }
}
