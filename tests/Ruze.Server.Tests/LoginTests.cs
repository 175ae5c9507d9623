using System.Security.Cryptography;
using System.Text;

namespace Ruze.Server.Tests;

public sealed class LoginTests
{
    [Fact]
    public void A_new_account_has_all_that_the_login_and_the_hub_read()
    {
        using var server = new TestServer();
        var player = server.LogIn();

        player.Login.HasKeys("baseInfo.icon baseInfo.code baseInfo.onlineTime clientConnectInfo.clientIp");
        player.Login["attrInfo"]!.HasKeys(
            "money tips1 tips2 tips3 tips4 tips5 generalPositionCount generalSkillStoneCount formationType commander1 commander2 "
            + "commander3 commander4 physical physicalMax physicalUpdateTime level curExp maxExp");
        Assert.Equal(server.Clock.GetUtcNow().ToUnixTimeMilliseconds(), (long)player.Login.At("baseInfo.timestamp")!);
        Assert.Equal(server.Running.Port, player.Login.Int("clientConnectInfo.clientPort"));
        Assert.Null(player.Login.At("baseInfo.isModifyName"));
        Assert.Empty(player.Do("/usergeneral/getUserGeneralOnBattleList").List("userGeneralList"));
        Assert.Empty(player.Do("/userguide/getUserGuideList").List("userGuideList"));
        player.Do("/user/getFuncList");
        player.Do("/user/getUserSettingInfo").HasKeys("musicStatus effectStatus musicRate effectRate language");

        const string combat = "level status name skillIds icon attack hp criticalStrikeRate antiStrikeRate continuityHurt "
            + "finalInjuryFree criticalHurtRate addAttack addHp curSkillLevel ";
        var (generals, soldiers) = (player.Do("/usergeneral/getUserGeneralList"), player.Do("/usergeneral/getUserSoldierList"));
        Assert.Equal(["3", "4", "7"], generals.Each("userGeneralList", "generalId"));
        Assert.Equal(["1", "2", "3", "4"], soldiers.Each("userSoldierList", "soldierId"));
        soldiers.List("userSoldierList")[0].HasKeys(combat);
        generals.List("userGeneralList")[0].HasKeys(combat
            + "camp type endurance force intelligence command charm speed willpower conduct attackGrowRate hpGrowRate count");
    }

    [Theory]
    [InlineData(false, "autherror")]
    [InlineData(true, "success")]
    public void Developer_login_and_administrator_registration_need_developer_mode(bool dev, string status)
    {
        using var server = new TestServer(dev);
        var player = server.LogIn();
        player.IsRefused("autherror", "/_gmUser/addGmUserWelfare");

        Assert.Equal(status, server.Post("/login/login", new { type = 2 }).Status());
        Assert.Equal(status, server.Post("/_gmUser/addGmUser", new { userId = 1, code = player.Account.Code }).Status());
        Assert.Equal(status, player.Send("/_gmUser/addGmUserWelfare").Status());
    }

    [Fact]
    public void Each_kind_of_login_has_its_own_accounts()
    {
        using var server = new TestServer(dev: true);
        string CodeOf(object form) => server.Post("/login/login", form).Text("data.baseInfo.code");

        Assert.Equal(CodeOf(new { type = 2 }), CodeOf(new { type = 2, _tokenCode = "stale", _sign = "stale" }));
        Assert.NotEqual(CodeOf(new { type = 6, unionId = "x" }), CodeOf(new { type = 2, unionId = "x" }));
    }

    [Theory]
    [InlineData("secret", "secret", "success")]
    [InlineData("secret", "guess", "autherror")]
    [InlineData("", "", "autherror")]
    public void A_partner_login_is_checked_against_the_secret(string configured, string used, string status)
    {
        using var server = new TestServer(settings: new ServerSettings { PartnerSecret = configured });
        var sign = Convert.ToHexString(HMACSHA256.HashData(System.Text.Encoding.UTF8.GetBytes(used), "me|ticket"u8));

        Assert.Equal(status, server.Post("/login/login", new { type = 5, openid = "me", token = "ticket", sign }).Status());
    }

