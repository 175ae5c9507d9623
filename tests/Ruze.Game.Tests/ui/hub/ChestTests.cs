/*
 * Covers the panel on which stars are turned into rewards, for the campaign and for the
 * biographies. The first test claims through the server and compares the money on both sides. The
 * second feeds the panel ready-made replies through Show, which opens it and broadcasts ON_JIANGLI
 * with a type: 0 for the campaign's list, 1 for the biographies'. Chests and Claim find and tap
 * the chests as they stand at that moment.
 */
using Ruze.Game.Ui.Hub.Chests;

namespace Ruze.Game.Tests.Ui.Hub;

public sealed class ChestTests
{
    [Fact]
    public void A_ready_chest_pays_once_and_a_locked_one_not_at_all()
    {
        // Two won levels give enough stars for the first chest but not for the second.
        using var game = TestGame.InHub(account => account.WinCampaign(1, throughLevel: 2));
        int money = Global_Data.Instance.myMoney;
        game.TapThrough("Fenzheng");
        Assert.True(game.IsShowing("PingXing/Red"));
        game.TapThrough("PingXing");
        Assert.Equal([ChestState.Ready, ChestState.Locked], Chests(game).Take(2).Select(chest => chest.State));

        Claim(game, 1);
        // The tap on the locked chest changes no state and opens no reward window.
        Assert.Equal((ChestState.Locked, false), (Chests(game)[1].State, game.IsShowing("BoxHave_PopUp")));
        Claim(game, 0);
        game.TapThrough("BoxHave_PopUp/BG");
        // The same chest again: a second payment in the client alone would part its money from the
        // server's purse, which is compared below.
        Claim(game, 0);
        Assert.True(Global_Data.Instance.myMoney > money);
        Assert.Equal(game.Account.Purse[Item.Money], Global_Data.Instance.myMoney);

        // Opened anew, the panel has to show the chest as taken from the server's list too.
        game.TapThrough("Back", "PingXing");
        Assert.Equal(ChestState.Taken, Chests(game)[0].State);
    }

    [Fact]
    public void A_longer_list_of_the_other_mode_is_shown_whole_and_claimed_there()
    {
        using var game = TestGame.InHub();
        // One chest comes first, so the list of two that follows has to grow and not just fill
        // what is there.
        Show(game, type: 0, """{ "totalScore": 4, "scoreRewardList": [{ "scoreRewardId": "1", "score": 6, "desc": "1:5" }] }""");
        // Chest 7 is both opened and collected, so it is Taken. Id 99 matches no chest and the
        // second desc isn't in the id:amount form; neither may stop the list from being shown.
        Show(game, type: 1, """
            {
              "scoreRewardList": [
                { "scoreRewardId": "7", "score": 3, "desc": "2:8|1:5" },
                { "scoreRewardId": "8", "score": 9, "desc": "nonsense" }],
              "scoreRewardOpenedList": [{ "scoreRewardId": "7" }, { "scoreRewardId": "99" }],
              "scoreRewardGettedList": [{ "scoreRewardId": "7" }]
            }
            """);
        Assert.Equal([ChestState.Taken, ChestState.Locked], Chests(game).Select(chest => chest.State));
        // The first pair of "2:8|1:5" is the one shown: item 2, eight of it.
        Assert.Equal("技能石  x8", game.Find("Reward/Text").Get<Label>().Text);
        // This reply has no totalScore, so the 4 is still that of the first one; 9 is what the
        // remaining chest asks for.
        Assert.Equal("4/9", game.Find("Score/Text").Get<Label>().Text);

        Claim(game, 1);
        // Type 1 sends the claim to the biographies' path, with the id from the list and not the
        // chest's place in it.
        Assert.Equal("8", Assert.Single(game.Wire.Sent("/generalLevel/recieveLevelScoreReward")).Text("scoreRewardId"));
    }

    /// <summary>
    /// Collected afresh on each call, so a test doesn't hold on to chests from before the list was
    /// shown again.
    /// </summary>
    private static List<Chest> Chests(TestGame game) => [.. game.Find("JiangLiView").GetAllBelow<Chest>()];

    private static void Claim(TestGame game, int index)
    {
        game.Tap(Chests(game)[index].Node);
        game.RunUntilIdle();
    }

    private static void Show(TestGame game, int type, string data)
    {
        UIManager.instance.ShowUI(nameof(JiangLi_Panel));
        // The data is wrapped as in a server reply, so the panel is tested without a request being
        // made.
        EventCenter.Broadcast<JsonNode, int>(eEventType.ON_JIANGLI, new JsonObject { ["data"] = JsonNode.Parse(data) }, type);
        game.RunUntilIdle();
    }
}
