/*
 * Builds the chest panel and the button that leads to it. The grid holds a single hidden card,
 * which JiangLi_Panel clones for each chest and never shows itself, so it must stay the first
 * child of the grid's content.
 */
namespace Ruze.Game.Ui.Hub.Chests;

internal static class ChestsTemplate
{
    /// <summary>The button "PingXing", with its dot "Red", for the right end of a header.</summary>
    public static Node Entrance() =>
        Kit.Button("PingXing", "评星宝箱", Tone.Gold, 290, 80).Anchored(Anchor.TopRight, -40, -18).Holding(
            Kit.Picture("Icon", "Icons/chest", 96, 96).Anchored(Anchor.Left, -40, 4),
            Kit.RedDot("Red").Hidden());

    [Template("UIPrefabs/JiangLi_Panel")]
    private static Node Build() => Kit.Group("JiangLi_Panel",
        Kit.Backdrop("Backdrop", "Scenes/study"),
        Kit.ScrollGrid("JiangLiView", 1790, 900, 586, 250, Card().Hidden()).At(0, -66),
        Kit.Header("Header", "评星宝箱"),
        Kit.Counter("Total", "Icons/star", 200).Anchored(Anchor.TopRight, -60, -30));

    /// <summary>
    /// Ready and Taken can share one place because Chest.Show turns on at most one of them, and its
    /// first call, for a locked chest, hides both. Halo comes before Box so that it lies behind the
    /// chest.
    /// </summary>
    private static Node Card() => Kit.Paper("Chest", 566, 230).Tappable().Holding(
        Kit.Picture("Reward", null, 64, 64).At(-32, 50)
            .Holding(Kit.Text("Text", "", 34).Sized(240, 48).OnOneLine().Aligned(Anchor.Left).Anchored(Anchor.Left, 72)),
        Kit.Bar("Score", 260, 40, Palette.Jade).At(116, -14).Holding(
            Kit.LightText("Text", "", 28).Outlined(width: 2),
            Kit.Star("Star", size: 52).Anchored(Anchor.Left, -46)),
        Kit.Block("Halo", 200, 200, Palette.Gold.WithAlpha(0.6f), 100).At(-170, 0).Hidden(),
        Kit.Picture("Box", "UI_NEW/LieZhuanUI/Box_Close", 170, 170).At(-170, 0),
        Kit.Text("Ready", "可领取", 32, Palette.Vermilion).At(100, -66),
        Kit.Text("Taken", "已领取", 30, Palette.FadedInk).At(100, -66));
}
