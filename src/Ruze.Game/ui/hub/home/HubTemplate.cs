/*
 * Builds the hub's node tree: the town, the two campaign pages (hidden at first), the top bar, the
 * transfer dialog and the tutorial overlay. The names given here are what Main_Panel, TopBar and
 * the guide code look nodes up by, so a rename has to be made on both sides. Buildings come from
 * Site, through Landmark with a sprite of its own or Building without one, and NamePlate makes the
 * plate for both. The city gate and the pagoda are built twice, once for the town and once as lit
 * copies in the tutorial.
 */
using Ruze.Game.Ui.Guide;
using Ruze.Game.Ui.Hub.Campaign;
using Ruze.Game.Ui.Hub.Guide;
using Ruze.Game.Ui.Hub.Transfer;

namespace Ruze.Game.Ui.Hub.Home;

internal static class HubTemplate
{
    /// <summary>
    /// Later children lie in front of earlier ones, so the tutorial comes last to cover the pages
    /// and the top bar.
    /// </summary>
    [Template("UIPrefabs/Main_Panel")]
    private static Node Build() => Kit.Group("Main_Panel",
        Town(),
        ChapterPageTemplate.Build().Hidden(),
        SectionPageTemplate.Build().Hidden(),
        TopBar(),
        TransferTemplate.Build(),
        Tutorial());

    /// <summary>The buildings are part of the painting; each button lies over its building.</summary>
    private static Node Town() => Kit.Backdrop("MainPage", "Scenes/hub").Holding(
        CityGate(),
        Pagoda(),
        Landmark("DingLi", "鼎立", "versus", Tone.Jade, 270).Sized(420, 320).At(590, 10),
        Building("Roster", "兵营", "soldiers").Sized(320, 250).At(-730, -270),
        Building("Generals", "布阵", "lineup").Sized(320, 290).At(-330, -315),
        Building("Bazaar", "集市", "market").Sized(380, 290).At(370, -320),
        Building("Mission", "任务", "tasks").Sized(230, 270).At(770, -325),
        Corner(Kit.MenuButton("Mine", "Icons/generals", "主公", 84), 1),
        Corner(Kit.MenuButton("BindAccountBtn", "Icons/account", "账号", 84), 2),
        Corner(Kit.MenuButton("WenJuan", "Icons/survey", "问卷", 84), 3).Hidden(),
        Kit.SmallButton("Setting", "管理员").Anchored(Anchor.BottomLeft, 20, 12));

    /// <summary>
    /// Has a method of its own because Tutorial needs a second copy with exactly the same name,
    /// size and place.
    /// </summary>
    private static Node CityGate() => Landmark("Fenzheng", "三国纷争", "campaign", Tone.Primary, 400).Sized(600, 460).At(0, -10);

    private static Node Pagoda() => Landmark("LieZhuan", "武将列传", "biography", Tone.Blue, 330).Sized(330, 440).At(-590, 110);

    /// <summary>
    /// The lit copies carry the same names as the town's buildings but lie outside "MainPage".
    /// Handlers for the town are therefore bound by searching from MainPage, not from the root.
    /// </summary>
    private static Node Tutorial()
    {
        var mask = GuideOverlay.Build("Newbie").Holding(NameBox.Build("NameBox"), OpeningScenes.Screen("Film"));
        // Each copy goes behind what the mask already holds, so the name box and the film stay in
        // front of both. The city gate is sent back last and ends up behind the pagoda.
        foreach (var building in new[] { Pagoda(), CityGate() })
            Lit(building).Under(mask).SendToBack();
        return mask;
    }

    /// <summary>Gives a building's button its own piece of the painting, so that it stands bright above the dimming.</summary>
    private static Node Lit(Node building)
    {
        const float Rim = 5, Rounding = 40, Apron = 20;
        var place = building.AnchoredPosition;
        // Shifts the full painting against the building's own offset, so that the cut-out matches
        // the town behind it. The view reaches 20 further down than the building, which puts its
        // middle 10 lower; half the apron makes up for that. The pagoda at (-590, 110) gets its
        // painting at (590, -100).
        var painting = Kit.Picture("Painting", "Scenes/hub", Space.Width, Space.Height).At(-place.X, (Apron / 2) - place.Y);
        Kit.Group("View", painting).With(new Clip { CornerRadius = Rounding }).Stretched(0, 0, 0, -Apron)
            .Under(building).SendToBack();
        // Sent to the back after the view, so it lies behind it and shows only as an edge 5 wide.
        // Its radius is 40 + 5, which keeps the two curves parallel.
        Kit.Block("Rim", 0, 0, Palette.BrightGold, Rounding + Rim).Stretched(-Rim, -Rim, -Rim, -Apron - Rim)
            .Under(building).SendToBack();
        // Replaces the 0.1 that Landmark set, so that the transparency of the sprite no longer
        // decides whether a press counts.
        return building.Styled<Image>(area => area.AlphaHitThreshold = 0);
    }

