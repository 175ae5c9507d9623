namespace Ruze.Game.Ui.Army.Training;

/// <summary>The template parts that the general's and the troops' panel share. Boxes fill the screen's right half.</summary>
internal static class TrainingLayout
{
    public const float Middle = 470, InnerWidth = 810, Left = -InnerWidth / 2;

    private const float FootLine = -275;

    public static Node Tabs() => Kit.Row("Tabs", 12,
        Kit.PageTab("XinXi", "信息"), Kit.PageTab("QiangHua", "强化"), Kit.PageTab("JueXing", "觉醒")).At(Middle, 358);

    public static Node Box(string name, params IEnumerable<Node> children) =>
        Kit.Paper(name, 900, 740).At(Middle, -60).Holding(children);

    /// <summary>The four combat figures side by side, each with a label "Now".</summary>
    public static Node CombatRow() => Kit.Row("Combat", 10, Figures.Combat.Select(CombatFigure));

    /// <summary>A number before and after a step. Children: "Caption", "Now", "Arrow", "Next".</summary>
    public static Node Change(Figure figure, float width, float height, float size = 32) =>
        Kit.Well(figure.Node, width, height).Holding(
            Kit.Text("Caption", figure.Caption, size - 4, Palette.FadedInk).Aligned(Anchor.Left).At((-width / 2) + 22, 0),
            Kit.Text("Now", "", size).At(-width * 0.06f, 0),
            Arrow("Arrow").At(width * 0.13f, 0),
            Kit.Text("Next", "", size, Palette.Jade).At(width * 0.32f, 0));

    /// <summary>The head of a strengthening box.</summary>
    public static Node LevelChange() => Change(new Figure("UPLevel", "等级"), InnerWidth, 84, 46).At(0, 282);

    /// <summary>
    /// Two prices, the second in silver, and the button that pays them. The widths hold the most that can be owned (nine
    /// digits) over the dearest price in the tables (three digits, five in silver) at a size that still reads; shorter
    /// amounts keep the full size.
    /// </summary>
    public static Node Prices(string name, string? icon, string action)
    {
        const float FirstWidth = 176, Gap = 18, ButtonGap = 24, ButtonWidth = 200;
        float first = Left + (Price.IconSize / 2);
        float second = first + Price.Span(FirstWidth) + Gap;
        float button = (InnerWidth - ButtonWidth) / 2;
        float secondWidth = button - (ButtonWidth / 2) - ButtonGap - (second - (Price.IconSize / 2)) - Price.Span(0);
        return Kit.Group("Prices",
            Kit.Divider("Rule", InnerWidth).At(0, FootLine + 78),
            Price.Build(name, icon, FirstWidth).At(first, FootLine),
            Price.Build("Money", "UI_NEW/DiaoLuo/diaoluo_1", secondWidth).At(second, FootLine),
            Kit.Button("ShengJi", action, Tone.Primary, ButtonWidth, 96).At(button, FootLine));
    }

    /// <summary>A skill's name, numbers and description, hanging from its upper edge. See <see cref="SkillBlock"/>.</summary>
    public static Node Skill(string name, string kind, float height, bool costsAnger = false) =>
        Kit.Well(name, InnerWidth, height).Pivoted(Anchor.Top).Holding(
            Kit.Tag("Kind", kind, 92, 44).Anchored(Anchor.TopLeft, 18, -16),
            Kit.Text("SkillName", "", 34, Palette.Vermilion).Aligned(Anchor.Left).Sized(230, 44).OnOneLine()
                .Anchored(Anchor.TopLeft, 124, -16),
            SkillNumber("SkillLevel", "等级", costsAnger ? 2 : 1),
            SkillNumber("SkillCD", "冷却", 0),
            costsAnger ? Anger() : Anger().Hidden(),
            Kit.Paragraph("SkillInfo", "", InnerWidth - 44, height - 82, 31).Anchored(Anchor.Top, 0, -70));

    public static Node Arrow(string name) => Kit.Picture(name, "Kit/arrow", 26, 26).Rotated(90);

    private static Node CombatFigure(Figure figure) => Kit.Well(figure.Node, 195, 64).Holding(
        Kit.Text("Caption", figure.Caption, 28, Palette.FadedInk).Aligned(Anchor.Left).At(-80, 0),
        Kit.Text("Now", "", 34).Aligned(Anchor.Right).At(82, 0));

    private static Node Anger() => SkillNumber("SkillPower", "怒气", 1);

    private static Node SkillNumber(string name, string caption, int placeFromRight) =>
        Kit.Note(name, caption).Aligned(Anchor.Left).Sized(130, 44).Anchored(Anchor.TopRight, -4 - (placeFromRight * 140), -16)
            .Holding(Kit.Text("Value", "", 30).Aligned(Anchor.Left).At(-2, 0));
}
