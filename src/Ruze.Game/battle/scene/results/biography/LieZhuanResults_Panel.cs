/*
 * Runs the biography result screen for two cases: onWin_Lose after a battle that was fought, and
 * onSaoDang when the sweep event arrives. Both call Begin first, which resets title, rewards and
 * buttons, and then fill in their own figures. A fought battle is sent to the server, and Settle
 * hands out its rewards when the reply succeeds; a sweep takes them straight from the event's
 * data. The sweep listener is held between OnEnable and OnDisable.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Biographies;

namespace Ruze.Game.Battle.Scene.Results.Biography;

/// <summary>Ends a biography battle, which it reports to the server, or shows what a sweep has brought.</summary>
public sealed class LieZhuanResults_Panel : ResultPanel
{
    /// <summary>The ids of each difficulty begin this far above those of the one before.</summary>
    private const int IdsPerDifficulty = 1000;

    private static Global_Data Global => Global_Data.Instance;

    private static War_Data War => War_Data.Instance;

    private static LieZhuanConfig Level => GameConfigDataBase.GetConfigData<LieZhuanConfig>(War.liezhuanId)
        ?? throw new InvalidOperationException($"There is no biography level {War.liezhuanId}.");

    private Node Normal => Node.Child("Normal");

    private Node Data => Node.Child("Data");

    private Label BuNum => Node.Child<Label>("BuNum");

    public override void onWin_Lose(bool win_lose, bool secondFlag)
    {
        // One report serves the banner, the server form and the analytics, so all of them give the
        // same stars.
        var report = new BiographyReport(Level, win_lose);
        Begin(won: win_lose, isSweep: false);
        BattleStatistics.Show(Data);
        // ThreeStar[1] is the round count that is run down here. Beyond it the label stays at 0:
        // with 10 allowed and 12 used it shows 0, not -2.
        BuNum.Text = $"剩餘回合：{Math.Max(War.ThreeStar[1] - (int)War.RoundIndexAdd, 0)}";
        if (win_lose)
            ShowWin(report.Stars, report.IsPerfect);
        else
            Banner.ShowLoss(starred: true);

        LevelService.LieZhuanFinishLevel(this, report.Form(), Replies.OnSuccess(reply => Settle(reply, report)));
    }

    public void onSaoDang(JsonNode data)
    {
        Begin(won: true, isSweep: true);
        BattleStatistics.ShowForSweep(Data);
        Global.SetText(BuNum, "扫荡完成");
        // Level counts from 1 and the list from 0, so level 3 reads entry 2. An index outside the
        // list gives false, and so no stamp.
        ShowWin(LieZhuan_Button.MostStars, isPerfect: War.extTargetList.ElementAtOrDefault(Level.Level - 1));
        Rewards.Receive(data["data"]?["levelInfo"]?["reward"]);
    }

    public void onChangeButton() => ShowRewardView(!Normal.ActiveSelf);

    protected override void Leave() => Screens.Change(LieZhuan_Panel.Name, from: PanelName, returnTo: Screens.Hub);

    protected override void OnCreate()
    {
        Node.Child("Hand").Pulse();
        Node.Child("Back").OnTouch(onBack);
        Node.Child("Next").OnTouch(onBack);
        // IsLeaving takes the callback's answer, so it stays false if the level was not entered.
        Node.Child("Replay").OnTouch(() => BiographyLevels.Enter(this, Level, entered => IsLeaving = entered));
        Node.Child("ChangeButton").OnTouch(onChangeButton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventCenter.AddListener<JsonNode>(eEventType.WIN_LOSE_SAODANG, onSaoDang);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventCenter.RemoveListener<JsonNode>(eEventType.WIN_LOSE_SAODANG, onSaoDang);
    }

    /// <summary>Clears away the result before, and shows the level's title and the ways on.</summary>
    private void Begin(bool won, bool isSweep)
    {
        var level = Level;
        // A sweep counts as won for the banner but not here, which also keeps Next and the hand
        // hidden after it.
        bool wonBattle = Global.LieZhuanWinLose = won && !isSweep;
        // Takes the difficulty's offset off the id: 2005 at difficulty 3 gives 2005 - 1000 * 2 =
        // 5.
        string number = Global.NumberToChinese(level.Id - (IdsPerDifficulty * (level.Difficulty - 1)));
        string title = $"第{number}{(Global.IsTraditional ? "關　" : "关　")}{Global.GetLanguage(level.Name)}";
        Global.SetText(Node.Child<Label>("Name/Text"), title);
        Rewards.Clear();
        ShowRewardView(true);
        Node.Child("Consolation").SetActive(!won);
        Node.Child("Next").SetActive(wonBattle);
        Node.Child("Replay").SetActive(!isSweep);
        Node.Child("Hand").SetActive(wonBattle && level is { ChapterId: 1, Difficulty: 1 });
    }

    private void ShowWin(int stars, bool isPerfect)
    {
        MusicManager.instance.playEffect("win");
        Banner.ShowWin(stars);
        if (isPerfect)
            Banner.Stamp();
    }

    /// <summary>
    /// Rewards and statistics share one place, so exactly one of them is active, and the button's
    /// text names the other.
    /// </summary>
    private void ShowRewardView(bool shown)
    {
        Normal.SetActive(shown);
        Data.SetActive(!shown);
        Node.Child<Label>("ChangeButton").Text = shown ? "（查看更多）" : "（查看獎勵）";
    }

    /// <summary>
    /// A loss has 0 stars and gets no rewards, but its stamina is still handled and the battle is
    /// still tracked.
    /// </summary>
    private void Settle(JsonNode reply, BiographyReport report)
    {
        var levelInfo = reply["data"]?["levelInfo"];
        RewardRow.RecoverStamina(levelInfo);
        if (report.Stars > 0)
        {
            BiographyTutorial.NoteWin(Level);
            Rewards.Receive(levelInfo?["reward"]);
            Rewards.ReceiveForGoals(levelInfo?["storyReward"]);
        }

        // Gains is read after the Receive calls, so that the event can carry what they brought.
        report.Track(Rewards.Gains);
    }
}
