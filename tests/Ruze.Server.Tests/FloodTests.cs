using System.Collections.Concurrent;

namespace Ruze.Server.Tests;

/// <summary>Callers without a token in use, as many as they like, against a player whom the server knows.</summary>
public sealed class FloodTests : IDisposable
{
    private const int Strangers = 48;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("/login/login", """{"type":6,"unionId":"stranger-{0}"}""", "success", false)]
    [InlineData("/login/login", """{"type":6,"unionId":"stranger-{0}"}""", "success", true)]
    [InlineData("/user/updatePhysical", """{"_tokenCode":"guessed-{0}","_timestamp":1,"_sign":"x"}""", "tokenexpire", false)]
    [InlineData("/user/updatePhysical", """{"_tokenCode":"guessed-{0}","_timestamp":1,"_sign":"x"}""", "tokenexpire", true)]
    [InlineData("/user/updatePhysical", """{"_tokenCode":{0},"_timestamp":"soon","_sign":"x"}""", "requestvalueinvalid", false)]
    public async Task A_known_players_request_waits_for_one_strangers_request_at_most_however_many_wait(
        string strangersPath, string strangersForm, string strangersStatus, bool freshLogin)
    {
        var player = server.LogIn();
        player.Do("/user/updatePhysical");

        // Logged in again, the player holds a token that has signed nothing yet.
        if (freshLogin)
            player = server.LogIn();

        // Each request now takes a while, so that the strangers stand in a queue when the player's request comes.
        server.Clock.ReadingTakes = TimeSpan.FromMilliseconds(20);
        var (readings, answered) = (server.Clock.Readings, 0);
        var flood = Enumerable.Range(0, Strangers).Select(async number =>
        {
            var reply = await server.PostAsync(strangersPath, JsonNode.Parse(strangersForm.Replace("{0}", $"{number}"))!);
            Interlocked.Increment(ref answered);
            return reply.Status();
        }).ToArray();
        SpinWait.SpinUntil(() => server.Clock.Readings >= readings + 2, TimeSpan.FromSeconds(30));

        var before = Volatile.Read(ref answered);
        player.Do("/user/updatePhysical");
        var meanwhile = Volatile.Read(ref answered) - before;

        Assert.All(await Task.WhenAll(flood), status => Assert.Equal(strangersStatus, status));
        Assert.InRange(meanwhile, 0, 8);
    }

    [Fact]
    public void Accounts_made_in_the_run_crowd_out_each_other_and_never_a_player_from_before_it()
    {
        var strangers = new Http.Strangers(firstNewAccount: 100);
        strangers.Know("token-of-a-quiet-player", 7);
        for (var account = 100; account < 100 + 3 * Http.Strangers.Remembered; account++)
            strangers.Know($"token-{account}", account);

        Assert.True(strangers.IsKnown("token-of-a-quiet-player"));
        Assert.False(strangers.IsKnown("token-100"));
        Assert.True(strangers.IsKnown($"token-{99 + 3 * Http.Strangers.Remembered}"));
    }
}
