using System.Diagnostics.CodeAnalysis;

namespace Ruze.Server.Http;

/// <summary>Ends a request with a word of <see cref="Http.Status"/> and undoes whatever the request had changed.</summary>
internal sealed class Refusal(string status) : Exception(status)
{
    public string Status => Message;

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string status)
    {
        if (!allowed)
            throw new Refusal(status);
    }

    public static void If([DoesNotReturnIf(true)] bool refused, string status) => Unless(!refused, status);
}
