using Ruze.Files;

namespace Ruze.Server.Storage;

/// <summary>Keeps a second server out of a data folder. The system lets go of the lock when the process dies.</summary>
internal static class FolderLock
{
    public const string FileName = PlayedFolder.ServerLock;

    /// <summary>The error of a lock that another holds: on Linux, on macOS and on Windows.</summary>
    private const int HeldOnLinux = 11, HeldOnMac = 35, HeldOnWindows = unchecked((int)0x80070020);

    public static FileStream Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            OwnerOnly.CreateFolder(folder);
            OwnerOnly.CreateFile(path);
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (IsHeldByAnother(problem))
        {
            throw new ServerStartException($"Another copy of Ruze is using the folder {folder}. Close it first.", problem);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A lock file in a folder that can't be written is one that a copy of the folder brought along.
            throw WriteAccess.Refusal(File.Exists(path) ? path : folder, problem);
        }
    }

    /// <summary>A lock file that can't be opened for writing is no sign of another copy: only one that it holds is.</summary>
    private static bool IsHeldByAnother(IOException problem) =>
        problem.HResult == (OperatingSystem.IsWindows() ? HeldOnWindows : OperatingSystem.IsMacOS() ? HeldOnMac : HeldOnLinux);
}
