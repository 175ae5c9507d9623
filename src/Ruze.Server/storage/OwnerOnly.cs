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

    /// <summary>Takes from others what an earlier version, or a copy, left open to them, wherever the files are ours.</summary>
    public static void Close(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        Restrict(folder);
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            Restrict(entry.FullName);
            if (entry is DirectoryInfo sub && KnownFolders.Contains(sub.Name))
                foreach (var file in sub.EnumerateFiles())
                    Restrict(file.FullName);
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static void Restrict(string path)
    {
        try
        {
            var mode = File.GetUnixFileMode(path);
            var kept = mode & FolderMode;
            if (mode != kept)
                File.SetUnixFileMode(path, kept);
        }
        catch (Exception problem) when (problem is UnauthorizedAccessException or IOException)
        {
            // Somebody else's file, or one that went away: neither is ours to change.
        }
    }
}
