/*
 * Plays a whole visit, with an administrator login, a cut login reply, a gift code, a phone
 * binding, a token renewal and an expired token, and then searches the joined log for each
 * credential used. The secrets are the constants here, the SMS code read from the server's outbox,
 * and the token, signature and union fields of the forms that were really sent. A new step that
 * handles a credential must come before the log is joined.
 */
using Ruze.Game.Net;

namespace Ruze.Game.Tests.Net;

public class LogSecrecyTests
{
    private const string PassPhrase = "sesame";
    private const string GiftCode = "PEACHGARDEN";
    private const string Phone = "13800000000";

    /// <summary>In administrator mode, which logs every form and many replies, and with the server's lines among them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_credential_of_a_whole_visit_reaches_the_log(bool dev)
    {
        using var game = TestGame.LoggedIn(account => account.Level(5).FinishTutorials(), dev: dev,
            server: options => options with { Settings = new() { GiftCodes = { [GiftCode] = "1:5" } } });
        GameApp.Settings = new GameSettings { AdminPassPhrase = PassPhrase };
        // The pass phrase toggles the mode, so it has to start switched off for the phrase to turn
        // it on in both cases.
        Global_Data.Instance.canLogic = false;
        game.TapThrough("Mine", "NameButton");
        game.FillIn("InputField", PassPhrase);
        game.TapThrough("SureButton");
        Assert.True(Global_Data.Instance.canLogic);

        LogInAgainAfterACutReply(game);
        LoginService.useGiftCode(UIManager.instance, new JsonObject { ["code"] = GiftCode }, null);
        game.RunUntilIdle();
        string smsCode = BindThePhone(game);
        game.Time.Advance(TimeSpan.FromDays(1));
        game.RunUntil(() => game.Wire.Sent("/login/updateToken").Count > 0);
        game.RunUntilIdle();
        // Makes the server refuse the next call, so that the handling of an expired token is
        // logged as well.
        game.Arrange(account => account.ExpireTokens());
        LoginService.getFuncList(UIManager.instance, null, null);
        game.RunUntilIdle();

        string log = string.Join('\n', game.LogLines);
        string[] fields = ["_tokenCode", "_sign", "unionId"];
        var sent = game.Wire.Requests.SelectMany(request => fields.Where(request.Form.Has).Select(key => request.Form.Text(key)));
        // Guards against an empty pass: a log without this path would show that the visit was not
        // recorded.
        Assert.Contains("/user/syncTap2YornUser", log);
        // The SMS code is sought with its quotes, as a JSON string value, since the bare code
        // could match other text by chance.
        Assert.All([.. sent, PassPhrase, GiftCode, Phone, $"\"{smsCode}\""], secret => Assert.DoesNotContain(secret, log));
    }

    /// <summary>
    /// The first login gets a truncated reply and fails, which puts unparsable text near the log;
    /// the second one succeeds and lets the visit go on.
    /// </summary>
    private static void LogInAgainAfterACutReply(TestGame game)
    {
        Logout.ToLoginScreen();
        game.Wire.Truncate("/login/login");
        game.LogIn();
        game.LogIn();
    }

    private static string BindThePhone(TestGame game)
    {
        game.TapThrough("BindAccountBtn");
        game.FillIn("PhoneInput", Phone);
        game.Tap("CodeButton");
        game.Run(0.1f);
        // The code is the last word of the outbox, so the newest message must end with it.
        string code = File.ReadAllText(Path.Combine(game.DataFolder, "sms-outbox.txt")).Split(' ')[^1].Trim();
        game.FillIn("CodeInput", code);
        game.Tap("SureButton");
        game.Run(0.1f);
        Assert.Equal(Phone, game.Account.Phone);
        return code;
    }
}
