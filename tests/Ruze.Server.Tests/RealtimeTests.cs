/*
 * Talks to the running server over a WebSocket, as Socket.IO packets that carry Base64 protobuf
 * messages. ConnectAsync goes through the opening exchange and must come first; AskAsync then
 * sends one packet and takes the next one, with null for a close. The credentials come from an
 * ordinary login, signed with a word where other requests sign their path.
 */
using System.Net.WebSockets;
using System.Text;
using Google.Protobuf;
using Ruze.Game.Net.Proto;

namespace Ruze.Server.Tests;

public sealed class RealtimeTests : IDisposable
{
    private readonly TestServer server = new();
    /// <summary>
    /// Without this a proxy set on the machine could be asked for the loopback address.
    /// </summary>
    private readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    /// <summary>
    /// One limit for the whole test, counted from its construction: a server that neither answers
    /// nor closes ends in a cancellation instead of a hang.
    /// </summary>
    private readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(30));

    public void Dispose()
    {
        server.Dispose();
        socket.Dispose();
        patience.Dispose();
    }

    [Theory]
    [InlineData("login", "0100", "0101")]
    [InlineData("relogin", "0110", "0111")]
    public async Task A_signed_login_and_the_heartbeats_after_it_are_answered(string word, string request, string answer)
    {
        await ConnectAsync();

        Assert.StartsWith($"42[\"{answer}\",", await AskAsync(Event(request, LoginMessage(request, word))));
        var beat = await AskAsync(Event("1000", new reqUserHeartbeatMessage { Header = new() { SerialNumber = 2 } }));
        // Cutting off the leading 42 leaves a JSON array of the event's name and its body.
        Assert.Equal(["1001", """{"v":"CgIIAg=="}"""], JsonNode.Parse(beat![2..])!.AsArray().GetValues<string>());
    }

    [Fact]
    public async Task A_login_with_a_wrong_sign_is_not_answered_but_closed()
    {
        await ConnectAsync();

        // The token and time are sound, but the signature is made over the word of the other kind
        // of login.
        Assert.Null(await AskAsync(Event("0100", LoginMessage("0100", "relogin"))));
    }

    /// <summary>
    /// The first packet is the heartbeat that is answered after a login. The others include a login
    /// event without a body and one whose text is not Base64.
    /// </summary>
    [Theory]
    [InlineData("""42["1000","{\"v\":\"CgIIAg==\"}"]""")]
    [InlineData("""42["0100","{\"v\":\"/////w==\"}"]""")]
    [InlineData("""42["0100","{\"v\":\"?\"}"]""")]
    [InlineData("""42["0100"]""")]
    [InlineData("nonsense")]
    public async Task Anything_else_before_a_login_closes_the_connection(string packet)
    {
        await ConnectAsync();

        Assert.Null(await AskAsync(packet));
    }

    /// <summary>
    /// The body is JSON text inside a JSON string, so it is encoded twice. In the prefix, 4 marks a
    /// message and 2 an event.
    /// </summary>
    private static string Event(string name, IMessage message) =>
        "42" + new JsonArray(name, $$"""{"v":"{{Convert.ToBase64String(message.ToByteArray())}}"}""").ToJsonString();

    private IMessage LoginMessage(string request, string signedWord)
    {
        var signed = server.LogIn().Signed(signedWord);
        var (token, time, sign) = (signed.Text("_tokenCode"), signed.Text("_timestamp"), signed.Text("_sign"));
        return request == "0100"
            ? new reqUserLoginMessage { TokenCode = token, Timestamp = time, Sign = sign }
            : new reqUserReloginMessage { TokenCode = token, Timestamp = time, Sign = sign };
    }

    private async Task ConnectAsync()
    {
        var address = new Uri($"ws://127.0.0.1:{server.Running.Port}/socket.io/?EIO=4&transport=websocket");
        await socket.ConnectAsync(address, patience.Token);
        // The first packet comes unasked; its one-digit type is cut off before the JSON is read.
        JsonNode.Parse((await ReceiveAsync())![1..])!.HasKeys("sid upgrades pingInterval pingTimeout");
        Assert.StartsWith("40{\"sid\":", await AskAsync("40"));
    }

    /// <summary>Sends a packet and returns the next one, or null if the server closes instead.</summary>
    private async Task<string?> AskAsync(string packet)
    {
        await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, patience.Token);
        return await ReceiveAsync();
    }

    private async Task<string?> ReceiveAsync()
    {
        // A packet is taken from a single read, so answers are expected to fit into 4,096 bytes.
        var buffer = new byte[4096];
        var received = await socket.ReceiveAsync(buffer, patience.Token);
        return received.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, received.Count);
    }
}
