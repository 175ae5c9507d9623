/*
 * Checks the versus result: what is submitted, how the player's record is shown and what remains
 * when a request fails. The constructor has already started a battle against the first opponent,
 * so a test only adjusts War and ends it. The result is submitted first, and the record is fetched
 * after that.
 */
using Ruze.Game.Tests.Ui.Hub;

namespace Ruze.Game.Tests.Battle.Scene.Results;

public sealed class VersusResultTests : IDisposable
{
    private const string Submit = "/pvpOffline/submitResult";
    private const string OwnRecord = "/pvpOffline/getUserInfo";

    private readonly TestGame game = TestGame.AtVersusScreen();

    public VersusResultTests() => game.ChallengeOpponent(0);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, true, "1 1", "勝場：0（+ 1） 勝率：100%")]
    [InlineData(false, true, "2 1", "敗場：0（+ 1） 勝率：0%")]
    [InlineData(false, false, "2 2", "敗場：0（+ 1） 勝率：0%")]
    public void The_match_is_reported_once_and_the_record_counts_it(bool won, bool playedOut, string reported, string record)
    {
        // The half round is dropped: 7.5 is shown as 7.
        game.War.RoundIndex = 7.5f;
        game.DecideBattle(won, playedOut);

        var form = Assert.Single(game.Wire.Sent(Submit));
        // A win is sent as 1 and a loss as 2; the second number is 1 for a battle played out and 2
        // otherwise.
        Assert.Equal(reported, $"{form.Text("isWin")} {form.Text("detailResult")}");
        Assert.Equal($"回合數：7 挑戰總局數：1 {record}", game.Reads("HuiHe", "AllNum", "WinNum", "ShenglvNum"));
        Assert.Equal(won, game.IsShowing("WanMei"));
        Assert.Equal((playedOut, !playedOut), (game.IsShowing("Rewards"), game.IsShowing("Consolation")));
        Assert.Equal(game.Account.Purse[Item.Money], Global_Data.Instance.myMoney);
        Assert.False(game.IsShowing("Replay"));

        game.TapThrough("Back", "Back");
        Assert.True(game.CanTap(game.Find("DingLi")));
    }

    [Fact]
    public void One_hit_point_short_spoils_the_perfect_match()
    {
        // A perfect match needs the points left to reach totalHp, so one more in the total spoils
        // it.
        game.War.totalHp = game.War.PiecesOf(game.War.PlayerList[0]).Sum(piece => (int)piece.baseHp) + 1;
        game.DecideBattle(won: true);
        Assert.False(game.IsShowing("WanMei"));
    }

    [Theory]
    [InlineData(Submit, false)]
    [InlineData(OwnRecord, true)]
    public void A_failed_request_ends_the_report_there_and_the_way_back_stays(string path, bool rewarded)
    {
        game.Wire.Drop(path);
        game.DecideBattle(won: true);
        // Without the submission there is neither reward nor record; without the record the reward
        // stays and the tip appears.
        Assert.Equal((rewarded, ""), (game.IsShowing("Rewards"), game.Reads("WinNum")));
        Assert.Equal(rewarded, UIManager.instance.LastTip == "拉取失败");

        game.Press(Key.Escape);
        game.RunUntilIdle();
        Assert.True(game.IsShowing("FreeKuang"));
    }
}
