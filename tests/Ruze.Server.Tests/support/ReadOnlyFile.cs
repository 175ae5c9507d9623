namespace Ruze.Server.Tests.Support;

/// <summary>
/// Makes a file that its process cannot write. The mode does that for a user; root ignores the mode, so there the file is
/// made immutable, where the filesystem allows it.
/// </summary>
internal sealed class ReadOnlyFile : IDisposable
{
    private static readonly bool IsRoot = Environment.UserName == "root";

    private static readonly Lazy<bool> CanLock = new(() =>
    {
        var probe = System.IO.Path.GetTempFileName();
        try
        {
            using var locked = new ReadOnlyFile(probe);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        finally
        {
            File.Delete(probe);
        }
    });

    private readonly string path;

    public ReadOnlyFile(string path)
    {
        this.path = path;
        if (!IsRoot)
            SetMode(path, UnixFileMode.UserRead);
        else if (!Shell.Run("chattr", "+i", path))
            throw new InvalidOperationException($"{path} cannot be made immutable.");
    }

    public static string? Unavailable => !OperatingSystem.IsWindows() && (!IsRoot || CanLock.Value)
        ? null
        : "Needs a filesystem that can keep root from writing a file.";

    public void Dispose()
    {
        if (IsRoot)
            Shell.Run("chattr", "-i", path);
        else
            SetMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    private static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }
}

/// <summary>A test that makes a file read-only.</summary>
public sealed class ReadOnlyFileFactAttribute : FactAttribute
{
    public ReadOnlyFileFactAttribute() => Skip = ReadOnlyFile.Unavailable;
}
