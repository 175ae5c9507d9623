/*
 * Loads the opponent list and limits how often the refresh button may ask for it. The remaining
 * wait is kept in Global_Data, not in the panel: Refresh starts it, ShowCoolDown draws it, and a
 * failed load sets it to 0 so that the player can try again at once.
 */
namespace Ruze.Game.Ui.Hub.Versus;

// The opponent list, and the refresh button with its cool-down.
public sealed partial class Ranking_Panel
{
    /// <summary>
    /// Null stands for the ready button. RowTemplate.Own builds it that way, so there is nothing to
    /// draw until a wait begins.
    /// </summary>
    private int? secondsShown;

    private RowList<RankingItem> FreeViewList => field ??= ListOn<RankingItem>(Opponents);

    private Button UpdatePvpBtn => field ??= MyRankingKuang.Node.Child<Button>("IsActivedLabel");

    private Label UpdatePvpBtnTime => field ??= UpdatePvpBtn.Node.Child<Label>("time");

    public void OnUpdatePvpButton() => PKService.refreshCompetitor(this, null, VersusReplies.Loaded(
        "刷新获取玩家pvp对手列表：",
        data => FreeViewList.Fill([.. data.Items("competitorList").OrderBy(entry => entry.Int("pvpRank", 0))]),
        onFailure: () => Global.RankingUpdateCdIndex = 0));

    private void Refresh()
    {
        if (Global.RankingUpdateCdIndex > 0)
        {
            UIManager.Tip("刷新太频繁了");
            return;
        }

        Global.RankingUpdateCdIndex = Global_Data.UpdateCD;
        ShowCoolDown();
        OnUpdatePvpButton();
    }

    private void ShowCoolDown()
    {
        int? seconds = Global.RankingUpdateCdIndex > 0 ? (int)Global.RankingUpdateCdIndex : null;
        if (seconds == secondsShown)
            return;

        secondsShown = seconds;
        UpdatePvpBtn.Interactable = seconds is null;
        UpdatePvpBtn.Node.Child("Text").SetActive(seconds is null);
        UpdatePvpBtnTime.Node.SetActive(seconds != null);
        // 65 seconds give 65 / 60 = 1 and 65 % 60 = 5, shown as 1:05.
        UpdatePvpBtnTime.Text = $"{seconds / 60}:{seconds % 60:00}";
    }
}
