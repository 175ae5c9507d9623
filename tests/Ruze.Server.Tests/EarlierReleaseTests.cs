namespace Ruze.Server.Tests;

/// <summary>
/// Games saved by earlier releases, each played by that release's own journey, start on this one and serve their player the
/// account that the release served. How they were made is in releases/README.md.
/// </summary>
public sealed class EarlierReleaseTests
{
    private static readonly TableSet ShippedTables = new();

    /// <summary>What changes with the time or with each login, which the recording cannot hold this release to.</summary>
    private static readonly HashSet<string> ChangesWithTime =
    [
        "token", "timestamp", "onlineTime", "clientPort", "physical", "physicalUpdateTime",
    ];

    /// <summary>
    /// What the tables decide rather than the save, by the list or object that holds it: a later release may rebalance
    /// them. The save's own part of each (a general's level, awakening and copies; the stars) is still held.
    /// </summary>
    private static readonly Dictionary<string, string[]> FromTables = new()
    {
        ["userGeneralList"] =
        [
            "name", "camp", "type", "icon", "skillIds", "passiveSkillIds", "attack", "hp", "attackGrowRate", "hpGrowRate",
            "endurance", "force", "intelligence", "command", "charm", "speed", "willpower", "conduct", "criticalStrikeRate",
            "antiStrikeRate", "continuityHurt", "addAttack", "addHp", "finalInjuryFree", "criticalHurtRate",
        ],
        ["userSoldierList"] =
        [
            "name", "icon", "skillIds", "attack", "hp", "criticalStrikeRate", "antiStrikeRate", "continuityHurt",
            "finalInjuryFree", "criticalHurtRate", "addAttack", "addHp",
        ],
        ["attrInfo"] = ["maxExp", "physicalMax", "generalPositionCount"],
        ["/usergeneral/getUserGeneralList"] = ["generalPositionCount"],
        ["/user/getFuncList"] = ["funcList"],
        ["/user/getUserLevelInfo"] = ["levelTotalScore", "generalLevelTotalScore"],
        ["/signin/getLastestMarketUserLog"] = ["signinDataList"],
        ["/usergeneral/getGeneralSoulExchangeInfo"] = ["generalSoulInfo"],
        ["/level/loadUserLevelScoreRewardList"] = ["scoreRewardList", "scoreRewardOpenedList"],
        ["/generalLevel/loadUserLevelScoreRewardList"] = ["scoreRewardList", "scoreRewardOpenedList"],
        ["pvpOfflineInfo"] = ["pvpRank"],
    };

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
        var recordedAt = DateTimeOffset.FromUnixTimeSeconds(recorded["recordedAt"]!.GetValue<long>());
        server.Clock.Advance(seconds: (int)(recordedAt - server.Clock.GetUtcNow()).TotalSeconds);

        ServesAsRecorded(server, recorded);

        // What this release's start wrote into the old save, it has to start on again.
        server.Stop();
        ServesAsRecorded(server, recorded);
        Assert.Empty(server.Failures);
    }

    private static void ServesAsRecorded(TestServer server, JsonNode recorded)
    {
        var reader = server.LogIn(openId: recorded.Text("openId"));
        List<string> differences = [];
        Compare("/login/login", "/login/login", recorded["login"], reader.Login, differences);
        foreach (var read in recorded.List("reads"))
        {
            var path = read.Text("path");
            Compare(path, path, read["data"], reader.Do(path, read["form"]), differences);
        }

        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    /// <summary>Holds every member that the release served to the same value; members that came later are free.</summary>
    /// <param name="owner">The name of the object or list that holds <paramref name="served"/>, or the request's path.</param>
    private static void Compare(string where, string owner, JsonNode? served, JsonNode? now, List<string> differences)
    {
        switch (served)
        {
            case JsonObject members:
                foreach (var (key, value) in members.Where(member => !IsLeftOut(owner, member.Key)))
                {
                    if (now is JsonObject nowMembers && nowMembers.ContainsKey(key))
                        Compare($"{where}.{key}", key, value, nowMembers[key], differences);
                    else
                        differences.Add($"{where}.{key} is missing");
                }

                break;
            case JsonArray items when now is JsonArray nowItems && nowItems.Count == items.Count:
                for (var i = 0; i < items.Count; i++)
                    Compare($"{where}[{i}]", owner, items[i], nowItems[i], differences);
                break;
            default:
                if (!JsonNode.DeepEquals(served, now))
                    differences.Add($"{where} was {served?.ToJsonString()}, is {now?.ToJsonString()}");
                break;
        }
    }

    private static bool IsLeftOut(string owner, string member) =>
        ChangesWithTime.Contains(member) || (FromTables.TryGetValue(owner, out var members) && members.Contains(member));

    /// <summary>The server runs on a copy, so that the kept save stays as its release left it.</summary>
    internal static string CopyOf(string played)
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
