/*
 * Builds the rename and avatar sheets of the MineChange_Panel pop-up, and the button that
 * AvatarChooser makes for each avatar. The node names tie it to the scripts: MineChange_Panel,
 * RenamePage and AvatarChooser find their children by these strings, so a name has to change on
 * both sides.
 */
namespace Ruze.Game.Ui.Army.Identity;

internal static class IdentityTemplate
{
    /// <summary>A ring, which is the button, around "Face".</summary>
    public static Node AvatarButton(string name) => Kit.Block(name, 140, 140, Palette.Gold, cornerRadius: 70).Tappable().Holding(
        Kit.Picture("Face", null, 126, 126),
        Kit.Picture("Check", "Kit/seal_jade", 52, 52).At(48, -48).Holding(Kit.Picture("Tick", "Icons/check", 34, 34)).Hidden(),
        Kit.Picture("Lock", "Icons/lock", 46, 46).At(48, -46).Hidden());

    [Template("UIPrefabs/MineChange_Panel")]
    private static Node Build() => Kit.Cover("MineChange_Panel", NameSheet(), AvatarSheet().Hidden());

    /// <summary>
    /// "Free" and "TenW" share one place because RenamePage.Open shows one or the other. The price
    /// is taken from the constant that is also deducted, so the two can't drift apart.
    /// </summary>
    private static Node NameSheet() => Kit.Frame("RenamePage", "修改名字", 860, 500,
        Kit.Field("InputField", "", 560).At(-52, 110),
        Kit.IconButton("RandomButton", "Icons/dice", 84, 84).At(290, 110),
        Kit.Note("Rule", "最多六个汉字或十八个字母").At(0, 42),
        Kit.Text("Free", "本次改名免费", 36, Palette.Jade).At(0, -36),
        new Node("TenW",
            Kit.Text("Text", "花费", 36).At(-112, 0),
            Kit.Picture("Silver", "UI_NEW/Mine/ziyuan_1", 56, 56).At(-36, 0),
            Kit.Text("Price", $"{RenamePage.Price}", 36, Palette.Vermilion).Aligned(Anchor.Left).At(4, 0)).At(0, -36),
        Kit.Button("SureButton", "确定", Tone.Primary).At(0, -146),
        Kit.CloseButton("Back"));

    /// <summary>
    /// The ring shares the portrait's centre and is 16 wider, which leaves a rim of 8 all round.
    /// "Level", "Unlock" and "Name" are placed from the portrait's middle, so they move with it.
    /// </summary>
    private static Node AvatarSheet() => Kit.Frame("AvatarPage", "更换头像", 1540, 860,
        Kit.Well("Shelf", 1010, 720).At(-215, -20).Holding(Kit.ScrollGrid("HeadView", 1000, 708, 160, 156)),
        Kit.Block("Ring", 316, 316, Palette.Gold, cornerRadius: 158).At(520, 140),
        Kit.Picture("SelectHead", null, 300, 300).At(520, 140).Holding(
            Kit.Tag("Level", "", 130).At(0, -150).Hidden(),
            Kit.Text("Unlock", "", 32, Palette.FadedInk).At(0, -290),
            Kit.Heading("Name").At(0, -224)),
        Kit.Button("HeadSureButton", "使用", Tone.Primary).At(520, -300),
        Kit.CloseButton("Back"));
}
