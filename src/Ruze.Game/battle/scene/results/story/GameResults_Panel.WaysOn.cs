using Ruze.Game.Ui.Hub;
using Ruze.Game.Ui.Hub.Campaign;

namespace Ruze.Game.Battle.Scene.Results.Story;

public sealed partial class GameResults_Panel
{
    /// <summary>The fade to another screen has begun. It stops the pointer, but not the back key.</summary>
    private bool isLeaving;

    private Node YinDao => Node.Child("YinDao");

    public void onBack()
    {
        isLeaving = true;
        YinDao.SetActive(false);
        Screens.ReturnToHub(from: PanelName);
    }

    protected override void OnUpdate()
    {
        var ui = UIManager.instance;
        if (Keyboard.WasPressed(Key.Escape) && !isLeaving && ui.nowUI == this && ui.isLoading == 0)
            onBack();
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
            Screens.OpenBiographies(this, onLeaving: () => isLeaving = true);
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
        CampaignLevels.Enter(this, level, isStory, onEntered: () => isLeaving = true);
}
