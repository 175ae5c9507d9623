using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Ruze.Server.Accounts;
using Ruze.Server.Http;
using Ruze.Server.Login;

namespace Ruze.Server.Storage;

/// <summary>The accounts, each stored as one JSON document, since every request reads and writes one account whole.</summary>
internal sealed class AccountStore(Database database)
{
    public Account? Find(Credential credential) => Select("WHERE credential = $1", credential.Hash).SingleOrDefault();

    public Account? Find(long id) => Select("WHERE id = $1", id).SingleOrDefault();

    public Account Load(long id) => Select("WHERE id = $1", id).Single();

    /// <summary>An account beyond the last id is not made, since the next start would refuse the save for it.</summary>
    public void Add(Credential credential, Account account)
    {
        database.WantSignOfPlay();
        account.Id = database.Query(
            "INSERT INTO account (credential, state) VALUES ($1, $2) RETURNING id",
            row => row.GetInt64(0), credential.Hash, Write(account))[0];
        Refusal.If(account.Id > Account.MaxId, Status.StorageFailed);
        StandingStore.Keep(database, account);
    }

    /// <summary>An account that has not changed is not written, which spares a mere read the wait for the disk.</summary>
    public void Save(Account account)
    {
        if (database.Execute("UPDATE account SET state = $2 WHERE id = $1 AND state <> $2", account.Id, Write(account)) > 0)
            StandingStore.Keep(database, account);
    }

    public bool Any() => database.Query("SELECT EXISTS (SELECT 1 FROM account)", row => row.GetBoolean(0))[0];

    /// <summary>
    /// Reads every account as a request would, and hands each to a test; what is wrong with the first that is not sound
    /// ends the reading. A start on thousands of accounts spends its time parsing and walking them, not in the file, so
    /// the rows are read in one go and checked side by side.
    /// </summary>
    public (List<Account> Sound, string? Fault) ReadAll(Func<Account, string?> fault)
    {
        var rows = database.Query("SELECT id, state FROM account", row => (Id: row.GetValue(0), State: StateOf(row)));
        var read = new (Account? Account, string? Fault)[rows.Count];
        try
        {
            Parallel.For(0, rows.Count, at => read[at] = Checked(rows[at].Id, rows[at].State, fault));
        }
        catch (AggregateException failed)
        {
            // A failure of the checks is told as itself, as it would be from one thread.
            ExceptionDispatchInfo.Throw(failed.InnerExceptions[0]);
        }

        var sound = read.TakeWhile(checkedOne => checkedOne.Fault == null).Select(checkedOne => checkedOne.Account!).ToList();
        return (sound, sound.Count < read.Length ? read[sound.Count].Fault : null);
    }

    /// <summary>A column of the wrong kind, as somebody outside may have written it, makes an account that cannot be read.</summary>
    private static (Account? Account, string? Fault) Checked(object idValue, object stateValue, Func<Account, string?> fault)
    {
        if (idValue is not long id)
            return (null, $"an account cannot be read (its id is {(idValue is DBNull ? "missing" : "not a whole number")})");
        if (id is < 1 or > Account.MaxId)
            return (null, $"an account has the id {id}, which no player code shows: an id must be from 1 to {Account.MaxId}");
        var naming = StoredAccounts.Naming(id);
        if (stateValue is not StoredText { Utf8: var state })
            return (null, $"{naming} cannot be read (its state is {(stateValue is DBNull ? "missing" : "not text")})");
        try
        {
            var account = Parse(id, state);
            return fault(account) is { } found ? (null, $"in {StoredAccounts.Naming(account.Id, account.Name)}, {found}") : (account, null);
        }
        catch (JsonException unreadable)
        {
            return (null, $"{naming} cannot be read ({Unreadable(unreadable)})");
        }
    }

    /// <summary>The stored text as it lies in the file, which the reader takes without making a string of it first.</summary>
    private static object StateOf(SqliteDataReader row) =>
        row.GetFieldType(1) == typeof(string) ? new StoredText(row.GetFieldValue<byte[]>(1)) : row.GetValue(1);

    private sealed record StoredText(byte[] Utf8);

    /// <summary>
    /// Why a stored account does not read, naming its part as the record does ("Settings.Language") rather than by the
    /// code's own types, which tell the reader of the refusal nothing.
    /// </summary>
    private static string Unreadable(JsonException unreadable)
    {
        var says = unreadable.Message.Split(" Path: ")[0];
        foreach (var (pattern, wording) in Wordings)
        {
            if (Regex.Match(says, pattern) is { Success: true } match)
            {
                says = match.Result(wording);
                break;
            }
        }

        var part = unreadable.Path?.TrimStart('$').TrimStart('.');
        return Shown(string.IsNullOrEmpty(part) ? says : $"at {part}: {says}");
    }

    /// <summary>A damaged key is quoted in the refusal, and may be of any length or hold what would forge a line of the log.</summary>
    private static string Shown(string says)
    {
        var plain = string.Concat(says.Select(letter => char.IsControl(letter) ? '?' : letter));
        return plain.Length <= 300 ? plain : $"{plain[..300]}…";
    }

    /// <summary>The serializer's words for what it can't read, in the record's own terms.</summary>
    private static readonly (string Pattern, string Wording)[] Wordings =
    [
        (@"^The JSON property '(.*)' could not be mapped to any .NET member", "the key '$1' names no member there"),
        (@"^Duplicate property '(.*)' encountered", "the key '$1' is written twice"),
        (@"^Duplicate properties not allowed", "a key is written twice"),
        (@"^JSON deserialization for type '.*' was missing required properties including: (.*)\.$", "it lacks $1"),
        (@"^The JSON value could not be converted to ", "a value is not of the kind that the game writes there"),
    ];

    private static string Write(Account account) => JsonSerializer.Serialize(account, StoredJson.Account);

    private static Account Read(SqliteDataReader row) => Parse(row.GetInt64(0), row.GetFieldValue<byte[]>(1));

    private static Account Parse(long id, ReadOnlySpan<byte> state)
    {
        var account = JsonSerializer.Deserialize(state, StoredJson.Account) ?? throw new JsonException();
        account.Id = id;
        return account;
    }

    private List<Account> Select(string clause, params object[] values) =>
        database.Query("SELECT id, state FROM account " + clause, Read, values);
}
