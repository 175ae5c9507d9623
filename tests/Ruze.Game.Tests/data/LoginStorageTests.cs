using Ruze.Game.Data.Local;

namespace Ruze.Game.Tests.Data;

public sealed class LoginStorageTests : IDisposable
{
    private const string Token = "it's; \"secret\"";

    private readonly TestGame game = TestGame.Bare(dev: true);

    private string DatabaseFile => Path.Combine(game.DataFolder, $"{Constant.DatabaseName}.db");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Forms_are_signed_with_the_stored_token_and_the_servers_clock()
    {
        Assert.Empty(CommonUtil.initParams("/a", null));
        Assert.True(CommonUtil.initLoginStorage(LoginReply()));
        game.Time.Advance(TimeSpan.FromSeconds(15));

        var form = CommonUtil.initParams("/a", new JsonObject { ["own"] = 1 });

        Assert.Equal(["own", "_sign", "_tokenCode", "_timestamp", "_platform"], form.Select(field => field.Key));
        Assert.Equal((Token, 1_015_000, "rx_2.0.17"), (form.Text("_tokenCode"), form.Long("_timestamp"), form.Text("_platform")));
        Assert.Equal(CommonUtil.md5Encrypt($"/a/token={Token}&timestamp=101", 32), form.Text("_sign"));
        Assert.Equal(1_015_000, CommonUtil.toTimestamp(CommonUtil.GetDTime()));
        Assert.Equal("3cd24fb0d6963f7d", CommonUtil.md5Encrypt("abc", 16));

        CommonUtil.refreshToken(5_000_000, "fresh");
        Assert.Equal(("fresh", "P1"), (CommonUtil.initParams("", null).Text("_tokenCode"), CommonUtil.getUserisCode()));
    }

    [Fact]
    public void The_token_is_neither_logged_nor_readable_in_the_file()
    {
        CommonUtil.initLoginStorage(LoginReply());

        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret"));
        Assert.Equal(-1, File.ReadAllBytes(DatabaseFile).AsSpan().IndexOf("secret"u8));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabaseFile));
    }

    [Fact]
    public void A_login_that_cannot_be_stored_fails_with_a_tip()
    {
        File.WriteAllText(DatabaseFile, new string('x', 5000));

        Assert.False(CommonUtil.initLoginStorage(LoginReply()));
        Assert.True(Global_Data.Instance.InvokeStop);
        Assert.Contains("无法保存", UIManager.instance.LastTip);
    }

    [Fact]
    public void Keyed_values_are_written_only_where_their_table_exists()
    {
        Global_Data.Instance.SaveGuidePlan(1);
        Assert.False(DBManager.Use(database => database.IsTableExist(Constant.KeyValueDB)));

        DBManager.Use(database =>
            database.CreateTable(Constant.KeyValueDB, ["key", "int", "string"], ["INTEGER", "INTEGER", "TEXT"]));
        Global_Data.Instance.SaveGuidePlan(2);
        Global_Data.Instance.SaveVipEndTimeLook(9);
        Global_Data.Instance.SaveGuidePlan(3);

        Assert.Equal("1=3,4=9", DBManager.Use(database =>
            database.ReadTableByString("SELECT group_concat(key || '=' || int) FROM KeyValueDB") is { } row && row.Read()
                ? row[0] : null));
    }

    private static JsonObject LoginReply() => new()
    {
        ["data"] =
            new JsonObject { ["baseInfo"] = new JsonObject { ["token"] = Token, ["code"] = "P1", ["timestamp"] = 1_000_000 } },
    };
}
