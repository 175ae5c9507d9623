namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The three silk bags, and the prompt that takes their place while a piece is being chosen.</summary>
internal static class SilkBagLayout
{
    private const int FirstBagItem = 9;

    private static readonly (string Name, string Effect)[] Bags =
    [
        ("item.removeBag", "选择一枚棋子，将它移出战场"),
        ("item.stepBag", "剩余步数增加一步"),
        ("item.hintBag", "占卜天机，替你走出第一步"),
    ];

    public static Node Build() => Kit.Group("SilkBag", Choice(), Prompt().Hidden());

    private static Node Choice() => Kit.Cover(
        "Use",
        Kit.Frame("Kuang", "锦囊妙计", 1240, 760),
        Kit.Note("Rule", "每局只能使用一次锦囊").At(0, -322),
        new Node("Bags", Enumerable.Range(0, Bags.Length).Select(Bag)),
        Kit.IconButton("SilkBagBack", "Kit/close", 84, 84).At(604, 364));

    /// <summary>The count's tag holds nine digits, the most a player can own, at its full size.</summary>
    private static Node Bag(int kind) => Kit.Card($"Bag{kind}", 350, 570).At((kind - 1) * 380, 0).Holding(
        Kit.Tag("Count", "0", 170).At(0, 2),
        Kit.Button("UseBag", "使用", Tone.Primary, 230, 80).At(0, -215),
        new Node("Tips", Kit.Body("Text", Bags[kind].Effect, 280).Styled<Label>(label => label.FontSize = 30)).At(0, -96),
        Kit.Picture("Icon", $"UI_NEW/5050_{FirstBagItem + kind}", 170, 170).At(0, 118),
        Kit.Heading("Name", $"@{Bags[kind].Name}", 36).At(0, 238));

    private static Node Prompt() => Kit.Group(
        "AllMask",
        Kit.Ribbon("SilkTips", "", 820).At(0, BattleLayout.Top + 4),
        Kit.Button("SilkBagMaskBack", "返回").At(BattleLayout.Side, -420));
}
