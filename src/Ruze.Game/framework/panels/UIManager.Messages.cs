using Ruze.Game.Net.Login;

namespace Ruze.Game.Framework.Panels;

// The handlers that the platform calls by name, through PlatformMessages.
public sealed partial class UIManager
{
    /// <summary>The login screen, which enters itself here. Login messages that come before it exists are dropped.</summary>
    public LoginUI? LoginPanel { get; internal set; }

    public void onLoginSuccess(string login) => LoginPanel?.onLoginSuccess(login);

    public void onLoginFail(string msg) => LoginPanel?.onLoginFail(msg);

    public void onLoginCancel(string msg) => LoginPanel?.onLoginCancel(msg);

    public void onNoticeGameToSwitchAccount(string msg)
    {
        Debuger.Log("游戏方切换");
        LoginPanel?.onNoticeGameToSwitchAccount(msg);
    }

    /// <summary>The text holds the partner's token, so it is not logged.</summary>
    public void onSwitchAccountSuccess(string login)
    {
        Debuger.Log("SDK方切换");
        LoginPanel?.onSwitchAccountSuccess(login);
    }

    public void onNativeLoginTips(string logouttype) => ShowUI("ExitTips");

    /// <summary>The partner's layer ends the application itself.</summary>
    public void onNativeLoginExit(string logouttype) { }

    public void onADLoadFinish(string msg) => Debuger.Log($"加载成功{msg}");

    public void onADLoadFailed(string msg) => SettleAd($"加载失败{msg}", granted: false);

    public void onADFailed(string msg) => SettleAd($"显示失败{msg}", granted: false);

    public void onADFinish(string msg)
    {
        const string WatchAnAdvertisement = "1";
        if (!SettleAd($"播放完成{msg}", granted: true))
            return;

        LoginService.submitDailyTask(this, new JsonObject { ["dailyTaskId"] = WatchAnAdvertisement }, reply =>
        {
            if (reply.Succeeded())
                Debuger.Log(Secrets.Masked(reply));
        });
    }

    /// <summary>An advertisement that the player closes counts as watched.</summary>
    public void onADClose(string msg) => SettleAd($"点击关闭{msg}", granted: true);

    private static bool SettleAd(string logLine, bool granted)
    {
        Debuger.Log(logLine);
        return ADManager.Instance.Settle(granted);
    }
}
