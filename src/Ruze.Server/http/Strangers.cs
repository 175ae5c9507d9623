using System.Diagnostics.CodeAnalysis;
using Ruze.Server.Login;

namespace Ruze.Server.Http;

/// <summary>
/// Lets the requests of callers who show no token known to be in use wait for their turn one at a time, and outside
/// the database: then a flood of logins, or of guessed tokens, makes a known player wait for one of them at most, however
/// long it goes on. Whether a token is known only chooses the queue; the request's transaction checks it in full.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Nobody asks for the wait handle, the one thing to release.")]
internal sealed class Strangers
{
    /// <summary>At most twice as many tokens are remembered; those used longest ago are forgotten first.</summary>
    public const int Remembered = 4096;

    private readonly SemaphoreSlim turn = new(1);
    private readonly Lock gate = new();
    private HashSet<string> recent = [], earlier = [];

    /// <summary>Runs work at once for a known token, and after the strangers before it for any other.</summary>
    public async Task<T> QueueAsync<T>(string token, Func<T> work)
    {
        if (IsKnown(token))
            return work();

        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            return work();
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>Notes a token that signed a request.</summary>
    public void Know(string token)
    {
        var hash = Secrets.Hash(token);
        lock (gate)
        {
            if (recent.Count >= Remembered)
                (earlier, recent) = (recent, []);
            recent.Add(hash);
        }
    }

    private bool IsKnown(string token)
    {
        if (token == "")
            return false;

        var hash = Secrets.Hash(token);
        lock (gate)
            return recent.Contains(hash) || earlier.Contains(hash);
    }
}
