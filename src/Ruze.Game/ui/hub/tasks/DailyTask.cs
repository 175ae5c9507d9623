/*
 * Joins the day's task list with the player's log and draws the result on a row. ListOf pairs
 * tasks and statuses by position, and Read builds an immutable record from each pair. ShowOn
 * derives from the record which of the three states a row is in, so the panel can redraw a claimed
 * task from a changed copy.
 */
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.Tasks;

/// <summary>One of today's tasks, with the player's progress.</summary>
internal sealed record DailyTask(string Description, List<Prize?> Prizes, int Done, int Needed, bool IsClaimed)
{
    /// <summary>
    /// Compared with the task's id, while Claimed, which has the same value, is compared with its
    /// status.
    /// </summary>
    private const string WithFeaturedGeneral = "2";
    private const string Claimed = "2";

    private static readonly Color Quiet = Color.Hex(0x957274);

    private bool IsClaimable => !IsClaimed && Done >= Needed;

    /// <summary>A task without a status counts as not begun.</summary>
    public static List<DailyTask> ListOf(JsonNode data)
    {
        var log = data.Member("dailyTaskUserLog");
        var statuses = log.Items("finishStatusList");
        return [.. data.Items("dailyTaskList").Select((task, index) => Read(task, statuses.ElementAtOrDefault(index), log))];
    }

    public void ShowOn(Node row)
    {
        row.Write("Description", Description);
        Prize.Show(Prizes, row.Child("Prizes"), "  x");
        // Just one of the three is visible: 2 of 3 is pending, 3 of 3 can be claimed, and a
        // claimed task is neither.
        row.Child("Claimed").SetActive(IsClaimed);
        row.Child("Claim").SetActive(IsClaimable);
        row.Child("Pending").SetActive(!IsClaimed && !IsClaimable);

        var progress = row.Child<Label>("Progress");
        // Caps the number shown, so 5 done of 3 reads 3/3.
        progress.Text = $"進度({Math.Min(Done, Needed)}/{Needed})";
        progress.Color = IsClaimable ? Color.Hex(0xff0000) : Quiet;
        // The cast makes 1 of 2 give 0.5 instead of 0, and the lower bound of 1 keeps 0 of 0 from
        // giving NaN.
        row.Child<Image>("Bar/Fill").FillAmount = (float)Done / Math.Max(Needed, 1);
    }

    /// <summary>
    /// The status's "count" is the progress, and the task's own "count" is the goal.
    /// </summary>
    private static DailyTask Read(JsonNode task, JsonNode? status, JsonNode log) => new(
        Describe(task, log),
        Prize.ListOf(task.Text("dropDes", "")),
        status.Int("count", 0),
        task.Int("count"),
        status.Text("status", "") == Claimed);

    /// <summary>
    /// Puts the log's general into the text of the one task that asks for it. If the table doesn't
    /// know the general, the text stays as sent.
    /// </summary>
    private static string Describe(JsonNode task, JsonNode log) =>
        task.Text("dailyTaskId") == WithFeaturedGeneral
        && GameConfigDataBase.GetConfigData<HeroConfig>(log.Int("generalId")) is { } hero
            ? task.Text("des").Replace("指定武將", $"【{Global_Data.Instance.GetLanguage(hero.name)}】")
            : task.Text("des");
}
