using Ruze.Game.Ui.Hub;
using Ruze.Game.Ui.Hub.Campaign;

namespace Ruze.Game.Battle.Scene.Results.Story;

public sealed partial class GameResults_Panel
{
    private Node YinDao => Node.Child("YinDao");

    protected override void Leave()
    {
        YinDao.SetActive(false);
        Screens.ReturnToHub(from: PanelName);
    }

    private void BindWaysOn()
    {
        Node.Child("Back").OnTouch(onBack);
        Node.Child("Next").OnTouch(GoToNextLevel);
        Node.Child("Replay").OnTouch(() => Enter(Level, isStory: false));
        YinDao.Child("NO").OnTouch(() => YinDao.SetActive(false));
        YinDao.Child("YES").OnTouch(() =>
        {
            YinDao.SetActive(false);
            Screens.OpenBiographies(this, onLeaving: () => IsLeaving = true);
        });
    }

    private void GoToNextLevel()
    {
        var player = Global_Data.Instance;
        if (player.SectionList.Find(row => row.Id == Level.Id + 1 && row.Difficulty == player.NowDifficulty + 1) is not { } next)
        {
            UIManager.Tip("敬请期待");
            return;
        }

        int unlockLevel = player.FenZhengLevel[next.ChapterId - 1];
        if (player.level >= unlockLevel)
        {
            Enter(next, isStory: true);
            return;
        }

        YinDao.Child<Label>("Tips").Text = $"三國紛爭第{player.NumberToChinese(next.ChapterId)}卷將于{unlockLevel}級開啟";
        YinDao.SetActive(true);
    }

    private void Enter(SectionConfig level, bool isStory) =>
        CampaignLevels.Enter(this, level, isStory, onEntered: () => IsLeaving = true);
}
