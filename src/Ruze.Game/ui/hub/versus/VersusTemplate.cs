/*
 * Lays out the versus screen and the two prefabs of its formation grid. Build sets the side tabs
 * beside a sheet that holds one box for each tab; the opponents' box alone starts visible,
 * matching the tab that opens on arrival from the hub. Ranking_Panel, FormationGrid and RowList
 * find their nodes by the names used here, so both sides have to change together.
 */
namespace Ruze.Game.Ui.Hub.Versus;

internal static class VersusTemplate
{
    private const float ListWidth = 1560;

    private const string RewardRules =
        "每胜一场，可得银两、将魂与兵符。\n对手等级越高，奖励越丰厚。\n力战而败可得少量银两，中途退出则无。";

    private const string ScoreRules = "榜单按积分排名：胜则加分，败则扣分。";

    /// <summary>
    /// The own row is held by the sheet and not by a box, so that it can serve both the opponents
    /// and the rankings.
    /// </summary>
    [Template("UIPrefabs/Ranking_Panel")]
    private static Node Build() => Kit.Group("Ranking_Panel",
        Kit.Backdrop("Backdrop", "Scenes/arena"),
        Kit.Header("Header", ""),
        Purse.Build().Anchored(Anchor.TopRight, -60, -30),
        Kit.Plate("TabGround", 264, 520).At(-816, 138),
        Kit.SideTabs("Tabs",
            Tab("FreeButton", "挑战", "versus"),
            Tab("HistoryButton", "战绩", "history"),
            Tab("AllButton", "榜单", "ranking"),
            Tab("FormationButton", "阵型", "formation")).At(-816, 138),
        Kit.Paper("Sheet", 1630, 920).At(134, -62).Holding(
            Kit.Group("FreeKuang", List(RowTemplate.Opponent(), WholeRows(5), "暂无对手").At(0, 85)),
            History().Hidden(),
            Rankings().Hidden(),
            Kit.Group("FormationKuang", Kit.Scroll("Scroll View", 1530, 856).At(6, 0)).With<FormationGrid>().Hidden(),
            RowTemplate.Own().At(0, -366)),
        Kit.Dialog("RankRewarDlg",
            Kit.Title("奖励说明"),
            Kit.Body("Rewards", RewardRules, 760).Styled<Label>(label => label.LineSpacing = 1.3f),
            Kit.Note("Scores", ScoreRules),
            Kit.Button("okButton", "知道了", Tone.Primary)).Hidden());

    /// <summary>
    /// Empty, because FormationGrid spawns up to four cells into it and places them itself.
    /// </summary>
    [Template("ButtonPrefabs/FormationHItem")]
    private static Node FormationRow() => new Node("FormationHItem").Anchored(Anchor.TopLeft);

    /// <summary>
    /// The grid steps by 375 and 410, so a card of 360 by 390 leaves 15 between columns and 20
    /// between rows. FormationItem fills the picture and the name; FormationGrid switches
    /// "Selected".
    /// </summary>
    [Template("ButtonPrefabs/FormationItem")]
    private static Node Formation() => Kit.Card("FormationItem", 360, 390).Pivoted(Anchor.TopLeft).With<Button>().Holding(
        Kit.Picture("Diagram", null, 330, 242).At(0, 44),
        Kit.Tag("Name", "", 280, 64).At(0, -132),
        Kit.Picture("Selected", "Kit/seal_primary", 96, 96).Anchored(Anchor.TopRight, -6, -6).Rotated(10)
            .Lettered("选用", 30, Palette.Cream).Hidden());

    /// <summary>
    /// The label's inset of 92 is the icon's offset plus its width, 16 + 76, so the caption begins
    /// where the icon ends.
    /// </summary>
    private static Node Tab(string name, string caption, string icon) => Kit.Tab(name, caption, 220, 104)
        .Styled<Toggle>(tab => tab.Node.Child("Label").Stretched(92, 0, 18, 0))
        .Holding(Kit.Picture("Icon", $"Icons/{icon}", 76, 76).Anchored(Anchor.Left, 16));

    private static Node List(Node row, float height, string whenEmpty)
    {
        var list = Kit.Scroll("Scroll View", ListWidth, height);
        // The row has to be the first child of "Content", since RowList clones Content[0].
        list.Child("Content").Holding(row);
        // "Empty" hangs on the scroll view, outside "Content", where RowList looks for it and
        // shows it when a list has no entries.
        return list.Holding(Kit.Text("Empty", whenEmpty, 40, Palette.FadedInk).At(0, -90).Hidden()
            .Holding(Kit.Picture("Cauldron", "Icons/versus", 200, 200).At(0, 160)));
    }

    /// <summary>
    /// A list above the player's own row shows whole rows at rest, so that no cut row seems to run under the own row.
    /// </summary>
    private static float WholeRows(int count) => (count * RowTemplate.Pitch) - (RowTemplate.Pitch - RowTemplate.Height);

    /// <summary>
    /// The own row is hidden on this tab, so the list need not end on a whole row: 740 holds five
    /// rows and part of a sixth.
    /// </summary>
    private static Node History() => Kit.Group("HistoryKuang",
        Kit.Plate("Kuang", ListWidth, 110).At(0, 378).Holding(
            Figure("AllNum", "总场数", -510),
            Figure("WinNum", "胜场", -150),
            Figure("LoseNum", "败场", 210),
            Figure("ShenglvNum", "胜率", 570)),
        List(RowTemplate.PastMatch(), 740, "尚无战绩，去挑战一位对手吧。").At(0, -60));

    /// <summary>
    /// The caption is a child of the number and is aligned the other way, so the two grow apart and
    /// a longer number does not run into it.
    /// </summary>
    private static Node Figure(string name, string caption, float x) =>
        Kit.Text(name, "", 46, Palette.BrightGold).Aligned(Anchor.Left).At(x, 0)
            .Holding(Kit.LightText("Caption", caption, 34).Aligned(Anchor.Right).At(-20, 0));

    /// <summary>
    /// WholeRows(4) is 4 * 140 - 10 = 550, four rows without the gap after the last. The toggles'
    /// names are those that BindRankings binds, and "AllRank" stands first, as CurRankType starts
    /// with TYPE_ALL.
    /// </summary>
    private static Node Rankings() => Kit.Group("AllKuang",
        Kit.Tabs("Periods", Kit.Tab("AllRank", "总榜"), Kit.Tab("DailyRank", "今日榜"), Kit.Tab("YesterdayRank", "昨日榜"))
            .At(-420, 390),
        Kit.Button("RewardTextBtn", "奖励说明", Tone.Gold, 230, 76).At(645, 390),
        List(RowTemplate.Ranked(), WholeRows(4), "尚无人上榜").At(0, 61));
}
