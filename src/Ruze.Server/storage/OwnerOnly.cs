using System.Runtime.Versioning;

namespace Ruze.Server.Storage;

/// <summary>
/// The data folder holds the phone number and the login secrets, so nobody but its owner may read any of it. On Windows
/// the per-user folder's own rights do this.
/// </summary>
internal static class OwnerOnly
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Sub-folders whose files are closed too. Others are left alone: the folder may be one the player chose.</summary>
    private static readonly string[] KnownFolders = ["keys"];

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, FolderMode);
    }

    /// <summary>Makes the file, empty, if it is missing. SQLite gives its journal files the mode of the database.</summary>
    public static void CreateFile(string path)
    {
        var options = new FileStreamOptions { Mode = System.IO.FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        try
        {
            new FileStream(path, options).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
            // Made in the meantime, and closed below like any other.
        }
    }

    /// <summary>
    /// Takes from others what an earlier version, or a copy, left open to them, wherever the files are ours. A folder
    /// shared by all, such as the system's temporary one, is no player's own and is left as it is.
    /// </summary>
    public static void Close(string folder)
    {
        var top = new DirectoryInfo(folder);
        if (OperatingSystem.IsWindows() || top.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
            return;
        Restrict(top);
        foreach (var entry in Listed(top))
        {
            Restrict(entry);
            if (entry is DirectoryInfo { LinkTarget: null } sub && KnownFolders.Contains(sub.Name))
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
