/*
 * Runs the title screen from the first tap to the hub. The login button leads to a developer login
 * or to the store's, and a partner platform's login arrives through the other part of this class.
 * Each of them ends in OnLoggedIn, which opens the socket and starts a FirstLoads. OnUpdate
 * watches the shared count of finished loads and moves on to the hub when it is complete.
 */
using Ruze.Controller;
using Ruze.Game.Data.Local;
using Ruze.Game.Net.Realtime;

namespace Ruze.Game.Net.Login;

/// <summary>The title screen: consent, notice, the login, and the first loads that lead to the hub.</summary>
public sealed partial class LoginUI : BaseUI
{
    private TitleIntro intro = null!;
    private AdminField adminField = null!;
    /// <summary>
    /// Kept so that further taps are ignored while the store's login is still running.
    /// </summary>
    private Routine? storeLogin;
    /// <summary>
    /// Null until a login succeeds, which is what isLogin reads; a further login replaces it.
    /// </summary>
    private FirstLoads? loads;

    /// <summary>A login of this panel has succeeded.</summary>
    public bool isLogin => loads != null;

    public override void BeginAni() => intro.Play();

    public void OnLoginBtn()
    {
        MusicManager.Touch();
        string typed = adminField.Text;
        // The typed text is tried as the pass phrase first; if it is taken as one, no login is
        // sent.
        if (AdminMode.TryToggle(typed))
            return;

        if (GameApp.Options.Dev || typed.Length > 0)
            LogInAsDeveloper(typed);
        else if (storeLogin?.IsRunning != true)
            storeLogin = TapSdkManager.Instance.LoginAsync(OnStoreAnswered);
    }

    public void onTaptapLoginSuccess(string openId)
    {
        Global_Data.Instance.openid = openId;
        LoginController.Instance.login(this, LoginController.StoreLogin, openId, () => OnLoggedIn(LoginController.StoreLogin));
    }

    protected override void OnCreate()
    {
        UIManager.instance.LoginPanel = this;
        intro = Node.Add<TitleIntro>();
        adminField = Node.Add<AdminField>();
        Node.Child("isPrivacy").Add<ConsentBox>();
        Node.Child<Button>("LoginBtn").Clicked += OnLoginBtn;
    }

    protected override void OnStart()
    {
        // Paired with FinishOpeningKeys in OnDestroy.
        LoginStorage.OpenKeysAhead();
        LoginService.GongGao(this, null, reply =>
        {
            // The reply comes in a later frame, when this panel may already be destroyed.
            if (this.IsAlive() && reply.Succeeded() && reply["data"] is JsonObject notice)
                new NoticeBox(Node.Child("GongGao")).Present(notice);
        });
    }

    protected override void OnUpdate()
    {
        var player = Global_Data.Instance;
        if (player.isSdkReLogin)
        {
            // Cleared before the call, so one switch of account gives one login. Missing data
            // becomes an empty string, which splits into a single part and ends in the failure
            // tip.
            player.isSdkReLogin = false;
            onLoginSuccess(player.isSdkReLogindata ?? "");
        }
        else if (isLogin && player.dataFinish >= FirstLoads.Count)
        {
            // Reset before leaving, so that a further frame of this panel doesn't ask for the hub
            // again.
            player.dataFinish = 0;
            Screens.ReturnToHub(from: PanelName);
        }
    }

    protected override void OnDisable() => MusicManager.instance.stopBG();

    protected override void OnDestroy()
    {
        // Replies still under way would otherwise go on writing to the shared player data.
        loads?.Abandon();
        LoginStorage.FinishOpeningKeys();
    }

    private void OnStoreAnswered(Profile? profile)
    {
        if (profile is null)
            onLoginCancel("");
        else
            onTaptapLoginSuccess(profile.openid);
    }

    private void LogInAsDeveloper(string accountId) =>
        LoginController.Instance.login(this, LoginController.DeveloperLogin, accountId, () =>
        {
            // Registration needs a typed id. Its reply is not waited for, so the first loads start
            // regardless of how it ends.
            if (accountId.Length > 0)
                RegisterAsAdministrator();
            OnLoggedIn(LoginController.DeveloperLogin);
        });

    private void RegisterAsAdministrator() =>
        WujiangService.addGmUser(this, new JsonObject { ["userId"] = 1, ["code"] = CommonUtil.getUserisCode() }, reply =>
        {
            if (reply.Succeeded())
                UIManager.Tip("您已经是GM");
        });

    private void OnLoggedIn(int loginType)
    {
        Global_Data.Instance.loginType = loginType;
        SocketManager.instance.isLogin = true;
        SocketManager.instance.StarConnect();

        string prefix = GameApp.Settings.TutorialSkipPrefix;
        // Every string starts with an empty prefix, so without the length check an unset prefix
        // would skip the tutorial at each developer login.
        bool skipsTutorial = GameApp.Options.Dev && prefix.Length > 0 && adminField.Text.StartsWith(prefix);
        // The old attempt must be abandoned before the new one resets the counter they share.
        loads?.Abandon();
        loads = new FirstLoads(this, skipsTutorial);
        loads.Start();
    }
}
