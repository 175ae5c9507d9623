using Microsoft.Data.Sqlite;

namespace Ruze.Server.Storage;

/// <summary>
/// Tells the player what stopped the start. Only a fault of the file and its records is called damage: SQLite's own
/// finding, a record that does not read, or what the checks of the records name. A player told of damage moves the
/// saved game away, so a failure of the game's own code must never be told so, or he would throw away a sound save.
/// </summary>
internal static class StartFault
{
    /// <param name="journals">The journal files that were there before the saved game was opened.</param>
    /// <param name="log">Told the whole of a failure of the game's own, for whoever mends it.</param>
    public static ServerStartException Explain(Exception problem, string path, IReadOnlyList<string> journals, Action<string>? log) =>
        problem switch
        {
            ServerStartException told => told,
            SqliteException sqlite => Schema.Explain(sqlite, path, journals),
            IOException io when DiskRoom.IsFull(io) => DiskRoom.TooFull(path, io),
            _ => GameFailed(problem, path, log),
        };

    private static ServerStartException GameFailed(Exception problem, string path, Action<string>? log)
    {
        log?.Invoke($"The start failed while it checked the saved game {path}, which is not to blame: {problem}");
        return new ServerStartException(
            $"The game failed while it checked the saved game {path} ({problem.GetType().Name}: {problem.Message.TrimEnd('.')}). "
            + "The saved game was left as it is and is not to blame: keep it, and start again once the game is mended or updated. "
            + "The log holds the details.",
            problem);
    }
}
