using System.Collections.Concurrent;
using System.Text.Json;
using Ruze.Server.Arranging;
using Ruze.Server.Login;

namespace Ruze.Server.Tests.Support;

/// <summary>A real server on a temporary folder, with a clock that stands still until it is moved.</summary>
internal sealed class TestServer : IDisposable
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private GameServer? running;

    /// <param name="folder">The data folder, made by the server; a temporary one if left out.</param>
    /// <param name="tables">The tables played by; the shipped ones with plain levels if left out.</param>
    public TestServer(
        bool dev = false, ServerSettings? settings = null, int seed = 1, string? folder = null, TableSet? tables = null) =>
        Options = new ServerOptions
        {
            DataFolder = folder ?? Directory.CreateTempSubdirectory("ruze-server-").FullName,
            Dev = dev,
            Settings = settings ?? new(),
            Seed = seed,
            Clock = Clock,
            Tables = tables ?? FixtureLevels.Tables,
            Log = Log.Enqueue,
            LogFailure = Failures.Enqueue,
        };

    public ServerOptions Options { get; }

    public ManualClock Clock { get; } = new();

    public ConcurrentQueue<string> Log { get; } = [];

    public ConcurrentQueue<string> Failures { get; } = [];

    public GameServer Running => running ??= GameServer.Start(Options);

    public string PathOf(string file) => Path.Combine(Options.DataFolder, file);

    /// <summary>Logs in with a store account, which is first arranged if that is asked for.</summary>
    public Player LogIn(Action<AccountSetup>? arrange = null, string openId = "open-id-of-the-player")
    {
        if (arrange != null)
            Running.Arrange(Credential.Store(openId), arrange);
        return new Player(this, openId);
    }

    public JsonNode Post(string path, object form) => Post(path, new StringContent(JsonSerializer.Serialize(form)));

    /// <summary>Sends a body as the game's client does, declared as JSON.</summary>
    public JsonNode Post(string path, HttpContent body)
    {
        body.Headers.ContentType = new("application/json") { CharSet = "utf-8" };
        return Send(new HttpRequestMessage(HttpMethod.Post, Running.BaseUrl + path) { Content = body });
    }

    /// <summary>Sends a form as <see cref="Post(string, object)"/> does, holding no thread while it waits.</summary>
    public async Task<JsonNode> PostAsync(string path, object form)
    {
        using var body = new StringContent(JsonSerializer.Serialize(form));
        body.Headers.ContentType = new("application/json") { CharSet = "utf-8" };
        using var response = await Http.PostAsync(Running.BaseUrl + path, body);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync())!;
    }

    /// <summary>Sends a request with the headers that it has.</summary>
    public JsonNode Send(HttpRequestMessage request)
    {
        using var response = Http.Send(request);
        var reply = JsonNode.Parse(response.EnsureSuccessStatusCode().Content.ReadAsStream())!;
        Assert.Equal(reply.Status() == "success", reply.Text("errcode") == "0");
        Assert.True(reply.Status() != "servererror", Failures.LastOrDefault());
        return reply;
    }

    /// <summary>The next use starts the server again on the same folder.</summary>
    public void Stop()
    {
        running?.Dispose();
        running = null;
    }

    public void Dispose()
    {
        Stop();
        if (Directory.Exists(Options.DataFolder))
            Directory.Delete(Options.DataFolder, recursive: true);
    }
}
