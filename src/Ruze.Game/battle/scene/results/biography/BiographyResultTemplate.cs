/*
 * Builds the node tree of the biography result screen, with the rewards in view and the statistics
 * hidden behind ChangeButton. LieZhuanResults_Panel and BattleStatistics look the nodes up by
 * name, so a name changed here has to change there too.
 */
using static Ruze.Game.Battle.Scene.Results.ResultLayout;

namespace Ruze.Game.Battle.Scene.Results.Biography;

internal static class BiographyResultTemplate
{
    [Template("UIPrefabs/LieZhuanResults_Panel")]
    private static Node Build()
    {
        // Rewards is fetched from the finished screen to go into Normal beside Consolation, so
        // that one switch of Normal hides both.
        var screen = Screen("LieZhuanResults_Panel", "Scenes/study", "guanyu_B");
        return screen
            .Holding(
                Kit.Text("BuNum", "", 42).At(X, 0),
                Kit.Divider("Divider", 800).At(X, -56),
                Kit.Group("Normal", screen.Child("Rewards").At(X, -236), Consolation().At(X, -236)),
                Kit.Well("Data", 1020, 260).At(X, -226).Hidden()
                    .Holding(Column(Statistic.OfGenerals, -470))
                    .Holding(Column(Statistic.OfSoldiers, 70)),
                Kit.Text("ChangeButton", "", 30, Palette.Blue).Sized(260, 56).At(X, -386).Tappable())
            .Holding(WaysOn());
    }

    /// <summary>
    /// Rows lie 58 apart from 87 downwards, so the four soldier rows stand at 87, 29, -29 and -87.
    /// </summary>
    private static IEnumerable<Node> Column(Statistic[] rows, float x) => rows.Select((row, index) =>
        Kit.Text(row.Name).Aligned(Anchor.Left).At(x, 87 - (58 * index)).Holding(
            Mark("Achieved", "达", "Kit/seal_jade"),
            Mark("Missed", "未", "Kit/seal_ink")));

    /// <summary>It stands at the end of the row's text, and keeps a little distance from it.</summary>
    private static Node Mark(string name, string caption, string seal) =>
        new Node(name, Kit.Picture("Seal", seal, 52, 52).Lettered(caption, 26, Palette.Cream).At(36, 0));
}
