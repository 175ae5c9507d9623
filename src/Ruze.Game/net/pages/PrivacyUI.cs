namespace Ruze.Game.Net.Pages;

/// <summary>The plainer page panel: its pages are 0 privacy and 1 agreement, and each request starts afresh.</summary>
public sealed class PrivacyUI : WebPanel
{
    public override void MinePrivacy(int what)
    {
        if (what is 0 or 1 && WebPages.Find(what == 0 ? WebPages.Privacy : WebPages.Agreement) is var (url, title))
            Show(url, title);
    }

    public void Show(string url, string title = "")
    {
        DropWebView();
        Open(url, title);
    }

    [Template("UIPrefabs/Privacy_Panel")]
    private static Node Build() => Layout("Privacy_Panel", "return_Button");
}
