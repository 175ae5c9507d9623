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

        Assert.Equal(RepeatedLines.ToldInFull, server.Log.Count);
        server.Clock.Advance(seconds: 61);
        Assert.Equal(RepeatedLines.ToldInFull + 1, server.Log.Count);
        stranger.Send("/user/getFuncList");
        Assert.Equal(RepeatedLines.ToldInFull + 2, server.Log.Count);
        Assert.Matches($"^{4000 - RepeatedLines.ToldInFull} more refusals in the last 61 s: /[^ ]+ refused: tokenexpire ×\\d+;", server.Log.ElementAt(RepeatedLines.ToldInFull));
        Assert.Equal("/user/getFuncList refused: tokenexpire", server.Log.Last());

        stranger.Send("/user/getFuncList");
        server.Stop();
        Assert.StartsWith("1 more refusal in", server.Log.Last());
    }

    [Fact]
    public void A_request_refused_before_its_path_names_no_path_of_its_own_in_the_log()
    {
        foreach (var number in Enumerable.Range(0, 50))
        {
            var path = $"/made-up-{number}%0A2025-03-05%2010:00:00.000%20Error%20forged";
            var request = new HttpRequestMessage(HttpMethod.Post, server.Running.BaseUrl + path) { Content = new StringContent("{}") };
            request.Headers.Host = "evil.example";
            Assert.Equal("autherror", server.Send(request).Status());
        }

        server.Stop();
        Assert.DoesNotContain(server.Log, line => line.Contains('\n') || line.Contains("forged"));
        Assert.Equal(["A request for an unknown path refused: autherror", "49 more refusals"], server.Log.Select(line => line.Split(" in ")[0]));
    }
}
