/*
 * Binds the ways off the story result screen: back to the hub, on to the next level, a replay, or
 * the biographies. When the next level's chapter is still locked, GoToNextLevel opens the YinDao
 * prompt instead, and its YES button leads to the biographies. IsLeaving is set in the callbacks
 * of the calls that leave, not at the tap.
 */
using Ruze.Game.Ui.Hub.Campaign;

namespace Ruze.Game.Battle.Scene.Results.Story;

public sealed partial class GameResults_Panel
{
    private Node YinDao => Node.Child("YinDao");

    private Label TipInfo => YinDao.Child<Label>("Tips");

    private Node TipsNo => YinDao.Child("NO");

    private Node TipsYes => YinDao.Child("YES");

    private Node BackBtn => Node.Child("Back");

    private Node NextBtn => Node.Child("Next");

    private Node RestartBtn => Node.Child("Replay");

    protected override void Leave()
    {
        YinDao.SetActive(false);
        Screens.ReturnToHub(from: PanelName);
    }

    private void BindWaysOn()
    {
        BackBtn.OnTouch(onBack);
        NextBtn.OnTouch(GoToNextLevel);
        RestartBtn.OnTouch(() => Enter(Level, isStory: false));
        TipsNo.OnTouch(() => YinDao.SetActive(false));
        TipsYes.OnTouch(() =>
        {
            YinDao.SetActive(false);
            Screens.OpenBiographies(this, onLeaving: () => IsLeaving = true);
        });
    }

    private void GoToNextLevel()
    {
        var player = Global_Data.Instance;
        // NowDifficulty runs one below a row's Difficulty: after level 12 at NowDifficulty 0, the
        // row sought has Id 13 and Difficulty 1.
        if (player.SectionList.Find(row => row.Id == Level.Id + 1 && row.Difficulty == player.NowDifficulty + 1) is not { } next)
        {
            UIManager.Tip("敬请期待");
            return;
        }

        // Chapters count from 1 and the list from 0, so chapter 2 reads entry 1.
        int unlockLevel = player.FenZhengLevel[next.ChapterId - 1];
        if (player.level >= unlockLevel)
        {
            Enter(next, isStory: true);
            return;
        }

        TipInfo.Text = $"三國紛爭第{player.NumberToChinese(next.ChapterId)}卷將于{unlockLevel}級開啟";
        YinDao.SetActive(true);
    }

    private void Enter(SectionConfig level, bool isStory) =>
        CampaignLevels.Enter(this, level, isStory, onEntered: () => IsLeaving = true);
}
