using System.Diagnostics;

namespace Ruze.Server.Tests.Support;

/// <summary>A filesystem of its own with a few megabytes, to be filled up. Mounting one takes root on Linux.</summary>
internal sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<bool> CanMount = new(() =>
    {
        try
        {
            new SmallDisk(1).Dispose();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    });

    private readonly string filler;

    private SmallDisk(int megabytes)
    {
        Path = Directory.CreateTempSubdirectory("ruze-disk-").FullName;
        filler = System.IO.Path.Combine(Path, "filler");
        if (!Shell.Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", Path))
        {
            Directory.Delete(Path);
            throw new InvalidOperationException("No filesystem can be mounted here.");
        }
    }

    public static string? Unavailable => OperatingSystem.IsLinux() && CanMount.Value ? null : "Needs root on Linux.";

    public string Path { get; }

    public static SmallDisk Mount(int megabytes) => new(megabytes);

    /// <summary>Writes to the filler until the disk has no room left.</summary>
    public void Fill()
    {
        using var stream = new FileStream(filler, FileMode.Append);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free(int kilobytes)
    {
        var file = new FileInfo(filler);
        using var stream = file.Open(FileMode.Open);
        stream.SetLength(Math.Max(0, file.Length - kilobytes * 1024L));
    }

    /// <summary>Keeps everybody, root too, from writing to the disk until the result is disposed.</summary>
    public IDisposable ReadOnly()
    {
        if (!Shell.Run("mount", "-o", "remount,ro", Path))
            throw new InvalidOperationException("The disk cannot be made read-only.");
        return new Writable(Path);
    }

    /// <summary>A disk still held by a file left open is let go lazily, so a failed test never leaves it mounted.</summary>
    public void Dispose()
    {
        if (!Shell.Run("umount", Path))
            Shell.Run("umount", "--lazy", Path);
        Directory.Delete(Path, recursive: true);
    }
}

internal sealed class Writable(string path) : IDisposable
{
    public void Dispose() => Shell.Run("mount", "-o", "remount,rw", path);
}

/// <summary>A test that fills a disk of its own.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}

internal static class Shell
{
    public static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            return process.WaitForExit(10_000) && process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
