/*
 * Builds the node tree of the story result screen, with the YinDao prompt hidden until the panel
 * opens it. GameResults_Panel finds labels, buttons and prompt by the names given here, so the two
 * have to agree.
 */
namespace Ruze.Game.Battle.Scene.Results.Story;

internal static class StoryResultTemplate
{
    [Template("UIPrefabs/GameResults_Panel")]
    private static Node Build() => ResultLayout.Screen("GameResults_Panel", "Scenes/camp", "liubei_B")
        .Holding(
            Kit.Text("BuNum", "", 42).At(ResultLayout.X, 0),
            Kit.Divider("Divider", 800).At(ResultLayout.X, -56),
            ResultLayout.Consolation())
        .Holding(ResultLayout.WaysOn())
        .Holding(VolumePrompt().Hidden());

    private static Node VolumePrompt() => Kit.Dialog("YinDao",
        Kit.Title("提示"),
        Kit.Body("Tips"),
        Kit.Note("Advice", "挑战武将列传，可以提升主公等级。"),
        Kit.Row(Kit.Button("NO", "取消"), Kit.Button("YES", "前往列传", Tone.Primary)));
}
