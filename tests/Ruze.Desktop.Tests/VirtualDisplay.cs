/*
 * Runs an Xvfb server for one test and hands out its display name, which goes to the game or to
 * SDL as DISPLAY. Xdotool sends input to that display, and PixelAt reads the picture from the file
 * that the server keeps in the temporary folder.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Ruze.Desktop.Tests;

/// <summary>An X server of a test's own, worked with xdotool and watched through its frame buffer.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruze-");
    private readonly Process server;

    public VirtualDisplay(bool openGl = true)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset",
            "-nolisten", "tcp", openGl ? "+extension" : "-extension", "GLX",
        ];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        // With -displayfd 1 the server picks a free number and prints it once it is ready, so this
        // line both names the display and waits for it. No line means the server ended, and its
        // errors become the message.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <returns>What it printed.</returns>
    public string Xdotool(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
            RedirectStandardOutput = true,
        };
        using var tool = Process.Start(start)!;
        string printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return printed;
    }

    /// <summary>As 0xRRGGBB. The pixels are the end of the server's dump, row by row.</summary>
    public int PixelAt(int x, int y)
    {
        using var dump = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        // Counting back from the end skips the header, whatever its length: pixel (0, 0) lies 4 ×
        // 720 × 1280 = 3,686,400 bytes before the end, and (1279, 719) lies 4.
        RandomAccess.Read(dump, pixel, RandomAccess.GetLength(dump) - (pixel.Length * (((Height - y) * Width) - x)));
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xffffff;
    }

    public void Dispose()
    {
        Processes.Terminate(server);
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
