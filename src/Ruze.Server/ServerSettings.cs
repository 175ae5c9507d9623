using System.Text.Json;
using Ruze.Server.Login;
using Ruze.Server.Rewards;

namespace Ruze.Server;

/// <summary>The "server" object of the settings file.</summary>
public sealed record ServerSettings
{
    private static readonly JsonSerializerOptions FileFormat = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>
    /// The key with which the partner platform signs its logins: the sign is the hexadecimal HMAC-SHA256 of
    /// "openid|token". While it is empty, every partner login is refused.
    /// </summary>
    public string PartnerSecret { get; init; } = "";

    /// <summary>Each code with the items that it gives, such as "1:5000|2:10". Case does not matter.</summary>
    public Dictionary<string, string> GiftCodes { get; init; } = [];

    public Notice Notice { get; init; } = Notice.Welcome;

    /// <summary>
    /// Where other machines reach the server, such as "https://example.org:8080", when something in front of it passes
    /// their requests on. While it is set, requests that name this address are answered besides those that name the
    /// loopback address or "localhost" with the server's port.
    /// </summary>
    public string Address { get; init; } = "";

    /// <summary>An address of http or https with nothing after the host and port, or null.</summary>
    public static Uri? AddressOf(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        && address is { AbsolutePath: "/", Query: "", Fragment: "", UserInfo: "" }
            ? address
            : null;

    /// <summary>Reads the settings from a file; a missing file or object gives the defaults.</summary>
    /// <exception cref="ServerStartException">The file cannot be understood.</exception>
    public static ServerSettings Read(string path)
    {
        if (!File.Exists(path))
            return new();

        try
        {
            return JsonSerializer.Deserialize<SettingsFile>(File.ReadAllText(path), FileFormat)?.Server ?? new();
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote a gift code.
            var place = problem is JsonException { LineNumber: { } line } ? $" (line {line + 1})" : "";
            throw new ServerStartException($"The settings file {path} cannot be read{place}.");
        }
    }

    /// <summary>Finds a mistyped reward at the start, and not only when a player tries its code.</summary>
    internal void Check()
    {
        if (GiftCodes.Values.Any(items => Drop.TryParseItems(items ?? "") == null))
            throw new ServerStartException("A gift code in the settings does not give a list of items such as \"1:5000|2:10\".");
        if (Address != "" && AddressOf(Address) == null)
            throw new ServerStartException("The address in the settings is no address such as \"https://example.org:8080\".");
    }

    private sealed record SettingsFile(ServerSettings? Server = null);
}
