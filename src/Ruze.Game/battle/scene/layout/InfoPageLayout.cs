/*
 * Builds the info page: a paper sheet, two buttons at its top edge, and the two views, one of
 * goals and one of pieces. The views share the same area, so showing both at once would lay one
 * over the other. Section and Line give the three goal sections a common title column and text
 * edge, while the constants in War_Panel set how many goals and legend slots exist.
 */
namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The story's info page: the goals with their reward, and the legend of the pieces.</summary>
internal static class InfoPageLayout
{
    /// <summary>
    /// The title buttons end at -500, so text starts 60 to their right; with TextWidth it ends at
    /// 720, inside the section's edge at 790.
    /// </summary>
    private const float TextLeft = -440;
    private const float TextWidth = 1160;

    public static Node Build() => Kit.Backdrop("Silk").Holding(
        Kit.Paper("Sheet", 1720, 860).At(0, -60),
        Kit.BackButton("SilkBack"),
        Kit.Button("GuaXiang", "卦象", Tone.Paper, 280, 92).At(-160, 440),
        Kit.Button("QiYi", "棋意", Tone.Paper, 280, 92).At(160, 440),
        Kit.Group("AllGuaXiang", WinConditions().At(0, 240), Challenges().At(0, -30), Reward().At(0, -330)),
        Legend().At(0, -60));

    /// <summary>One reward. Children: its picture; its name and count, with the hidden mark of a reward for goals.</summary>
    [Template("ButtonPrefabs/jianglitext")]
    private static Node RewardEntry() => new Node(
        "jianglitext",
        Kit.Picture("Image", null, 120, 120).At(0, 22),
        Kit.Text("Text", "", 28).Sized(200, 40).OnOneLine().At(0, -62).Holding(
            Kit.Picture("StoryMark", "Kit/seal_primary", 56, 56).At(58, 128).Hidden().Holding(Kit.LightText("Sign", "卦", 28))))
        .Sized(200, 170);

    /// <summary>
    /// The heights fit the places given in Build: 150, 320 and 210 leave gaps of 35, so a taller
    /// section needs its neighbours moved.
    /// </summary>
    private static Node Section(string name, string title, float height) =>
        Kit.Well(name, 1580, height).Holding(Kit.Button("Title", title, Tone.Primary, 250, 80).Untouchable().At(-625, 0));

    private static Node WinConditions() => Section("guanka", "关卡要求", 150).Holding(Line("tips", TextWidth, 120));

    private static Node Challenges() => Section("juqing", "挑战目标", 320).Holding(
        Enumerable.Range(0, War_Panel.ShownGoals).Select(Challenge));

    /// <summary>
    /// Rows stand at 96, 0 and -96; a fourth at -192 would leave the 320-high section. The line
    /// gives up 240 of its width, and the red text ends at the far side of that room.
    /// </summary>
    private static Node Challenge(int i) => Line($"tips{i}", TextWidth - 240, 88).At(TextLeft, (1 - i) * 96).Holding(
        Kit.Heading("Text", "", 36, Palette.Vermilion).Aligned(Anchor.Right).Anchored(Anchor.Right, 240));

    /// <summary>
    /// The row bears the same name as its section, one level down. Its left pivot makes rewards
    /// grow to the right from a fixed edge.
    /// </summary>
    private static Node Reward() => Section("jiangli", "挑战奖励", 210).Holding(
        Kit.Row("jiangli", 20).Pivoted(Anchor.Left).At(TextLeft - 30, 0),
        Kit.Seal("Lingqu", "已领取", Tone.Jade).Untouchable().Rotated(12).At(640, 0));

    /// <summary>
    /// The left pivot makes the position the text's left edge, whatever the width.
    /// </summary>
    private static Node Line(string name, float width, float height) =>
        Kit.Paragraph(name, "", width, height, 36).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(TextLeft, 0);

    private static Node Legend()
    {
        // The size is divided by the zoom that then enlarges it, so the view still covers
        // Space.Width - 300 by 800, with its contents 1.35 times as large.
        const float Zoom = 1.35f;
        var view = Kit.Scroll("QiYiView", (Space.Width - 300) / Zoom, 800 / Zoom, horizontal: true).Scaled(Zoom);
        view[0].With(new HorizontalLayout { Spacing = 60, Alignment = Anchor.Top, Padding = new Padding(0, 50) })
            .Holding(Enumerable.Range(0, War_Panel.LegendSlots).Select(LegendSlot));
        return view;
    }

    private static Node LegendSlot(int index) => Kit.Picture($"Kind{index}", "Battle/ring", 130, 130).Holding(
        Kit.Well("Card", 182, 390).Hittable(false).At(0, -265),
        Description("Info", Palette.Ink).At(0, -80).Holding(Description("More", Palette.Vermilion)),
        Kit.Heading("Name", "", 64).Sized(96, 96).OnOneLine());

    /// <summary>
    /// Pivoted at the top, so the text runs down from its position; 156 leaves 13 on either side of
    /// the 182-wide card.
    /// </summary>
    private static Node Description(string name, Color color) =>
        Kit.Text(name, "", 25, color).Sized(156, 0).Aligned(Anchor.Top).Pivoted(Anchor.Top);
}
