/*
 * Takes the game from the loading screen to the title and checks the ways in: the button, the
 * hidden account field and the messages of a partner platform. AtTheTitle sets up the server with
 * the partner secret, runs until idle and then starts counting arrivals, where an arrival is an
 * ON_UPDATE event from LoginUI to Main_Panel. The tests compare that count with the requests on
 * the wire and with the stored login state. Signed builds partner messages with the same secret,
 * so the two must stay in step.
 */
using System.Security.Cryptography;
using System.Text;
using Ruze.Game.Data.Local;
using Ruze.Game.Net.Login;

namespace Ruze.Game.Tests.Net;

public class LoginTests
{
    private const string PartnerSecret = "shared with the partner";

    /// <summary>
    /// Rises by one for each listener that hears an arrival, so registering twice on the same event
    /// centre would count one arrival twice.
    /// </summary>
    private int hubArrivals;

    [Theory]
    [InlineData("/login/login")]
    [InlineData("/usergeneral/getUserGeneralOnBattleList")]
    [InlineData("/user/getFuncList")]
    public void After_a_failed_attempt_the_hub_waits_for_all_loads_of_the_next(string lost)
    {
        using var game = AtTheTitle();
        // The loss hits one request only: the second attempt needs the same path and gets through.
        game.Wire.Drop(lost);
        game.LogIn();
        Assert.Equal(0, hubArrivals);

        // The guide list is held back for 5 seconds, so after 4 the hub must still be waiting
        // although the other loads had time to finish. This catches loads counted over from the
        // failed attempt.
        game.Wire.Delay("/userguide/getUserGuideList", 5);
        game.Tap("LoginBtn");
        game.Run(4);
        Assert.Equal(0, hubArrivals);
        game.RunUntilIdle();
        Assert.Equal(1, hubArrivals);
    }

    [Fact]
    public void Five_quick_taps_show_the_field_in_which_the_pass_phrase_switches_the_mode()
    {
        using var game = AtTheTitle();
        GameApp.Settings = new GameSettings { AdminPassPhrase = "sesame" };
        // The pause breaks the series: 4 + 4 taps show nothing, and the next tap shows the field
        // because it is the fifth of the second burst.
        TapCorner(game, 4);
        game.Run(1);
        TapCorner(game, 4);
        Assert.False(game.IsShowing("InputField"));

        TapCorner(game, 1);
        game.Tap("InputField");
        game.Type("sesame");
        game.Tap("LoginBtn");
        // With the pass phrase in the field the button toggles the mode and stores it as 1 or 0
        // instead of logging in, which is why no login request is sent.
        Assert.Equal((true, 1), (Global_Data.Instance.canLogic, Preferences.GetInt("canLogic")));
        game.Tap("LoginBtn");
        Assert.Equal((false, 0), (Global_Data.Instance.canLogic, Preferences.GetInt("canLogic")));
        Assert.Empty(game.Wire.Sent("/login/login"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_typed_account_logs_in_and_skips_the_tutorial_only_with_the_developers_profile(bool dev)
    {
        using var game = AtTheTitle(dev);
        GameApp.Settings = new GameSettings { TutorialSkipPrefix = "zz" };
        TapCorner(game, 5);
        game.Tap("InputField");
        game.Type("zzAda");
        game.LogIn();

        // The name starts with the prefix in both cases, so the profile alone decides whether the
        // tutorial is skipped and the hub reached at once.
        Assert.Equal(dev ? 1 : 0, hubArrivals);
        Assert.Equal(dev, Global_Data.Instance.UserGuideList.Contains("lineUpGeneral3"));
        Assert.Equal(dev, game.Server.Inspect(Ruze.Server.Login.Credential.Developer("zzAda"))?.IsAdministrator == true);
        Assert.All(game.Wire.Sent("/_gmUser/addGmUser"), form => Assert.False(form.Has("_tokenCode")));
    }

    [Fact]
    public void A_new_account_that_skips_the_tutorial_is_guided_no_further_than_its_opening()
    {
        using var game = AtTheTitle(dev: true);
        GameApp.Settings = new GameSettings { TutorialSkipPrefix = "zz" };
        TapCorner(game, 5);
        game.Tap("InputField");
        game.Type("zzAda");
        game.LogIn();
        game.RunUntilIdle();
        Assert.False(game.IsShowing("Newbie"), $"The guide goes on at {Global_Data.Instance.NowNewBie}.");
    }

    [Fact]
    public void A_partner_switches_accounts_without_a_button_and_no_credential_is_logged()
    {
        using var game = AtTheTitle(dev: true);
        // The message needs three parts split by bars; this one has two and is dropped before any
        // request.
        Send("onLoginSuccess", "ada|no sign");
        Assert.Empty(game.Wire.Sent("/login/login"));

        Send("onLoginSuccess", Signed("open-ada", "ticket-1"));
        game.RunUntilIdle();
        // Kept for comparison, because the switch below replaces both the stored login and the
        // panel.
        var (first, firstPanel) = (LoginStorage.Read()!, UIManager.instance.LoginPanel);
        Send("onSwitchAccountSuccess", Signed("open-bob", "ticket-2"));
        // The listener from AtTheTitle does not outlive the switch, so a new one is added. Were
        // both alive, the second arrival would count twice and the total would be 3.
        CountHubArrivals();
        game.RunUntilIdle();

        Assert.Equal(2, hubArrivals);
        Assert.NotEqual(first.Code, CommonUtil.getUserisCode());
        Assert.False(firstPanel.IsAlive());
        // The switch must close the first account's connection and leave the second one open.
        Assert.Equal([true, false], game.Connections.Select(connection => connection.IsDisposed));

        string log = string.Join('\n', game.LogLines);
        Assert.Contains("/login/login", log);
        string[] secrets = [first.AccessToken, .. Signed("open-bob", "ticket-2").Split('|')];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));

        Send("onNoticeGameToSwitchAccount", "");
        game.RunUntilIdle();
        Assert.False(Assert.IsType<LoginUI>(UIManager.instance.nowUI).isLogin);
        Assert.Equal("Korvel登出", game.Outside.AnalyticsEvents[^1].Properties.Text("reason"));
    }

    private static void Send(string message, string text) => PlatformMessages.Send(nameof(UIManager), message, text);

    private static string Signed(string openId, string token)
    {
        // The signature is a lowercase hex HMAC-SHA256 over the id and the ticket joined by a bar,
        // so "a" and "b" are signed as "a|b". Changing the separator here alone would make the
        // server refuse the login.
        byte[] sign = HMACSHA256.HashData(Encoding.UTF8.GetBytes(PartnerSecret), Encoding.UTF8.GetBytes($"{openId}|{token}"));
        return $"{openId}|{token}|{Convert.ToHexStringLower(sign)}";
    }

    private static void TapCorner(TestGame game, int times)
    {
        for (int tap = 0; tap < times; tap++)
            game.Tap("GM_Button");
    }

    private TestGame AtTheTitle(bool dev = false)
    {
        var game = TestGame.FromLoadingScreen(
            dev: dev, server: options => options with { Settings = new() { PartnerSecret = PartnerSecret } });
        Preferences.SetInt(ConsentBox.PreferenceKey, 1);
        game.RunUntilIdle();
        CountHubArrivals();
        return game;
    }

    /// <summary>
    /// Only the step from the login screen to the hub counts; other page changes add 0.
    /// </summary>
    private void CountHubArrivals() => EventCenter.AddListener<string, string>(
        eEventType.ON_UPDATE, (page, from) => hubArrivals += (page, from) is ("Main_Panel", "LoginUI") ? 1 : 0);
}
