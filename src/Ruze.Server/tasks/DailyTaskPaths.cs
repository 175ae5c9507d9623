using Ruze.Server.Accounts;
using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Tasks;

/// <summary>
/// The daily tasks. The server counts the deeds itself; only a watched advertisement is the client's to report.
/// </summary>
internal static class DailyTaskPaths
{
    private const int PanelRows = 7;

    public static readonly Route[] Routes =
    [
        new("/dailytask/getLastestDailyTaskUserLog", List),
        new("/dailytask/getRewardCanReceivedCount", call => new { canRecevedRewardCount = CountWaiting(call) }),
        FeatureGate.Behind(Feature.DailyTasks, new("/dailytask/receiveDailyTaskReward", Claim)),
        Route.Command("/dailytask/submitDailyTask", ReportAdvertisement),
    ];

    private static object List(Call call)
    {
        var (today, tasks) = (call.Account.Daily, call.Tables.All<DailyTaskConfig>());
        return new
        {
            dailyTaskList = tasks.ConvertAll(task =>
                new { dailyTaskId = $"{task.Id}", des = call.Translate(task.Info), dropDes = task.Reward, count = task.Count }),
            dailyTaskUserLog = new
            {
                dailyTaskLogId = today.LogId,
                generalId = today.FeaturedGeneral,
                finishStatusList = tasks.ConvertAll(task => new { status = StatusOf(today, task), count = Done(today, task) }),
            },
        };
    }

    /// <summary>For the hub's red dot. A reward that the player cannot get at must not light it.</summary>
    private static int CountWaiting(Call call)
    {
        if (call.Account.Level < call.Tables.LevelFor(Feature.DailyTasks))
            return 0;

        var today = call.Account.Daily;
        return Offered(call).Count(task => IsDone(today, task) && !today.ClaimedTasks.Contains(task.Id));
    }

    private static Reward Claim(Call call)
    {
        var (today, id) = (call.Account.Daily, call.Form.Int("dailyTaskId"));
        var task = Offered(call).FirstOrDefault(task => task.Id == id) ?? throw new Refusal(Status.InvalidValue);
        Refusal.Unless(call.Form.Text("dailyTaskLogId") == today.LogId, Status.PageOutdated);
        Refusal.Unless(IsDone(today, task), Status.TaskNotDone);
        Refusal.Unless(today.ClaimedTasks.Add(task.Id), Status.TaskClaimed);
        return Payout.WithExperience(call, Drop.Items(task.Reward));
    }

    private static void ReportAdvertisement(Call call)
    {
        Refusal.Unless(call.Form.Int("dailyTaskId") == (int)Deed.WatchAdvertisement, Status.InvalidValue);
        call.Account.Daily.Count(Deed.WatchAdvertisement);
    }

    /// <summary>
    /// The tasks that the panel shows, and so the only ones that pay: its strip has seven rows and never uses the
    /// first, so a table row past the seventh would go unseen too.
    /// </summary>
    private static IEnumerable<DailyTaskConfig> Offered(Call call) =>
        call.Tables.All<DailyTaskConfig>().Take(PanelRows).Skip(1);

    private static int Done(DailyState today, DailyTaskConfig task) => today.Deeds.GetValueOrDefault((Deed)task.Id);

    private static bool IsDone(DailyState today, DailyTaskConfig task) => Done(today, task) >= task.Count;

    private static string StatusOf(DailyState today, DailyTaskConfig task) =>
        today.ClaimedTasks.Contains(task.Id) ? "2" : IsDone(today, task) ? "1" : "0";
}
