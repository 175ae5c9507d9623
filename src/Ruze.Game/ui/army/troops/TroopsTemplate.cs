/*
 * Builds the node tree of the troop panel, with its type buttons, tabs and three boxes.
 * SoldierData_Panel and its helpers find the nodes by name and fill in what depends on the troop,
 * so a node renamed here must be renamed there too. Only the information box starts visible,
 * matching the tab that the panel opens first.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Army.Training;
using static Ruze.Game.Ui.Army.Training.TrainingLayout;

namespace Ruze.Game.Ui.Army.Troops;

internal static class TroopsTemplate
{
    /// <summary>
    /// In button order; TypeButton needs an entry for each index below Troop.Kinds.
    /// </summary>
    private static readonly string[] Names = ["@soldier.spear", "@soldier.shield", "@soldier.bow", "@soldier.strategist"];

    [Template("UIPrefabs/SoldierData_Panel")]
    private static Node Build() => Kit.Group("SoldierData_Panel",
        Kit.Backdrop("BG", "Scenes/camp"),
        Kit.Picture("Figure", null, 675, 900).Anchored(Anchor.Bottom, -360),
        Kit.Group("Types", Enumerable.Range(0, Troop.Kinds).SelectMany(TypeButton)),
        Kit.Header("Header", "兵营"),
        Tabs(),
        Watermarked(Information()),
        Watermarked(Strengthening()).Hidden(),
        Watermarked(AwakeningBox.Build(costsAnger: false)).Hidden());

    /// <summary>
    /// Buttons and captions are numbered from 1 but sparkles from 0, as Settle finds them by id
    /// less one: id 1 plays LevelUp0.
    /// </summary>
    private static Node[] TypeButton(int index)
    {
        // The buttons form a column with a step of 220: index 2 sits at 290 - 440 = -150.
        float x = -830, y = 290 - (index * 220);
        return
        [
            Kit.IconButton($"SButton_{index + 1}", null, 150, 150).At(x, y)
                .Styled<Image>(image => image.AlphaHitThreshold = 0.1f),
            Kit.Tag($"Caption{index + 1}", Names[index], 130).At(x, y - 96),
            Kit.Sparkles($"LevelUp{index}", 480, 420).At(-360, -200),
        ];
    }

    private static Node Information() => Box("DataKaung",
        Kit.Heading("Name", "", 60).Aligned(Anchor.Left).At(Left + 116, 276),
        Kit.Picture("Emblem", null, 96, 96).At(Left + 50, 276),
        Kit.Text("Level", "", 44, Palette.Vermilion).Aligned(Anchor.Right).At(-Left - 10, 276),
        Kit.Divider("Rule", InnerWidth).At(0, 200),
        CombatRow().At(0, 130),
        Skill("JiNeng", "技能", 200).At(0, 70),
        Kit.Paragraph("Hint", "对战时可招募兵卒上场。己方棋子跳过兵卒，便能得到其技能的助力。",
            InnerWidth - 44, 110, 28).Tinted(Palette.FadedInk).At(0, -230));

    /// <summary>
    /// Only attack and HP get a row; the code that fills the box skips figures whose node it does
    /// not find.
    /// </summary>
    private static Node Strengthening() => Box("UpKuang",
        LevelChange(),
        Kit.Column("Combat", 20, Figures.Combat[..2].Select(figure => Change(figure, InnerWidth, 130, 44))).At(0, 26),
        Prices("SuiPian", null, "强化"));

    /// <summary>
    /// Sent to the back so that it does not cover the box's contents. OpenTab supplies the sprite.
    /// </summary>
    private static Node Watermarked(Node box)
    {
        Kit.Picture("Watermark", null, 420, 420).Tinted(Color.White.WithAlpha(0.1f)).At(0, 20).Under(box).SendToBack();
        return box;
    }
}
