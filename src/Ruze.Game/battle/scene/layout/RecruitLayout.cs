using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Looks;
using static Ruze.Game.Battle.Scene.Layout.BattleLayout;

namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>The two ways to a soldier: the card on its tray, and the list of the four troop types.</summary>
internal static class RecruitLayout
{
    private const float TrayHeight = 140;

    /// <summary>It lies among the pieces, so that it can be dragged above them.</summary>
    public static Node Card() => PieceTemplates.Piece("ChessSoldier").At(Side - 66, TrayHeight + 22);

    public static Node Tray() => Kit.Paper("Tray", SideWidth, 220).At(Side, TrayHeight).Holding(
        Kit.IconSeal("ShuaXin", "Icons/refresh", Tone.Jade, 96).At(76, 22),
        Kit.Text("Drag", "拖入战场", 26).At(-66, -66),
        Kit.Text("Swap", "换一个", 26).At(76, -66));

    public static Node List() => Kit.Group(
        "ZhaoBG",
        SkillLayout.ListCover("ZhaoListButton", Kit.Frame(
            "Kuang", "招募士兵", 1560, 840,
            Kit.Row("ZhaoSoldierView", 20, Enumerable.Range(Troop.Spear, Troop.Kinds).Select(Soldier)).At(0, 6),
            Kit.Note("Rule", "消耗一点行动力；只能招募己方场上已有的兵种").At(0, -362))),
        Kit.Group(
            "Select",
            new Node("Marks"),
            SkillLayout.Prompt("Text", "点击一处空位，放下士兵"),
            Kit.Button("Qi", "返回", Tone.Ink, SideWidth, 120).At(Side, -440)));

    /// <summary>The whole entry is the button.</summary>
    private static Node Soldier(int kind) => Kit.Card($"Soldier{kind}", 345, 670).With<Button>().Holding(
        Kit.Picture("Picture", $"UI_NEW/BingYing/soldierBG_{kind - 1}", 240, 240).At(0, 200),
        Kit.Tag("Name", "", 200, 56).At(0, 70),
        Kit.Text("Attack", "", 32).Aligned(Anchor.Left).At(-110, 12),
        Kit.Text("HP", "", 32).Aligned(Anchor.Left).At(-110, -32),
        Kit.Paragraph("Info", "", 295, 160, 26).At(0, -146),
        Kit.Button("Recruit", "招募", Tone.Primary, 220, 72).Untouchable().At(0, -278));
}
