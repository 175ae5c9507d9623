using System.Diagnostics.CodeAnalysis;
using Ruze.Server.Login;

namespace Ruze.Server.Http;

/// <summary>
/// Lets the requests of callers who show no token known to be in use wait for their turn one at a time, and outside
/// the database: then a flood of logins, or of guessed tokens, makes a known player wait for one of them at most, however
/// long it goes on. Whether a token is known only chooses the queue; the request's transaction checks it in full.
/// </summary>
/// <remarks>
/// Players are remembered by account, each with his latest token. The accounts that were there before this run are
/// remembered apart from those made during it: a flood can make new accounts and sign with them, but those crowd only
/// each other out, never a player who was playing before it began.
/// </remarks>
/// <param name="firstNewAccount">The id of the first account made in this run.</param>
[SuppressMessage("Reliability", "CA1001", Justification = "Nobody asks for the wait handle, the one thing to release.")]
internal sealed class Strangers(long firstNewAccount)
{
    /// <summary>At most twice as many accounts of each kind are remembered; those seen longest ago are forgotten first.</summary>
    public const int Remembered = 4096;

    private readonly SemaphoreSlim turn = new(1);
    private readonly Lock gate = new();
    private readonly Acquaintances earlierPlayers = new(), newcomers = new();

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

    /// <summary>Notes the token of an account that signed a request with it, or that was issued to it at a login.</summary>
    public void Know(string token, long account)
    {
        var hash = Secrets.Hash(token);
        lock (gate)
            (account < firstNewAccount ? earlierPlayers : newcomers).Note(account, hash);
    }

    internal bool IsKnown(string token)
    {
        if (token == "")
            return false;

        var hash = Secrets.Hash(token);
        lock (gate)
            return earlierPlayers.Has(hash) || newcomers.Has(hash);
    }

    /// <summary>Accounts with their latest tokens, in two generations: a full one becomes the earlier, and the earlier is forgotten.</summary>
    private sealed class Acquaintances
    {
        private Dictionary<long, string> recent = [], earlier = [];
        private HashSet<string> recentTokens = [], earlierTokens = [];

        public void Note(long account, string hash)
        {
            if (recent.Remove(account, out var old))
                recentTokens.Remove(old);
            if (earlier.Remove(account, out old))
                earlierTokens.Remove(old);
            if (recent.Count >= Remembered)
                (earlier, earlierTokens, recent, recentTokens) = (recent, recentTokens, [], []);
            recent[account] = hash;
            recentTokens.Add(hash);
        }

        public bool Has(string hash) => recentTokens.Contains(hash) || earlierTokens.Contains(hash);
    }
}
