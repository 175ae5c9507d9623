namespace Ruze.Game.Ui.Hub;

/// <summary>Pages of which one shows, each with its button. Unlike a toggle, a button changes nothing until code says so.</summary>
internal sealed class PageTabs(params (Node Tab, Node Page)[] tabs)
{
    /// <summary>The buttons, placed beside the title of the page's header.</summary>
    public static Node Build(params IEnumerable<(string Name, string Caption)> tabs) =>
        Kit.Row("Tabs", 16, tabs.Select(tab => Kit.Button(tab.Name, tab.Caption, Tone.Ink, 240, 80)))
            .Anchored(Anchor.TopLeft, 380, -18);

    public void Show(Node chosen)
    {
        foreach (var (tab, page) in tabs)
        {
            page.SetActive(page == chosen);
            var plate = tab.Get<Image>();
            plate.Sprite = (page == chosen ? Tone.Primary : Tone.Ink).SpriteOf("button");
            plate.Color = Color.White.WithAlpha(page == chosen ? 1 : 0.7f);
        }
    }
}
