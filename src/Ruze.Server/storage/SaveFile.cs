using System.Buffers.Binary;
using System.Numerics;

namespace Ruze.Server.Storage;

/// <summary>
/// What lies at the saved game's path, told before SQLite sees it. SQLite takes a file of one byte for an empty database
/// and writes a new one over it, makes the file that a link to nothing points to, and waits for ever on a named pipe.
/// </summary>
internal static class SaveFile
{
    /// <summary>The opening of every SQLite database.</summary>
    private static ReadOnlySpan<byte> Header => "SQLite format 3\0"u8;

    /// <summary>Returns quietly where there is no file, an empty one, or one that begins as a database.</summary>
    /// <exception cref="ServerStartException">Something else is there, or the file can't be read.</exception>
    public static void Inspect(string path)
    {
        var entry = new FileInfo(path);
        if (Directory.Exists(path))
            throw Damaged(path, entry.LinkTarget == null ? "it is a folder, not a file" : "it is a link to a folder, not a file");
        if (FileKind.Of(path) is var kind and not (FileKind.Kind.File or FileKind.Kind.Unknown))
        {
            var named = kind switch
            {
                FileKind.Kind.Pipe => "a named pipe",
                FileKind.Kind.Socket => "a socket",
                FileKind.Kind.Device => "a device",
                _ => "a folder",
            };
            throw Damaged(path, entry.LinkTarget == null ? $"it is {named}, not a file" : $"it is a link to {named} ({Target(entry).FullName}), not a file");
        }

        if (!entry.Exists)
            return;
        var file = Target(entry);
        if (!file.Exists)
        {
            throw Damaged(path, file.FullName == Path.GetFullPath(entry.LinkTarget!, entry.DirectoryName!)
                ? $"it is a link to {file.FullName}, which is not there"
                : $"it is a link, by way of {entry.LinkTarget}, to {file.FullName}, which is not there");
        }

        // Where the system can't tell the kind: a pipe and a device have no length either, and only a file can be written
        // to and then sought in.
        if (file.Length == 0)
        {
            if (!IsOrdinary(path))
                throw Damaged(path, "it is a named pipe or a device, not a file");
            return;
        }

        if (HeaderFault(path) is { } fault)
            throw Damaged(path, fault);
        InspectLog(path + "-wal");
    }

    /// <summary>
    /// SQLite takes a log whose header it can't read for an empty one and deletes it, and with it the latest writes that
    /// were confirmed to the player.
    /// </summary>
    private static void InspectLog(string log)
    {
        if (!File.Exists(log) || new FileInfo(log).Length == 0)
            return;
        Span<byte> header = stackalloc byte[32];
        try
        {
            using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length && IsLogHeader(header))
                return;
        }
        catch (Exception problem) when (problem is UnauthorizedAccessException or IOException)
        {
            throw Damaged(log[..^4], $"its log {Path.GetFileName(log)} can't be read ({problem.Message.TrimEnd('.')})", problem,
                "make it readable for your user and start again, or put a backup in its place");
        }
        throw Damaged(log[..^4], $"its log {Path.GetFileName(log)} has no sound header");
    }

    /// <summary>A whole header, with the log's magic number, its format's version and a page size that SQLite can have.</summary>
    private static bool IsLogHeader(ReadOnlySpan<byte> header)
    {
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var pageSize = BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        return magic is 0x377f0682 or 0x377f0683 && BinaryPrimitives.ReadUInt32BigEndian(header[4..]) == 3007000
            && pageSize is >= 512 and <= 65536 && BitOperations.IsPow2(pageSize);
    }

    /// <summary>The refusal for a saved game that is not what it should be, naming what it is instead.</summary>
    /// <param name="journals">The journal files that were beside the saved game before it was opened.</param>
    public static ServerStartException Damaged(
        string path, string what, Exception? cause = null, string? remedy = null, IReadOnlyList<string>? journals = null) =>
        new($"The saved game {path} is damaged: {what}. It was left as it is: {remedy ?? Remedy(path, journals)}.", cause);

    /// <summary>
    /// A backup put in place of the saved game would be read with the log that is still beside it, and refused again, so
    /// the journal files go with the saved game.
    /// </summary>
    /// <param name="journals">The journal files that were there before the saved game was opened; by default those there now.</param>
    public static string Remedy(string path, IReadOnlyList<string>? journals = null)
    {
        var beside = (journals ?? [.. JournalsOf(path).Where(File.Exists)]).Select(Path.GetFileName).ToList();
        if (beside.Count == 0)
            return "put a backup in its place, or move it away to start anew";
        var (names, them) = beside.Count == 1 ? (beside[0], "it") : (string.Join(" and ", beside), "them");
        return $"put a backup in its place and move {names} away together with it (or put the backup's own in {(them == "it" ? "its" : "their")} "
            + $"place), or move {Path.GetFileName(path)} and {them} away to start anew";
    }

    /// <summary>The log and its index, which SQLite keeps beside a saved game.</summary>
    public static string[] JournalsOf(string path) => [path + "-wal", path + "-shm"];

    /// <summary>Where a link leads in the end, whose length is the file's.</summary>
    private static FileInfo Target(FileInfo entry)
    {
        try
        {
            return entry.LinkTarget == null ? entry : new FileInfo(entry.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
        }
        catch (IOException problem)
        {
            throw Damaged(entry.FullName, $"it is a link that leads nowhere ({problem.Message})", problem);
        }
    }

    /// <summary>
    /// Opened for writing as well, a pipe never waits for its other end. A file that can't be opened so is left to
    /// <see cref="WriteAccess"/>, which says what to do about it.
    /// </summary>
    private static bool IsOrdinary(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return file.CanSeek;
        }
        catch (Exception problem) when (problem is UnauthorizedAccessException or IOException)
        {
            return true;
        }
    }

    /// <summary>
    /// What is wrong with the opening of a file that is not empty. SQLite refuses to write a file whose header names a
    /// newer format for writing, and to read one whose layout's format is newer, and says only that in its own words; no
    /// version of the game wrote either. A header cut short is left to SQLite, which calls it no database.
    /// </summary>
    private static string? HeaderFault(string path)
    {
        Span<byte> header = stackalloc byte[100];
        int read;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            read = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        }
        catch (Exception problem) when (problem is UnauthorizedAccessException or IOException)
        {
            throw Damaged(path, $"it can't be read ({problem.Message.TrimEnd('.')})", problem,
                "make it readable for your user and start again, or put a backup in its place");
        }

        if (read < Header.Length || !header[..Header.Length].SequenceEqual(Header))
            return "it holds no database";
        if (read < header.Length)
            return null;

        // The formats for writing and for reading: 1 for a file kept with a journal, 2 with a log.
        var (writing, reading, layout) = (header[18], header[19], BinaryPrimitives.ReadUInt32BigEndian(header[44..]));
        return writing is 1 or 2 && reading is 1 or 2 && layout <= LatestLayoutFormat
            ? null
            : $"its header names a format that no version of the game writes (for writing {writing}, for reading {reading}, of its layout {layout})";
    }

    /// <summary>The newest format of the layout's records that SQLite reads; it writes no other.</summary>
    private const uint LatestLayoutFormat = 4;
}
