// Records what a release's own server serves for each saved game kept beside this file, so that a later release can be
// held to it. Run from the repository's root, with the release built in a tree of its own:
//   dotnet run tests/Ruze.Server.Tests/releases/Record.cs -- RELEASE_TREE tests/Ruze.Server.Tests/releases/HASH
// Each played folder in HASH gets NAME.json beside it. The server runs on a copy, so the saved game stays as it was.
// A program of its own, which the test project leaves out. Built by itself it would be compiled ahead of time, which the JSON
// of anonymous forms does not allow, and the tests' settings would give it the test runner's entry point as well.
#:property PublishAot=false
#:property GenerateProgramFile=false
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Record.cs RELEASE_TREE FIXTURE_FOLDER");
    return 2;
}

var (tree, fixture) = (Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));
var server = Path.Combine(tree, "artifacts", "bin", "Ruze.Server", "release", "Ruze.Server.dll");
foreach (var played in Directory.GetDirectories(fixture).Order())
{
    var record = Recording.Read(server, played);
    var file = played + ".json";
    File.WriteAllText(file, record.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    Console.WriteLine($"wrote {file}");
}

return 0;

internal static class Recording
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>What the test asks again: the account's own reads, none of which changes it.</summary>
    private static readonly (string Path, object Form)[] Reads =
    [
        ("/user/findUserInfo", new { }),
        ("/user/getUserLevelInfo", new { }),
        ("/user/getFuncList", new { }),
        ("/user/getUserSettingInfo", new { }),
        ("/usergeneral/getUserGeneralList", new { }),
        ("/usergeneral/getUserGeneralIdList", new { }),
        ("/usergeneral/getUserGeneralOnBattleList", new { }),
        ("/usergeneral/getUserSoldierList", new { }),
        ("/usergeneral/getGeneralSoulExchangeInfo", new { generalId = 3 }),
        ("/level/loadSectionList", new { }),
        .. Enumerable.Range(1, 5).Select(section => ("/level/getLevelList", (object)new { section, difficulty = 1 })),
        ("/level/loadUserLevelScoreRewardList", new { }),
        ("/generalLevel/loadSectionList", new { difficulty = 1 }),
        .. Enumerable.Range(1, 11).Select(section => ("/generalLevel/getLevelList", (object)new { section, difficulty = 1 })),
        ("/generalLevel/loadUserLevelScoreRewardList", new { }),
        ("/userguide/getUserGuideList", new { }),
        ("/signin/getLastestMarketUserLog", new { }),
        ("/dailytask/getRewardCanReceivedCount", new { }),
        ("/pvpOffline/getUserInfo", new { }),
    ];

    /// <summary>The zone of the test's clock, whose days the recording's have to be.</summary>
    private const string Zone = "Etc/GMT-8";

    public static JsonObject Read(string server, string played)
    {
        var copy = Directory.CreateTempSubdirectory("recording-").FullName;
        try
        {
            CopyFolder(played, copy);
            using var process = Start(server, copy, out var baseUrl);
            try
            {
                return Ask(baseUrl, File.ReadAllText(Path.Combine(played, "store-account")).Trim());
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static JsonObject Ask(string baseUrl, string openId)
    {
        var login = Post(baseUrl, "/login/login", JsonSerializer.SerializeToNode(new { type = 6, unionId = openId })!.AsObject());
        var token = login["baseInfo"]!["token"]!.ToString();
        var reads = new JsonArray();
        foreach (var (path, form) in Reads)
        {
            var data = Post(baseUrl, path, Signed(path, token, JsonSerializer.SerializeToNode(form)!.AsObject()));
            reads.Add(new JsonObject { ["path"] = path, ["form"] = JsonSerializer.SerializeToNode(form), ["data"] = data });
        }

        return new JsonObject
        {
            ["openId"] = openId,
            ["recordedAt"] = DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
            ["login"] = login,
            ["reads"] = reads,
        };
    }

    private static JsonNode Post(string baseUrl, string path, JsonObject body)
    {
        using var content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
        using var response = Http.PostAsync(baseUrl + path, content).Result.EnsureSuccessStatusCode();
        var reply = JsonNode.Parse(response.Content.ReadAsStream())!;
        if (reply["status"]?.ToString() != "success")
            throw new InvalidOperationException($"{path} answered {reply.ToJsonString()}");
        return reply["data"]!.DeepClone();
    }

    /// <summary>Signs a request as the game's client does.</summary>
#pragma warning disable CA5351 // The protocol's checksum.
    private static JsonObject Signed(string path, string token, JsonObject body)
    {
        var time = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var signed = Encoding.UTF8.GetBytes($"{path}/token={token}&timestamp={time / 10000}");
        body["_sign"] = Convert.ToHexStringLower(MD5.HashData(signed));
        body["_tokenCode"] = token;
        body["_timestamp"] = time;
        return body;
    }
#pragma warning restore CA5351

    private static Process Start(string server, string folder, out string baseUrl)
    {
        var start = new ProcessStartInfo("dotnet", [server, "--data-dir", folder]) { RedirectStandardOutput = true };
        start.Environment["TZ"] = Zone;
        var process = Process.Start(start)!;
        const string Listening = "Listening on ";
        for (var line = process.StandardOutput.ReadLine(); line != null; line = process.StandardOutput.ReadLine())
        {
            if (line.StartsWith(Listening, StringComparison.Ordinal))
            {
                baseUrl = line[Listening.Length..].TrimEnd('/');
                return process;
            }
        }

        throw new InvalidOperationException($"The server did not start on {folder}.");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
