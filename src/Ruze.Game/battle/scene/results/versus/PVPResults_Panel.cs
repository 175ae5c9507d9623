/*
 * Shows how a versus match went, reports it, and completes the screen from what the server
 * answers. onWin_Lose fills in the battle's own figures and submits the result. Once that has
 * succeeded, Settle asks for the player's record, which SetMyData writes into the three totals,
 * and takes any rewards from the reply.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Versus;

namespace Ruze.Game.Battle.Scene.Results.Versus;

/// <summary>Ends a versus match: reports it, lists the rewards and shows the player's record with this match counted.</summary>
public sealed class PVPResults_Panel : ResultPanel
{
    private static War_Data War => War_Data.Instance;

    /// <param name="win_lose">The match was won.</param>
    /// <param name="secondFlag">It was played to its end, not given up.</param>
    public override void onWin_Lose(bool win_lose, bool secondFlag)
    {
        Rewards.Clear();
        Node.Child<Label>("HuiHe").Text = $"回合數：{(int)War.RoundIndex}";
        foreach (var row in Statistic.OfGenerals)
            Node.Child<Label>(row.Name).Text = row.Text;
        Node.Child("Consolation").SetActive(!win_lose);
        if (win_lose)
        {
            MusicManager.instance.playEffect("win");
            Banner.ShowWin(stars: 0);
        }
        else
        {
            Banner.ShowLoss();
        }

        PKService.submitResult(this, Report(win_lose, secondFlag), Replies.OnSuccess(reply => Settle(reply, win_lose)));
    }

    public void SetMyData(JsonNode record, bool win_lose)
    {
        var tally = MatchTally.Read(record);
        // The match just played is at least one, so a tally of 0 still shows 1.
        Node.Child<Label>("AllNum").Text = $"挑戰總局數：{Math.Max(tally.Matches, 1)}";
        // The tally is taken to include this match, so one is split off again: 7 wins show as 6
        // with (+ 1) behind.
        Node.Child<Label>("WinNum").Text = win_lose ? $"勝場：{tally.Wins - 1}（+ 1）" : $"敗場：{tally.Losses - 1}（+ 1）";
        Node.Child<Label>("ShenglvNum").Text = $"勝率：{tally.WinRate}%";
        // The stamp marks a win without lost health. The check on totalHp keeps 0 out of 0 from
        // passing as one.
        if (win_lose && War.totalHp > 0 && War.remainHp >= War.totalHp)
            Banner.Stamp(fromScale: 3, toScale: 1, seconds: 0.3f);
    }

    protected override void Leave() => Screens.Change(nameof(Ranking_Panel), from: PanelName, returnTo: Screens.Hub);

    protected override void OnCreate()
    {
        Node.Child("Back").OnTouch(onBack);
        Node.Child("Next").OnTouch(onBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ADManager.Instance.LoadAD(DoubleReward.AdKind);
    }

    /// <summary>In this form "1" means yes and "2" no.</summary>
    private static JsonObject Report(bool won, bool isFinish) => new()
    {
        ["pvpOfflineRecordId"] = War.pvpOfflineRecordId,
        ["isWin"] = won ? "1" : "2",
        ["detailResult"] = isFinish ? "1" : "2",
        ["time"] = (int)War.pvptime,
        ["totalHp"] = War.totalHp,
        ["remainHp"] = War.remainHp,
    };

    private void Settle(JsonNode reply, bool won)
    {
        Debuger.Log($"结果回调：{reply.AsText()}");
        // The record is asked for only now that the result is in, so that it can count this match.
        VersusReplies.LoadOwnRecord(this, record => SetMyData(record, won));
        // Without a dropList there is nothing to receive, and the consolation stays as onWin_Lose
        // set it.
        if (!reply["data"].Has("dropList"))
            return;

        Rewards.Receive(reply["data"]);
        // Has to follow Receive, because a loser whose reward row has become active gets no
        // consolation.
        Node.Child("Consolation").SetActive(!won && !Rewards.Node.ActiveSelf);
        Debuger.Log("有奖励掉落");
    }
}
