using System.Runtime.InteropServices;

namespace Ruze.Server.Storage;

/// <summary>
/// What sort of entry a path leads to, links followed. .NET tells only files from folders: a pipe, a socket and a device
/// all pass for files of no length, and a device can even be sought in.
/// </summary>
internal static partial class FileKind
{
    public enum Kind { Unknown, File, Folder, Pipe, Socket, Device }

    /// <summary>The entry's status, whose layout is the same on every processor.</summary>
    private const int StatusSize = 256, ModeOffset = 28, FromHere = -100;

    private const uint TypeOnly = 1;

    /// <summary>The kind, or <see cref="Kind.Unknown"/> where the system can't say, or the path leads nowhere.</summary>
    public static Kind Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Kind.Unknown;
        var status = new byte[StatusSize];
        try
        {
            if (statx(FromHere, path, 0, TypeOnly, status) != 0)
                return Kind.Unknown;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return Kind.Unknown;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & 0xF000) switch
        {
            0x8000 => Kind.File,
            0x4000 => Kind.Folder,
            0x1000 => Kind.Pipe,
            0xC000 => Kind.Socket,
            0x2000 or 0x6000 => Kind.Device,
            _ => Kind.Unknown,
        };
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte[] status);
}
