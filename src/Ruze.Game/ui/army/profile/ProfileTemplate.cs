/*
 * Lays out the profile screen as a tree of named nodes, with the player and assets on the left and
 * the line-up and progress on the right. The inner parts come from the Build methods of the
 * classes that later fill them. Mine_Panel and those classes find nodes by name, so renaming one
 * here breaks its lookup there.
 */
namespace Ruze.Game.Ui.Army.Profile;

internal static class ProfileTemplate
{
    /// <summary>
    /// Taken as centres, these leave a gap of 22: the left column, 580 wide, ends at -332, and the
    /// right one, 1220 wide, starts at -310.
    /// </summary>
    private const float LeftColumn = -622, RightColumn = 300;

    [Template("UIPrefabs/Mine_Panel")]
    private static Node Build() => Kit.Group("Mine_Panel",
        Kit.Backdrop("Backdrop", "Scenes/study"),
        IdentityCard().At(LeftColumn, 210),
        Section("MoneyKuang", "资产", 580, 530, AssetSlots.Build().At(0, -32)).At(LeftColumn, -250),
        Section("WuJiangDataKuang", "上阵武将", 1220, 450,
            LineUpCards.Build().At(0, -40),
            Kit.Button("ChangeWuJiang", "调整阵容", Tone.Primary, 220, 68)
                .Anchored(Anchor.TopRight, -46, -32)).At(RightColumn, 165),
        Section("GameKuang", "征程", 1220, 440, ProgressRows.Build().At(0, -34)).At(RightColumn, -295),
        Kit.Header("Header", "主公"),
        Kit.SmallButton("GMKuangButton", "管理员", Tone.Blue).Anchored(Anchor.TopRight, -48, -24),
        AdminBox.Build());

    /// <summary>
    /// The ring's corner radius is half its side, which makes it a circle; the head, 12 smaller,
    /// leaves a rim of 6.
    /// </summary>
    private static Node IdentityCard() => Kit.Plate("PlayerDataKuang", 580, 360).Holding(
        Kit.Block("Ring", 208, 208, Palette.Gold, cornerRadius: 104).At(-150, 46).Holding(Kit.Picture("Head", null, 196, 196)),
        Kit.Picture("Level", "Kit/seal_primary", 76, 76).At(-76, -26).Holding(Kit.LightText("Text", "", 36)),
        Kit.LightText("Name", "", 46).Sized(276, 64).OnOneLine().At(112, 70).Typed(),
        Kit.Divider("Rule", 270).At(112, 26),
        Kit.Text("Code", "", 28, Palette.BrightGold).At(112, -8),
        Kit.Button("HeadButton", "更换头像", Tone.Paper, 220, 68).At(-130, -114),
        Kit.Button("NameButton", "修改名字", Tone.Paper, 220, 68).At(130, -114));

    /// <summary>
    /// The content goes in first, then the red mark and the title at the top left.
    /// </summary>
    private static Node Section(string name, string title, float width, float height, params IEnumerable<Node> children) =>
        Kit.Paper(name, width, height).Holding(children).Holding(
            Kit.Block("Mark", 8, 36, Palette.Vermilion, cornerRadius: 3).Anchored(Anchor.TopLeft, 46, -44),
            Kit.Heading("Heading", title, 38).Sized(300, 52).Aligned(Anchor.Left).Anchored(Anchor.TopLeft, 68, -36));
}
