using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;
using Microsoft.Net.Http.Headers;

namespace Ruze.Server.Http;

/// <summary>
/// Keeps web pages out. A browser may send a page's requests to the server's port with a body of plain text and the
/// page's origin, or, after a DNS rebinding, under the page's own host name. The game's clients name the server by
/// the address that they were given, send no origin and send their forms as JSON.
/// </summary>
/// <remarks>
/// A configured address is answered besides the loopback names: no page can make a browser send those, and the game
/// on the server's own machine goes on using them.
/// </remarks>
internal sealed class Admission(ServerSettings settings)
{
    private readonly Uri? configured = settings.Address == "" ? null : ServerSettings.AddressOf(settings.Address);

    /// <summary>The name and port by which the request reached the server, or null if it names another server or comes from another site.</summary>
    public (string Host, int Port)? Admit(HttpRequest request)
    {
        var origin = request.Headers.Origin;
        var name = NamesOf(request.HttpContext.Connection.LocalPort).FirstOrDefault(name => Is(request.Headers.Host, name.Authority));
        return name.Authority != null && (origin.Count == 0 || Is(origin, name.Origin)) ? (name.Host, name.Port) : null;
    }

    /// <summary>Whether the body is declared as JSON in UTF-8, as the client sends it.</summary>
    public static bool IsJson(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
        && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)
        && (!type.Charset.HasValue || HeaderUtilities.RemoveQuotes(type.Charset).Equals("utf-8", StringComparison.OrdinalIgnoreCase));

    private static bool Is(StringValues header, string expected) =>
        header.Count == 1 && string.Equals(header[0], expected, StringComparison.OrdinalIgnoreCase);

    /// <summary>Each name as a host header and as an origin. A default port may be left out of both.</summary>
    private IEnumerable<Name> NamesOf(int port)
    {
        foreach (var host in new[] { "127.0.0.1", "localhost" })
            yield return new Name(host, port, $"{host}:{port}", $"http://{host}:{port}");
        if (configured is not { } address)
            yield break;

        var (origin, full) = (address.GetLeftPart(UriPartial.Authority), $"{address.Host}:{address.Port}");
        yield return new Name(address.Host, address.Port, address.Authority, origin);
        yield return new Name(address.Host, address.Port, full, $"{address.Scheme}://{full}");
    }

    private readonly record struct Name(string Host, int Port, string Authority, string Origin);
}
