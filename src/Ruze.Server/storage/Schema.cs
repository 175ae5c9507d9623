using Microsoft.Data.Sqlite;
using Ruze.Server.Accounts;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>The layout of the database, and the checks that come before anything is written to it.</summary>
internal static class Schema
{
    private const int SqliteIoError = 10, SqliteCorrupt = 11, SqliteFull = 13, SqliteNotADatabase = 26;

    /// <summary>
    /// Step n takes a database from version n to n + 1. Never change a step that has shipped. Add one, even an empty one,
    /// when the stored account gains a field, or an older game would open the file and drop that field.
    /// </summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE account (
            id INTEGER PRIMARY KEY,
            credential TEXT NOT NULL UNIQUE,
            state TEXT NOT NULL);
        CREATE TABLE token (
            id INTEGER PRIMARY KEY,
            hash TEXT NOT NULL UNIQUE,
            account INTEGER NOT NULL REFERENCES account (id),
            expires INTEGER NOT NULL);
        """,

        // What the rankings show of each account. Games that wrote version 1 made these outside the steps, so a file of
        // version 1 may hold them already. The triggers drop the rows of an account that a game without them writes.
        """
        CREATE TABLE IF NOT EXISTS standing (
            account INTEGER PRIMARY KEY,
            strength INTEGER NOT NULL,
            score INTEGER NOT NULL,
            matches INTEGER NOT NULL,
            wins INTEGER NOT NULL,
            losses INTEGER NOT NULL,
            card TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS standing_by_strength ON standing (strength, account) WHERE strength > 0;
        CREATE INDEX IF NOT EXISTS standing_by_score ON standing (score DESC, matches DESC, account) WHERE strength > 0;
        CREATE TABLE IF NOT EXISTS standing_day (
            day INTEGER NOT NULL,
            account INTEGER NOT NULL,
            score INTEGER NOT NULL,
            matches INTEGER NOT NULL,
            wins INTEGER NOT NULL,
            losses INTEGER NOT NULL,
            PRIMARY KEY (day, account));
        CREATE INDEX IF NOT EXISTS standing_day_by_score ON standing_day (day, score DESC, matches DESC, account);
        CREATE INDEX IF NOT EXISTS standing_day_by_account ON standing_day (account);
        CREATE TRIGGER IF NOT EXISTS standing_follows_change AFTER UPDATE OF state ON account BEGIN
            DELETE FROM standing WHERE account = OLD.id;
            DELETE FROM standing_day WHERE account = OLD.id;
        END;
        CREATE TRIGGER IF NOT EXISTS standing_follows_removal AFTER DELETE ON account BEGIN
            DELETE FROM standing WHERE account = OLD.id;
            DELETE FROM standing_day WHERE account = OLD.id;
        END;
        """,

        // Each token issued prunes its account's older ones: without this index that would read every token kept. Some
        // games built before it was a step made it outside the steps, so a file of version 1 or 2 may hold it already.
        """
        CREATE INDEX IF NOT EXISTS token_by_account ON token (account);
        """,
    ];

    /// <summary>The step that makes the rankings' tables, each only where it is missing.</summary>
    private const int RankingsStep = 1;

    /// <summary>The step that makes the tokens' index where it is missing.</summary>
    private const int TokensIndexStep = 2;

    /// <summary>
    /// What each version holds. A file of version 1 may hold the rankings' tables and the tokens' index already (see their
    /// steps); the rankings' tables may be missing from any file, since the start makes them again.
    /// </summary>
    private static readonly Lazy<Layout> Made = new(() => new Layout(
        Steps, new Dictionary<int, int> { [RankingsStep] = 1, [TokensIndexStep] = 1 }, new HashSet<int> { RankingsStep }));

    /// <summary>Makes again the rankings' tables that somebody dropped: they are made from the accounts, so none is lost.</summary>
    public static void KeepRankingTables(Database database) => database.Execute(Steps[RankingsStep]);

    /// <summary>Checks the file, writing nothing: what the start still has to decide comes before <see cref="Update"/>.</summary>
    /// <param name="traces">What showed, before the file was opened, that the folder has been played in.</param>
    /// <returns>The accounts, each read and found sound, and the version of the file's layout.</returns>
    public static (List<Account> Accounts, int Version) Check(Database database, string path, TableSet tables, List<string> traces)
    {
        var version = database.Query("PRAGMA user_version", row => row.GetInt32(0))[0];
        RefuseIfNotOfTheGame(database, path, version);
        if (version > Steps.Length)
            throw new ServerStartException($"The saved game {path} is from a newer version of Ruze. Update the game.");
        if (version < 0)
            throw Damaged(path, database.JournalsFound, what: $"the number of its layout's version is {version}");
        if (Made.Value.FirstFault(database.Query(Layout.Listing, Layout.Read).ToHashSet(), version) is { } stray)
            throw Damaged(path, database.JournalsFound, what: stray);

        // A quicker check reads each table and index alone, and passes an index that disagrees with its table: a login
        // would then miss its account and make another with the same credential.
        if (database.Query("PRAGMA integrity_check", row => row.GetString(0)) is not ["ok"])
            throw Damaged(path, database.JournalsFound);
        var (accounts, fault) = version > 0 ? StoredAccounts.ReadAll(database, tables) : ([], null);
        if (fault != null)
            throw Damaged(path, database.JournalsFound, what: fault);
        if (accounts.Count == 0)
            LostSave.RefuseIfWithoutAccounts(path, traces);
        return (accounts, version);
    }

    /// <summary>Brings the checked file's layout up to date.</summary>
    public static void Update(Database database, int version)
    {
        for (var step = version; step < Steps.Length; step++)
            database.Transact(() => database.Execute($"{Steps[step]} PRAGMA user_version = {step + 1}"));
    }

    /// <summary>
    /// Before its first step a saved game holds nothing: each step is written together with its version. Each version
    /// keeps its accounts in the same table, so that a newer game's file is told from that of a program which merely
    /// counts its versions as well.
    /// </summary>
    private static void RefuseIfNotOfTheGame(Database database, string path, int version)
    {
        if (version != 0 && version <= Steps.Length)
            return;
        var found = database.Query(Layout.Listing, Layout.Read);
        if (version == 0 && found.Any(Made.Value.Names))
            throw Damaged(path, database.JournalsFound, what: "it holds the game's tables, but the number of their layout's version is lost");
        if (version == 0 ? found.Count > 0 : !found.Any(part => part is { Type: "table", Name: "account" }))
            throw Damaged(path, database.JournalsFound, what: "it is a database of another program");
    }

    public static ServerStartException Explain(SqliteException problem, string path, IReadOnlyList<string> journals) => problem.SqliteErrorCode switch
    {
        SqliteCorrupt or SqliteNotADatabase => Damaged(path, journals, problem),

        // Where the disk has no room for the journal's index, SQLite speaks only of an I/O error.
        SqliteFull or SqliteIoError => DiskRoom.TooFull(path, problem),
        _ => new($"The saved game {path} cannot be opened: {problem.Message}", problem),
    };

    /// <param name="journals">The journal files that were there before the saved game was opened.</param>
    /// <param name="what">What is wrong, where that can be said.</param>
    private static ServerStartException Damaged(
        string path, IReadOnlyList<string> journals, Exception? cause = null, string? what = null) => new(
        $"The saved game {path} is damaged{(what == null ? "" : $": {what}")}. It was left as it is: "
        + $"{SaveFile.Remedy(path, journals)}.",
        cause);
}
