/*
 * Builds the node tree of the level view: the carousel, the label and picture for the open book
 * and its difficulty, and the seals below. Nothing here reacts to the player. LieZhuan_Panel binds
 * the seals and fills the header, and LieZhuan_Button fills the card, each finding its nodes by
 * name, so a node renamed here must be renamed in those lookups too.
 */
namespace Ruze.Game.Ui.Hub.Biographies;

internal static class LevelViewTemplate
{
    public static Node Build() => Kit.Group("LevelView",
        Carousel(),
        Kit.LightText("OpenBook", "", 44).Tinted(Palette.BrightGold).Aligned(Anchor.Right).At(800, 484),
        Kit.Picture("DName", null, 96, 96).At(868, 482),
        Kit.Seal("BuZhen", "布阵", Tone.Blue, 140).At(470, -430).Holding(Kit.RedDot("Red", 36).At(-4, -4)),
        Kit.Seal("SaoDang", "扫荡", Tone.Jade, 140).At(630, -430),
        Kit.Seal("TiaoZhan", "挑战", Tone.Primary, 210).At(825, -400));

    /// <summary>It leaves the header free, and takes the pointer for the sake of the wheel.</summary>
    private static Node Carousel() => Kit.Group("NewPageView",
            Kit.InvisibleButton("Ground").Stretched(0, Kit.HeaderHeight, 0, 0),
            new Node("Stand", Kit.Picture("Figure", null, 675, 900)).Scaled(1.08f).At(0, -56),
            new Node("Content", Card().Hidden()).At(-LevelCarousel.CenterX, 60),
            NameFrame().At(0, -415),
            Goal().At(-630, -405))
        .With<CenterLevel>().With<LevelCarousel>();

    /// <summary>
    /// Stars and Padlock share one spot because LieZhuan_Button shows the stars on an open level
    /// and the padlock on a closed one. The scenery and portrait are wider than the 136 of the
    /// window, whose Clip trims them.
    /// </summary>
    private static Node Card() => Kit.Plate("Card", 160, 460).Holding(
        new Node("Window").Sized(136, 300).At(0, 66).With(new Clip { CornerRadius = 8 }).Holding(
            Kit.Picture("Scenery", "Scenes/paper", 534, 300),
            Kit.Picture("Portrait", null, 315, 420).At(0, -46)),
        Number(54).At(0, 228),
        Kit.LightText("LevelName", "", 29).Sized(132, 48).OnOneLine().At(0, -126),
        Kit.Stars("Stars", size: 38).At(0, -188),
        Kit.Picture("Padlock", "Icons/lock", 52, 52).At(0, -188));

    private static Node NameFrame() => Kit.Plate("NameFrame", 540, 170).Holding(
        Kit.LightText("Text", "", 52).Sized(400, 68).OnOneLine().At(0, 32),
        Kit.Stars("Stars", size: 56).At(0, -36),
        Number(80).At(-240, 78));

    /// <summary>
    /// The lettering grows with the seal: 54 gives a size of about 28, and 80 gives about 42.
    /// </summary>
    private static Node Number(float size) =>
        Kit.Picture("Number", "Kit/seal_primary", size, size).Lettered("", size * 0.52f, Palette.Cream);

    private static Node Goal() => Kit.Paper("ExtraGoal", 600, 210).Holding(
        Kit.Tag("Title", "额外目标", 200, 50).Anchored(Anchor.Top, 0, 24),
        Kit.Picture("Box", "UI_NEW/LieZhuanUI/Box_Close").At(-205, -4).Holding(
            Kit.Text("Goal", "", 30).Sized(390, 76).Shrinking().Aligned(Anchor.Left).At(280, 36),
            Kit.Picture("Reward", null, 64, 64).At(117, -42)
                .Holding(Kit.Text("Count", "", 30, Palette.Vermilion).Aligned(Anchor.Left).At(46, 0))));
}
