using Microsoft.Data.Sqlite;
using Ruze.Files;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>The one connection to the server's SQLite file, held under a lock on its folder.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = PlayedFolder.SavedGame;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;

    /// <summary>The journal files that were not there before this connection.</summary>
    private readonly string[] journalsMade;

    /// <summary>The connection setting that keeps a close from folding the log into the file.</summary>
    private const int NoCheckpointOnClose = 1006;

    /// <summary>The journal files that were there before this connection.</summary>
    public IReadOnlyList<string> JournalsFound { get; }

    /// <summary>Whether the folder has the sign that it keeps accounts; made at most once in a run.</summary>
    private bool signLeft;

    /// <summary>Whether the transaction at hand writes the folder's first account.</summary>
    private bool signWanted;

    /// <summary>Told, once in a run, that the sign could not be left: each new account tries again.</summary>
    private readonly Action<string>? log;

    private bool signFailureTold;

    private Database(string folder, FileStream folderLock, string path, Action<string>? log)
    {
        this.folder = folder;
        this.folderLock = folderLock;
        this.log = log;
        journalsMade = [.. SaveFile.JournalsOf(path).Where(journal => !File.Exists(journal))];
        JournalsFound = [.. SaveFile.JournalsOf(path).Except(journalsMade)];
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    /// <exception cref="ServerStartException">
    /// The folder is in use, cannot be written or has no room; the file is lost, damaged or of a newer version; or the
    /// game itself failed.
    /// </exception>
    /// <param name="log">Told what the start changed to bring the accounts in line with the tables, and of what goes wrong
    /// beside the requests' own work.</param>
    public static Database Open(string folder, TableSet tables, Action<string>? log = null)
    {
        var path = Path.Combine(folder, FileName);
        var database = new Database(folder, FolderLock.Take(folder), path, log);
        try
        {
            // The keys of the stored login and of the transfer codes are closed too.
            OwnerOnly.Close(folder, PlayedFolder.Keys);
            SaveFile.Inspect(path);
            var traces = LostSave.TracesIn(folder);
            LostSave.RefuseIfLost(path, traces);
            WriteAccess.Require(folder, path);
            OwnerOnly.CreateFile(path);
            database.connection.Open();
            var (accounts, version) = Schema.Check(database, path, tables, traces);

            // All that may still refuse the start comes before its first write into the save: a step or change committed
            // before a refusal would stay in the log beside the save that was refused.
            var inLine = TableChanges.BringInLine(accounts, tables);

            // The old log is folded in, which may give room back, and nothing of this start is written yet: a step committed
            // before a refusal would stay in the log beside the save that was refused.
            Journal.Settle(database);
            DiskRoom.Require(folder, path);

            // A folder played in before the server left its sign gets it now; a sign that can't be written refuses the start.
            if (accounts.Count > 0)
                WriteAccess.Try(Path.Combine(folder, PlayedSign.FileName), database.LeaveSignOfPlay);
            Schema.Update(database, version);
            StandingStore.Prepare(database, accounts);
            TableChanges.Keep(database, inLine, log);
            return database;
        }
        catch (Exception problem)
        {
            database.CloseLeavingFilesAsTheyWere();
            throw StartFault.Explain(problem, path, database.JournalsFound, log);
        }
    }

    /// <summary>Marks the folder as one that keeps accounts.</summary>
    public void LeaveSignOfPlay()
    {
        if (!signLeft)
            PlayedSign.Leave(folder);
        signLeft = true;
    }

    /// <summary>
    /// Asks for the sign once the account being written is kept. A sign left before, and then a kill before the commit,
    /// would show play in a folder that keeps no account, and the next start would refuse it.
    /// </summary>
    public void WantSignOfPlay() => signWanted = !signLeft;

    /// <summary>Keeps all that the work writes, or none of it if the work throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            signWanted = false;
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            if (signWanted)
                LeaveSignAfterCommit();
            return result;
        }
    }

    /// <summary>
    /// The work is kept whatever befalls the sign: the next start leaves it, since the accounts show play. Until then a
    /// lost saved game would pass for a new folder, so the log is told.
    /// </summary>
    private void LeaveSignAfterCommit()
    {
        signWanted = false;
        try
        {
            LeaveSignOfPlay();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (signFailureTold)
                return;
            signFailureTold = true;
            log?.Invoke($"The sign of play {Path.Combine(folder, PlayedSign.FileName)} could not be written "
                + $"({problem.Message.TrimEnd('.')}). The accounts are kept; until the sign is there, a lost {FileName} would "
                + "pass for a new folder. Each new account and the next start try again.");
        }
    }

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on, and returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>
    /// A refused saved game is left as it is, log included: closing would otherwise fold the log into the file. The
    /// journal files that the look made are dropped; they held nothing the saved game had.
    /// </summary>
    private void CloseLeavingFilesAsTheyWere()
    {
        if (connection.Handle is { } handle)
            SQLitePCL.raw.sqlite3_db_config(handle, NoCheckpointOnClose, 1, out _);
        Dispose();
        foreach (var journal in journalsMade.Where(File.Exists))
        {
            if (new FileInfo(journal).Length == 0 || journal.EndsWith("-shm", StringComparison.Ordinal))
                File.Delete(journal);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
            folderLock.Dispose();
        }
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
