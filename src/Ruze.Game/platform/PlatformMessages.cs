namespace Ruze.Game.Platform;

/// <summary>How an advertiser or a partner's login layer speaks to the game: by the names of a node and a handler.</summary>
public static class PlatformMessages
{
    /// <summary>
    /// Calls the handler now, so only on the main thread. An unknown receiver or message is logged and dropped.
    /// </summary>
    public static void Send(string receiver, string message, string text)
    {
        var manager = UIManager.instance;
        if (receiver == manager.Node.Name && HandlerOf(manager, message) is { } handler)
            handler(text);
        else
            Log.Warning($"Nobody takes the message \"{message}\" for \"{receiver}\".");
    }

    private static Action<string>? HandlerOf(UIManager manager, string message) => message switch
    {
        nameof(manager.onLoginSuccess) => manager.onLoginSuccess,
        nameof(manager.onLoginFail) => manager.onLoginFail,
        nameof(manager.onLoginCancel) => manager.onLoginCancel,
        nameof(manager.onNoticeGameToSwitchAccount) => manager.onNoticeGameToSwitchAccount,
        nameof(manager.onSwitchAccountSuccess) => manager.onSwitchAccountSuccess,
        nameof(manager.onNativeLoginTips) => manager.onNativeLoginTips,
        nameof(manager.onNativeLoginExit) => manager.onNativeLoginExit,
        nameof(manager.onADLoadFinish) => manager.onADLoadFinish,
        nameof(manager.onADLoadFailed) => manager.onADLoadFailed,
        nameof(manager.onADFailed) => manager.onADFailed,
        nameof(manager.onADFinish) => manager.onADFinish,
        nameof(manager.onADClose) => manager.onADClose,
        _ => null,
    };
}
