/*
 * Builds the node trees of the bond panel and its rows. Build lays out the camp tabs and, through
 * Group, a caption and an empty grid for each entry of BondGroup.All; the rows are templates of
 * their own, shaped by Row from a member count. BaseJiBanItem looks up children such as Members
 * and Note by name, so a rename must be made in both.
 */
namespace Ruze.Game.Ui.Army.Bonds;

internal static class BondsTemplate
{
    /// <summary>
    /// Row draws 130 of these 140, which leaves a gap of 10 between rows.
    /// </summary>
    public const float RowPitch = 140;

    public static readonly (string Name, string Caption)[] Camps =
        [("All", "全部"), ("Wei", "魏"), ("Shu", "蜀"), ("Wu", "吴"), ("Qun", "群")];

    private const float RowWidth = 1490, HeadSize = 104;

    [Template("UIPrefabs/JiBan_Panel")]
    private static Node Build() => Kit.Group("JiBan_Panel",
        Kit.Backdrop("BG", "Scenes/camp"),
        Kit.Paper("Sheet", LineUpScreen.SheetWidth, 932).At(0, -64),
        Kit.Tabs("Camps", Camps.Select(camp => Kit.Tab($"{camp.Name}Btn", camp.Caption, 150, 64))).At(0, 332),
        LineUpScreen.List("JiBanList", 790, BondGroup.All.SelectMany(Group)).At(0, -105),
        LineUpScreen.Header("Back", "XinXi", "JiaCheng", LineUpScreen.OwnTab));

    [Template("ButtonPrefabs/TwoJiBanItem")]
    private static Node TwoMembers() => Row(2);

    [Template("ButtonPrefabs/ThreeJiBanItem")]
    private static Node ThreeMembers() => Row(3);

    [Template("ButtonPrefabs/FourJiBanItem")]
    private static Node FourMembers() => Row(4);

    [Template("ButtonPrefabs/FiveJiBanItem")]
    private static Node FiveMembers() => Row(5);

    private static Node[] Group(BondGroup group) =>
    [
        Kit.Tag($"{group.Name}Label", group.Caption, 204, 56).Anchored(Anchor.Top),
        Kit.Grid($"{group.Name}List", 1, RowWidth, RowPitch).Anchored(Anchor.Top),
    ];

    /// <summary>The texts begin where the members' heads end.</summary>
    private static Node Row(int members)
    {
        // A head takes 104 plus a gap of 6, so two members put the text at 270 and five at 600,
        // while the note narrows from 1196 to 866.
        float textLeft = 50 + (members * (HeadSize + 6));
        // The two markers share one spot, since BaseJiBanItem.Show turns on at most one of them.
        return Kit.ListRow("JiBanItem", RowWidth, RowPitch - 10,
            Kit.Row("Members", 6, Enumerable.Range(1, members).Select(n => Kit.Picture($"Icon{n}", null, HeadSize, HeadSize)))
                .Anchored(Anchor.Left, 22),
            Kit.Row("Heading", 18, Kit.Text("JiBanText", "", 36, Palette.Vermilion), Kit.Text("Level", "", 28, Palette.FadedInk))
                .Anchored(Anchor.Left, textLeft, 28),
            Kit.Text("Note", "", 28).Aligned(Anchor.Left).Sized(RowWidth - textLeft - 24, 44).OnOneLine()
                .Anchored(Anchor.Left, textLeft, -28),
            Kit.Button("IsActivedLabel", "已激活", Tone.Jade, 160, 58).At((RowWidth / 2) - 100, 24),
            Kit.Button("IsFullLevelLabel", "已满级", Tone.Gold, 160, 58).At((RowWidth / 2) - 100, 24));
    }
}
