namespace Ruze.Engine.Storage;

/// <summary>
/// The data folder holds the player's login and saved game, so a file made there is the owner's alone from its first
/// byte, whatever the process's mask. On Windows the per-user folder's own rights do this.
/// </summary>
public static class PrivateFile
{
    public const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = Mode;
        return new FileStream(path, options);
    }
}
