using Ruze.Server.Http;

namespace Ruze.Server.Tests;

public sealed class LogTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_flood_of_refusals_is_told_in_a_few_lines_and_counted_in_one_each_minute()
    {
        var stranger = server.LogIn();
        stranger.Token = new string('0', 64);
        var paths = GameServer.Paths.Where(path => !path.StartsWith("/login/") && !path.StartsWith("/_gmUser/addGmUser")).ToList();
        Parallel.For(0, 4000, new ParallelOptions { MaxDegreeOfParallelism = 8 }, number => stranger.Send(paths[number % paths.Count]));

        Assert.Equal(RefusalLog.ToldInFull, server.Log.Count);
        server.Clock.Advance(seconds: 61);
        stranger.Send("/user/getFuncList");
        Assert.Equal(RefusalLog.ToldInFull + 2, server.Log.Count);
        Assert.Matches($"^{4000 - RefusalLog.ToldInFull} more refusals in the last 61 s: /[^ ]+ refused: tokenexpire ×\\d+;", server.Log.ElementAt(RefusalLog.ToldInFull));
        Assert.Equal("/user/getFuncList refused: tokenexpire", server.Log.Last());

        stranger.Send("/user/getFuncList");
        server.Stop();
        Assert.StartsWith("1 more refusal in", server.Log.Last());
    }
}
