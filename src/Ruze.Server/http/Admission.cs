using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;
using Microsoft.Net.Http.Headers;

namespace Ruze.Server.Http;

/// <summary>
/// Keeps web pages out. A browser may send a page's requests to the server's port with a body of plain text and the
/// page's origin, or, after a DNS rebinding, under the page's own host name. The game's clients name the server by
/// the address that they were given, send no origin and send their forms as JSON.
/// </summary>
internal sealed class Admission(ServerSettings settings)
{
    private readonly Uri? configured = settings.Address == "" ? null : ServerSettings.AddressOf(settings.Address);

    /// <summary>Whether the request names this server and comes from no other site.</summary>
    public bool Admits(HttpRequest request)
    {
        var names = NamesOf(request.HttpContext.Connection.LocalPort);
        var origin = request.Headers.Origin;
        return names.Any(name => Is(request.Headers.Host, name.Host))
            && (origin.Count == 0 || names.Any(name => Is(origin, name.Origin)));
    }

    /// <summary>Whether the body is declared as JSON in UTF-8, as the client sends it.</summary>
    public static bool IsJson(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
        && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)
        && (!type.Charset.HasValue || type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase));

    private static bool Is(StringValues header, string expected) =>
        header.Count == 1 && string.Equals(header[0], expected, StringComparison.OrdinalIgnoreCase);

    /// <summary>The server's names, each as a host header and as an origin. A default port may be left out of both.</summary>
    private IEnumerable<(string Host, string Origin)> NamesOf(int port)
    {
        if (configured is not { } address)
            return [($"127.0.0.1:{port}", $"http://127.0.0.1:{port}"), ($"localhost:{port}", $"http://localhost:{port}")];

        var origin = address.GetLeftPart(UriPartial.Authority);
        return [(address.Authority, origin), ($"{address.Host}:{address.Port}", $"{address.Scheme}://{address.Host}:{address.Port}")];
    }
}
