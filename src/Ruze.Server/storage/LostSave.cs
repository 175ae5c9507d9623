using Microsoft.Data.Sqlite;
using Ruze.Files;

namespace Ruze.Server.Storage;

/// <summary>
/// An empty or missing saved game, or one that holds no account, is new only in a folder that has never been played in.
/// Elsewhere a crash or a failed copy has lost it, and opening it would quietly start the player over.
/// </summary>
internal static class LostSave
{
    /// <summary>
    /// What the game keeps beside the saved game once it has logged in: its store id, its stored login, its keys; the
    /// server's own sign of its accounts, which shows play even when a failed copy has emptied it; and the saved game's own
    /// log, which is never left without it.
    /// </summary>
    private static readonly (string Name, Func<string, bool> ShowsPlay)[] Traces = [.. PlayedFolder.Traces.Select(name =>
        (name, name switch
        {
            PlayedFolder.Sign => Path.Exists,
            PlayedFolder.ClientDatabase => HoldsALogin,
            _ => (Func<string, bool>)HasContent,
        }))];

    /// <summary>The traces of play in the folder, told before the saved game is opened and its log made.</summary>
    public static List<string> TracesIn(string folder) =>
        [.. Traces.Where(trace => trace.ShowsPlay(Path.Combine(folder, trace.Name))).Select(trace => trace.Name)];

    /// <exception cref="ServerStartException">The saved game is gone from a folder that has been played in.</exception>
    public static void RefuseIfLost(string path, List<string> traces)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length > 0)
            return;
        Refuse(path, file.Exists ? "empty" : "missing", traces);
    }

    /// <summary>
    /// A database without accounts, whether a new folder's copied over this one or one that lost its tables, is as empty as
    /// a file of no bytes where the server's own sign shows that it kept some. Only the sign, left once the first account
    /// was kept, shows that: the game writes its store id before its first login reaches the server, and a kill between the
    /// two leaves a folder that was never played in.
    /// </summary>
    /// <exception cref="ServerStartException">The folder has been played in.</exception>
    public static void RefuseIfWithoutAccounts(string path, List<string> traces) =>
        Refuse(path, "empty of accounts", [.. traces.Where(trace => trace == PlayedFolder.Sign)]);

    private static void Refuse(string path, string state, List<string> found)
    {
        if (found.Count == 0)
            return;
        throw new ServerStartException(
            $"The saved game {path} is damaged: it is {state}, yet {Listed(found)} {(found.Count == 1 ? "shows" : "show")} "
            + $"that this folder has been played in. It was left as it is: put a backup in its place, or, to start anew, "
            + $"move {Listed(found)} away as well.");
    }

    private static bool HasContent(string path) => Directory.Exists(path)
        ? Directory.EnumerateFileSystemEntries(path).Any()
        : File.Exists(path) && new FileInfo(path).Length > 0;

    /// <summary>
    /// The game makes its database at every start, before any login, so only a table of logins shows play. One that can't
    /// be read may have held it.
    /// </summary>
    private static bool HoldsALogin(string path)
    {
        if (!HasContent(path))
            return false;
        try
        {
            var source = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var connection = new SqliteConnection(source.ToString());
            connection.Open();
            using var command = new SqliteCommand("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'user'", connection);
            return (long)command.ExecuteScalar()! > 0;
        }
        catch (SqliteException)
        {
            return true;
        }
    }

    private static string Listed(List<string> names) =>
        names.Count == 1 ? names[0] : $"{string.Join(", ", names[..^1])} and {names[^1]}";
}
