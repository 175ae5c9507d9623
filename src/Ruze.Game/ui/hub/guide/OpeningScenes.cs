namespace Ruze.Game.Ui.Hub.Guide;

/// <summary>What the opening shows and says.</summary>
internal static class OpeningScenes
{
    /// <summary>How far to either side of the middle a landscape drifts.</summary>
    public const float Pan = 60;

    private const float Oversize = 1 + (2 * Pan / Space.Width);
    private const float BandHeight = 150;

    /// <summary>The figures come in the order given; the last stands in front.</summary>
    private static readonly (int Landscape, (string Key, float X)[] Figures, string Line)[] Scenes =
    [
        (14, [("zhangbao", 430), ("huangjin", -430), ("zhangjiao", 0)],
            "汉室倾颓，黄巾蜂起，八州烽烟一时俱举。"),
        (6, [("dongzhuo", 280), ("lvbu", -280)],
            "豺狼入京，洛阳一炬，四百年宫阙尽成焦土。"),
        (3, [("yuanshao", -500), ("sunce", 500), ("caocao", 0)],
            "群雄并起，以山河为盘，以将士为子。"),
        (1, [("guanyu", -480), ("zhangfei", 480), ("liubei", 0)],
            "涿郡桃花正盛。这一局天下棋，只等你来落子。"),
    ];

    public static IEnumerable<string> Lines => Scenes.Select(scene => scene.Line);

    /// <summary>The dark screen. Its child "Display" holds the empty "Reel", "Words" and the button "Skip".</summary>
    public static Node Screen(string name) => Kit.Cover(name, Kit.Group(
            "Display",
            Kit.Group("Reel"),
            Kit.Block("Band", Space.Width, BandHeight, Palette.Ink).Anchored(Anchor.Bottom).Holding(
                Kit.Divider("Rule", Space.Width).At(0, BandHeight / 2),
                Kit.LightText("Words", "", 50).Aligned(Anchor.Left).At(-500, 0)),
            Kit.Button("Skip", "跳过", Tone.Ink, 190, 76).Anchored(Anchor.TopRight, -36, -30)))
        .Tinted(Palette.Ink).Hittable(false).With<OpeningFilm>();

    /// <summary>A hidden node for each scene. Children: "Landscape", "Figures".</summary>
    public static IEnumerable<Node> Build() => Scenes.Select((scene, index) => Kit.Group(
        $"Scene{index}",
        Picture("Landscape", $"BG{scene.Landscape}", Space.Width * Oversize, Space.Height * Oversize).At(Pan, 0),
        new Node("Figures", scene.Figures.Select(Figure))).Hidden());

    private static Node Figure((string Key, float X) figure) => Picture(figure.Key, $"{figure.Key}_B", 690, 920).At(figure.X, 20);

    private static Node Picture(string name, string key, float width, float height) => Kit.Picture(name, null, width, height)
        .Portraying(key);
}
