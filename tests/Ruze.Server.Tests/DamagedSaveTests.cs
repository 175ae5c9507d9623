/*
 * Spoils the saved game of a stopped server in many ways and checks that the next start refuses,
 * says why, and changes nothing. Stop ends the server; reading Running or sending a request starts
 * it again, so a refusal shows as a ServerStartException from there. Most tests log in first, harm
 * server.db or server.played, take a picture of the folder, start, and compare the picture. Hash,
 * Contents, Entries and Describe make up that picture, each for what the others can't show. Where
 * the sound bytes are put back, the earlier player has to be served again.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Ruze.Server.Tests;

/// <summary>
/// A folder that the server has played in, spoilt from outside in the ways a crash, a copy or another program spoil
/// one. Each start that refuses leaves every file as it was, and putting the saved game back brings the player back.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    private static readonly bool IsRoot = Environment.UserName == "root";

    /// <summary>A file of the system that nobody, root included, may open for reading.</summary>
    private const string WriteOnlyFile = "/sys/bus/cpu/uevent";

    private readonly TestServer server = new();

    private string DatabaseFile => server.PathOf("server.db");

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("one byte")]
    [InlineData("junk")]
    [InlineData("first page")]
    [InlineData("half")]
    [InlineData("header")]
    [InlineData("another program's")]
    [InlineData("another program's, of its version 7")]
    [InlineData("junk log")]
    [InlineData("cut log")]
    public void A_saved_game_that_is_no_database_of_the_game_is_named_damaged_and_left_byte_for_byte(string harm)
    {
        var player = server.LogIn();
        // Stopped before the file is read and overwritten, so that the server no longer has it
        // open.
        server.Stop();
        var sound = File.ReadAllBytes(DatabaseFile);
        // At least three pages, 12,288 bytes, so that keeping the first page or half of the file
        // really loses pages.
        Assert.InRange(sound.Length, 3 * 4096, int.MaxValue);
        // "header" spoils just the 100 bytes of the SQLite header and keeps the rest. The empty
        // default serves the two cases of another program, whose file is made right after.
        File.WriteAllBytes(DatabaseFile, harm switch
        {
            "one byte" => "x"u8.ToArray(),
            "junk" => Junk(300),
            "first page" => sound[..4096],
            "half" => sound[..(sound.Length / 2)],
            "header" => [.. Junk(100), .. sound[100..]],
            "junk log" or "cut log" => sound,
            _ => [],
        });
        if (harm.StartsWith("another program's"))
            MakeAnotherProgramsDatabase(DatabaseFile, version: harm.EndsWith('7') ? 7 : 0);
        var log = DatabaseFile + "-wal";

        // The opening of a log of pages of 4096 bytes, cut off before its salts and checksums.
        byte[] cut = [0x37, 0x7f, 0x06, 0x82, 0x00, 0x2d, 0xe2, 0x18, 0x00, 0x00, 0x10, 0x00, 0, 0, 0, 1, 0, 0, 0, 0];
        // In these two cases server.db itself is sound and the harm lies in the log alone: 5000
        // bytes of junk, or 20 bytes of a header that takes 32.
        if (harm.EndsWith("log"))
            File.WriteAllBytes(log, harm == "junk log" ? Junk(5000) : cut);
        // Taken after the harm and before the start. Contents leaves out server.db, which is
        // hashed beside it, but covers the log, so a start that removed or emptied the log would
        // be noticed.
        var harmed = (Hash(DatabaseFile), Contents());

        var refusal = AssertRefusedAsDamaged();
        Assert.Equal(harmed, (Hash(DatabaseFile), Contents()));
        if (harm.EndsWith("log"))
            Assert.Contains("server.db-wal", refusal);

        // A backup put in place beside the old log would be read with it.
        Assert.Equal(harm.EndsWith("log"), refusal.Contains("move server.db-wal away together with it (or put the backup's own"));

        // The log goes first, or the sound database would be opened with the spoilt log. Deleting
        // does nothing in the cases that have none.
        File.Delete(log);
        File.WriteAllBytes(DatabaseFile, sound);
        // Starts the server again and is answered only if the account from before the harm is
        // still known.
        player.Do("/user/getFuncList");
    }

    /// <summary>
    /// A row without words passes the empty string, which every text contains, so it checks only
    /// the general refusal.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    [InlineData("link to a folder")]
    [InlineData("unreadable file")]
    [InlineData("named pipe", "it is a named pipe, not a file")]
    [InlineData("socket", "it is a socket, not a file")]
    [InlineData("link to a device", "it is a link to a device (/dev/null), not a file")]
    [InlineData("link to a link to nothing", "elsewhere-too, which is not there")]
    public void A_saved_game_that_is_no_file_is_named_damaged_and_left_as_it_is(string form, string words = "")
    {
        // These forms need Unix links, modes, pipes and sockets; on Windows the test passes
        // without checking anything.
        if (OperatingSystem.IsWindows())
            return;
        var player = server.LogIn();
        server.Stop();
        var sound = File.ReadAllBytes(DatabaseFile);
        File.Delete(DatabaseFile);
        // The target of the links lies in the data folder too, so it is part of what must stay
        // unchanged.
        var elsewhere = server.PathOf("elsewhere");
        Socket? socket = null;
        switch (form)
        {
            case "folder":
                Directory.CreateDirectory(DatabaseFile);
                File.WriteAllBytes(Path.Combine(DatabaseFile, "inside"), sound);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(DatabaseFile, elsewhere);
                break;
            case "link to a folder":
                Directory.CreateDirectory(elsewhere);
                File.CreateSymbolicLink(DatabaseFile, elsewhere);
                break;
            // Has to stand before the plain case of the same name, as the first match is taken.
            // Where the system file is missing, the test ends early and checks nothing.
            case "unreadable file" when IsRoot:
                // The mode keeps no root out, so the saved game leads to a file that the system itself keeps unread.
                if (!File.Exists(WriteOnlyFile))
                    return;
                File.CreateSymbolicLink(DatabaseFile, WriteOnlyFile);
                break;
            case "unreadable file":
                File.WriteAllBytes(DatabaseFile, sound);
                // With no permission left, the file is there and keeps its content, but opening it
                // fails.
                File.SetUnixFileMode(DatabaseFile, UnixFileMode.None);
                break;
            case "socket":
                // Kept open, since closing it takes its file away.
                socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(DatabaseFile));
                break;
            case "link to a device":
                File.CreateSymbolicLink(DatabaseFile, "/dev/null");
                break;
            case "link to a link to nothing":
                File.CreateSymbolicLink(elsewhere, server.PathOf("elsewhere-too"));
                File.CreateSymbolicLink(DatabaseFile, elsewhere);
                break;
            default:
                // Reached by "named pipe", and by any new form that is given no case of its own.
                // The assertion fails if mkfifo can't be run.
                Assert.True(Shell.Run("mkfifo", DatabaseFile));
                break;
        }

        // The saved game is described, not hashed: reading a pipe that has no writer would wait
        // without end.
        var harmed = (Contents(), Describe(DatabaseFile), Describe(elsewhere));
        var refusal = AssertRefusedAsDamaged();
        // The refusal is passed as the message, so a failure shows the whole text.
        Assert.True(refusal.Contains(words), refusal);
        Assert.Equal(harmed, (Contents(), Describe(DatabaseFile), Describe(elsewhere)));

        socket?.Dispose();
        // Directory.Exists follows links, so the link to a folder is removed here as well; pipes,
        // sockets and other links go the other way.
        if (Directory.Exists(DatabaseFile))
            Directory.Delete(DatabaseFile, recursive: true);
        else
            File.Delete(DatabaseFile);
        File.WriteAllBytes(DatabaseFile, sound);
        player.Do("/user/getFuncList");
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("missing")]
    [InlineData("empty, and its sign too")]
    [InlineData("a database of no tables")]
    [InlineData("a new folder's")]
    public void A_lost_saved_game_of_a_folder_that_only_the_server_has_used_is_named_by_the_servers_own_sign(string harm)
    {
        server.LogIn();
        server.Stop();
        // Nothing else is in the folder, so once server.db is lost, server.played alone can tell
        // that it was played in.
        Assert.Equal(["server.db", "server.lock", "server.played"], Entries());
        switch (harm)
        {
            case "empty":
                File.WriteAllBytes(DatabaseFile, []);
                break;
            case "empty, and its sign too":
                File.WriteAllBytes(DatabaseFile, []);
                // The start is still refused, so the sign counts by being there and not by what it
                // holds.
                File.WriteAllBytes(server.PathOf("server.played"), []);
                break;
            case "missing":
                File.Delete(DatabaseFile);
                break;
            case "a database of no tables":
                File.Delete(DatabaseFile);
                // Making and dropping a table leaves a valid database with nothing in it: two
                // pages, 8192 bytes. Pooling is off so that disposing the connection closes the
                // file.
                using (var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false"))
                {
                    connection.Open();
                    using var command = new SqliteCommand("CREATE TABLE gone (x); DROP TABLE gone", connection);
                    command.ExecuteNonQuery();
                }
                Assert.Equal(8192, new FileInfo(DatabaseFile).Length);
                break;
            default:
                // A second server is started without a log-in, which gives a database as the
                // server itself makes it, but without accounts. It is stopped before its file is
                // copied.
                using (var fresh = new TestServer())
                {
                    _ = fresh.Running;
                    fresh.Stop();
                    File.Copy(fresh.PathOf("server.db"), DatabaseFile, overwrite: true);
                }
                break;
        }
        // The names are compared as well, because Contents leaves out server.db: a start that made
        // a new one in place of the missing file must be caught.
        var harmed = (string.Join(",", Entries()), Contents(), File.Exists(DatabaseFile) ? Hash(DatabaseFile) : "");

        var refusal = Assert.Throws<ServerStartException>(() => server.Running).Message;
        // Only a file that is gone is called missing. A database without tables or without
        // accounts is named empty, like a file of no bytes.
        Assert.All(["server.db is damaged", harm == "missing" ? "missing" : "empty", "server.played", "left as it is"],
            words => Assert.Contains(words, refusal));
        Assert.Equal(harmed, (string.Join(",", Entries()), Contents(), File.Exists(DatabaseFile) ? Hash(DatabaseFile) : ""));
    }

    [Fact]
    public void The_sign_is_left_with_the_first_account_and_given_to_a_folder_played_in_before_it_was()
    {
        var sign = server.PathOf("server.played");
        _ = server.Running;
        server.Stop();
        // Starting alone leaves no sign, so an empty server.db in this folder is no loss, and the
        // log-in below has to succeed.
        Assert.False(File.Exists(sign));
        File.WriteAllBytes(DatabaseFile, []);

        server.LogIn();
        Assert.True(File.Exists(sign));
        server.Stop();
        File.Delete(sign);

        // No one logs in this time: the start itself finds the account in the database and puts
        // the deleted sign back.
        _ = server.Running;
        Assert.True(File.Exists(sign));
    }

    /// <summary>The game writes its store id before its first login reaches the server; a kill between leaves this.</summary>
    [Fact]
    public void A_folder_whose_first_login_never_reached_the_server_starts_as_the_new_folder_it_is()
    {
        _ = server.Running;
        server.Stop();
        // This file is no proof of play: with it there and no sign, the folder still has to start
        // as a new one.
        File.WriteAllText(server.PathOf("store-account"), new string('a', 32));

        _ = server.Running;
        server.LogIn();
        Assert.True(File.Exists(server.PathOf("server.played")));
    }

    /// <summary>Each new account tries the sign again, so a folder where it can never be written must not flood the log.</summary>
    [Fact]
    public void A_sign_that_can_not_be_written_after_the_first_accounts_is_told_once_and_the_accounts_are_kept()
    {
        _ = server.Running;
        var sign = server.PathOf("server.played");
        // A folder at the sign's path keeps a file from being written there, and the file inside
        // keeps it from being an empty one.
        Directory.CreateDirectory(sign);
        File.WriteAllText(Path.Combine(sign, "inside"), "");

        // ToList makes the three log-ins happen here and once; without it, each later pass over
        // the sequence would log in again.
        var players = new[] { "first", "second", "third" }.Select(openId => server.LogIn(openId: openId)).ToList();
        players.ForEach(player => player.Do("/user/getFuncList"));
        // Failures and log are searched together, so three failed tries may leave one line in all.
        var told = Assert.Single(server.Failures.Concat(server.Log), line => line.Contains(sign));
        Assert.Contains("could not be written", told);

        server.Stop();
        Directory.Delete(sign, recursive: true);
        // Reading the accounts is the only use of the server after the stop, so it starts it
        // again. The ids show that the accounts were kept, and that same start writes the sign now
        // that the way is free.
        Assert.Equal([1, 2, 3], players.Select(player => player.Account.Id));
        Assert.True(File.Exists(sign));
    }

    [SmallDiskFact]
    public void A_read_only_folder_that_holds_a_lock_is_named_unwritable_and_not_taken_for_another_copy()
    {
        server.LogIn();
        server.Stop();
        using var disk = SmallDisk.Mount(megabytes: 8);
        var image = Directory.CreateDirectory(Path.Combine(disk.Path, "data")).FullName;
        // Copies server.lock too: the lock file must already be there when the disk turns
        // read-only, or the case would be a different one.
        foreach (var file in Directory.GetFiles(server.Options.DataFolder))
            File.Copy(file, Path.Combine(image, Path.GetFileName(file)));

        var copied = new TestServer(folder: image);
        using (disk.ReadOnly())
        {
            // A lock that can't be opened for writing looks much like one held by a running copy,
            // so the refusal has to tell the two apart.
            var refusal = Assert.Throws<ServerStartException>(() => copied.Running).Message;
            Assert.DoesNotContain("Another copy", refusal);
            Assert.All([$"{Path.Combine(image, "server.lock")} cannot be written", "writable"], words => Assert.Contains(words, refusal));
        }

        // Outside the block the disk can be written again, and the same server now starts and
        // finds the saved account.
        Assert.Equal(1, copied.LogIn().Account.Id);
        // Disposed by hand before the method ends, because the disk it has files on is unmounted
        // there.
        copied.Dispose();
    }

    /// <summary>The start must not wait on a pipe: it is given a minute.</summary>
    /// <returns>The refusal.</returns>
    private string AssertRefusedAsDamaged()
    {
        var start = Task.Run(() => server.Running);
        // GetResult throws the start's own exception, not wrapped in an AggregateException, as
        // Assert.Throws wants the exact type. After a minute WaitAsync throws a TimeoutException
        // instead, which fails the test.
        var refusal = Assert.Throws<ServerStartException>(() => start.WaitAsync(TimeSpan.FromMinutes(1)).GetAwaiter().GetResult());
        Assert.All(["server.db is damaged", "left as it is"], words => Assert.Contains(words, refusal.Message));
        return refusal.Message;
    }

    private static byte[] Junk(int length)
    {
        var junk = new byte[length];
        // Seeded with the length, so the same length gives the same bytes in each run.
        new Random(length).NextBytes(junk);
        return junk;
    }

    private static void MakeAnotherProgramsDatabase(string path, int version)
    {
        // An existing file would be opened, not replaced. The database made here is sound, with a
        // table the game does not know and the given user_version.
        File.Delete(path);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(
            $"CREATE TABLE note (text TEXT); INSERT INTO note VALUES ('buy rice'); PRAGMA user_version = {version}", connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Sorted, since the order of enumeration is not fixed; folders and links are listed along with
    /// files.
    /// </summary>
    private List<string> Entries() =>
        [.. Directory.EnumerateFileSystemEntries(server.Options.DataFolder).Select(path => Path.GetFileName(path)).Order()];

    /// <summary>Every file of the folder but the saved game, which may be no file to read, and the lock; a link by its target.</summary>
    private string Contents() => string.Join("\n", Directory.EnumerateFiles(server.Options.DataFolder)
        .Where(path => Path.GetFileName(path) is not ("server.db" or "server.lock")).Order()
        .Select(path => $"{Path.GetFileName(path)} {(new FileInfo(path).LinkTarget is { } target ? target : Hash(path))}"));

    /// <summary>
    /// Opens and reads the whole file, so it is only for entries that can be read to an end.
    /// </summary>
    private static string Hash(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    private static string Describe(string path)
    {
        var entry = new FileInfo(path);
        var inside = Directory.Exists(path) ? string.Join(",", Directory.EnumerateFileSystemEntries(path)) : "";
        // FileInfo.Exists is false for a folder, and asking for the length would then throw, so 0
        // stands in and the names inside tell folders apart.
        return $"{entry.Exists} {entry.Attributes} {entry.LinkTarget} {(entry.Exists ? entry.Length : 0)} {inside}";
    }
}
