/*
 * Runs HttpTransport against a TcpListener on the loopback address and checks that PostAsync turns
 * replies, broken connections, silence and refused certificates into an HttpResult instead of an
 * exception. A test that plays the server starts the post first, then accepts the connection and
 * answers by hand, and awaits the post last. Awaiting the post before accepting would wait for a
 * reply that nobody sends.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Ruze.Game.Net.Http;

namespace Ruze.Game.Tests.Net;

public sealed class HttpTransportTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; the address must
    /// therefore be built after it.
    /// </summary>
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
        // The first body is two characters of three UTF-8 bytes each, hence the length of 6. A
        // body shorter than its promised 99 bytes and a connection closed without a reply both
        // give empty text and no error. The redirect leads to another port, and ServerFailed
        // rather than Unreachable shows that it is not followed.
        var posting = new HttpTransport().PostAsync(address, "{}\n");
        using (var peer = await listener.AcceptTcpClientAsync())
        {
            using var request = new StreamReader(peer.GetStream());
            List<string> lines = [];
            // The posted body ends in a newline so that ReadLineAsync can return it while the
            // client keeps the connection open; without it the loop would wait on.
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
        // Nobody accepts this connection, and a zero timeout ends the wait without slowing the
        // test.
        Assert.Equal(HttpResult.TimedOut, (await new HttpTransport { Timeout = TimeSpan.Zero }.PostAsync(address, "{}")).Error);
        listener.Stop();
        Assert.Equal(HttpResult.Unreachable, (await new HttpTransport().PostAsync(address, "{}")).Error);
    }

    [Fact]
    public async Task A_server_whose_certificate_nobody_vouches_for_never_sees_the_form()
    {
        using var certificate = SelfSignedForLoopback();
        var posting = new HttpTransport().PostAsync($"https://{listener.LocalEndpoint}/path", "{}");
        using (var peer = await listener.AcceptTcpClientAsync())
        {
            await using var secure = new SslStream(peer.GetStream());
            // Declared outside the lambda so that it survives a failed handshake: it stays 0
            // whether authentication throws or the read meets the end of the stream.
            int received = 0;

            // The client hangs up during the handshake or right after it, depending on the version of TLS.
            await Record.ExceptionAsync(async () =>
            {
                await secure.AuthenticateAsServerAsync(certificate);
                received = await secure.ReadAsync(new byte[1]);
            });
            Assert.Equal(0, received);
        }

        Assert.Equal(HttpResult.Unreachable, (await posting).Error);
    }

    /// <summary>Right in name and dates, so that trust is all it lacks.</summary>
    private static X509Certificate2 SelfSignedForLoopback()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={IPAddress.Loopback}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that was imported.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }
}
