using static Ruze.Game.Battle.Scene.Layout.BattleLayout;

namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The controls of the two-sided modes: rounds and the selected piece on the left, the turn's actions on the right.</summary>
internal static class TwoSidedLayout
{
    // PENDING(twosided): LieZhuanJindu at (-Side, 225); ChessSoldier, ShuaXin and Zhao around (Side, 110).
    public static Node Build() => Kit.Group(
        "AllPKPlayButton",
        [
            .. LevelName(),
            QuitButton(),
            SecondButton("Set", "Icons/flag"),
            Kit.Plate("roundBG", SideWidth, 170).At(-Side, 345),
            Kit.LightText("AllRoundText", "", 40).At(-Side, 378),
            Kit.InvisibleButton("LieZhuanStar", 200, 64).Holding(StoryControlsLayout.LitStars()).At(-Side, 314),
            PieceTipsLayout.General().Hidden(),
            PieceTipsLayout.Soldier().Hidden(),
            TurnMark.Build().At(Side, 470),
            ActionPoints().At(Side, 335),
            AttackButton().At(Side - 82, -200),
            SkillButton().At(Side + 82, -200),
            PassButton().At(Side, -440),
            DeveloperControls(),
        ]);

    // PENDING(twosided)
    public static Node SkillOverlay() => Kit.Cover("JiNengBG").Untouchable();

    // PENDING(twosided)
    public static Node ExtraGoal() => PopUp("EWaiTips", Kit.Paper("Kuang", 800, 400));

    private static Node ActionPoints() => Kit.Plate("power", SideWidth, 150)
        .Holding(Pips("Battle/pip"))
        .Holding(new Node("Sockets", Pips("Battle/pip_socket")), Kit.LightText("Title", "行动力|行動力", 32).At(0, 32));

    private static IEnumerable<Node> Pips(string sprite) =>
        Enumerable.Range(0, 10).Select(i => Kit.Picture($"Pip{i}", sprite).At((i - 4.5f) * 27, -24));

    private static Node AttackButton() => Kit.Seal("Attack", "攻击|攻擊", Tone.Blue).Holding(new Node("Glow"), Hand());

    // PENDING(twosided): the anger gauge on child 0.
    private static Node SkillButton() => Kit.InvisibleButton("Shu", 150, 150).Holding(
        Kit.Picture("Gauge", "Kit/seal_primary", 150, 150).With<PixelBoDong>(),
        new Node("Rim"),
        Kit.LightText("Text", "技能", 45),
        Kit.Strip("Anger", 140, 42).At(0, -92).Holding(Kit.LightText("Num", "0/200", 26)),
        Hand());

    private static Node PassButton() => Kit.InvisibleButton("Pass", SideWidth, 120).Holding(
        Kit.Plate("Plate", SideWidth, 120, Tone.Gold).Holding(Kit.Heading("Text", "回合結束", 48)),
        Hand());

    private static Node Hand() => Kit.Picture("Hand", "Icons/hand", 56, 56).At(40, -40).Hidden();

    private static Node DeveloperControls() => Kit.Row(
        "Developer", 12,
        Kit.Toggle("Toggle1").Hidden(),
        Kit.Toggle("Toggle2", isOn: true),
        Kit.Button("AddAnger", "怒气|怒氣", Tone.Jade, 110, 60),
        Kit.Button("FastWin", "速胜|速勝", Tone.Jade, 110, 60)).At(420, Top + 6);
}
