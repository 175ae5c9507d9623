using Ruze.Engine.Storage;

namespace Ruze.Game.Data.Local;

/// <summary>Files and folders that hold credentials. On Windows the per-user folder's own rights do this.</summary>
public static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the file, empty, if it is missing, and closes it to everybody else.</summary>
    public static void EnsureFile(string path)
    {
        if (!File.Exists(path))
            PrivateFile.Open(path, FileMode.OpenOrCreate).Dispose();
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, ReadWrite);
    }

    public static DirectoryInfo EnsureFolder(string path)
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = ReadWrite | UnixFileMode.UserExecute;
        return folder;
    }
}
