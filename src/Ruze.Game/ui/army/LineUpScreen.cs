namespace Ruze.Game.Ui.Army;

/// <summary>The line-up, the combinations and the bonds are three panels that act as the tabs of one screen.</summary>
internal static class LineUpScreen
{
    public const string LineUp = "BuZhen_Panel", Combinations = "ZuHe_Panel", Bonds = "JiBan_Panel";

    /// <summary>The name of the tab button that stands for the panel it is on.</summary>
    public const string OwnTab = "OwnTab";

    public const float SheetWidth = 1620, ListWidth = 1560;

    /// <summary>The screens that the line-up is entered from, by <see cref="Global_Data.whereToZuHe"/>.</summary>
    public static readonly string[] Entrances = [Screens.Hub, "LieZhuan_Panel", "Mine_Panel"];

    /// <summary>The band atop each of the three, given the names of its buttons.</summary>
    public static Node Header(string back, string lineUp, string combinations, string bonds) =>
        Kit.Header("Header", "布阵", back).Holding(
            Kit.Row("Tabs", 12, Tab(lineUp, "阵容"), Tab(combinations, "组合"), Tab(bonds, "羁绊"))
                .Anchored(Anchor.Right, -150, 6));

    /// <summary>A scroll view whose content has its origin at the middle of its upper edge.</summary>
    public static Node List(string name, float height, params IEnumerable<Node> children)
    {
        var view = Kit.Scroll(name, ListWidth, height);
        view[0].Anchored(Anchor.Top).Holding(children);
        return view;
    }

    public static void SetContentHeight(this ScrollView list, float height) => list.Content.Size = new Vector2(ListWidth, height);

    /// <summary>Wires the button of another tab. It rests while a tutorial runs.</summary>
    public static void BindTab(BaseUI panel, string button, string target) => panel.Node.Child(button).OnTouch(() =>
    {
        if (Global_Data.Instance.NowNewBie.Length == 0)
            Screens.Change(target, panel.PanelName, returnTo: target == Bonds ? "" : panel.PanelName);
    });

    /// <summary>Shows the screen that the line-up was entered from, and hands its name to <paramref name="arrived"/>.</summary>
    public static void Leave(Action<string> arrived)
    {
        if (Entrances.ElementAtOrDefault(Global_Data.Instance.whereToZuHe) is { } target)
            Screens.Show(target, () => arrived(target));
    }

    /// <summary>The way out of the combinations and the bonds, which only the hub hears of.</summary>
    public static void LeaveSideTab(BaseUI panel) => Leave(target =>
    {
        if (target == Screens.Hub)
            Screens.Update(target, panel.PanelName);
    });

    private static Node Tab(string name, string caption) => Kit.PageTab(name, caption, chosen: name == OwnTab);
}
