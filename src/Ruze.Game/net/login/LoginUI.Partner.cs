using Ruze.Controller;

namespace Ruze.Game.Net.Login;

// The messages of a partner platform's login layer, passed on by the panel manager.
public sealed partial class LoginUI
{
    /// <param name="login">Open id, token and sign, joined by "|".</param>
    public void onLoginSuccess(string login)
    {
        if (login.Split('|') is not [var openId, var token, var sign, ..])
        {
            onLoginFail("登录失败");
            return;
        }

        var player = Global_Data.Instance;
        (player.openid, player.token, player.sign) = (openId, token, sign);
        var form = LoginController.NewForm(LoginController.PartnerLogin);
        (form["openid"], form["token"], form["sign"]) = (openId, token, sign);
        LoginController.Instance.loginYORN(this, form, adminField.Text, () => OnLoggedIn(LoginController.PartnerLogin));
    }

    public void onLoginFail(string Msg) => UIManager.Tip(Msg);

    public void onLoginCancel(string Msg) => UIManager.Tip("登录取消");

    public void onNoticeGameToSwitchAccount(string Msg)
    {
        Logout.ResetAccount();

        // Only the hub knows the times and chapters; the event's readers get these stand-ins for them.
        var player = Global_Data.Instance;
        Analytics.Track("logout", new JsonObject
        {
            ["reason"] = "Korvel登出",
            ["add_day"] = Preferences.GetInt($"{CommonUtil.getUserisCode()}_add_day", 0),
            ["left_money"] = player.myMoney,
            ["online_time"] = 0,
            ["add_time"] = 0,
            ["VIT"] = player.physical,
            ["biography_chapter"] = player.physical,
            ["main_chapter"] = player.physical,
        });
    }

    /// <summary>This panel is destroyed by the reset; the fresh one logs in on its first frame.</summary>
    public void onSwitchAccountSuccess(string login)
    {
        Logout.ResetAccount();
        Global_Data.Instance.isSdkReLogin = true;
        Global_Data.Instance.isSdkReLogindata = login;
    }
}
