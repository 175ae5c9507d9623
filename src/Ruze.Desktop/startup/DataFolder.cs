using Ruze.Files;

namespace Ruze.Desktop.Startup;

/// <summary>
/// The folder with everything that the player owns, held by one copy of the game at a time. The system lets go of the
/// lock when the process ends, so a kill leaves nothing to clean up.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream heldLock;

    private DataFolder(string fullName, FileStream heldLock)
    {
        FullName = fullName;
        this.heldLock = heldLock;
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ruze");

    public string FullName { get; }

    public string LogPath => Path.Combine(FullName, PlayedFolder.GameLog);

    public string OlderLogPath => Path.Combine(FullName, PlayedFolder.OlderGameLog);

    public static DataFolder Claim(string path)
    {
        EnsureWritable(path);
        try
        {
            var heldLock = File.Open(Path.Combine(path, PlayedFolder.GameLock), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new DataFolder(path, heldLock);
        }
        catch (IOException exception)
        {
            throw new StartupException(
                $"The game is already running on {path}. Close it, or choose another folder with --data-dir.", exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(path, exception);
        }
    }

    public void Dispose() => heldLock.Dispose();

    private static void EnsureWritable(string path)
    {
        try
        {
            // The folder holds the login and the saved game: nobody else may look inside.
            OwnerOnly.CreateFolder(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(path, exception);
        }
    }

    private static StartupException Unwritable(string path, Exception cause) =>
        new($"The data folder {path} cannot be written. Make it writable, or choose another with --data-dir.", cause);
}
