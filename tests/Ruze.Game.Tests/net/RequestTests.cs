/*
 * Sends requests through the service classes and checks what comes back to the caller, the busy
 * indicator, the tips, the log and the login state. Most tests script the wire first, by
 * answering, refusing, delaying or dropping a path, then call a service and run the game until
 * idle. Ask does the last two steps for one path and gathers the replies, so a test can check both
 * their content and their number.
 */
using System.Reflection;
using Ruze.Game.Net.Http;
using Ruze.Game.Net.Login;
using Ruze.Game.Net.Realtime;
using Ruze.Server;

namespace Ruze.Game.Tests.Net;

public class RequestTests
{
    private const string Path = "/user/getFuncList";

    private readonly List<JsonNode?> replies = [];

    [Theory]
    [InlineData("")]
    [InlineData("""{"errcode":0,"status":"succ""")]
    [InlineData("""{"status":"success"}""")]
    [InlineData("""{"errcode":0,"errcode":0}""")]
    [InlineData("[0]")]
    public void An_unusable_reply_calls_back_once_with_nothing(string text)
    {
        // The texts are empty, cut short, without an error code, with a repeated key, or an array
        // in place of an object. Each must give one callback with null, so callers have to expect
        // null.
        using var game = TestGame.Bare();
        game.Wire.AnswerText(Path, text);
        Ask(game);

        Assert.Null(Assert.Single(replies));
        Assert.Equal(0, UIManager.instance.isLoading);
    }

