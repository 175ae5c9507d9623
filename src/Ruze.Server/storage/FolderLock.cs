using Ruze.Files;

namespace Ruze.Server.Storage;

/// <summary>Keeps a second server out of a data folder. The system lets go of the lock when the process dies.</summary>
internal static class FolderLock
{
    public static FileStream Take(string folder)
    {
        var path = Path.Combine(folder, "server.lock");
        try
        {
            OwnerOnly.CreateFolder(folder);
            OwnerOnly.CreateFile(path);
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (File.Exists(path))
        {
            throw new ServerStartException($"Another copy of Ruze is using the folder {folder}. Close it first.", problem);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The data folder {folder} cannot be written to: {problem.Message}", problem);
        }
    }
}