    [Fact]
    public void A_forged_or_stale_signature_gets_its_word()
    {
        using var server = new TestServer();
        var player = server.LogIn();
        const string path = "/user/findUserInfo";
        string With(string key, JsonNode? value)
        {
            var form = player.Signed(path);
            form.Remove(key);
            if (value != null)
                form[key] = value;
            return server.Post(path, form).Status();
        }

        Assert.Equal("tokenisnull", With("_tokenCode", null));
        Assert.Equal("timestampisnull", With("_timestamp", null));
        Assert.Equal("signisnull", With("_sign", null));
        Assert.Equal("tokenexpire", With("_tokenCode", "guess"));
        Assert.Equal("timestampisinvalid", With("_timestamp", long.MinValue));
        Assert.Equal("signisinvalid", server.Post(path, player.Signed("/user/getFuncList")).Status());
        Assert.Equal("timestampisinvalid", server.Post(path, player.Signed(path, skew: TimeSpan.FromMinutes(-6))).Status());
        Assert.Equal("success", server.Post(path, player.Signed(path, skew: TimeSpan.FromMinutes(4))).Status());
    }

    [Fact]
    public void A_refreshed_token_outlives_the_old_one_which_still_reads_the_notice()
    {
        using var server = new TestServer();
        var player = server.LogIn();
        server.Clock.Advance(days: 20);
        var fresh = player.Do("/login/updateToken").Text("newToken");
        player.Do("/user/getFuncList");

        server.Clock.Advance(days: 20);
        player.IsRefused("tokenexpire", "/login/updateToken");
        player.Do("/login/getNoticeLog").HasKeys("title desc leftBtnText");
        player.Token = fresh;
        player.Do("/user/getFuncList");
    }

    [Fact]
    public void A_transfer_code_expires_allows_few_tries_and_works_once()
    {
        using var server = new TestServer();
        var player = server.LogIn();
        const string phone = "13800138000", bind = "/user/syncTap2YornUser";
        string NewCode()
        {
            player.Do("/login/getCode", new { phone });
            return File.ReadLines(server.PathOf("sms-outbox.txt")).Last().Split(' ')[^1];
        }

        var code = NewCode();
        player.IsRefused("verificationcodetoosoon", "/login/getCode", new { phone });
        server.Clock.Advance(seconds: 301);
        Assert.Equal("userverificationcodeovertime", player.Send(bind, new { phone, code }).Status());

        code = NewCode();
        for (var tries = 0; tries < 5; tries++)
            Assert.Equal("userverificationcodeerror", player.Send(bind, new { phone = "13900139000", code }).Status());
        player.IsRefused("userverificationcodeovertime", bind, new { phone, code });

        server.Clock.Advance(seconds: 60);
        code = NewCode();
        player.Do(bind, new { phone, code });
        player.IsRefused("userverificationcodeerror", bind, new { phone, code });
        Assert.Equal(phone, server.LogIn().Account.Phone);
        Assert.DoesNotContain(server.Log, line => line.Contains(code));
    }

    [Fact]
    public void A_waiting_transfer_code_cannot_be_read_back_from_the_saved_game()
    {
        using var server = new TestServer();
        var player = server.LogIn();
        const string phone = "13800138000", bind = "/user/syncTap2YornUser";
        player.Do("/login/getCode", new { phone });
        var code = File.ReadLines(server.PathOf("sms-outbox.txt")).Last().Split(' ')[^1];
        server.Stop();

        using (var saved = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={server.PathOf("server.db")};Pooling=false"))
        {
            saved.Open();
            using var read = new Microsoft.Data.Sqlite.SqliteCommand("SELECT state FROM account", saved);
            var stored = (string)read.ExecuteScalar()!;
            var guessed = Enumerable.Range(0, 1_000_000).Select(n => $"{n:D6}")
                .Where(guess => stored.Contains(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(guess)))));
            Assert.Empty(guessed);
        }

        player.Do(bind, new { phone, code });

        // One kept as a plain hash by an earlier version is short-lived, and is taken as expired.
        var plain = Convert.ToHexStringLower(SHA256.HashData("123456"u8));
        player.Arrange(account => account.Account.PhoneCheck = new Login.PhoneCheck(phone, plain, server.Clock.GetUtcNow(), 0));
        player.IsRefused("userverificationcodeovertime", bind, new { phone, code = "123456" });
    }
}
