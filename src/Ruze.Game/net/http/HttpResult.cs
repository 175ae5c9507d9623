namespace Ruze.Game.Net.Http;

/// <summary>How a request ended on the wire.</summary>
/// <param name="Code">The HTTP response code; 0 when no response began.</param>
/// <param name="Error">Null when a reply came. The three constants are keys of the error table, so the player gets a tip.</param>
public sealed record HttpResult(int Code, string Text, string? Error = null)
{
    public const string TimedOut = "Request timeout";
    public const string Unreachable = "Cannot connect to server";
    public const string ServerFailed = "Server error";

    /// <summary>The connection broke off while the request was on its way, so nobody knows what the server made of it.</summary>
    public static HttpResult Aborted { get; } = new(0, "");

    public static HttpResult Failure(string error, int code = 0) => new(code, "", error);
}
