/*
 * Builds the tree of WuJiangData_Panel, with the portrait on the left and the boxes of the three
 * tabs on the right. Only the information box is visible at first; the panel opens the others
 * through its tabs. The dialogs and the guide come after everything else, so that they lie over
 * it.
 */
using Ruze.Game.Ui.Army.Training;
using Ruze.Game.Ui.Guide;
using static Ruze.Game.Ui.Army.Training.TrainingLayout;

namespace Ruze.Game.Ui.Army.General;

internal static class GeneralTemplate
{
    /// <summary>
    /// The portrait, the sparkles and both arrows are placed from this value, so they move
    /// together; the arrows come to -870 and -70.
    /// </summary>
    private const float FigureX = -480;

    /// <summary>
    /// Shang and Xia share one position, so only one of them should be visible at a time.
    /// </summary>
    [Template("UIPrefabs/WuJiangData_Panel")]
    private static Node Build() => Kit.Group("WuJiangData_Panel",
        Kit.Backdrop("BG", "Scenes/study"),
        Kit.Picture("Icon", null, 675, 900).Anchored(Anchor.Bottom, FigureX),
        Kit.Sparkles("LevelUp1", 480, 420).At(FigureX, -200),
        Kit.Picture("Camp", null, 100, 140).At(-870, 330),
        Kit.Header("Header", ""),
        Kit.IconSeal("ButtonL", "Icons/next").At(FigureX - 390, -40).Rotated(180),
        Kit.IconSeal("ButtonR", "Icons/next").At(FigureX + 410, -40),
        Kit.Seal("Shang", "上阵", Tone.Primary, 176).At(-120, -400),
        Kit.Seal("Xia", "下阵", Tone.Blue, 176).At(-120, -400),
        Tabs(),
        Information(),
        Strengthening().Hidden(),
        AwakeningBox.Build(costsAnger: true).Hidden(),
        Kit.Row("Exchanges", 24,
            Kit.Button("ResetUser", "重置", Tone.Ink, 240, 76),
            Kit.Button("JiangHun", "化为将魂", Tone.Ink, 240, 76),
            Kit.Button("DuiHuan", "将魂兑换", Tone.Ink, 240, 76)).At(Middle, -482),
        ExchangeTemplates.Reset(),
        ExchangeTemplates.CardsToSouls(),
        ExchangeTemplates.SoulsToCards(),
        GuideOverlay.Build("Newbie"));

    /// <summary>
    /// BingZhong and Tips get no position here, because InformationBox.Introduce places them by the
    /// width of the name. Both tips are the last children, so that they open over the figures and
    /// skills.
    /// </summary>
    private static Node Information() => Box("DataKaung",
        Kit.Heading("Name", "", 54).At(Left + 86, 296),
        Kit.IconButton("BingZhong", null, 64, 64).Pivoted(Anchor.Left),
        Kit.Text("Level", "", 40, Palette.Vermilion).Aligned(Anchor.Right).At(170, 296),
        Kit.Button("TuJing", "获取途径", Tone.Gold, 200, 64).At(305, 296),
        CombatRow().At(0, 214),
        Kit.Row("Attributes", 8, Figures.Attributes.Select(Attribute)).At(0, 126),
        Skill("JiNeng", "主动", 208, costsAnger: true).At(0, 68),
        Skill("PassiveJiNeng", "被动", 176).At(0, -150),
        Kit.Tag("Tips", "", 350, 54).Pivoted(new Vector2(-0.14f, 1)).Hidden(),
        Kit.Plate("TuJingTips", 640, 150).At(90, 184).Holding(Kit.LightText("Text", "", 30).Stretched(24).Shrinking()).Hidden());

    /// <summary>
    /// Each cell calls its number "Now", so the cells are told apart by order: InformationBox
    /// passes the combat figures first and then the attributes, as they stand in the box.
    /// </summary>
    private static Node Attribute(Figure figure) => Kit.Well(figure.Node, 109, 92).Holding(
        Kit.Note("Caption", figure.Caption).At(0, 20),
        Kit.Text("Now", "", 34).At(0, -18));

    /// <summary>
    /// The picture of SuiPian is left null because it depends on the general; onQiangHua sets it
    /// whenever the tab opens.
    /// </summary>
    private static Node Strengthening() => Box("UpKuang",
        LevelChange(),
        Kit.Column("Combat", 8, Figures.Combat.Select(figure => Change(figure, 420, 95, 36))).At(-195, 26),
        Kit.Column("Attributes", 6, Figures.Attributes.Select(figure => Change(figure, 378, 52.5f))).At(216, 26),
        Prices("SuiPian", null, "强化"));
}
