/*
 * Builds the controls of a two-sided battle as one tree, and the pop-up for an extra goal as
 * another. Build sets its list of children in place, mostly at -Side or Side, and takes the more
 * complex ones from private helpers. Later children lie over earlier ones, so the order of the
 * list matters where controls overlap. Names serve as the keys for finding nodes, and the hidden
 * ones stay unseen until other code shows them.
 */
using Ruze.Game.Battle.Scene.Effects;
using static Ruze.Game.Battle.Scene.Layout.BattleLayout;

namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The two-sided controls: rounds and the selected piece on the left, the turn's actions on the right.</summary>
internal static class TwoSidedLayout
{
    /// <summary>Heights of the plate with the round.</summary>
    public const float RoundsWithStars = 170, RoundsAlone = 104;

    /// <summary>Heights of the recruit button, under the soldier card and where no card is.</summary>
    public const float RecruitBelowCard = -28, RecruitAlone = 53;

    /// <summary>
    /// The row has a marker for this many stages, so a longer level would have stages without one.
    /// </summary>
    private const int MostStages = 5;

    /// <summary>
    /// The round text and the stars are siblings of roundBG, not its children, so they keep their
    /// places when the plate changes between its two heights. The plate hangs from its top edge for
    /// the same reason.
    /// </summary>
    public static Node Build() => Kit.Group(
        "AllPKPlayButton",
        [
            TurnMark.Build(),
            .. LevelName(),
            QuitButton(),
            SecondButton("Set", "Icons/flag"),
            Kit.Plate("roundBG", SideWidth, RoundsWithStars).Pivoted(Anchor.Top).At(-Side, 430),
            Kit.LightText("AllRoundText", "", 40).At(-Side, 378),
            Kit.InvisibleButton("LieZhuanStar", 200, 64).Holding(StoryControlsLayout.LitStars()).At(-Side, 314),
            Stages().At(-Side, 208),
            PieceTipsLayout.General().Hidden(),
            PieceTipsLayout.Soldier().Hidden(),
            ActionPoints().At(Side, 335),
            RecruitLayout.Tray(),
            Kit.Button("Zhao", "招募士兵", Tone.Jade, SideWidth, 88).At(Side, RecruitBelowCard),
            AttackButton().At(Side - 84, -228),
            SkillButton().At(Side + 84, -228),
            PassButton().At(Side, -440),
            DeveloperControls(),
        ]);

    /// <summary>
    /// The reward text is aligned left and carries its icon as a child, so the two move together.
    /// </summary>
    public static Node ExtraGoal() => PopUp("EWaiTips", Kit.Frame(
        "Kuang", "额外目标", 900, 500,
        Kit.Text("Goal", "", 42).Sized(740, 130).Shrinking().At(0, 96),
        Kit.Well("Well", 740, 170).At(0, -104),
        Kit.Text("Reward", "", 40).Aligned(Anchor.Left).At(-170, -104).Holding(Kit.Picture("Icon", null, 120, 120).At(-96, 0)),
        Kit.Seal("Achieved", "已达成", Tone.Jade).Untouchable().Rotated(12).At(270, -104)));

    /// <summary>
    /// Stages count from 1, so the nodes are Stage1 to Stage5 and each bears its own number.
    /// </summary>
    private static Node Stages() => Kit.Paper("LieZhuanJindu", SideWidth, 92).Holding(
        Kit.Row("Markers", 8, Enumerable.Range(1, MostStages).Select(stage =>
            Kit.Picture($"Stage{stage}", "Battle/stage").Holding(Kit.LightText("Text", $"{stage}", 28)))));

    // A spent point leaves its socket showing, so the sockets lie under the points.
    private static Node ActionPoints() => Kit.Plate("power", SideWidth, 150)
        .Holding(new Node("Sockets", Pips("Battle/pip_socket")))
        .Holding(Pips("Battle/pip"))
        .Holding(Kit.LightText("Title", "行动力", 32).At(0, 32));

    /// <summary>
    /// Ten pips, 27 apart and centred on the plate: subtracting 4.5 puts Pip0 at -121.5 and Pip9 at
    /// 121.5. Sockets and points share this method, so each point covers its socket exactly.
    /// </summary>
    private static IEnumerable<Node> Pips(string sprite) =>
        Enumerable.Range(0, 10).Select(i => Kit.Picture($"Pip{i}", sprite).At((i - 4.5f) * 27, -24));

    private static Node AttackButton() => Kit.Seal("Attack", "攻击", Tone.Blue).Holding(Hand());

    private static Node Gauge() => new Node("Gauge").With<TextureView>().With(new PixelBoDong
    {
        ShowTexture = Sprite.Load("Battle/anger"),
        CurSwingPrecent = 0.03f,
        CurSwingCycle = 0.07f,
        CurXiangWei = 0.06f,
    });

    /// <summary>
    /// The button itself draws nothing, so its look comes from the children. The gauge comes after
    /// the seal and before the caption, which keeps the word readable over it.
    /// </summary>
    private static Node SkillButton() => Kit.InvisibleButton("Shu", 150, 150).Holding(
        Kit.Picture("Seal", "Kit/seal_ink", 150, 150),
        Gauge(),
        Kit.LightText("Text", "技能", 45).Outlined(),
        Kit.Strip("Anger", 140, 42).At(0, -92).Holding(Kit.LightText("Num", "0/200", 26)),
        Hand());

    private static Node PassButton() => Kit.InvisibleButton("Pass", SideWidth, 120).Holding(
        Kit.Plate("Plate", SideWidth, 120, Tone.Gold).Holding(Kit.Heading("Text", "回合結束", 48)),
        Hand());

    /// <summary>
    /// Each caller gets a hand of its own under the same name, so it has to be looked up through
    /// its button.
    /// </summary>
    private static Node Hand() => Kit.Picture("Hand", "Icons/hand", 56, 56).At(40, -40).Hidden();

    private static Node DeveloperControls() => Kit.Row(
        "Developer", 12,
        Kit.Toggle("Toggle1").Hidden(),
        Kit.Toggle("Toggle2", isOn: true),
        Kit.Button("AddAnger", "怒气", Tone.Jade, 110, 60),
        Kit.Button("FastWin", "速胜", Tone.Jade, 110, 60)).At(420, Top + 6);
}
