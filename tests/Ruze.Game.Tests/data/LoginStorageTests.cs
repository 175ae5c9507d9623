/*
 * Tests how a login reply is stored in the client database, how signed request forms are built
 * from it, and what happens when the database or its key is damaged. xUnit makes a new instance
 * for each test, so each has its own TestGame and data folder, released by Dispose. The login
 * tests feed LoginReply to initLoginStorage; the failure tests then spoil a file through Harm,
 * call GameApp.Prepare and log in again. The last two look at DBManager's tables without a login.
 */
using Ruze.Game.Data.Local;

namespace Ruze.Game.Tests.Data;

public sealed class LoginStorageTests : IDisposable
{
    /// <summary>
    /// The quotes and the semicolon would break an SQL statement pasted together from raw text, and
    /// the word "secret" is what the log and file searches look for.
    /// </summary>
    private const string Token = "it's; \"secret\"";

    private readonly TestGame game = TestGame.Bare(dev: true);

    private string DatabaseFile => Path.Combine(game.DataFolder, $"{Constant.DatabaseName}.db");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Forms_are_signed_with_the_stored_token_and_the_servers_clock()
    {
        Assert.Empty(CommonUtil.initParams("/a", null));
        Assert.True(CommonUtil.initLoginStorage(LoginReply()));
        // The reply puts the server's clock at 1,000,000 ms; 15 seconds add 15,000, so both the
        // form and GetDTime must give 1,015,000.
        game.Time.Advance(TimeSpan.FromSeconds(15));

        var form = CommonUtil.initParams("/a", new JsonObject { ["own"] = 1 });

        Assert.Equal(["own", "_sign", "_tokenCode", "_timestamp", "_platform"], form.Select(field => field.Key));
        Assert.Equal((Token, 1_015_000, "rx_2.0.17"), (form.Text("_tokenCode"), form.Long("_timestamp"), form.Text("_platform")));
        // The signature covers the path, the token and a shortened time: 101, where the form's own
        // field holds 1015000.
        Assert.Equal(CommonUtil.md5Encrypt($"/a/token={Token}&timestamp=101", 32), form.Text("_sign"));
        Assert.Equal(1_015_000, CommonUtil.toTimestamp(CommonUtil.GetDTime()));
        // Length 16 keeps the middle of the 32 digits: the MD5 of "abc" is
        // 900150983cd24fb0d6963f7d28e17f72, less eight digits at each end.
        Assert.Equal("3cd24fb0d6963f7d", CommonUtil.md5Encrypt("abc", 16));

        // A refresh replaces the token and the clock but must leave the user code P1 from the
        // login in place.
        CommonUtil.refreshToken(5_000_000, "fresh");
        Assert.Equal(("fresh", "P1"), (CommonUtil.initParams("", null).Text("_tokenCode"), CommonUtil.getUserisCode()));
        Assert.Equal(5_000_000, CommonUtil.toTimestamp(CommonUtil.GetDTime()));
    }

