using Ruze.Game.Net;

namespace Ruze.Game.Platform;

public static class UrlOpener
{
    /// <summary>
    /// Shows a web page in the system browser. The text may come from a server, and the system would as gladly open a file
    /// or start a program, so anything but an absolute http or https address is refused.
    /// </summary>
    public static void Open(string url)
    {
        if (WebAddress.TryParse(url, out var address) && GameApp.Options.Platform.Browser is { } browser)
            browser.Open(address);
        else
            UIManager.Tip("无法打开此链接");
    }
}
