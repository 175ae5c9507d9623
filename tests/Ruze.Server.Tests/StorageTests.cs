/*
 * Checks what a game server keeps in its database and settings, and when it declines to start.
 * Most of the work goes through one TestServer: a test logs in, stops it, changes server.db
 * through Execute or by writing raw bytes, and the next request or read of Running starts it
 * again. Other tests act while it runs, by starting a second server beside it or by making its
 * writes fail. Execute has a connection of its own, so its changes reach the server through the
 * file alone.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Ruze.Server.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The gift code is set up here because the test on secrets redeems it and then looks for its
    /// text in what was written.
    /// </summary>
    private readonly TestServer server = new(settings: new ServerSettings { GiftCodes = { ["PEACHGARDEN"] = "1:5" } });

    private string DatabaseFile => server.PathOf("server.db");

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_restart_keeps_the_account_its_token_and_its_open_battles()
    {
        var player = server.LogIn(account => account.Level(5).LineUp(3, 4));
        player.Win(Mode.Campaign, 1, 1);
        // The parts of a tuple are evaluated from left to right, so the snapshot is taken after
        // the battle and the match were opened and has both behind it.
        var (battle, match, before) = (player.Enter(Mode.Campaign, 1, 2), player.Challenge(), player.Snapshot);

        server.Stop();

        // Asking for the snapshot starts the server again. The same token is used, so the login
        // has to have survived as well.
        Assert.Equal(before, player.Snapshot);
        player.Do("/level/finishLevel", Player.Result(battle));
        player.Do("/pvpOffline/submitResult", Player.MatchResult(match));
    }

    [Fact]
    public void No_secret_reaches_the_log_or_the_database()
    {
        var player = server.LogIn(openId: "my-open-id");
        player.Do("/giftCode/useGiftCode", new { code = "PEACHGARDEN" });
        // The same code is sent a second time, then the token as a path and the code as a
        // signature, so that the secrets also pass through requests that go wrong, where a log
        // line might quote its input.
        player.Send("/giftCode/useGiftCode", new { code = "PEACHGARDEN" });
        player.Send("/" + player.Token);
        server.Post("/login/login", new { type = 5, openid = "my-open-id", token = player.Token, sign = "PEACHGARDEN" });
        server.Stop();

        // Latin1 turns each byte into one character, so the binary database can be searched as
        // text without bytes being lost in decoding.
        var written = string.Concat([.. server.Log, .. server.Failures]) + File.ReadAllText(DatabaseFile, Encoding.Latin1);
        // Shows that the gathered text does hold the trace of the repeated code. Without it the
        // checks for absence would also pass on an empty log.
        Assert.Contains("giftcodeused", written);
        Assert.All([player.Token, "my-open-id", "PEACHGARDEN"], secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void A_second_server_is_kept_out_of_the_folder_and_off_the_port()
    {
        var player = server.LogIn();

        Assert.Contains("Another copy", Assert.Throws<ServerStartException>(() => GameServer.Start(server.Options)).Message);
        // Another folder with the same port, so the lock on the folder cannot be what stops this
        // start.
        var elsewhere = server.Options with { DataFolder = server.PathOf("other"), Port = server.Running.Port };
        Assert.Contains("port", Assert.Throws<ServerStartException>(() => GameServer.Start(elsewhere)).Message);
        // The first server has to go on serving after both failed starts.
        player.Do("/user/getFuncList");
    }

    [Theory]
    [InlineData("newer", "newer version")]
    [InlineData("header", "damaged")]
    [InlineData("truncated", "damaged")]
    [InlineData("account", "damaged")]
    [InlineData("field", "damaged")]
    public void A_database_that_cannot_be_used_is_named_and_left_alone(string harm, string complaint)
    {
        server.LogIn();
        server.Stop();
        var sound = File.ReadAllBytes(DatabaseFile);
        // Version 99 is above the 3 that the game writes. For "field" the state becomes
        // {"Purse":null}, which parses but lacks a part; for "account" it is cut off after
        // {"Purse": and does not parse. "header" drops the first 7 bytes, so the mark that SQLite
        // expects at the beginning is gone, and "truncated" keeps the first half of the file.
        if (harm == "newer")
            Execute("PRAGMA user_version = 99");
        else if (harm is "account" or "field")
            Execute($"UPDATE account SET state = '{{\"Purse\":{(harm == "field" ? "null}" : "")}'");
        else
            File.WriteAllBytes(DatabaseFile, harm == "header" ? sound[7..] : sound[..(sound.Length / 2)]);
        var harmed = File.ReadAllBytes(DatabaseFile);

        Assert.Contains(complaint, Assert.Throws<ServerStartException>(() => server.Running).Message);
        Assert.Equal(harmed, File.ReadAllBytes(DatabaseFile));

        // With the sound bytes back the server starts, so the refused start left nothing else in
        // the folder that would stop it.
        File.WriteAllBytes(DatabaseFile, sound);
        server.LogIn();
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_can_be_repeated()
    {
        var player = server.LogIn();
        var result = Player.Result(player.Enter(Mode.Campaign, 1, 1));

        // While the trigger stands, every UPDATE of an account row is rolled back with an error,
        // which stands in for a disk that fails in the middle of a request.
        Execute("CREATE TRIGGER full_disk BEFORE UPDATE ON account BEGIN SELECT RAISE(ROLLBACK, 'full'); END");
        player.IsRefused("storagefailed", "/level/finishLevel", result);
        // A failed write belongs to Failures, as one line that begins with the path of the
        // request, and not to the ordinary log.
        Assert.StartsWith("/level/finishLevel failed: ", Assert.Single(server.Failures));
        Assert.DoesNotContain(server.Log, line => line.Contains("failed"));

        Execute("DROP TRIGGER full_disk");
        // The very same result is sent again and accepted: the failed try did not use up the
        // battle.
        player.Do("/level/finishLevel", result);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_of_the_first_layout_opens_with_every_row_kept_and_gets_rankings_that_follow_its_accounts(bool withRankings)
    {
        // Logged in first, so this is account 1, which the UPDATE further down renames. The second
        // player is the one who looks at the lists.
        server.LogIn(account => account.Named("孟德").LineUp(3, 4).Account.Versus.Overall = new(50_000, 9, 0), "other");
        var player = server.LogIn(account => account.LineUp(3, 4));
        // Paths that end in List answer with rankList, and refreshCompetitor answers with
        // competitorList.
        List<string> Shown(string path) => player.Do(path).List(path.EndsWith("List") ? "rankList" : "competitorList")
            .ConvertAll(row => row.Text("name"));
        server.Stop();

        // Version 1 had only the accounts and the tokens in its steps. Later games made the rankings' tables beside them.
        Execute("DROP INDEX token_by_account; PRAGMA user_version = 1");
        // Without the tables the start has to make and fill them from the accounts; with them it
        // has to accept those already there.
        if (!withRankings)
            Execute("DROP TABLE standing; DROP TABLE standing_day; DROP TRIGGER standing_follows_change; DROP TRIGGER standing_follows_removal");
        var saved = new SavedFile(DatabaseFile);
        List<string> Rows() => [.. saved.Texts("SELECT * FROM account"), .. saved.Texts("SELECT * FROM token")];
        // Read before the start, so that the comparison after it shows whether bringing the layout
        // up to version 3 changed any account or token.
        var rows = Rows();

        _ = server.Running;
        Assert.Equal(rows, Rows());
        Assert.Equal(["3"], saved.Texts("PRAGMA user_version"));
        Assert.Contains("孟德", Shown("/pvpOffline/loadRankList"));

        server.Stop();
        // The name is changed behind the server's back while it is stopped. Both the ranking and
        // the opponent list have to show the new one after the next start.
        Execute("UPDATE account SET state = json_set(state, '$.Name', '曹操') WHERE id = 1");
        Assert.Contains("曹操", Shown("/pvpOffline/loadRankList"));
        Assert.Contains("曹操", Shown("/pvpOffline/refreshCompetitor"));
    }

    [Fact]
    public void Settings_are_read_from_their_file_and_faults_in_them_stop_the_start()
    {
        var file = server.PathOf("settings.json");
        ServerSettings Read(string json)
        {
            File.WriteAllText(file, json);
            return ServerSettings.Read(file);
        }

        // The unknown key and the comment in the JSON are accepted. The gift for item 99 is read
        // without complaint too, and is refused by GameServer.Start, whereas a null giftCodes
        // already fails in Read.
        var settings = Read(
            """{ "other": 1, /* note */ "server": { "giftCodes": { "A": "99:1" }, "notice": { "title": "T" } } }""");
        Assert.Equal(("", "T"), (settings.PartnerSecret, settings.Notice.Title));
        Assert.Throws<ServerStartException>(() => GameServer.Start(server.Options with { Settings = settings }));
        // Settings that give no notice get the built-in welcome.
        Assert.Equal(Login.Notice.Welcome, Read("""{ "server": { "partnerSecret": "s" } }""").Notice);
        Assert.Throws<ServerStartException>(() => Read("""{ "server": { "giftCodes": null } }"""));
    }

    /// <summary>
    /// Runs on a connection without pooling, so the file is let go on return and the tests can read
    /// or overwrite it at once.
    /// </summary>
    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
