/*
 * Builds the node tree of the level-up pop-up: the sheet with the old and new figures, the reward
 * box, the row of opened functions and the hidden tutorial layer. LevelUp_PopUp finds the parts by
 * name, fills them and decides which are visible. There are several nodes called "Hand", so a
 * search for one has to start at its own parent.
 */
using Ruze.Game.Ui.Guide;
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.LevelUp;

internal static class LevelUpTemplate
{
    /// <summary>
    /// The plate itself is 20 lower. The pop-up moves down by half of this when there are no
    /// functions to show.
    /// </summary>
    public const float FunctionsHeight = 320;

    private const float Width = 1160;
    /// <summary>
    /// Functions beyond this number get no button, though LevelUp_PopUp still applies them.
    /// </summary>
    private const int FunctionButtons = 4;

    /// <summary>
    /// "BG" comes first and reaches far beyond the sheet, so that it catches presses beside the
    /// other parts and closes the pop-up. The sheet isn't hittable and lets presses through to it.
    /// </summary>
    [Template("UIPrefabs/LevelUp_PopUp")]
    private static Node Build() => Kit.Group("LevelUp_PopUp",
        RewardRevealTemplate.Night("Dim"),
        new Node("Kuang",
            Kit.InvisibleButton("BG").Stretched(-Space.Width),
            Kit.Paper("Sheet", Width, 380).Hittable(false).At(0, 120),
            Kit.Picture("Lettering", "Lettering/levelup").At(0, 370),
            Figures("dengjiNum", "主公等级").At(-50, 160),
            Figures("tiliNum", "体力上限").At(-50, 50),
            Kit.Picture("OpenedBox", "UI_NEW/LieZhuanUI/Box_Open", 200, 200).At(400, 130),
            RewardBox().At(400, 110),
            Functions().At(0, -260)),
        RewardRevealTemplate.Hint(),
        Tutorial().Hidden());

    /// <summary>
    /// The text stays empty until RaisePlayer writes both figures with a gap between them, where
    /// the arrow lies.
    /// </summary>
    private static Node Figures(string name, string caption) => Kit.Text(name, "", 56, Palette.Vermilion).Holding(
        Kit.Text("Caption", caption, 40).At(-390, 0),
        Kit.Picture("Arrow", "Hub/arrow"));

    /// <summary>
    /// The closed box sits at 110 + 20 = 130, the height of "OpenedBox", so the box seems to open
    /// on the spot.
    /// </summary>
    private static Node RewardBox() => Kit.InvisibleButton("BoxButton", 240, 260).Holding(
        Kit.Picture("Box", "UI_NEW/LieZhuanUI/Box_Close", 200, 200).At(0, 20),
        Kit.Text("Text", "点击领取", 32, Palette.Vermilion).At(0, -104),
        GuideHand.Build("Hand").At(-80, -30));

    /// <summary>
    /// The mask is the last child, so that it lies over the buttons once the tutorial shows it.
    /// </summary>
    private static Node Functions() => Kit.Plate("xingongneng", Width, FunctionsHeight - 20, Tone.Blue).Hittable(false).Holding(
        Kit.Ribbon("Title", "新功能开启", 420).Anchored(Anchor.Top, 0, 36),
        Kit.Row("xingongnengList", 30, Enumerable.Range(0, FunctionButtons).Select(Function)).At(0, -22),
        Kit.InvisibleButton("xingongnengListMask").Stretched(30, 56, 30, 16).Hidden());

    private static Node Function(int index) => Kit.InvisibleButton($"Function{index}", 200, 210).Holding(
        Kit.Picture("Icon", null, 140, 140).At(0, 30),
        Kit.Tag("Detail", "", 160, 42).At(0, -32),
        Kit.Text("Name", "", 32, Palette.BrightGold).At(0, -78));

    private static Node Tutorial() => Kit.Group("Newbie",
            Spotlight.Build("Circle"),
            GuideMessage.Build("Message").At(40, 80),
            GuideHand.Build("Hand"))
        .With<GuideMask>()
        .With(new Button { ShowsState = false });
}
