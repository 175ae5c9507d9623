namespace Ruze.Game.Ui.Army.LineUp;

/// <summary>The face of a <see cref="WuJiangButton"/>: the card, and beneath it the count of spare cards.</summary>
internal static class CardTemplate
{
    public const string Path = "ButtonPrefabs/WuJiangBtn";

    private const float Width = 204, Height = 272, Foot = 38, Lift = Foot / 2;

    /// <param name="countColor">What reads on the ground that the card lies on.</param>
    public static Node Card(string name, Color countColor) =>
        new Node(name).Sized(Width, Height + Foot).With(new Image { Color = Color.Clear }).Holding(
            EmptySlot("Logic", "Icons/lock", "未解锁", 0.06f),
            EmptySlot("NoShangzhen", "Icons/plus", "待上阵", 0.16f),
            new Node("IconAll", Portrait(), Mark()).Sized(Width, Height).At(0, Lift),
            Kit.Text("Suipain", "", 28, countColor).At(0, (-Height / 2) - 1),
            Kit.Picture("Camp", null, 54, 54).At((-Width / 2) + 22, (Height / 2) + Lift - 22));

    [Template(Path)]
    private static Node Build() => Card("WuJiangBtn", Palette.Ink);

    private static Node Portrait() => Kit.Picture("Icon", null, Width, Height).Holding(
        LevelTag().At((Width / 2) - 56, (Height / 2) - 26),
        Kit.Tag("Name", "", Width - 28, 50).At(0, (-Height / 2) + 38));

    /// <summary>On a dark ground of its own: the headgear behind it may be white, gold or black.</summary>
    private static Node LevelTag() => Kit.Block("Level", 92, 36, Palette.Ink.WithAlpha(0.8f), 18)
        .Lettered("", 26, Palette.Cream).OnOneLine();

    private static Node Mark() => Kit.Block("Shangzhen", 112, 36, Palette.Vermilion, 8).At(0, -54)
        .Lettered("已上阵", 26, Palette.Cream).Hidden();

    private static Node EmptySlot(string name, string icon, string caption, float brightness) =>
        Kit.Block(name, Width, Height, Palette.Cream.WithAlpha(brightness), 10).At(0, Lift).Hidden().Holding(
            Kit.Picture("Sign", icon, 88, 88).At(0, 24),
            Kit.LightText("Caption", caption, 28).At(0, -64));
}
