using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Ruze.Game.Data;

namespace Ruze.Tools.Flood;

/// <summary>Posts forms as the game's client does, signed where a token is given, over connections of its own.</summary>
internal sealed class FloodClient(string baseUrl) : IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = int.MaxValue })
    {
        Timeout = TimeSpan.FromSeconds(30),
    };

    /// <summary>A store login, which makes the account if it is new; returns its token.</summary>
    public async Task<string> LogInAsync(string openId)
    {
        var reply = await PostAsync("/login/login", new JsonObject { ["type"] = 6, ["unionId"] = openId });
        return $"{reply["data"]!["baseInfo"]!["token"]}";
    }

    public async Task<JsonNode> PostAsync(string path, JsonObject form)
    {
        using var body = new StringContent(form.ToJsonString(), Encoding.UTF8);
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json") { CharSet = "utf-8" };
        using var response = await http.PostAsync(baseUrl + path, body);
        var reply = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
        return $"{reply["status"]}" == "success" ? reply : throw new InvalidOperationException($"{path} was refused: {reply["status"]}");
    }

    /// <summary>How long a signed request took to be answered, in milliseconds.</summary>
    public async Task<double> TimeAsync(string path, string token)
    {
        var watch = Stopwatch.StartNew();
        await PostAsync(path, Signed(path, token));
        return watch.Elapsed.TotalMilliseconds;
    }

    public static JsonObject Signed(string path, string token)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        return new JsonObject
        {
            ["_sign"] = CommonUtil.md5Encrypt(CommonUtil.getRequestSign(path, token, now), 32),
            ["_tokenCode"] = token,
            ["_timestamp"] = now,
        };
    }

    public void Dispose() => http.Dispose();
}
