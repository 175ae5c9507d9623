using Ruze.Files;

namespace Ruze.Server.Storage;

/// <summary>The room that the saved game needs to be worked on: a few logs' worth, as a request may grow the file too.</summary>
internal static class DiskRoom
{
    public const long Needed = 4 * Journal.MaxBytes;

    /// <summary>A name of its own, so that a probe left by a kill is found and replaced by the next.</summary>
    public const string ProbeFile = PlayedFolder.ServerProbe;

    /// <summary>The errors of a full disk: one on Unix, two on Windows.</summary>
    private const int NoSpace = 28, DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);

    /// <summary>Asks the system for the room itself, which also counts what it holds back for others.</summary>
    /// <exception cref="ServerStartException">The disk has less room than that.</exception>
    public static void Require(string folder, string path)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Options = FileOptions.DeleteOnClose,
            PreallocationSize = Needed,
        };
        try
        {
            new FileStream(Path.Combine(folder, ProbeFile), options).Dispose();
        }
        catch (IOException problem)
        {
            throw TooFull(path, problem);
        }
    }

    public static bool IsFull(IOException problem) => problem.HResult is NoSpace or DiskFull or HandleDiskFull;

    public static ServerStartException TooFull(string path, Exception problem) => new(
        $"The disk with the saved game {path} is full or failing. Make room on it ({Needed / (1 << 20)} MB is enough) "
        + "and start again.", problem);
}
