/*
 * Builds the general's dialog as a tree of named nodes with empty texts and pictures. The portrait
 * stands on the left; the right column stacks a well of numbers and two skill cards. Figure makes
 * the caption and number pairs for both the well and the cards, and the rows are computed from the
 * order of the two tables.
 */
namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The dialog about one general: the portrait, the numbers beside it and the two skills below them.</summary>
internal static class DetailLayout
{
    /// <summary>
    /// The centre of the right column, which spans -320 to 720 and so clears the portrait's right
    /// edge at -360.
    /// </summary>
    private const float Middle = 200;
    private const float Width = 1040;

    /// <summary>
    /// Three to a row: index 4 gives column 1, row 1, at (50, 246). The name goes to a wrapper
    /// node, and the figure inside is called "Attack" for all six.
    /// </summary>
    private static readonly (string Name, string Caption)[] CombatValues =
    [
        ("Attack", "攻击"), ("BaoJi", "暴击"), ("ContinueAttack", "连跳"),
        ("HP", "生命"), ("KangBao", "抗暴"), ("MianShang", "免伤"),
    ];

    /// <summary>
    /// Four to a row below the divider, the name on the figure itself: index 6 stands at (214,
    /// 112).
    /// </summary>
    private static readonly (string Name, string Caption)[] Attributes =
    [
        ("NaiLi", "耐力"), ("WuLi", "武力"), ("ZhiLi", "智力"), ("TongShuai", "统帅"),
        ("MeiLi", "魅力"), ("YiLi", "毅力"), ("SuDu", "速度"),
    ];

    public static Node Build() => BattleLayout.PopUp("DetailDlg", Kit.Frame("Kuang", "武将详情", 1560, 830, new Node(
        "DataKaung",
        Kit.Picture("Portrait", null, 360, 480).At(-540, 100),
        Kit.Heading("Name", "", 60).Sized(340, 80).OnOneLine().At(-540, -205),
        Kit.Picture("BingZhong", null, 72, 72).At(-610, -300),
        Kit.Tag("Level", "", 140, 56).At(-485, -300),
        Kit.Well("Numbers", Width, 270).At(Middle, 205),
        Kit.Divider("Rule", Width - 80).At(Middle, 205))
        .Holding(CombatValues.Select((value, i) =>
            new Node(value.Name, Figure("Attack", value.Caption, 34)).At(-280 + (i % 3 * 330), 300 - (i / 3 * 54))))
        .Holding(Attributes.Select((value, i) =>
            Figure(value.Name, value.Caption, 30).At(-280 + (i % 4 * 247), 162 - (i / 4 * 50))))
        .Holding(
            Skill("JiNeng", "主动", Tone.Primary).At(Middle, -45).Holding(Figure("XiaoHao", "怒气", 28).At(360, 54)),
            Skill("PassiveJiNeng", "被动", Tone.Jade).At(Middle, -260))));

    /// <summary>A caption of two characters, which starts at the node's position, and its number.</summary>
    private static Node Figure(string name, string caption, float size) =>
        Kit.Text(name, caption, size, Palette.FadedInk).Aligned(Anchor.Left)
            .Holding(Kit.Text("Num", "", size).Aligned(Anchor.Left).At(size * 2.5f, 0));

    /// <summary>
    /// The cards are 200 high with centres 215 apart, which leaves a gap of 15.
    /// </summary>
    private static Node Skill(string name, string kind, Tone tone) => Kit.Card(name, Width, 200).Holding(
        Kit.Seal("Kind", kind, tone, 120).Untouchable().At(-436, 0),
        new Node("Image", Kit.Heading("JNengName", "", 40, Palette.Vermilion).Aligned(Anchor.Left)).At(-356, 56),
        Figure("Level", "等级", 28).At(40, 54),
        Figure("CD", "冷却", 28).At(200, 54),
        Kit.Paragraph("Info", "", 850, 104, 31).At(69, -34));
}
