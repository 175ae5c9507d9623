/*
 * Builds the two columns of controls for a story battle, around the shared name plate and corner
 * buttons of BattleLayout. On the left are the step counter with its stars and, hidden at first,
 * the selected piece; on the right the missions and three round aids. Siblings that come later are
 * drawn above earlier ones, so the plate must precede the sockets, and the sockets the counter
 * that carries the lit stars.
 */
using static Ruze.Game.Battle.Scene.Layout.BattleLayout;

namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The controls of a story battle: steps and the selected piece on the left, missions and aids on the right.</summary>
internal static class StoryControlsLayout
{
    /// <summary>
    /// Leaves a margin of 30 on either side of a panel.
    /// </summary>
    private const float TextWidth = SideWidth - 60;

    public static Node Build() => Kit.Group(
        "AllStoryPlayButton",
        [
            new Node("Sky").Untouchable(),
            .. LevelName(),
            QuitButton(),
            SecondButton("RePlay", "Icons/replay"),
            Kit.Plate("BuNumBG", SideWidth, 170).At(-Side, 345),
            StarSockets().At(-Side - 36, 314),
            StepCounter().At(-Side, 378),
            SelectedPiece().At(-Side, -250).Hidden(),
            Missions().At(Side, 225),
            Kit.Seal("Gua", "卦象", Tone.Blue, 140).At(Side - 78, -190),
            Kit.Seal("Qi", "棋意", Tone.Jade, 140).At(Side + 78, -190),
            Kit.Seal("Jin", "锦囊", Tone.Primary, 160).At(Side, -350),
        ]);

    /// <summary>Three lit stars in a row, to be hidden one by one.</summary>
    public static IEnumerable<Node> LitStars() => StarRow(lit: true);

    /// <summary>
    /// Unlit stars that show through where a lit one is hidden. They stand at (-Side - 36, 314),
    /// which is also the counter's place (-Side, 378) plus its stars' offset (-36, -64); move one
    /// and the other must follow.
    /// </summary>
    private static Node StarSockets() => new("Sockets", StarRow(lit: false));

    /// <summary>
    /// Both rows share this spacing, 58 for stars of 54, so lit and unlit ones coincide.
    /// </summary>
    private static IEnumerable<Node> StarRow(bool lit) =>
        Enumerable.Range(0, 3).Select(i => Kit.Star($"Star{i}", lit, 54).At((i - 1) * 58, 0));

    private static Node StepCounter() => Kit.LightText("BuNum", "", 38).Holding(
        new Node("Stars", LitStars()).At(-36, -64),
        Kit.IconSeal("BuTips", "Icons/help", Tone.Blue, 60).At(100, -64));

    /// <summary>
    /// The window clips the portrait to its upper part: of 440 in height, 15 are cut at the top and
    /// 175 at the bottom. The ring with a name takes the same place, for a piece without a
    /// portrait.
    /// </summary>
    private static Node SelectedPiece() => Kit.Paper("ChessDataKuang", SideWidth, 540).Holding(
        new Node("Window", Kit.Picture("Icon", null, 330, 440).At(0, -80)).Sized(SideWidth - 36, 250).At(0, 128).With<Clip>(),
        Kit.Picture("NoIcon", "Battle/ring", 170, 170).At(0, 135).Holding(
            Kit.Heading("NoIconName", "", 84).Sized(124, 124).OnOneLine()),
        Kit.Tag("Name", "", TextWidth, 56).At(0, -4),
        Kit.Heading("Title", "", 30).Sized(TextWidth, 44).OnOneLine().At(0, -62),
        Kit.Paragraph("Info", "", TextWidth, 160, 31).At(0, -166));

    /// <summary>It hangs from a pole, whose end with the button stays on screen when the panel has slid away.</summary>
    private static Node Missions() => Kit.Paper("MissionKuang", SideWidth, 530).Holding(
        Kit.Group(
            "Data",
            Kit.Button("GuanKa", "关卡", Tone.Gold, 136, 64).At(-70, 200),
            Kit.Button("TiaoZhan", "挑战", Tone.Ink, 136, 64).At(70, 200),
            Kit.Paragraph("GuanKaInfo", "", TextWidth, 380, 36).At(0, -40),
            new Node("TiaoZhanInfo", Enumerable.Range(0, War_Panel.ShownGoals).Select(ChallengeLine))),
        Kit.Picture("Pole", "Battle/pole").At(-40, 268),
        Kit.IconSeal("onoffbutton", "Battle/chevron", Tone.Ink, 68).At(-262, 268)
            .Styled<Button>(slide => slide.Node[0].Sized(72, 72).Scaled(0.5f)));

    /// <summary>
    /// Goals stand at 112, -18 and -148. The pitch of 130 holds the text of 84, then the progress
    /// and the rule below it; a fourth goal at -278 would fall off the paper, whose edge is at
    /// -265.
    /// </summary>
    private static Node ChallengeLine(int i) => Kit.Paragraph($"Goal{i}", "", TextWidth, 84, 29).At(0, 112 - (i * 130)).Holding(
        Kit.Heading("Progress", "", 28, Palette.Vermilion).Aligned(Anchor.Right).At(TextWidth / 2, -56),
        Kit.Divider("Rule", TextWidth).At(0, -80));
}
