namespace Ruze.Server.Storage;

/// <summary>
/// SQLite opens a file that it may not write as read-only without a word, and then fails every request. So the files
/// and the folder are tried for writing before it sees them.
/// </summary>
internal static class WriteAccess
{
    /// <exception cref="ServerStartException">The saved game, its journal or its folder cannot be written.</exception>
    public static void Require(string folder, string path)
    {
        foreach (var file in new[] { path, path + "-wal", path + "-shm" }.Where(File.Exists))
            Try(file, () => new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose());

        // The journal files are made and deleted beside the saved game.
        Try(folder, () => new FileStream(
            Path.Combine(folder, DiskRoom.ProbeFile), FileMode.Create, FileAccess.Write, FileShare.None,
            bufferSize: 1, FileOptions.DeleteOnClose).Dispose());
    }

    /// <summary>What to tell the player when a file or folder of the saved game could not be written.</summary>
    public static ServerStartException Refusal(string path, Exception problem) => problem is IOException io && DiskRoom.IsFull(io)
        ? DiskRoom.TooFull(path, problem)
        : new ServerStartException(
            $"{path} cannot be written, so the game could not be saved. Make it writable for your user "
            + $"(it may be read-only or belong to somebody else) and start again.", problem);

    /// <summary>Runs a write of the start, which names the path it could not write.</summary>
    public static void Try(string path, Action write)
    {
        try
        {
            write();
        }
        catch (Exception problem) when (problem is UnauthorizedAccessException or IOException)
        {
            throw Refusal(path, problem);
        }
    }
}
