using System.Runtime.Versioning;

namespace Ruze.Files;

/// <summary>
/// The data folder holds the player's login, saved game, phone number and the server's secrets, so nobody but its owner
/// may read any of it: a file made there is the owner's alone from its first byte, whatever the process's mask. On
/// Windows the per-user folder's own rights do this. Client and server both write there, so both use this.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Opens the file for writing, made closed to everybody else if it is new.</summary>
    public static FileStream Open(string path, System.IO.FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

    /// <summary>Makes the file, empty, if it is missing; one that is there is left as it is.</summary>
    public static void CreateFile(string path)
    {
        try
        {
            Open(path, System.IO.FileMode.CreateNew).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
            // Made in the meantime, or before: either way it is there.
        }
    }

    /// <summary>Makes the file, empty, if it is missing, and closes it to everybody else if it is there.</summary>
    public static void EnsureFile(string path)
    {
        CreateFile(path);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, FileMode);
    }

    /// <summary>Makes the folder, closed to everybody else, if it is missing; one that is there is left as it is.</summary>
    public static DirectoryInfo CreateFolder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, FolderMode);

    /// <summary>Makes the folder if it is missing, and closes it to everybody else if it is there.</summary>
    public static DirectoryInfo EnsureFolder(string path)
    {
        var folder = CreateFolder(path);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = FolderMode;
        return folder;
    }

    /// <summary>
    /// Takes from others what an earlier version, or a copy, left open to them, wherever the files are ours: the folder,
    /// what it holds, and what the named sub-folders hold. Other sub-folders are left alone: the folder may be one the
    /// player chose. A folder shared by all, such as the system's temporary one, is no player's own and is left as it is.
    /// </summary>
    public static void Close(string folder, params string[] closedWithin)
    {
        var top = new DirectoryInfo(folder);
        if (OperatingSystem.IsWindows() || top.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
            return;
        Restrict(top);
        foreach (var entry in Listed(top))
        {
            Restrict(entry);
            if (entry is DirectoryInfo { LinkTarget: null } sub && closedWithin.Contains(sub.Name))
            {
                foreach (var file in Listed(sub))
                    Restrict(file);
            }
        }
    }

    /// <summary>A folder that may be written but not listed still works, and has nothing to close that can be seen.</summary>
    private static List<FileSystemInfo> Listed(DirectoryInfo folder)
    {
        try
        {
            return [.. folder.EnumerateFileSystemInfos()];
        }
        catch (Exception problem) when (problem is UnauthorizedAccessException or IOException)
        {
            return [];
        }
    }

    /// <summary>A link is passed over: its mode would be that of whatever it points to, which may lie anywhere.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void Restrict(FileSystemInfo entry)
    {
        try
        {
            var kept = entry.UnixFileMode & FolderMode;
            if (entry.LinkTarget == null && entry.UnixFileMode != kept)
                entry.UnixFileMode = kept;
        }
        catch (Exception problem) when (problem is UnauthorizedAccessException or IOException)
        {
            // Somebody else's file, or one that went away: neither is ours to change.
        }
    }
}
