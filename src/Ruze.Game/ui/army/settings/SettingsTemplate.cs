/*
 * Lays out the settings screen: side tabs and ways out on the left, the tabs' boxes on the right,
 * and the rules and notice windows after them. The tab classes build their own boxes; the gift
 * code's box is built here, as Setting_Panel handles it directly. Lookups go by name and path, and
 * tabs meet boxes by order, so a new tab needs a box at the same place.
 */
using Ruze.Game.Net.Login;

namespace Ruze.Game.Ui.Army.Settings;

internal static class SettingsTemplate
{
    /// <summary>A section's title with a rule beneath, as wide as a tab's box.</summary>
    public static Node Heading(string caption) => new("Heading",
        Kit.Heading("Text", caption, 42, Palette.Vermilion).Aligned(Anchor.Left).At(-540, 0),
        Kit.Block("Rule", 1080, 2, Palette.Gold).At(0, -40));

    /// <summary>The tabs and their boxes stand in the same order.</summary>
    [Template("UIPrefabs/Setting_Panel")]
    private static Node Build() => Kit.Group("Setting_Panel",
        Kit.Backdrop("Backdrop", "Scenes/study"),
        Kit.Plate("Kuang", 360, 800).At(-630, -60).Holding(
            Kit.SideTabs("AllToggle", Tab("1", "通用"), Tab("2", "兑换码"), Tab("3", "帮助"), Tab("4", "关于"))
                .At(0, 150),
            Kit.Divider("Rule", 280).At(0, -140),
            Kit.Button("FanHuiButton", "返回登录", Tone.Blue, 280, 80).At(0, -216),
            Kit.Button("TuichuButton", "退出游戏", Tone.Ink, 280, 80).At(0, -310)),
        Kit.Paper("diKuang", 1240, 800).At(190, -60)
            .Holding(GeneralTab.Build(), GiftCodeBox(), HelpTab.Build(), AboutTab.Build()),
        Kit.Header("Header", "设置"),
        HelpTab.BuildRules(),
        NoticeBox.Build());

    /// <summary>Light while off, for its dark lettering.</summary>
    private static Node Tab(string name, string caption) => Kit.Tab(name, caption, 280, 88).Styled<Toggle>(toggle =>
    {
        // The off state gets the card's art in place of the tab's usual sprite.
        toggle.OffSprite = Kit.Art("card");
        // Starts off without raising Changed; Setting_Panel.OnEnable later switches on the first
        // tab.
        toggle.SetSilently(false);
    });

    /// <summary>
    /// Setting_Panel reads InputField and binds Sure by paths through maKuang and duihuanma, so
    /// this nesting has to stay.
    /// </summary>
    private static Node GiftCodeBox() => Kit.Group("maKuang", new Node("duihuanma",
        Heading("兑换礼包").At(0, 290),
        Kit.Picture("Gift", "Icons/chest", 220, 220).At(0, 110),
        Kit.Field("InputField", "请输入兑换码", 680).At(0, -70),
        Kit.Note("Rule", "每个兑换码只能使用一次").At(0, -136),
        Kit.Button("Sure", "兑换", Tone.Primary).At(0, -250)));
}
