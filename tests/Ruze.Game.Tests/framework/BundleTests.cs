/*
 * Tests downloading, saving and loading asset bundles against a small web server on the local
 * machine. The constructor starts the server and points the game's settings at it; the handler
 * notes each name in requested and answers with a zip holding that name, or with a 404 for "gone".
 * Download queues names and runs the game until the downloader reports completion, and the tests
 * then look at the files, the log or the loaded bytes.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Ruze.Game.Framework.Bundles;

namespace Ruze.Game.Tests.Framework;

public sealed class BundleTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    /// <summary>
    /// The handler fills this on the server's threads while the test runs on its own, hence a
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> requested = new();
    private readonly WebApplication web;

    public BundleTests()
    {
        // Port 0 lets the system pick a free port, so the address is known only once the server
        // has started and can be read from Urls.
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0"]);
        builder.Logging.ClearProviders();
        web = builder.Build();
        web.MapGet("/AssetBundles/{name}", (string name) =>
        {
            requested.Enqueue(name);
            return name == "gone" ? Results.NotFound("no such bundle") : Results.Bytes(Zip("note.txt", name));
        });
        web.StartAsync().Wait();
        GameApp.Settings = new GameSettings { BundleServer = web.Urls.Single() };
    }

    public void Dispose()
    {
        ((IDisposable)web).Dispose();
        game.Dispose();
    }

    [Fact]
    public void Downloads_the_newest_request_next_and_saves_only_successes_with_plain_names()
    {
        // A bundle saved earlier under the name that will fail: the body of the 404 must not
        // overwrite it.
        string kept = PathCreator.Instance.GetLocalBundlePath("gone", withFtp: false);
        FileSaver.SaveAssetsBundle([1, 2, 3], kept);

        Download("first", "second", "../escape", "gone");

        // The first request starts at once and the rest are taken newest first. "../escape" never
        // reaches the handler and leaves no file.
        Assert.Equal(["first", "gone", "second"], requested);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(kept));
        Assert.Equal(["first", "gone", "second"],
            Directory.GetFiles(PathCreator.Instance.LocalFilePath).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("")]
    [InlineData("bundles/")]
    [InlineData("bad\0name")]
    public void A_path_that_cannot_take_a_bundle_is_only_logged(string name)
    {
        // An empty name must stay an empty path, since Path.Combine would turn it into the data
        // folder.
        string path = name.Length == 0 ? "" : Path.Combine(game.DataFolder, name);

        FileSaver.SaveAssetsBundle([1], path);

        Assert.Contains($"Failed To Save Data to: {path.Replace('/', '\\')}", game.LogLines);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.new", SearchOption.AllDirectories));
        // An empty path with the suffix added would be a file called ".new" in the working
        // directory.
        Assert.False(File.Exists(".new"));
    }

    [Fact]
    public void Two_requests_share_one_load_and_a_request_for_a_missing_bundle_ends()
    {
        // The loads are told apart by the lines that only an administrator's log holds.
        Global_Data.Instance.canLogic = true;
        Download("words");
        var manager = BundleManager.Instance;
        var notes = new List<byte[]>();
        string[] names = ["words", "words", "absent", "absent"];

        var requests = names
            .Select(name => manager.StartRoutine(manager.GetObjectFromBundle<byte[]>(name, "note.txt", notes.Add))).ToList();
        // Waits for all four, so a request for a missing bundle that never ended would fail here.
        // Such a request must not call back either: notes gets just the two words.
        game.RunUntil(() => requests.TrueForAll(request => !request.IsRunning));

        Assert.Equal([[.. "words"u8], [.. "words"u8]], notes);
        Assert.Single(game.LogLines, "没加载过words");
    }

    private static byte[] Zip(string file, string text)
    {
        using var bytes = new MemoryStream();
        // Both must be closed before ToArray, because the archive writes its directory of entries
        // only when disposed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(file).Open()))
            writer.Write(text);
        return bytes.ToArray();
    }

    private void Download(params string[] names)
    {
        bool complete = false;
        // Subscribed before anything is queued, so that the completion can't be missed.
        BundleDownloader.Instance.OnDownloadComplete += () => complete = true;
        foreach (string name in names)
            BundleDownloader.Instance.AddDownloadBundleCommand(name, "1");
        game.RunUntil(() => complete);
    }
}
