/*
 * Spoils or ages the database file of a stopped server and starts the server on it again. Played
 * makes a folder with one account, stops the server and keeps the sound bytes; the harm follows
 * through SQL on Saved or through bytes changed by Patch. Damage must make the start fail with a
 * message that names it and leave the files unchanged, while an older layout must be brought up to
 * version 3. Both tests end in LogsInToTheOneAccount, which proves that the account is still
 * found. The file is touched from outside only while the server is stopped.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Ruze.Server.Tests;

/// <summary>
/// The database's own structure, spoilt from outside: what the game's layout does not make is refused as damage and
/// left byte for byte, and every layout that this or an earlier game wrote still starts.
/// </summary>
public sealed class SaveLayoutTests : IDisposable
{
    private readonly TestServer server = new();

    /// <summary>
    /// A new object at each use, so nothing read earlier is kept across a change to the file.
    /// </summary>
    private SavedFile Saved => new(server.PathOf("server.db"));

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("CREATE TRIGGER keep_still BEFORE UPDATE ON account BEGIN SELECT RAISE(ABORT, 'kept still'); END",
        "it holds a trigger keep_still on account, which the game does not make")]
    [InlineData("CREATE TABLE notes (text TEXT)", "it holds a table notes, which the game does not make")]
    [InlineData("CREATE VIEW rich AS SELECT id FROM account", "it holds a view rich, which the game does not make")]
    [InlineData("CREATE INDEX by_state ON account (state)", "it holds an index by_state on account, which the game does not make")]
    [InlineData("ANALYZE", "it holds a table sqlite_stat1, which the game does not make")]
    [InlineData("CREATE TABLE \"a\nline of its own\" (x)", "it holds a table of an odd name, which the game does not make")]
    [InlineData("DROP INDEX standing_by_score; CREATE INDEX standing_by_score ON standing (score)",
        "its index standing_by_score on standing is not as the game makes it")]
    [InlineData("DROP INDEX token_by_account", "its index token_by_account on token is missing")]
    [InlineData("DROP TABLE token", "its table token is missing")]
    [InlineData("CREATE TABLE notes (text TEXT); PRAGMA user_version = 1", "it holds a table notes, which the game does not make")]
    [InlineData("PRAGMA user_version = 0", "it holds the game's tables, but the number of their layout's version is lost")]
    [InlineData("PRAGMA user_version = -1", "the number of its layout's version is -1")]
    [InlineData("index entry", "is damaged. It was left")]
    [InlineData("format for writing", "its header names a format that no version of the game writes (for writing 3, for reading 2")]
    [InlineData("format of its layout", "its header names a format that no version of the game writes (for writing 2, for reading 2, of its layout 9)")]
    public void What_the_layout_does_not_make_is_named_damaged_and_left_byte_for_byte(string harm, string words)
    {
        var player = Played();
        // Three harms are names for changes to the bytes, which SQL does not offer; any other text
        // is run as SQL.
        switch (harm)
        {
            case "index entry":
                DamageCredentialInIndexAlone();
                break;
            case "format for writing":
                // SQLite's header holds the format for writing in byte 18 and the one for reading
                // in byte 19. Only the first is changed, so the message reads 3 and 2.
                Patch(18, bytes => bytes[0] = 3);
                break;
            case "format of its layout":
                // The format of the layout is a four-byte number at offset 44, with its high byte
                // first, as SQLite stores its header numbers.
                Patch(44, bytes => BinaryPrimitives.WriteInt32BigEndian(bytes, 9));
                break;
            default:
                Saved.Execute(harm);
                break;
        }
        // Taken after the harm and before the start, so that a difference can only come from the
        // refused start.
        var harmed = Files();

        // Asking for Running is what starts the server, so the refusal is thrown here.
        var refusal = Assert.Throws<ServerStartException>(() => server.Running).Message;
        Assert.All(["server.db is damaged", words, "left as it is"], expected => Assert.Contains(expected, refusal));
        Assert.DoesNotContain("SQLite Error", refusal);
        // The comparison covers the names too: a journal or a copy left in the folder would fail
        // it as much as a changed byte.
        Assert.Equal(harmed, Files());

        // With the sound bytes back, the same folder must start, so the refusal may leave nothing
        // behind that stands in the way.
        File.WriteAllBytes(server.PathOf("server.db"), player.Sound);
        LogsInToTheOneAccount(player.Id);
    }

    /// <summary>Each layout that this game or an earlier one could have left, reached from the played folder's own.</summary>
    [Theory]
    [InlineData("DROP INDEX token_by_account; DROP TABLE standing; DROP TABLE standing_day; DROP TRIGGER standing_follows_change; "
        + "DROP TRIGGER standing_follows_removal; PRAGMA user_version = 1")]
    [InlineData("DROP INDEX token_by_account; PRAGMA user_version = 1")]
    [InlineData("PRAGMA user_version = 1")]
    [InlineData("PRAGMA user_version = 2")]
    [InlineData("DROP INDEX token_by_account; PRAGMA user_version = 2")]
    [InlineData("DROP TABLE standing; DROP TRIGGER standing_follows_change")]
    public void Every_layout_that_the_game_has_written_starts_and_serves_the_same_account(string layout)
    {
        var player = Played();
        // The version decides what may be absent. Without token_by_account the file passes as
        // version 1 or 2, but the test above calls the same loss damage when the version is left
        // alone. The last case keeps its version and still starts, so a lost standing table is not
        // treated like a lost token table.
        Saved.Execute(layout);

        LogsInToTheOneAccount(player.Id);
        // Whatever the version was before, the start has raised it to 3.
        Assert.Equal(["3"], Saved.Texts("PRAGMA user_version"));
        Assert.Empty(server.Failures);
    }

    private (long Id, byte[] Sound) Played()
    {
        var player = server.LogIn(account => account.Level(5).LineUp(3, 4));
        player.Win(Mode.Campaign, 1, 1);
        var id = player.Account.Id;
        // Stopping comes before the bytes are read, so that they are those of a file at rest. The
        // id is taken while the server still runs.
        server.Stop();
        return (id, File.ReadAllBytes(server.PathOf("server.db")));
    }

    /// <summary>A login that misses its account would make a second one with the same credential.</summary>
    private void LogsInToTheOneAccount(long id)
    {
        server.LogIn().Do("/user/getFuncList");
        server.Stop();
        // The list must hold this id alone: a second account would show up as a second row.
        Assert.Equal([$"{id}"], Saved.Texts("SELECT id FROM account"));
    }

    /// <summary>One character of the first account's credential changed in its unique index, its row left as it was.</summary>
    private void DamageCredentialInIndexAlone()
    {
        var credential = Saved.Texts("SELECT credential FROM account ORDER BY id LIMIT 1")[0];
        // SQLite gives this name to the index that it makes by itself for a unique column.
        var page = int.Parse(Saved.Texts("SELECT rootpage FROM sqlite_master WHERE name = 'sqlite_autoindex_account_1'")[0]);
        var size = int.Parse(Saved.Texts("PRAGMA page_size")[0]);
        // Pages are numbered from 1, so page 5 of 4,096 bytes begins at 16,384. The search below
        // stays within this one page, which is enough while the index is small enough for its root
        // to hold the entry.
        Patch((page - 1) * size, bytes =>
        {
            var at = bytes[..size].IndexOf(Encoding.UTF8.GetBytes(credential));
            // A credential that is not found gives -1 and fails here, before a wrong byte is
            // changed.
            Assert.InRange(at, 0, size);
            // Flipping the lowest bit of the last character keeps the length, so the page stays
            // well formed and only its content disagrees with the row.
            bytes[at + credential.Length - 1] ^= 1;
        });

        // The quicker check, which the start made before, sees nothing wrong.
        Assert.Equal(["ok"], Saved.Texts("PRAGMA quick_check"));
    }

    /// <summary>
    /// Receives the bytes from the offset to the end of the file and overwrites them in place; it
    /// cannot change the length.
    /// </summary>
    private delegate void Change(Span<byte> bytes);

    /// <summary>
    /// Reads and rewrites the whole file, so the server must be stopped, or its own writes could be
    /// lost.
    /// </summary>
    private void Patch(int offset, Change change)
    {
        var bytes = File.ReadAllBytes(server.PathOf("server.db"));
        change(bytes.AsSpan(offset));
        File.WriteAllBytes(server.PathOf("server.db"), bytes);
    }

    /// <summary>Every file of the folder, by its bytes, but the lock.</summary>
    private Dictionary<string, string> Files() => Directory.EnumerateFiles(server.Options.DataFolder)
        .Where(path => Path.GetFileName(path) != "server.lock")
        .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));
}
