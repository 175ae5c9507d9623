using System.Security.Cryptography;
using Ruze.Server.Login;

namespace Ruze.Server.Storage;

/// <summary>The login tokens. Only their hashes are stored.</summary>
internal sealed class TokenStore(Database database)
{
    /// <summary>Long enough for a game that was left open on a sleeping computer.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    /// <summary>A new token does not end the one before: requests may be under way with it, or the reply may get lost.</summary>
    private const int KeptForEachAccount = 8;

    /// <summary>Each token issued prunes its account's older ones: without this index that would read every token kept.</summary>
    public static void Prepare(Database database) =>
        database.Transact(() => database.Execute("CREATE INDEX IF NOT EXISTS token_by_account ON token (account)"));

    public string Issue(long account, DateTimeOffset now)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Execute(
            """
            INSERT INTO token (hash, account, expires) VALUES ($1, $2, $3);
            DELETE FROM token WHERE account = $2 AND id NOT IN (SELECT id FROM token WHERE account = $2 ORDER BY id DESC LIMIT $4)
            """,
            Secrets.Hash(token), account, (now + Lifetime).ToUnixTimeSeconds(), KeptForEachAccount);
        return token;
    }

    /// <summary>The account of a living token.</summary>
    public long? OwnerOf(string token, DateTimeOffset now) => database.Query<long?>(
        "SELECT account FROM token WHERE hash = $1 AND expires > $2",
        row => row.GetInt64(0), Secrets.Hash(token), now.ToUnixTimeSeconds()).SingleOrDefault();

    public void RevokeAll(long account) => database.Execute("DELETE FROM token WHERE account = $1", account);
}
