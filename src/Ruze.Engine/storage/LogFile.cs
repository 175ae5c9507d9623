using System.Text;
using Ruze.Files;

namespace Ruze.Engine.Storage;

/// <summary>
/// Copies the <see cref="Log"/> into a file. A full file replaces the one older file, so the two stay bounded. The
/// first lines of a run, which say what runs (version, seed, window, server), begin every new file as well, so that no
/// flood of later lines can push them out.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>Enough for the lines that come before the first frame, which the server's thread may join late.</summary>
    private const int OpeningLines = 12;

    private readonly Lock gate = new();
    private readonly long mostBytes;
    private readonly List<byte[]> opening = [];
    private bool isOpening = true;

    /// <param name="olderPath">Where a full file goes; by default beside it, ending in ".old.log".</param>
    public LogFile(string path, long mostBytes = 1 << 20, string? olderPath = null)
    {
        Path = path;
        OlderPath = olderPath ?? System.IO.Path.ChangeExtension(path, ".old.log");
        this.mostBytes = mostBytes;
        Log.Written += Append;
    }

    public string Path { get; }

    private string OlderPath { get; }

    public void Dispose() => Log.Written -= Append;

    /// <summary>Each entry opens and closes the file, so the last words before a crash are never left in a buffer.</summary>
    private void Append(LogEntry entry)
    {
        byte[] line = Line(entry.Level, entry.Message);
        lock (gate)
        {
            KeepIfOpening(line);
            try
            {
                if (new FileInfo(Path) is { Exists: true } file && file.Length + line.Length > mostBytes)
                    StartAnew(file);
                using var stream = OwnerOnly.Open(Path, FileMode.Append);
                stream.Write(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }

    /// <summary>The opening takes at most a quarter of a file, so that a file always has room after it.</summary>
    private void KeepIfOpening(byte[] line)
    {
        isOpening &= opening.Count < OpeningLines && opening.Sum(kept => kept.Length) + line.Length <= mostBytes / 4;
        if (isOpening)
            opening.Add(line);
    }

    private void StartAnew(FileInfo full)
    {
        full.MoveTo(OlderPath, overwrite: true);
        using var stream = OwnerOnly.Open(Path, FileMode.Create);
        stream.Write(Beginning());
    }

    /// <summary>
    /// While the opening is still being gathered, the line being written is its last, and what the older file holds
    /// besides the opening is the last run's: the new file begins with the opening so far, and the line follows.
    /// </summary>
    private byte[] Beginning()
    {
        if (isOpening)
            return [.. opening.SkipLast(1).SelectMany(line => line)];

        var gap = Line(LogLevel.Info, $"(The start of this run is above; what followed it is in {System.IO.Path.GetFileName(OlderPath)}.)");
        return [.. opening.SelectMany(line => line), .. gap];
    }

    private static byte[] Line(LogLevel level, string message) =>
        Encoding.UTF8.GetBytes($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n");
}
