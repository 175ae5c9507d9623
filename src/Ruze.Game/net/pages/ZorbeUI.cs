namespace Ruze.Game.Net.Pages;

/// <summary>Shows the agreement, the privacy policy or the questionnaire. Open it with <see cref="WebPages.Open"/>.</summary>
public sealed class ZorbeUI : WebPanel
{
    public override void MinePrivacy(int what)
    {
        if (WebPages.Find(what) is var (url, title))
            Open(url, title);
    }

    [Template("UIPrefabs/Zorbe_Panel")]
    private static Node Build() => Layout("Zorbe_Panel", "RetBtn");
}
