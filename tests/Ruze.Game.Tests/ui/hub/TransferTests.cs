/*
 * Drives the dialog that binds a phone number to an account, by tapping and typing in a running
 * game. The constructor has opened the dialog before a test body starts, and Fill, AskForCode and
 * Confirm then work it. xUnit makes a new instance per test, so neither the game nor its outbox of
 * codes carries over.
 */
using Ruze.Game.Net.Realtime;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class TransferTests : IDisposable
{
    private const string Phone = "13800000000";

    private readonly TestGame game = TestGame.InHub();

    public TransferTests() => game.TapThrough("BindAccountBtn");

    private string CodeButtonText => game.Find("CodeButton/Text").Get<Label>().Text;

    /// <summary>
    /// Takes the last word of the newest line, so after a second request it yields the later code;
    /// before any request it throws.
    /// </summary>
    private string SentCode => File.ReadLines(Path.Combine(game.DataFolder, "sms-outbox.txt")).Last().Split(' ')[^1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_right_code_binds_the_phone_and_logs_out()
    {
        Assert.Equal("请输入手机号码", Confirm());
        AskForCode();
        Assert.Equal("请输入验证码", Confirm());
        Fill("CodeInput", "1");
        Assert.Equal("验证码错误", Confirm());
        Fill("CodeInput", SentCode);
        game.Wire.Drop("/user/syncTap2YornUser");
        Assert.Equal("校验失败", Confirm());

        // The same code is sent again: the drop hit one request, and a failed sync must leave the
        // code usable.
        Confirm();
        game.TapThrough("LogoutButton");
        Assert.Equal(Phone, game.Account.Phone);
        Assert.Equal(("LoginUI", false), (UIManager.instance.nowUI!.PanelName, SocketManager.instance.isLogin));
        game.LogIn();
        Assert.True(game.CanTap(game.Find("Fenzheng")));
    }

    [Fact]
    public void A_code_can_be_asked_for_once_a_minute_and_runs_out()
    {
        AskForCode();
        game.Tap("CodeButton");
        Assert.Equal(("(60)", 1), (CodeButtonText, game.Wire.Sent("/login/getCode").Count));
        game.RunUntil(() => CodeButtonText == "发送验证码", limit: 62);

        AskForCode();
        Assert.Equal("(60)", CodeButtonText);
        game.Tap("NoButton");
        game.Tap("BindAccountBtn");
        game.Run(2);
        // Reopening resets the label though the new minute has barely begun.
        Assert.Equal("发送验证码", CodeButtonText);

        game.Time.Advance(TimeSpan.FromMinutes(6));
        Fill("CodeInput", SentCode);
        Assert.Equal("验证码过期", Confirm());
    }

    private void Fill(string field, string text)
    {
        game.Tap(field);
        game.Press(Key.SelectAll);
        game.Type(text);
    }

    private void AskForCode()
    {
        Fill("PhoneInput", Phone);
        game.Tap("CodeButton");
        game.Run(0.1f);
    }

    private string Confirm()
    {
        game.Tap("SureButton");
        game.Run(0.1f);
        return UIManager.instance.LastTip;
    }
}
