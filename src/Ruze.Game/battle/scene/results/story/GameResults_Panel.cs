using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Campaign;

namespace Ruze.Game.Battle.Scene.Results.Story;

/// <summary>Ends every story battle: shows how it went, reports it to the server and keeps the best stars.</summary>
public sealed partial class GameResults_Panel : ResultPanel
{
    /// <summary>The tutorial leads on by hand through the levels up to this one.</summary>
    private const int LastGuidedLevel = 4;

    private static SectionConfig Level =>
        War_Data.Instance.Now_Section_Data ?? throw new InvalidOperationException("No level was played.");

    private Label GuanKaName => Node.Child<Label>("Name/Text");

    private Node Hand => Node.Child("Hand");

    /// <param name="win_lose">The level was won.</param>
    /// <param name="secondFlag">The level has goals, and all of them are met.</param>
    public override void onWin_Lose(bool win_lose, bool secondFlag)
    {
        var report = new StoryReport(Level, win_lose, secondFlag);
        ShowHeadings();
        Rewards.Clear();
        Node.Child("FanBei").SetActive(false);
        NextBtn.SetActive(win_lose);
        Node.Child("Consolation").SetActive(!win_lose);
        Hand.SetActive(win_lose && RecordTutorialWin() && Level.Id <= LastGuidedLevel);
        if (win_lose)
        {
            MusicManager.instance.playEffect("win");
            Banner.ShowWin(report.FinishIndex, report.IsPerfect);
            LevelRecord.Of(Level).NoteWin(report.FinishIndex, report.IsPerfect);
        }
        else
        {
            Banner.ShowLoss(starred: true);
        }

        LevelService.finishLevel(this, report.Form(), Replies.OnSuccess(reply => Settle(reply, report)));
    }

    protected override void OnCreate()
    {
        Hand.Pulse();
        BindWaysOn();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ADManager.Instance.LoadAD(DoubleReward.AdKind);
    }

    /// <summary>Notes that the level's tutorial is done. False when it has none, or was done before.</summary>
    private static bool RecordTutorialWin()
    {
        var records = Global_Data.Instance.UserGuideList;
        string record = TutorialRecords.LevelWon(Level.Id);
        if (!TutorialRecords.Levels.Contains(Level.Id) || records.Contains(record))
            return false;

        records.Add(record);
        return true;
    }

    private void ShowHeadings()
    {
        var player = Global_Data.Instance;
        string episode = $"第{player.NumberToChinese(Level.Episode)}{(player.IsTraditional ? "話" : "话")}";
        player.SetText(GuanKaName, $"{episode}　{player.GetLanguage(Level.Name)}");
        Node.Child<Label>("BuNum").Text = $"剩餘步數：{Math.Max(War_Data.Instance.NowStep, 0)}";
    }

    private void Settle(JsonNode reply, StoryReport report)
    {
        Debuger.Log(reply.AsText());
        var levelInfo = reply["data"]?["levelInfo"];
        RewardRow.RecoverStamina(levelInfo);
        if (report.FinishIndex > 0)
        {
            Rewards.Receive(levelInfo?["reward"]);
            Rewards.ReceiveForGoals(levelInfo?["storyReward"]);
        }

        report.Track(Rewards.Gains);
    }
}
