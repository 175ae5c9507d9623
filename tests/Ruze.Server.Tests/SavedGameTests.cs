/*
 * Spoils, empties, locks, crowds or copies the database of a test server, then checks what the
 * next start makes of it. The usual path is LogIn to make a save, Stop to let go of it, a change
 * to the files from outside, and then a read of server.Running or a player's request, either of
 * which starts the server again over the same folder. A start that must not go on throws
 * ServerStartException, whose message is compared word by word, and the files are compared with
 * what they held before. Tests of a crash copy the database together with its unfolded log into
 * another folder and start a second server there.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Ruze.Server.Storage;

namespace Ruze.Server.Tests;

/// <summary>The saved game against what the rest of the machine does to it: lost, locked, crowded, read or spoilt.</summary>
public sealed class SavedGameTests : IDisposable
{
    /// <summary>
    /// Masks a mode: value &amp; ~OwnerOnly leaves the bits beyond the owner's own. A file of mode
    /// 644 leaves 044 and fails, one of 600 leaves 0 and passes.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the folder or
    /// the accounts of another.
    /// </summary>
    private readonly TestServer server = new();

    private string DatabaseFile => server.PathOf("server.db");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The word for the harm does double duty: it chooses what is done to server.db and has to turn
    /// up in the refusal. For a trace in a subfolder just the first part is looked for, so
    /// keys/key-1.xml has to be named as keys.
    /// </summary>
    [Theory]
    [InlineData("empty", "store-account")]
    [InlineData("missing", "store-account.copy")]
    [InlineData("missing", "client.db")]
    [InlineData("empty", "keys/key-1.xml")]
    public void A_lost_saved_game_beside_traces_of_play_is_named_and_nothing_is_made_anew(string harm, string trace)
    {
        server.LogIn();
        server.Stop();
        if (harm == "empty")
            File.WriteAllBytes(DatabaseFile, []);
        else
            File.Delete(DatabaseFile);
        // Needed for the trace under keys, whose folder may not be there. For the others it is the
        // data folder itself, and creating a folder that exists does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(server.PathOf(trace))!);
        File.WriteAllText(server.PathOf(trace), "kept");

        var refusal = Assert.Throws<ServerStartException>(() => server.Running).Message;
        Assert.All(["server.db is damaged", harm, trace.Split('/')[0], "left as it is"], word => Assert.Contains(word, refusal));
        // The refused start may not put content into the emptied file. File.Exists comes first
        // because Length throws on a file that is missing.
        Assert.Equal(harm == "empty", File.Exists(DatabaseFile) && new FileInfo(DatabaseFile).Length == 0);
        Assert.Equal("kept", File.ReadAllText(server.PathOf(trace)));
    }

    /// <summary>
    /// Both cases put one row into client.db and differ in the table alone: a row in base_url lets
    /// the start go on, a row in user makes it refuse.
    /// </summary>
    [Theory]
    [InlineData("base_url", true)]
    [InlineData("user", false)]
    public void An_empty_saved_game_starts_a_new_game_only_where_no_login_was_stored(string table, bool starts)
    {
        // The game makes its database, with the server choice in it, at every start: that alone is no trace of play.
        using (var client = new SqliteConnection($"Data Source={server.PathOf("client.db")};Pooling=false"))
        {
            client.Open();
            Run(client, $"CREATE TABLE {table} (a INTEGER); INSERT INTO {table} VALUES (1)");
        }

        // A file of zero bytes is there but holds no tables, which is the state that the start has
        // to judge by what lies beside it.
        File.WriteAllBytes(DatabaseFile, []);
        if (starts)
            Assert.Equal(1, server.LogIn().Account.Level);
        else
            Assert.Contains("client.db", Assert.Throws<ServerStartException>(() => server.Running).Message);
    }

    [ReadOnlyFileFact]
    public void A_saved_game_that_cannot_be_written_is_named_at_the_start()
    {
        var player = server.LogIn();
        server.Stop();

        // The file is read-only inside this block alone. The request after it starts the server on
        // the same file, so it also shows that the refusal was not remembered and that the
        // player's token still holds.
        using (new ReadOnlyFile(DatabaseFile))
        {
            var refusal = Assert.Throws<ServerStartException>(() => server.Running).Message;
            Assert.Contains($"{DatabaseFile} cannot be written", refusal);
            Assert.Contains("writable", refusal);
        }

        player.Do("/user/getFuncList");
    }

    [SmallDiskFact]
    public void A_full_disk_stops_the_start_and_once_room_is_freed_the_log_does_not_take_it_back()
    {
        // Locals declared with using are disposed in reverse order, so the server lets go of its
        // files before the disk under them is taken away.
        using var disk = SmallDisk.Mount(megabytes: 8);
        using var onDisk = new TestServer(folder: Path.Combine(disk.Path, "data"));
        var player = onDisk.LogIn();
        onDisk.Stop();

        disk.Fill();
        Assert.Contains("full", Assert.Throws<ServerStartException>(() => onDisk.Running).Message);

        // Freed room that is a few logs' worth has to carry any number of requests: the log is folded in and kept short.
        disk.Free(kilobytes: 2048);
        // Neighbouring turns differ in their rate, so each request has something to write. The
        // last turn is 1199, and 1199 % 100 gives the 99 that is expected below.
        for (var turn = 0; turn < 1200; turn++)
            player.Do("/user/updateUserSettingInfo", Settings(musicRate: turn % 100));
        // Had the log just grown with the 1200 writes, it would have passed this bound or run out
        // of the freed room.
        Assert.InRange(new FileInfo(onDisk.PathOf("server.db-wal")).Length, 0, 2 * Journal.MaxBytes);
        Assert.Equal(99, player.Account.Settings.MusicRate);
    }

    /// <summary>An older save, whose layout has steps to take, refused on a nearly full disk before any step is written.</summary>
    [SmallDiskFact]
    public void A_start_refused_for_want_of_room_has_written_nothing_of_its_own()
    {
        using var disk = SmallDisk.Mount(megabytes: 8);
        var image = Path.Combine(disk.Path, "data");
        Directory.CreateDirectory(image);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "releases", "84ed1d3", "keen", "server.db"), Path.Combine(image, "server.db"));
        var before = File.ReadAllBytes(Path.Combine(image, "server.db"));
        // Filling first and then freeing gives a known amount of room, 256 KB, whatever the copied
        // save takes up on the disk.
        disk.Fill();
        disk.Free(kilobytes: 256);

        using var restarted = new TestServer(folder: image);
        Assert.Contains("full", Assert.Throws<ServerStartException>(() => restarted.Running).Message);
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(image, "server.db")));
        // A write could sit in the log while server.db stays the same byte for byte, so the log is
        // checked too. A log that is absent and one that is empty both pass.
        Assert.False(File.Exists(Path.Combine(image, "server.db-wal")) && new FileInfo(Path.Combine(image, "server.db-wal")).Length > 0);
    }

    [SmallDiskFact]
    public void A_long_log_left_by_a_crash_is_folded_in_at_the_start_and_gives_its_room_back()
    {
        server.LogIn();
        server.Stop();
        using var disk = SmallDisk.Mount(megabytes: 8);
        var image = Directory.CreateDirectory(Path.Combine(disk.Path, "data")).FullName;
        // The connection stays open while the files are copied: closing the last connection to a
        // database makes SQLite fold the log in and delete it, and there would be no long log to
        // copy.
        using (var other = Open())
        {
            // The copies, taken between two writes with the log unfolded, are what a kill leaves behind.
            Run(other, "PRAGMA wal_autocheckpoint = 0");
            // Each UPDATE commits by itself and adds its changed pages to the log, so 300 of them
            // make it long. The last one leaves LastLogId at 300, the number that proves at the
            // end that the log was read and not dropped.
            for (var logId = 1; logId <= 300; logId++)
                Run(other, $"UPDATE account SET state = json_set(state, '$.LastLogId', {logId})");
            foreach (var file in new[] { "server.db", "server.db-wal" })
                File.Copy(server.PathOf(file), Path.Combine(image, file));
        }

        var wal = new FileInfo(Path.Combine(image, "server.db-wal"));
        // The copy has to start well above the limit that is checked after the restart, or the
        // later check would pass without any folding.
        Assert.InRange(wal.Length, 4 * Journal.MaxBytes, long.MaxValue);
        disk.Fill();
        using var restarted = new TestServer(folder: image);
        Assert.Contains("full", Assert.Throws<ServerStartException>(() => restarted.Running).Message);

        // Room for the log's index is enough: folding the log in gives back what it held.
        disk.Free(kilobytes: 256);
        var again = restarted.LogIn();
        // FileInfo keeps the length that it read first, so without Refresh the old size of the log
        // would be compared.
        wal.Refresh();
        Assert.InRange(wal.Length, 0, Journal.MaxBytes);
        again.Do("/user/updateUserSettingInfo", Settings(musicRate: 7));
        Assert.Equal((300L, 7), (again.Account.LastLogId, again.Account.Settings.MusicRate));
    }

    [Fact]
    public void Every_file_and_folder_of_the_data_folder_is_the_owners_only_and_an_open_one_is_closed_at_the_start()
    {
        // File modes of this kind exist on Unix alone, and the calls that read and set them throw
        // on Windows.
        if (OperatingSystem.IsWindows())
            return;
        using var fresh = new TestServer(folder: server.PathOf("fresh"));
        var player = fresh.LogIn();
        player.Do("/login/getCode", new { phone = "13800138000" });
        var made = Entries(fresh.Options.DataFolder);
        // Superset takes the smaller set first: these five have to be among the entries, and
        // further ones are allowed.
        Assert.Superset(new HashSet<string> { "server.db", "server.db-wal", "server.db-shm", "server.lock", "keys" }, made.Keys.ToHashSet());
        Assert.All(made, entry => Assert.True((entry.Value & ~OwnerOnly) == 0, $"{entry.Key}: {entry.Value}"));

        fresh.Stop();
        var open = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        foreach (var path in Directory.EnumerateFileSystemEntries(fresh.Options.DataFolder, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | open);
        // Enumerating a folder does not yield the folder itself, so it is opened up separately.
        File.SetUnixFileMode(fresh.Options.DataFolder, File.GetUnixFileMode(fresh.Options.DataFolder) | open);

        // What a link points to is not the folder's, and keeps its mode.
        var elsewhere = server.PathOf("elsewhere");
        File.WriteAllText(elsewhere, "");
        File.SetUnixFileMode(elsewhere, OwnerOnly | open);
        File.CreateSymbolicLink(fresh.PathOf("link"), elsewhere);

        // This request starts the server again, and that start has to take the added read bits
        // away from every entry.
        player.Do("/user/getFuncList");
        Assert.All(Entries(fresh.Options.DataFolder), entry => Assert.True((entry.Value & ~OwnerOnly) == 0, $"{entry.Key}: {entry.Value}"));
        // Entries passes over links, so the target is checked by itself. Setting a mode through a
        // link changes its target, which is how a careless start would show here.
        Assert.Equal(OwnerOnly | open, File.GetUnixFileMode(elsewhere));
    }

    /// <summary>
    /// Each harm is SQL run on a sound save. The last two swap the account table for one without
    /// constraints, since only such a table takes a NULL in the column concerned, and they also
    /// expect the refusal to name that table.
    /// </summary>
    [Theory]
    [InlineData("UPDATE account SET state = '{}'")]
    [InlineData("""UPDATE account SET state = json_set(state, '$.Level', 999)""")]
    [InlineData("""UPDATE account SET state = json_set(state, '$.Purse.Counts.Money', -5)""")]
    [InlineData("""UPDATE account SET state = json_remove(state, '$.Generals')""")]
    [InlineData("""UPDATE account SET state = json_set(state, '$.Soldiers."2".Level', 0)""")]
    [InlineData("DROP TABLE token")]
    [InlineData(Loosened + "SELECT id, credential, NULL FROM account" + Swapped, "its table account is not as the game makes it")]
    [InlineData(Loosened + "SELECT NULL, credential, state FROM account" + Swapped, "its table account is not as the game makes it")]
    public void An_account_that_every_request_would_fail_on_is_named_damaged_at_the_start(string harm, string words = "")
    {
        server.LogIn();
        server.Stop();

        // The harm is copied while it is still in the log, as a kill leaves it: that log is the player's too.
        var image = Directory.CreateDirectory(server.PathOf("image")).FullName;
        using (var other = Open())
        {
            Run(other, "PRAGMA wal_autocheckpoint = 0");
            Run(other, harm);
            foreach (var file in new[] { "server.db", "server.db-wal" })
                File.Copy(server.PathOf(file), Path.Combine(image, file));
        }

        // Hashes are taken before the start, when the image holds just the database and its log.
        var harmed = Contents(image);
        using var restarted = new TestServer(folder: image);
        var refusal = Assert.Throws<ServerStartException>(() => restarted.Running).Message;
        Assert.All(["server.db is damaged", words], expected => Assert.Contains(expected, refusal));
        var kept = Contents(image);
        // The start makes the lock file itself, so it is left out of the comparison. Any other
        // file that the refused start left behind, or a log folded in, makes the two sets differ.
        kept.Remove("server.lock");
        Assert.Equal(harmed, kept);
    }

    /// <summary>The account table rebuilt without its constraints, as another program may leave it, from a chosen row.</summary>
    private const string Loosened = "DELETE FROM token; CREATE TABLE loose (id INTEGER, credential TEXT, state TEXT); INSERT INTO loose ";

    /// <summary>
    /// Ends the INSERT that a test completes with its own SELECT, then puts the loose table in the
    /// place of the account table under the same name.
    /// </summary>
    private const string Swapped = "; DROP TABLE account; ALTER TABLE loose RENAME TO account";

    /// <summary>
    /// The account itself is given -5, and the login reply has to carry 0 in its place.
    /// </summary>
    [Fact]
    public void A_count_below_zero_is_never_sent()
    {
        var player = server.LogIn(account => account.Account.Purse.Counts[Item.Money] = -5);
        Assert.Equal(0, player.Login.Int("attrInfo.money"));
    }

    /// <summary>A request that writes whenever the rate differs from the last.</summary>
    private static object Settings(int musicRate) =>
        new { musicStatus = 1, effectStatus = 1, musicRate, effectRate = 100, language = 1 };

    /// <summary>
    /// Maps each path, relative to the folder, to its mode, with the folder itself appended as ".".
    /// Links are left out because reading the mode of a link gives that of its target.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static Dictionary<string, UnixFileMode> Entries(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder)
            .Where(path => new FileInfo(path).LinkTarget == null)
            .ToDictionary(path => Path.GetRelativePath(folder, path), File.GetUnixFileMode);

    /// <summary>
    /// Maps the name of each file directly in the folder to a hash of its bytes, so two calls
    /// compare equal only if no file was added, removed or changed between them. Subfolders are not
    /// looked into.
    /// </summary>
    private static Dictionary<string, string> Contents(string folder) => Directory.EnumerateFiles(folder)
        .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));

    /// <summary>
    /// Opened without pooling, so that disposing the connection really closes the file. A pooled
    /// one would keep its handle and hinder later copies, deletions and restarts. The caller owns
    /// the connection and disposes it.
    /// </summary>
    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false");
        connection.Open();
        return connection;
    }

    /// <summary>
    /// The text may hold several statements parted by semicolons; ExecuteNonQuery runs them in
    /// order, which the table swap relies on.
    /// </summary>
    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
