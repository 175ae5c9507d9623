namespace Ruze.Game.Net.Http;

/// <summary>Carries one request to a server and its reply back.</summary>
public interface IHttpTransport
{
    /// <summary>Returns at once. The task never fails: what went wrong is in its result.</summary>
    Task<HttpResult> PostAsync(string address, string json);
}
