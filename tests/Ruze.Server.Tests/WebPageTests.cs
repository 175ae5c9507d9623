/*
 * Checks which login requests and real-time connections the server accepts, judged by content
 * type, Host and Origin. Login builds a raw request with these headers, and the tests send it
 * unsigned and compare the status, the stored account and the token. The server's port is known
 * only once it runs, so the cases carry the markers {self} and {port}, which Login fills in.
 */
using System.Net;
using System.Net.WebSockets;
using Ruze.Server.Login;

namespace Ruze.Server.Tests;

/// <summary>What a web page in the player's browser can send to the server, and what the game's clients send.</summary>
public sealed class WebPageTests : IDisposable
{
    private const string Json = "application/json;charset=utf-8";

    /// <summary>
    /// Not readonly, because the test with a configured address puts another server in its place;
    /// Dispose then ends whichever is current.
    /// </summary>
    private TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A wrong or missing content type is answered with requestmalformed, a wrong Host or Origin
    /// with autherror. Browsers can send text/plain and form bodies to another site without asking
    /// it first, which JSON does not allow. An Origin has to match in scheme too, so https with the
    /// right port is refused, and so is the word "null", which browsers send for pages without an
    /// origin of their own.
    /// </summary>
    [Theory]
    [InlineData(Json, "{self}", null, "success")]
    [InlineData("application/json", "localhost:{port}", "http://localhost:{port}", "success")]
    [InlineData("Application/JSON; charset=\"UTF-8\"", "{self}", null, "success")]
    [InlineData("text/plain", "{self}", null, "requestmalformed")]
    [InlineData("application/x-www-form-urlencoded", "{self}", null, "requestmalformed")]
    [InlineData("application/json;charset=utf-16", "{self}", null, "requestmalformed")]
    [InlineData(null, "{self}", null, "requestmalformed")]
    [InlineData(Json, "evil.example:{port}", null, "autherror")]
    [InlineData(Json, "127.0.0.1:80", null, "autherror")]
    [InlineData(Json, "{self}", "http://evil.example", "autherror")]
    [InlineData(Json, "{self}", "null", "autherror")]
    [InlineData(Json, "{self}", "https://127.0.0.1:{port}", "autherror")]
    public void Only_a_login_sent_as_json_to_this_server_by_no_other_site_makes_an_account(
        string? type, string host, string? origin, string status)
    {
        var reply = server.Send(Login(type, host, origin));

        Assert.Equal(status, reply.Status());
        // A refusal must leave no account behind, not merely withhold the token.
        Assert.Equal(status == "success", server.Running.Inspect(Credential.Store("web")) != null);
        Assert.Equal(status == "success", reply.At("data.baseInfo.token") != null);
    }

    [Fact]
    public void A_configured_address_is_answered_besides_the_loopback_names_and_names_the_real_time_end()
    {
        // The server made by the field initializer has to be ended here, since Dispose will see
        // only the new one.
        server.Dispose();
        server = new TestServer(settings: new ServerSettings { Address = "http://game.example:8080" });
        (string, string) RealtimeOf(JsonNode login) =>
            (login.Text("data.clientConnectInfo.clientIp"), login.Text("data.clientConnectInfo.clientPort"));

        Assert.Equal("autherror", server.Send(Login(Json, "game.example:8080", "http://evil.example")).Status());
        // Without a port the Host means port 80, which is not the configured 8080.
        Assert.Equal("autherror", server.Send(Login(Json, "game.example", null)).Status());
        // The reply names the real-time end by the address the client used: the configured host
        // and port here, the loopback address and the actual port on the next line.
        Assert.Equal(("game.example", "8080"), RealtimeOf(server.Send(Login(Json, "game.example:8080", "http://game.example:8080"))));
        Assert.Equal(("127.0.0.1", $"{server.Running.Port}"), RealtimeOf(server.Send(Login(Json, "{self}", null))));
        // An address with a path keeps the server from starting. The separate data folder keeps
        // this attempt away from the running server's data.
        Assert.Throws<ServerStartException>(() => GameServer.Start(server.Options with
        {
            DataFolder = server.PathOf("other"),
            Settings = new ServerSettings { Address = "http://game.example:8080/path" },
        }));
    }

    [Fact]
    public async Task A_real_time_connection_from_another_site_is_refused()
    {
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.SetRequestHeader("Origin", "http://evil.example");
        // Without this the socket does not keep the response's status, and the check for Forbidden
        // could not read it.
        socket.Options.CollectHttpResponseDetails = true;
        var address = new Uri($"ws://127.0.0.1:{server.Running.Port}/socket.io/?EIO=4&transport=websocket");

        await Assert.ThrowsAsync<WebSocketException>(() => socket.ConnectAsync(address, CancellationToken.None));
        Assert.Equal(HttpStatusCode.Forbidden, socket.HttpStatusCode);
    }

    private HttpRequestMessage Login(string? type, string host, string? origin)
    {
        // {self} must be replaced first, because its replacement contains {port}.
        string Filled(string text) => text.Replace("{self}", "127.0.0.1:{port}").Replace("{port}", $"{server.Running.Port}");
        var body = new StringContent("""{"type":6,"unionId":"web"}""");
        // StringContent sets text/plain by itself, so null has to be assigned to send no content
        // type at all.
        body.Headers.ContentType = type == null ? null : System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);
        var request = new HttpRequestMessage(HttpMethod.Post, server.Running.BaseUrl + "/login/login") { Content = body };
        request.Headers.Host = Filled(host);
        if (origin != null)
            request.Headers.Add("Origin", Filled(origin));
        return request;
    }
}
