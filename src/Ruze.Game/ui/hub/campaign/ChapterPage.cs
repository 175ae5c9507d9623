/*
 * Shows the campaign's volumes with the player's progress and leads from a volume to its levels.
 * Open asks the server for the sections reached, and the page appears only after ShowVolumes has
 * filled the scrolls from the reply. A press comes back through onChapterButton, which checks the
 * player's level, openSectionList and the configured levels before Enter asks the server and hands
 * over to MP.SectionPage.
 */
using Ruze.Game.Ui.Hub.Guide;
using Ruze.Game.Ui.Hub.Home;

namespace Ruze.Game.Ui.Hub.Campaign;

/// <summary>The campaign's volumes, hung from right to left.</summary>
public sealed class ChapterPage(Main_Panel MP) : Component
{
    /// <summary>
    /// Both arrays go by a volume's place in ChapterButtonList, not by its id, so a sixth button
    /// would need an entry in each. The stars are three times the goals throughout, as in 33 and
    /// 11.
    /// </summary>
    private static readonly int[] totalScoreMax = [60, 60, 33, 30, 15];
    private static readonly int[] totalExtTargetMax = [20, 20, 11, 10, 5];

    /// <summary>The volumes that the server reports as reached.</summary>
    private readonly List<int> openSectionList = [];

    /// <summary>In the volumes' order; empty until the page first opens.</summary>
    public List<ChapterButton> ChapterButtonList { get; } = [];

    private Node ChestDot => Node.Child("PingXing/Red");

    public void Open(bool isAni)
    {
        MusicManager.Touch();
        LevelService.loadSectionList(this, null, Replies.OnSuccess(reply =>
        {
            ShowVolumes(reply.Member("data").Items("sectionList"));
            MP.ShowPage(Node);
            if (isAni)
                ChapterAni();
            MP.Guide.FollowTo(HubGuide.VolumeStep);
            LoadChestDot();
        }));
    }

    /// <summary>
    /// The tests run from the player's level to the server's progress to the configuration. Offered
    /// shows its own tip when it finds no levels, so a null needs no further branch here.
    /// </summary>
    public void onChapterButton(ChapterButton CB)
    {
        MusicManager.Touch();
        if (CB.IsLocked)
            UIManager.Tip($"该关卡{CB.UnlockLevel}级解锁");
        else if (!openSectionList.Contains(CB.Id))
            UIManager.Tip("请完成上一卷关卡");
        else if (CampaignLevels.Offered(CB.Id, Global_Data.Instance.NowDifficulty) is { } levels)
            Enter(CB, levels);
    }

    protected override void OnCreate()
    {
        Node.Child("BackChapter").OnTouch(() => MP.ShowPage(MP.MainPage));
        Node.Child("PingXing").OnTouch(OpenChests);
    }

    private void Enter(ChapterButton volume, List<SectionConfig> levels)
    {
        // A second press is ignored until the server answers. The callback takes failed replies
        // too, so that a refusal also releases the button.
        volume.buttonLock = true;
        LevelService.enterSection(this, new JsonObject { ["section"] = volume.Id }, reply =>
        {
            volume.buttonLock = false;
            if (reply.Succeeded())
                MP.SectionPage.GetLevelList(volume, levels, isGameResult: false);
        });
    }

    private void ShowVolumes(IReadOnlyList<JsonNode> reached)
    {
        // The list is walked once for the ids and again for each volume, so it is built once here.
        var totals = reached
            .Select(entry => (Id: entry.Int("section"), Stars: entry.Int("totalScore"), Goals: entry.Int("totalExtTarget")))
            .ToList();
        // The buttons are made on the first opening and reused later; a second run would add
        // another component to each cover.
        if (ChapterButtonList.Count == 0)
            MakeButtons();

        openSectionList.Clear();
        openSectionList.AddRange(totals.Select(total => total.Id));
        foreach (var (index, volume) in ChapterButtonList.Index())
        {
            volume.ShowCover();
            // ShowCover has just hidden the totals, so a volume missing from the reply shows none.
            // For the third volume, 12 stars and 4 goals read 12/33 and 4/11.
            foreach (var total in totals.Where(total => total.Id == volume.Id))
                volume.ShowTotals($"{total.Stars}/{totalScoreMax[index]}", $"{total.Goals}/{totalExtTargetMax[index]}");
        }
    }

    private void MakeButtons()
    {
        // ToList takes a copy, because SendToBack changes the order of these children while the
        // loop runs.
        var covers = Node.Child<ScrollView>("ChapterView").Content.Children.ToList();
        var rows = GameConfigDataBase.GetConfigDatas<ChapterConfig>();
        // Zip stops at the shortest of the three: six rows with five covers make five buttons. A
        // cover left without a partner stays hidden, as the template built it.
        foreach (var (row, cover, level) in rows.Zip(covers, Global_Data.Instance.FenZhengLevel))
        {
            ChapterButtonList.Add(cover.Add(new ChapterButton(row, level, onChapterButton)));
            cover.SetActive(true);
            // Sending each cover behind the previous ones reverses the row, which puts the first
            // volume on the right.
            cover.SendToBack();
        }
    }

    /// <summary>
    /// The volumes emerge one after another in their own order, the first at once and the fifth
    /// after a delay of 0.4.
    /// </summary>
    private void ChapterAni()
    {
        foreach (var (index, volume) in ChapterButtonList.Index())
            volume.Node.Emerge(0.8f).Delayed(index * 0.1f);
    }

    private void LoadChestDot() => LevelService.getUserLevelScoreRewardNotReceiveCount(this, null, Replies.OnSuccess(reply =>
        ChestDot.SetActive(reply["data"].Int("notRecevedRewardCount", 0) > 0)));

    private void OpenChests()
    {
        const int CampaignChests = 0;
        // The dot goes out at the touch, before the reply; the next Open asks for the count again.
        ChestDot.SetActive(false);
        LevelService.loadUserLevelScoreRewardList(this, [], Replies.OnSuccess(reply =>
            Screens.Show("JiangLi_Panel", () => EventCenter.Broadcast(eEventType.ON_JIANGLI, reply, CampaignChests))));
    }
}
