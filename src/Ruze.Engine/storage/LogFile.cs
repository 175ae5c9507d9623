using System.Text;

namespace Ruze.Engine.Storage;

/// <summary>Copies the <see cref="Log"/> into a file. A full file replaces the one older file, so the two stay bounded.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly long mostBytes;

    public LogFile(string path, long mostBytes = 1 << 20)
    {
        Path = path;
        this.mostBytes = mostBytes;
        Log.Written += Append;
    }

    public string Path { get; }

    public void Dispose() => Log.Written -= Append;

    /// <summary>Each entry opens and closes the file, so the last words before a crash are never left in a buffer.</summary>
    private void Append(LogEntry entry)
    {
        byte[] line = Encoding.UTF8.GetBytes($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}\n");
        lock (gate)
        {
            try
            {
                if (new FileInfo(Path) is { Exists: true } file && file.Length + line.Length > mostBytes)
                    file.MoveTo(System.IO.Path.ChangeExtension(Path, ".old.log"), overwrite: true);
                using var stream = PrivateFile.Open(Path, FileMode.Append);
                stream.Write(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }
}
