using Ruze.Game.Net.Realtime;

namespace Ruze.Game.Net;

/// <summary>The ways out of an account.</summary>
public static class Logout
{
    /// <summary>Closes the real-time connection for good and shows the login screen.</summary>
    public static void ToLoginScreen()
    {
        SocketManager.instance.isLogin = false;
        SocketManager.instance.CloseConnect(isLogout: true);
        UIManager.instance.ShowUI("LoginUI");
    }

    /// <summary>Before another account: no panel, listener or running tutorial of the old one survives.</summary>
    public static void ResetAccount()
    {
        var player = Global_Data.Instance;
        player.NowNewBie = player.ReMoveNewBie = "";
        player.isSettingHelp = player.isYinsi = false;
        player.UserGuideList.Clear();
        UIManager.instance.ClearLoad();

        // Panels take their listeners back as they go, which the event bus refuses once it has been emptied.
        Stage.RemoveDestroyed();
        EventCenter.RemoveAllListener();
        MusicManager.instance.HelpStop();
        ToLoginScreen();
    }
}
