/*
 * Builds the tasks panel: a sideways strip of task rows, the hidden sign-in tab and the shared
 * header, tabs and purse. The rows are fixed in number and start hidden, until Target_Panel fills
 * them through DailyTask. Both find the parts by name, and the panel also uses RowPitch to size
 * the strip's content, so layout and scrolling stay in step.
 */
namespace Ruze.Game.Ui.Hub.Tasks;

internal static class TasksTemplate
{
    /// <summary>
    /// The distance from one row's left edge to the next. Rows are 12 narrower, which leaves the
    /// gap between them.
    /// </summary>
    public const float RowPitch = 296;

    private const int Rows = 7;

    [Template("UIPrefabs/Target_Panel")]
    private static Node Build() => Kit.Group("Target_Panel",
        Kit.Backdrop("Backdrop", "Scenes/camp"),
        Kit.Picture("yun_2", "Hub/cloud").At(-760, 350),
        Kit.InvisibleButton("BG"),
        Kit.Picture("Lantern", "Hub/lantern").Pivoted(Anchor.Top).At(850, 450).Rotated(-4),
        Kit.Group("Mission",
            Strip().At(0, -100),
            Kit.Tag("Hint", "任务每日零点重置", 360, 52).Anchored(Anchor.Bottom, 0, 24)),
        SignInTemplate.Build().Hidden(),
        Kit.Header("Header", "任务"),
        PageTabs.Build(("MissionButton", "每日任务"), ("QianDaoButton", "每周签到")),
        Purse.Build().Anchored(Anchor.TopRight, -48, -30));

    /// <summary>The first row never shows, so the second stands at the left end.</summary>
    private static Node Strip()
    {
        // Six rows wide, 6 * 296 = 1776, since one of the seven never shows.
        var view = Kit.Scroll("MissionView", (Rows - 1) * RowPitch, 700, horizontal: true);
        view[0].AnchorMin = Anchor.BottomLeft;
        // Starts without width; OnTarget sets it from the visible rows. Row 0 lies at -290,
        // outside the left end, row 1 at 6 and row 2 at 302.
        view[0].Sized(0, 0)
            .Holding(Enumerable.Range(0, Rows).Select(i => Row($"Task{i}").Anchored(Anchor.Left, ((i - 1) * RowPitch) + 6)));
        return view;
    }

    /// <summary>
    /// Claim, Pending and Claimed share one place at the foot, and DailyTask.ShowOn leaves just one
    /// visible. The three prizes stand at 84, 0 and -84.
    /// </summary>
    private static Node Row(string name) => Kit.Paper(name, RowPitch - 12, 680).Hidden().Holding(
        Kit.Text("Description", "", 34).Sized(220, 130).Shrinking().At(0, 238),
        Kit.Divider("Rule", 230).At(0, 162),
        Kit.Well("Prizes", 236, 264).At(0, 12)
            .Holding(Enumerable.Range(0, 3).Select(k => Slot($"Prize{k}").At(0, 84 - (k * 84)))),
        Kit.Text("Progress", "", 30).At(0, -154),
        Kit.Bar("Bar", 220, 20, Palette.Jade).At(0, -190),
        Kit.Button("Claim", "领取", Tone.Primary, 200, 76).At(0, -260),
        Kit.Text("Pending", "尚未完成", 30, Palette.FadedInk).At(0, -260),
        Kit.Stamp("Claimed", "已领取").At(0, -258));

    /// <summary>
    /// Prize fills these three children by name and hides the slots that have no prize.
    /// </summary>
    private static Node Slot(string name) => new(name,
        Kit.Picture("Icon", null, 76, 76).At(-68, 0),
        Kit.Text("Name", "", 26, Palette.FadedInk).Sized(126, 34).OnOneLine().Aligned(Anchor.Left).At(44, 17),
        Kit.Text("Num", "", 30).Aligned(Anchor.Left).At(-38, -15));
}
