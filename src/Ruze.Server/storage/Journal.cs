namespace Ruze.Server.Storage;

/// <summary>
/// The write-ahead log is folded into the saved game often and kept short, so that it never takes back room that the
/// player freed on a nearly full disk, and so that a stop leaves little to fold in at the next start.
/// </summary>
internal static class Journal
{
    private const int PageBytes = 4096, MaxPages = 64;

    public const long MaxBytes = PageBytes * MaxPages;

    /// <summary>
    /// Folds in what an earlier run left in the log and empties it; a full disk stops the start here. With FULL, a reply
    /// goes out only after its transaction has reached the disk.
    /// </summary>
    public static void Settle(Database database) => database.Execute(
        $"""
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA wal_autocheckpoint = {MaxPages};
        PRAGMA journal_size_limit = {MaxBytes};
        PRAGMA wal_checkpoint(TRUNCATE);
        """);
}