    [Fact]
    public void Each_request_releases_only_its_own_hold_on_the_busy_indicator()
    {
        using var game = TestGame.Bare();
        // Three requests overlap: one answered after 3 seconds, one lost, one normal. At 2 seconds
        // the last two have let go of the indicator and the first still holds it, hence the count
        // of 1; a request that reset the count would give 0.
        game.Wire.Delay("/level/enterLevel", 3);
        game.Wire.Drop(Path);
        LevelService.enterLevel(UIManager.instance, null, null);
        LoginService.getFuncList(UIManager.instance, null, replies.Add);
        LoginService.updatePhysical(UIManager.instance, null, null);
        game.Run(2);

        Assert.Equal(1, UIManager.instance.isLoading);
        Assert.Equal(HttpResult.TimedOut, CommonUtil.getStatus(Assert.Single(replies)));
        Assert.NotEmpty(UIManager.instance.LastTip);
        game.RunUntilIdle();
        Assert.Equal(0, UIManager.instance.isLoading);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("7")]
    public void A_success_whose_data_cannot_be_read_gives_a_tip_and_frees_the_pointer(string data)
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials());
        game.Wire.Answer("/user/getFuncList", JsonNode.Parse(data));
        // The answer is a success whose data is not an object with a count, so reading it throws
        // inside the callback.
        LoginService.getFuncList(UIManager.instance, null, reply => reply.Member("data").Int("count"));

        // The callback's exception comes out of the frame loop wrapped in a PlayException, but the
        // tip and the release of the indicator must happen all the same.
        Assert.IsType<FormatException>(Assert.Throws<PlayException>(() => game.RunUntilIdle()).InnerException);
        string tip = GameConfigDataBase.GetConfigData<ErrorConfig>(HttpResult.ServerFailed)!.Tips;
        Assert.Equal((tip, 0), (UIManager.instance.LastTip, UIManager.instance.isLoading));
    }

    [Fact]
    public void A_destroyed_caller_sends_nothing()
    {
        using var game = TestGame.Bare();
        var caller = Stage.Spawn("Caller").Add<Image>();
        // The node is destroyed before the call, so the service must look at the caller before it
        // sends.
        caller.Node.Destroy();
        LoginService.getFuncList(caller, null, replies.Add);
        game.RunUntilIdle();

        Assert.Empty(game.Wire.Requests);
        Assert.Empty(replies);
    }

    /// <summary>A token left from an earlier run must not cut the loading screen short.</summary>
    [Fact]
    public void Before_the_first_login_an_expired_token_only_reaches_the_caller()
    {
        using var game = TestGame.Bare();
        game.Wire.Refuse(Path, "tokenexpire");
        Ask(game);

        Assert.Equal("tokenexpire", Assert.Single(replies).Text("status"));
        Assert.Null(UIManager.instance.nowUI);
        Assert.Equal("", UIManager.instance.LastTip);
    }

    [Fact]
    public void An_expired_token_leads_to_the_login_screen_once_for_each_login()
    {
        using var game = TestGame.LoggedIn(account => account.FinishTutorials());
        // A second round shows that the login resets the guard, so a later expiry leads to the
        // login screen again.
        for (int login = 0; login < 2; login++)
        {
            game.Arrange(account => account.ExpireTokens());
            Ask(game);
            Assert.IsType<LoginUI>(UIManager.instance.nowUI);
            Assert.False(SocketManager.instance.isLogin);
            Assert.True(game.Connections[^1].IsDisposed);

            UIManager.instance.ShowUI("ZorbeUI");
            // The token is still expired, but the player was already sent to the login screen for
            // this login, so the panel shown now must stay.
            Ask(game);
            Assert.Equal("ZorbeUI", UIManager.instance.nowUI?.PanelName);
            UIManager.instance.ShowUI(nameof(LoginUI));
            game.LogIn();
        }

        // Two rounds with two refused requests each: the caller hears of the expiry even when no
        // screen changes.
        Assert.Equal(Enumerable.Repeat("tokenexpire", 4), replies.Select(reply => reply.Text("status")));
    }

    [Fact]
    public void Neither_a_broken_login_reply_nor_a_phone_code_reaches_the_log()
    {
        using var game = TestGame.Bare(dev: true);
        // The reply breaks off after the token, so it cannot be parsed, and hiding fields by name
        // in parsed JSON would not cover it.
        game.Wire.AnswerText(Path, """{"errcode":0,"data":{"token":"precious","na""");
        Ask(game, new JsonObject { ["phone"] = "13800138000", ["code"] = "precious" });

        // Shows that the request was logged at all; otherwise the next check would pass on an
        // empty log.
        Assert.Contains(game.LogLines, line => line.Contains(Path));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("precious") || line.Contains("13800138000"));
    }

    [Fact]
    public void A_refused_strengthening_still_reloads_the_line_up_after_the_caller_has_seen_it()
    {
        using var game = TestGame.Bare();
        game.Wire.Refuse("/usergeneral/strengthUserGeneral", "generallevelmax");
        int sentByThen = 0;
        // The count is taken inside the callback: 1 means that only the strengthening had been
        // sent, so the reload follows the caller and does not precede it.
        WujiangService.strengthUserGeneral(UIManager.instance, null, _ => sentByThen = game.Wire.Requests.Count);
        game.RunUntilIdle();

        Assert.Equal(1, sentByThen);
        Assert.Single(game.Wire.Sent("/usergeneral/getUserGeneralOnBattleList"));
    }

    [Fact]
    public void Client_and_server_know_the_same_paths_but_for_those_that_no_screen_calls()
    {
        using var game = TestGame.Bare();
        Type[] services =
            [typeof(LoginService), typeof(LevelService), typeof(WujiangService), typeof(JishiService), typeof(PKService)];
        // Reflection calls each public static method with a caller, a null form and a null
        // callback. A public static helper with other parameters in one of these classes would
        // break the test.
        foreach (var call in services.SelectMany(service => service.GetMethods(BindingFlags.Public | BindingFlags.Static)))
            call.Invoke(null, [UIManager.instance, null, null]);

        // Paths the client can call but the server does not list. Once the server handles one, it
        // must leave this array, or the path is expected twice.
        string[] unused =
        [
            "/userguide/getUserGuideInfo", "/usergeneral/getUserSoldierInfo", "/pvpOffline/getRecordInfo",
            "/pvpOffline/refreshUserPvpOffline", "/pvpOffline/refreshPvpOfflineCache",
        ];
        // Both sides are sorted and compared as sequences, so a missing path, an extra one and a
        // path requested twice all fail.
        Assert.Equal(GameServer.Paths.Concat(unused).Order(), game.Wire.Requests.Select(request => request.Path).Order());
    }

    private void Ask(TestGame game, JsonObject? form = null)
    {
        LoginService.getFuncList(UIManager.instance, form, replies.Add);
        game.RunUntilIdle();
    }
}
