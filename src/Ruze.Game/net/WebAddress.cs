using System.Diagnostics.CodeAnalysis;

namespace Ruze.Game.Net;

public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>A server's address in the form that paths are appended to; null if it is no web address.</summary>
    public static string? AsBase(string text) =>
        TryParse(text, out var address) ? address.GetLeftPart(UriPartial.Path).TrimEnd('/') : null;
}
