namespace Ruze.Game.Ui.Hub;

/// <summary>Pages of which one shows, each with its button. A press changes nothing until the panel says so.</summary>
internal sealed class PageTabs(params (Node Tab, Node Page)[] tabs)
{
    /// <summary>The buttons, placed in the page's header between its cloud and the purse.</summary>
    public static Node Build(params IEnumerable<(string Name, string Caption)> tabs) =>
        Kit.Row("Tabs", 12, tabs.Select(tab => Kit.PageTab(tab.Name, tab.Caption))).Anchored(Anchor.TopLeft, 790, -14);

    public void Show(Node chosen)
    {
        foreach (var (tab, page) in tabs)
        {
            page.SetActive(page == chosen);
            tab.LookChosen(page == chosen);
        }
    }
}
