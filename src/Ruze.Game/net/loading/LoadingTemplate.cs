/*
 * Lays out the loading screen, with the failure dialog hidden until it is needed. LoadingUI looks
 * up the bar, its label and the dialog by node name, so a rename here must be made there too.
 */
namespace Ruze.Game.Net.Loading;

internal static class LoadingTemplate
{
    [Template("UIPrefabs/Loading_Panel")]
    private static Node Build() => Kit.Group("Loading_Panel",
        Kit.Backdrop("Scene", "Scenes/title"),
        Kit.Bar("loading", 760, 30, Palette.Gold, "loading_filled").At(0, -340)
            .Holding(Kit.Tag("Num", "", 104, 44).At(0, 46)),
        Failure().Hidden());

    private static Node Failure() => Kit.Dialog("Failure",
        Kit.Title("无法启动"),
        Kit.Body("Text", "下列资源文件缺失或已损坏，请重新安装游戏。", 1000),
        Kit.Text("Files", "", 28, Palette.FadedInk).Sized(1000, 0).Styled<Label>(label => label.RichText = false),
        Kit.Button("Quit", "退出", Tone.Primary).Styled<Button>(button => button.Clicked += Stage.Quit));
}
