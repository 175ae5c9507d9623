/*
 * Builds the node tree of the versus result screen from the shared layout: the match's figures in
 * the left column, the player's record in the right. PVPResults_Panel writes to the labels by the
 * names given here.
 */
using static Ruze.Game.Battle.Scene.Results.ResultLayout;

namespace Ruze.Game.Battle.Scene.Results.Versus;

internal static class VersusResultTemplate
{
    [Template("UIPrefabs/PVPResults_Panel")]
    private static Node Build()
    {
        var screen = Screen("PVPResults_Panel", "Scenes/arena", "zhangfei_B")
            .Holding(Column(["HuiHe", .. Statistic.OfGenerals.Select(row => row.Name)], X - 440))
            .Holding(Column(["AllNum", "WinNum", "ShenglvNum"], X + 110))
            .Holding(Consolation().At(X, -270))
            .Holding(WaysOn());
        screen.Child<Label>("Name/Text").SetCaption("鼎立之战");
        screen.Child<Label>("Next/Text").SetCaption("继续");
        screen.Child("Rewards").At(X, -270);
        // Replay stays in the tree but hidden, and Back takes its horizontal place.
        screen.Child("Back").At(screen.Child("Replay").Hidden().AnchoredPosition.X, -70);
        return screen;
    }

    /// <summary>
    /// Rows lie 54 apart from 90 downwards, so the left column's four stand at 90, 36, -18 and -72.
    /// </summary>
    private static IEnumerable<Node> Column(string[] labels, float x) =>
        labels.Select((name, index) => Kit.Text(name, "", 34).Aligned(Anchor.Left).At(x, 90 - (54 * index)));
}
