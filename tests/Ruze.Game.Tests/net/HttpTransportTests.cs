using System.Net;
using System.Net.Sockets;
using System.Text;
using Ruze.Game.Net.Http;

namespace Ruze.Game.Tests.Net;

public sealed class HttpTransportTests : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string address;

    public HttpTransportTests()
    {
        listener.Start();
        address = $"http://{listener.LocalEndpoint}/path";
    }

    public void Dispose() => listener.Dispose();

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n刘备", "刘备", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{", "", null)]
    [InlineData("", "", null)]
    [InlineData("HTTP/1.1 502 Bad Gateway\r\nContent-Length: 1\r\n\r\n!", "", HttpResult.ServerFailed)]
    [InlineData("HTTP/1.1 307 Moved\r\nLocation: http://127.0.0.1:1/\r\nContent-Length: 0\r\n\r\n", "", HttpResult.ServerFailed)]
    public async Task Whatever_the_server_does_ends_in_a_result(string response, string text, string? error)
    {
        var posting = new HttpTransport().PostAsync(address, "{}\n");
        using (var peer = await listener.AcceptTcpClientAsync())
        {
            using var request = new StreamReader(peer.GetStream());
            List<string> lines = [];
            while (await request.ReadLineAsync() is { } line and not "{}")
                lines.Add(line);
            Assert.Contains("Content-Type: application/json;charset=utf-8", lines);
            await peer.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
        }

        var result = await posting;
        Assert.Equal((text, error), (result.Text, result.Error));
    }

    [Fact]
    public async Task A_silent_server_times_out_and_an_absent_one_is_unreachable()
    {
        Assert.Equal(HttpResult.TimedOut, (await new HttpTransport { Timeout = TimeSpan.Zero }.PostAsync(address, "{}")).Error);
        listener.Stop();
        Assert.Equal(HttpResult.Unreachable, (await new HttpTransport().PostAsync(address, "{}")).Error);
    }
}
