using static Ruze.Game.Battle.Scene.Layout.BattleLayout;

namespace Ruze.Game.Battle.Scene.Layout;

/// <summary>A skill's way across the screen: the list to choose it from, the overlay while it waits, and its cut-in.</summary>
internal static class SkillLayout
{
    /// <summary>The dimming reaches this far past the screen, or a shake of the board would bare a bright edge.</summary>
    private const float ShakeRoom = 24;

    public const float RowPitch = 220;
    public const float ListMargin = 15;

    private const int Rows = 6;
    private const float RowWidth = 1100;

    public static Node List()
    {
        var view = Kit.Scroll("ShuSoldierView", RowWidth + 40, 740).At(0, -16);
        view[0].Holding(Enumerable.Range(0, Rows).Select(Row));
        var empty = Kit.Body("Nobody", "现在没有武将能施放技能");
        return Kit.Group("ShuBG", ListCover("ShuListButton", Kit.Frame("Kuang", "武将技能", RowWidth + 130, 860, view, empty)));
    }

    /// <summary>Dims the battle, and closes the list on a tap beside its entries.</summary>
    public static Node ListCover(string name, Node frame) =>
        Kit.Cover(name, frame.Holding(Kit.Picture("Close", "Kit/close", 84, 84).Anchored(Anchor.TopRight, 24, 24)))
            .With(new Button { ShowsState = false });

    /// <summary>What is to be tapped, above the board.</summary>
    public static Node Prompt(string name, string caption) =>
        Kit.Ribbon(name, caption, 1180).At(0, Top + 4).Styled<Label>(label => label.FontSize = 38);

    /// <summary>Taps go through to the cells. No button lies over "Pass", or a double click would end the turn.</summary>
    public static Node Overlay() => Kit.Cover("JiNengBG", Kit.Group(
        "AllSelect",
        Prompt("Text", ""),
        Kit.Button("Close", "取消", Tone.Paper, SideWidth, 110).At(Side, -28),
        Kit.Button("Sure", "确定", Tone.Primary, SideWidth, 110).At(Side, 100).Hidden()).Stretched(ShakeRoom))
        .Stretched(-ShakeRoom).Hittable(false).Tinted(Palette.Dim.WithAlpha(0.55f));

    public static Node CutIn() => new Node(
        "LiHui",
        Kit.Picture("LiHuiBG", "Battle/cut_in"),
        Kit.Picture("LiHuiImage", null, 810, 1080),
        Kit.Picture("NameBG", "Battle/skill_name").At(0, -290).Styled<Image>(plate => plate.FillMethod = FillMethod.FromLeft),
        Kit.Heading("Name", "", 104, Palette.BrightGold).Bold().At(0, -286)).Untouchable();

    /// <summary>The whole entry is the button.</summary>
    private static Node Row(int index) => Kit.Card($"General{index}", RowWidth, RowPitch - ListMargin).With<Button>()
        .Anchored(Anchor.Top, 0, -ListMargin - (index * RowPitch)).Holding(
            Kit.Picture("Face", null, 150, 150).At(-452, 14),
            Kit.Tag("Name", "", 150, 44).At(-452, -68),
            Kit.Heading("Skill", "", 44, Palette.Vermilion).Aligned(Anchor.Left).At(-350, 58),
            Kit.Text("Cost", "", 30).Aligned(Anchor.Right).At(340, 54),
            Kit.Paragraph("Info", "", 690, 110, 28).At(-5, -34),
            Kit.Seal("Use", "施放", Tone.Primary, 144).Untouchable().At(452, 0),
            Kit.Tag("CD", "", 124, 48).At(452, -66));
}
