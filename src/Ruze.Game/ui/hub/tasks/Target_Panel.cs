/*
 * Shows the daily tasks and sends claims for their rewards, next to the week's sign-in on the
 * other tab. The tasks arrive through the ON_TARGET event, not by a request from here: OnTarget
 * stores them and fills the rows. A claim goes through onMissionBtn to the server, and OnRewarded,
 * which the sign-in also uses, marks it as taken and reveals the drops.
 */
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.Tasks;

/// <summary>The daily tasks and, on a second tab, the week's sign-in.</summary>
public sealed partial class Target_Panel : BaseUI
{
    private Node Mission = null!;
    private ScrollView MissionView = null!;
    private PageTabs tabs = null!;
    private List<DailyTask> tasks = [];
    private string dailyTaskLogId = "";

    /// <summary>
    /// A row's index is also its task's index in the list, and one less than the id sent in a
    /// claim.
    /// </summary>
    private IReadOnlyList<Node> MissionLingQuBtn => MissionView.Content.Children;

    public void OnTarget(JsonNode data)
    {
        (tasks, dailyTaskLogId) = (DailyTask.ListOf(data), data.Member("dailyTaskUserLog").Text("dailyTaskLogId"));
        tabs.Show(Mission);
        MissionLingQuBtn.ShowEach(tasks, (row, task) => task.ShowOn(row));

        // The first task, watching an advertisement, is not put to the player.
        MissionLingQuBtn[0].SetActive(false);
        // Counted after the first row is hidden, so that it leaves no gap at the end: six visible
        // rows make 6 * 296 = 1776.
        MissionView.Content.SizeDelta = new Vector2(MissionLingQuBtn.Count(row => row.ActiveSelf) * TasksTemplate.RowPitch, 0);
        MissionView.ScrollToStart();
    }

    public void onMissionBtn(int i)
    {
        var form = new JsonObject { ["dailyTaskLogId"] = dailyTaskLogId, ["dailyTaskId"] = i + 1 };
        // Copied before the request, so the reply redraws the task that was claimed even if a new
        // list has come in. The list itself keeps its entry.
        var claimed = tasks[i] with { IsClaimed = true };
        LoginService.receiveDailyTaskReward(this, form, OnRewarded(() => claimed.ShowOn(MissionLingQuBtn[i])));
    }

    public void onClose() => Screens.CloseToHub(this);

    protected override void OnCreate()
    {
        Mission = Node.Child("Mission");
        MissionView = Node.Child<ScrollView>("MissionView");
        QianDao = Node.Child("QianDao");
        var (MissionBtn, QianDaoBtn, BG) = (Node.Child("MissionButton"), Node.Child("QianDaoButton"), Node.Child("BG"));
        tabs = new PageTabs((MissionBtn, Mission), (QianDaoBtn, QianDao));
        MissionBtn.OnTouch(() => tabs.Show(Mission));
        // Doesn't switch the tab at once; ShowWeek does so when the reply is there.
        QianDaoBtn.OnTouch(LoadWeek);
        BG.OnTouch(() => BG.SetActive(false));
        Node.Child("Back").OnTouch(onClose);
        foreach (var (i, row) in MissionLingQuBtn.Index())
            row.Child("Claim").OnPress(() => onMissionBtn(i));
        // Needs QianDao, which is assigned above.
        BindDays();
        StartDecorations();
        // Registered on creation, so the panel must exist before the event is broadcast.
        Node.Listen<JsonNode>(eEventType.ON_TARGET, OnTarget);
    }

    /// <summary>
    /// Loads ahead for the make-up button, which plays this advertisement.
    /// </summary>
    protected override void OnEnable() => ADManager.Instance.LoadAD(MakeUpAdvertisement);

    /// <summary>
    /// Marks the claim first, so the row or card is already up to date beneath the pop-up. Without
    /// "updateLevelInfo" the pop-up gets null and announces no level-up.
    /// </summary>
    private static Action<JsonNode?> OnRewarded(Action markTaken) => Replies.OnSuccess(reply =>
    {
        var data = reply.Member("data");
        var drops = data.Member("dropList");
        markTaken();
        BoxHave_PopUp.Reveal(drops, data.Has("updateLevelInfo") ? data["updateLevelInfo"] : null);
    });

    /// <summary>
    /// Called once, on creation: the tweens are endless, and the cloud's target is taken from its
    /// current position, so another start would move its course. The lantern swings between the
    /// template's -4 degrees and 10.
    /// </summary>
    private void StartDecorations()
    {
        var cloud = Node.Child("yun_2");
        cloud.LocalMoveXTo(cloud.LocalPosition.X + 50, 4).Eased(Ease.InOutSine).Looped(Tween.Endless, LoopType.Yoyo);
        Node.Child("Lantern").RotateTo(10, 2).Eased(Ease.InOutSine).Looped(Tween.Endless, LoopType.Yoyo);
    }
}