    /// <summary>
    /// A plate wider than 360 is 104 high, otherwise 88: the city gate's 400 gets the tall one, the
    /// pagoda's 330 the low one. The threshold makes presses on the nearly transparent parts of the
    /// sprite miss.
    /// </summary>
    private static Node Landmark(string name, string caption, string icon, Tone tone, float plateWidth) =>
        Site(name, NamePlate(caption, icon, tone, plateWidth, plateWidth > 360 ? 104 : 88))
            .Styled<Image>(area => (area.Sprite, area.AlphaHitThreshold) = (Sprite.Load("Hub/site"), 0.1f));

    /// <summary>
    /// Without a sprite to test against, the rectangle set by Sized is the area that takes the
    /// press.
    /// </summary>
    private static Node Building(string name, string caption, string icon) =>
        Site(name, NamePlate(caption, icon, Tone.Ink, 210, 70));

    /// <summary>Children: "Plate", "Lock", "Red".</summary>
    private static Node Site(string name, Node plate)
    {
        // Measured from the bottom middle of the building to the upper right of its plate. A plate
        // of 210 by 70 gives (95, 44), one of 400 by 104 gives (190, 78). The plate must already
        // have its size here.
        var corner = new Vector2((plate.Size.X / 2) - 10, plate.Size.Y - 26);
        return Kit.InvisibleButton(name, 0, 0).Holding(
            plate.Anchored(Anchor.Bottom),
            Kit.Picture("Lock", "Icons/lock", 58, 58).Anchored(Anchor.Bottom, corner.X, -14).Hidden(),
            Kit.RedDot("Red", 36).Anchored(Anchor.Bottom, corner.X, corner.Y).Hidden());
    }

    private static Node NamePlate(string caption, string icon, Tone tone, float width, float height)
    {
        // Everything scales with the plate's height. At 70 the icon is 80.5 wide and sticks out
        // about 18 to the left, and the text starts about 60 in, clear of most of the icon.
        float iconSize = height * 1.15f;
        return new Node("Plate").Sized(width, height).With(new Image { Sprite = tone.SpriteOf("button"), Border = 28 }).Holding(
            Kit.LightText("Text", caption, height * 0.54f).Stretched(iconSize * 0.75f, 0, 18, 0).OnOneLine(),
            Kit.Picture("Icon", $"Icons/{icon}", iconSize, iconSize).Anchored(Anchor.Left, -iconSize * 0.22f, 6));
    }

    /// <summary>The row of small buttons in the upper right corner, counted from the right.</summary>
    private static Node Corner(Node button, int place) => button.Anchored(Anchor.TopRight, -36 - (place * 116), -16);

    /// <summary>
    /// The settings button takes place 0 in the corner row; the town's own buttons take places 1 to
    /// 3, so a new one needs a free number.
    /// </summary>
    private static Node TopBar() => Kit.Group("TopBar",
        HeadBlock().Anchored(Anchor.TopLeft, 20, -14),
        Kit.Counter("Power", "UI_NEW/Mine/ziyuan_7", 340, "PowerNum", "Icons/plus").Tappable().Anchored(Anchor.Top, 150, -30),
        Kit.Counter("Money", "UI_NEW/Mine/ziyuan_1", 250, "MoneyNum").Anchored(Anchor.Top, 469, -30),
        Corner(Kit.MenuButton("SettingButton", "Icons/settings", "设置", 84), 0));

    /// <summary>
    /// Labels, portrait and bar start empty; the TopBar component finds them by name and fills
    /// them.
    /// </summary>
    private static Node HeadBlock() => Kit.InvisibleButton("MineHead", 500, 150).Holding(
        Kit.Plate("Plate", 420, 116).At(40, 2),
        Kit.Block("Ring", 148, 148, Palette.Gold, cornerRadius: 74).At(-176, 0).Holding(Kit.Picture("Portrait", null, 136, 136)),
        Kit.LightText("MineName", "", 34).Sized(300, 44).OnOneLine().Aligned(Anchor.Left).At(70, 22).Typed(),
        Kit.Bar("Experience", 300, 28, Palette.Jade, "MineExTiao").At(70, -22)
            .Holding(Kit.LightText("MineEx", "", 22).Outlined(width: 2)),
        Kit.Picture("Level", "Kit/seal_primary", 60, 60).At(-122, -50).Holding(Kit.LightText("MineLv", "", 30)));
}
