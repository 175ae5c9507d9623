using System.Security.Cryptography;

namespace Ruze.Server.Tests;

/// <summary>
/// What stops the start is told for what it is: a fault of the saved game is damage, which the player may move away; a
/// failure of the game's own code never is, since a player who followed that advice would throw away a sound save.
/// </summary>
public sealed class StartFaultTests
{
    private const string OpenId = "open-id-of-the-player";

    [Fact]
    public void Only_a_fault_of_the_file_or_its_records_is_called_damage_and_the_games_own_failure_leaves_the_save_unblamed()
    {
        // Each runs the checks on a sound save, with design data that makes the game's own code fail inside them.
        (string Fault, Func<string, TableSet> Tables, string Thrown)[] ours =
        [
            ("a failure inside the walk, as a bug would throw it",
                _ => new TableSet(log: _ => throw new InvalidOperationException("a fault of the game's own")), nameof(InvalidOperationException)),
            ("a table of the game that is missing", EmptyTables, nameof(FileNotFoundException)),
            ("a row of the game's own data that holds a null", _ => FixtureLevels.Changed(tables => tables.Row<PlayerLevelConfig>(7).Opens = null!),
                nameof(NullReferenceException)),
        ];
        foreach (var (fault, tables, thrown) in ours)
        {
            using var played = Played();
            var before = Contents(played);
            using var failing = new TestServer(folder: played.Options.DataFolder, tables: tables(played.Options.DataFolder));
            var refusal = Assert.Throws<ServerStartException>(() => failing.Running).Message;

            Assert.True(refusal.Contains("The game failed while it checked the saved game", StringComparison.Ordinal)
                && refusal.Contains("was left as it is and is not to blame", StringComparison.Ordinal) && refusal.Contains(thrown, StringComparison.Ordinal)
                && !refusal.Contains("damaged", StringComparison.Ordinal) && !refusal.Contains("move", StringComparison.Ordinal), $"{fault}: {refusal}");
            Assert.True(failing.Failures.Any(line => line.Contains(thrown, StringComparison.Ordinal) && line.Contains("   at ", StringComparison.Ordinal)),
                $"{fault}: the log holds no trace of it: {string.Join("\n", failing.Failures)}");
            Assert.Equal(before, Contents(played));

            // The save was sound all along.
            played.LogIn(openId: OpenId).Do("/user/findUserInfo");
            played.Stop();
        }

        (string Fault, Action<SavedFile> Harm)[] theFiles =
        [
            ("a record that does not read", saved => saved.State = "x"),
            ("a number past its rule", saved => saved.State = Harmed(saved.State, "Exp", -1)),
            ("pages that SQLite finds corrupt", saved => File.WriteAllBytes(saved.Path, File.ReadAllBytes(saved.Path)[..(2 * 4096)])),
        ];
        foreach (var (fault, harm) in theFiles)
        {
            using var played = Played();
            harm(new SavedFile(played.PathOf("server.db")));
            var refusal = Assert.Throws<ServerStartException>(() => played.Running).Message;
            Assert.True(refusal.Contains("server.db is damaged", StringComparison.Ordinal) && refusal.Contains("move it away to start anew", StringComparison.Ordinal)
                && !refusal.Contains("not to blame", StringComparison.Ordinal), $"{fault}: {refusal}");
        }
    }

    [Fact]
    public void A_game_failure_after_the_check_of_a_save_in_an_earlier_layout_leaves_it_as_it_was()
    {
        // Every level is reached at once, and the top one, which the walk does not read, fails the level-up.
        var failing = FixtureLevels.Changed(tables =>
        {
            var levels = tables.All<PlayerLevelConfig>();
            levels.ForEach(level => level.MaxExp = 1);
            levels[^1].Opens = null!;
        });
        var folder = EarlierReleaseTests.CopyOf(Path.Combine(AppContext.BaseDirectory, "releases", "84ed1d3", "keen"));
        var before = Contents(folder);
        using var server = new TestServer(folder: folder, tables: failing);
        Assert.Contains("not to blame", Assert.Throws<ServerStartException>(() => server.Running).Message, StringComparison.Ordinal);
        Assert.Equal(before, Contents(folder));
    }

    /// <summary>A folder played in and stopped.</summary>
    private static TestServer Played()
    {
        var played = new TestServer();
        played.LogIn(account => account.Level(5).Named("孟德").FinishTutorials(), OpenId).Win(Mode.Campaign, 1, 1);
        played.Stop();
        return played;
    }

    private static string Harmed(string state, string member, int value)
    {
        var account = JsonNode.Parse(state)!;
        account[member] = value;
        return account.ToJsonString();
    }

    /// <summary>Design data read from a folder that holds no table at all.</summary>
    private static TableSet EmptyTables(string dataFolder) => new(new TableSource(Directory.CreateDirectory(Path.Combine(dataFolder, "no-tables")).FullName));

    private static string Contents(TestServer server) => Contents(server.Options.DataFolder);

    private static string Contents(string folder) => string.Join("\n", Directory.EnumerateFiles(folder)
        .Where(path => Path.GetFileName(path) != "server.lock").Order()
        .Select(path => $"{Path.GetFileName(path)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}"));
}
