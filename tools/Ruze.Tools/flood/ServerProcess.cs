using System.Diagnostics;
using Ruze.Server;

namespace Ruze.Tools.Flood;

/// <summary>The server program by itself on a folder of its own, so that the load it meets comes from another process.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string Ready = "Listening on ";

    private readonly Process process;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruze-flood-");

    public ServerProcess()
    {
        var program = Path.ChangeExtension(typeof(GameServer).Assembly.Location, ".dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Errors = process.StandardError.ReadToEndAsync();
        var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The server did not start: {Errors.Result}");
        BaseUrl = line.StartsWith(Ready, StringComparison.Ordinal) ? line[Ready.Length..] : throw new InvalidOperationException(line);
    }

    /// <summary>Such as "http://127.0.0.1:40123": the server listens on the loopback address only.</summary>
    public string BaseUrl { get; }

    /// <summary>What the server wrote to its log, complete once it has stopped.</summary>
    public Task<string> Errors { get; }

    /// <summary>Asks the server to stop in order, as a logout would, and insists if it does not.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            using (var kill = Process.Start("kill", [$"{process.Id}"]))
                kill.WaitForExit();
            if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
                process.Kill();
        }

        process.Dispose();
        folder.Delete(recursive: true);
    }
}
