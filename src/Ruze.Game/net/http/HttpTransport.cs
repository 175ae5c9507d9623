using System.Text;

namespace Ruze.Game.Net.Http;

/// <summary>HTTP and HTTPS, with the system's certificate checks.</summary>
public sealed class HttpTransport : IHttpTransport
{
    private const int LongestReply = 16 << 20;

    private static readonly Lazy<HttpClient> Direct = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => NewClient(useProxy: true));

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public Task<HttpResult> PostAsync(string address, string json) => Task.Run(async () =>
    {
        if (!WebAddress.TryParse(address, out var target))
            return HttpResult.Failure(HttpResult.Unreachable);

        try
        {
            return await ExchangeAsync(target, json);
        }
        catch (OperationCanceledException)
        {
            return HttpResult.Failure(HttpResult.TimedOut);
        }
        catch (HttpRequestException error)
        {
            // The player's tip is the same for a server that is down and for a certificate that is not trusted.
            Log.Warning($"No reply from {target.Authority}: {error.GetBaseException().Message}");
            bool brokeOff = error.HttpRequestError is HttpRequestError.ResponseEnded or HttpRequestError.Unknown;
            return brokeOff ? HttpResult.Aborted : HttpResult.Failure(HttpResult.Unreachable);
        }
    });

    /// <summary>Redirects are off: one would hand the signed form to whoever the reply names.</summary>
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false })
        {
            MaxResponseContentBufferSize = LongestReply,
        };

    private async Task<HttpResult> ExchangeAsync(Uri target, string json)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        body.Headers.TryAddWithoutValidation("Content-Type", "application/json;charset=utf-8");

        // A system-wide proxy can't reach the server inside this process.
        var client = target.IsLoopback ? Direct.Value : Proxied.Value;
        using var response = await client.PostAsync(target, body, deadline.Token);
        int code = (int)response.StatusCode;
        return response.IsSuccessStatusCode
            ? new HttpResult(code, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token)))
            : HttpResult.Failure(HttpResult.ServerFailed, code);
    }
}