    [Fact]
    public void The_token_is_neither_logged_nor_readable_in_the_file()
    {
        CommonUtil.initLoginStorage(LoginReply());

        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret"));
        // Searching the raw bytes catches the plain token anywhere in the file, not only in the
        // row that holds it.
        Assert.Equal(-1, File.ReadAllBytes(DatabaseFile).AsSpan().IndexOf("secret"u8));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabaseFile));
    }

    [Theory]
    [InlineData("no database", "client.db")]
    [InlineData("torn page", "client.db")]
    [InlineData("other columns", "client.db")]
    [InlineData("key", "keys")]
    public void A_login_that_cannot_be_stored_fails_with_a_tip_that_names_the_cause(string harm, string cause)
    {
        // This first login creates the database and the key that Harm needs to find.
        CommonUtil.initLoginStorage(LoginReply());
        Harm(harm);
        // Taken after the harm, so that the last assertion can show that the refused login left
        // the damaged file byte for byte as it was.
        byte[] harmed = File.ReadAllBytes(DatabaseFile);
        GameApp.Prepare(GameApp.Options);

        Assert.Empty(CommonUtil.initParams("/a", null));
        Assert.False(CommonUtil.initLoginStorage(LoginReply()));
        Assert.True(Global_Data.Instance.InvokeStop);
        Assert.Contains(cause, UIManager.instance.LastTip);
        Assert.Equal(harmed, File.ReadAllBytes(DatabaseFile));
    }

    [Fact]
    public void Keys_that_fail_to_open_ahead_are_opened_again_by_the_next_login()
    {
        CommonUtil.initLoginStorage(LoginReply());
        Harm("key");
        GameApp.Prepare(GameApp.Options);
        // Opening ahead must not throw on the broken key; the failure surfaces only in the tip of
        // the login below.
        LoginStorage.OpenKeysAhead();

        Assert.False(CommonUtil.initLoginStorage(LoginReply()));
        Assert.Contains("keys", UIManager.instance.LastTip);

        // With the broken key gone, the login succeeds without another Prepare, so the earlier
        // failure must not be remembered.
        Directory.Delete(Path.Combine(game.DataFolder, "keys"), recursive: true);
        Assert.True(CommonUtil.initLoginStorage(LoginReply()));
        Assert.Equal(Token, LoginStorage.Read()!.AccessToken);
    }

    [Fact]
    public void A_stored_login_with_a_value_missing_gives_way_to_the_next()
    {
        CommonUtil.initLoginStorage(LoginReply());
        DBManager.Use(database => database.ExecuteQuery("UPDATE user SET timestamp = NULL"));

        Assert.Null(LoginStorage.Read());
        Assert.True(CommonUtil.initLoginStorage(LoginReply()));
    }

    [Fact]
    public void Keyed_values_are_written_only_where_their_table_exists()
    {
        // With no table to write to, the save neither throws nor creates one.
        Global_Data.Instance.SaveGuidePlan(1);
        Assert.False(DBManager.Use(database => database.IsTableExist(Constant.KeyValueDB)));

        DBManager.Use(database =>
            database.CreateTable(Constant.KeyValueDB, ["key", "int", "string"], ["INTEGER", "INTEGER", "TEXT"]));
        Global_Data.Instance.SaveGuidePlan(2);
        Global_Data.Instance.SaveVipEndTimeLook(9);
        Global_Data.Instance.SaveGuidePlan(3);

        // The guide plan lies under key 1 and the VIP look under key 4. Saving 3 after 2 leaves a
        // single row for key 1, so a second save replaces the first.
        Assert.Equal("1=3,4=9", DBManager.Use(database =>
            database.ReadTableByString("SELECT group_concat(key || '=' || int) FROM KeyValueDB") is { } row && row.Read()
                ? row[0] : null));
    }

    [Fact]
    public void A_table_is_made_only_new_and_with_a_type_for_each_column()
    {
        string[] columns = ["a", "b"];
        // The tuple is evaluated from left to right, so the order matters: two columns with one
        // type create nothing, the matching call succeeds, and a second "t" is refused, leaving
        // the two columns of the first.
        Assert.Equal((false, false, true, false, 2), DBManager.Use(database => (
            database.CreateTable("t", columns, ["TEXT"]) != null,
            database.IsTableExist("t"),
            database.CreateTable("t", columns, ["TEXT", "TEXT"]) != null,
            database.CreateTable("t", ["c"], ["TEXT"]) != null,
            database.ReadFullTable("t")!.FieldCount)));
    }

    private void Harm(string how)
    {
        const int Page = 4096;
        if (how == "no database")
            File.WriteAllText(DatabaseFile, new string('x', Page));
        else if (how == "torn page")
            File.WriteAllBytes(DatabaseFile, [.. File.ReadAllBytes(DatabaseFile)[..Page], .. new byte[2 * Page]]);
        else if (how == "key")
            File.WriteAllText(Directory.GetFiles(Path.Combine(game.DataFolder, "keys")).Single(), "<key");
        else
            DBManager.Use(database => database.ExecuteQuery("ALTER TABLE user DROP COLUMN accessToken"));
    }

    private static JsonObject LoginReply() => new()
    {
        ["data"] =
            new JsonObject { ["baseInfo"] = new JsonObject { ["token"] = Token, ["code"] = "P1", ["timestamp"] = 1_000_000 } },
    };
}
