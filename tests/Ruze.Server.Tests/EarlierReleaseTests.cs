namespace Ruze.Server.Tests;

/// <summary>
/// Games saved by earlier releases, each played by that release's own journey, start on this one and serve their player the
/// account that the release served. How they were made is in releases/README.md.
/// </summary>
public sealed class EarlierReleaseTests
{
    private static readonly TableSet ShippedTables = new();

    /// <summary>What changes with the time or with each login, which the recording cannot hold this release to.</summary>
    private static readonly HashSet<string> Passing =
    [
        "token", "timestamp", "onlineTime", "clientPort", "physical", "physicalUpdateTime",
    ];

    [Theory]
    [InlineData("84ed1d3", "keen")]
    [InlineData("84ed1d3", "modest")]
    [InlineData("b7f9d6e", "keen")]
    [InlineData("b7f9d6e", "modest")]
    [InlineData("639135e", "keen")]
    [InlineData("639135e", "modest")]
    public void A_game_saved_by_an_earlier_release_starts_and_serves_its_player_what_that_release_served(
        string release, string player)
    {
        var kept = Path.Combine(AppContext.BaseDirectory, "releases", release);
        var recorded = JsonNode.Parse(File.ReadAllText(Path.Combine(kept, $"{player}.json")))!;
        using var server = new TestServer(folder: CopyOf(Path.Combine(kept, player)), tables: ShippedTables);
        server.Clock.Advance(seconds: (int)(recorded["recordedAt"]!.GetValue<long>() - server.Clock.GetUtcNow().ToUnixTimeSeconds()));

        var reader = server.LogIn(openId: recorded.Text("openId"));
        List<string> differences = [];
        Compare("/login/login", recorded["login"], reader.Login, differences);
        foreach (var read in recorded.List("reads"))
            Compare(read.Text("path"), read["data"], reader.Do(read.Text("path"), read["form"]), differences);
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    /// <summary>Holds every member that the release served to the same value; members that came later are free.</summary>
    private static void Compare(string where, JsonNode? served, JsonNode? now, List<string> differences)
    {
        switch (served)
        {
            case JsonObject members:
                foreach (var (key, value) in members.Where(member => !Passing.Contains(member.Key)))
                {
                    if (now is JsonObject nowMembers && nowMembers.ContainsKey(key))
                        Compare($"{where}.{key}", value, nowMembers[key], differences);
                    else
                        differences.Add($"{where}.{key} is missing");
                }

                break;
            case JsonArray items when now is JsonArray nowItems && nowItems.Count == items.Count:
                for (var i = 0; i < items.Count; i++)
                    Compare($"{where}[{i}]", items[i], nowItems[i], differences);
                break;
            default:
                if (!JsonNode.DeepEquals(served, now))
                    differences.Add($"{where} was {served?.ToJsonString()}, is {now?.ToJsonString()}");
                break;
        }
    }

    /// <summary>The server runs on a copy, so that the kept save stays as its release left it.</summary>
    private static string CopyOf(string played)
    {
        var copy = Directory.CreateTempSubdirectory("ruze-release-").FullName;
        foreach (var file in Directory.EnumerateFiles(played, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(played, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
