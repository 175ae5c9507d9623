/*
 * Lists the star chests and opens them. The event ON_JIANGLI brings the server's reply to
 * OnJiangLi, which rebuilds the cards and marks their states. A tap goes through OnButton to the
 * server, and only a successful reply shows the chest as taken and reveals what it held.
 */
using Ruze.Game.Ui.Hub.Rewards;

namespace Ruze.Game.Ui.Hub.Chests;

/// <summary>The chests that the stars of the campaign, or of the biographies, unlock. The server says which are ready.</summary>
public sealed class JiangLi_Panel : BaseUI
{
    private const int Campaign = 0;

    /// <summary>
    /// In the order of the cards; each card's tap handler keeps its position here as an index.
    /// </summary>
    private readonly List<Chest> scoreRewardListButton = [];
    private ScrollView JiangLiView = null!;
    private int totalScore;

    /// <summary>Whose chests are shown: 0 the campaign's, 1 the biographies'.</summary>
    private int GameType;

    public void OnJiangLi(JsonNode data, int Type)
    {
        var list = data.Member("data");
        GameType = Type;
        // A reply without a total keeps the last one. This must come before AddChest, which hands
        // the number to each chest as it is made.
        totalScore = list.Int("totalScore", totalScore);
        Node.Child<Label>("Total/Text").Text = $"{totalScore}";

        // Only the clones are in this list, so the hidden card that they are copied from survives.
        foreach (var chest in scoreRewardListButton)
            chest.Node.Destroy();
        scoreRewardListButton.Clear();
        foreach (var entry in list.Items("scoreRewardList"))
            AddChest(entry);

        Mark(list.Items("scoreRewardOpenedList"), ChestState.Ready);
        // Marked after the ready ones, so that a chest named in both lists ends as taken.
        Mark(list.Items("scoreRewardGettedList"), ChestState.Taken);
        JiangLiView.ScrollToStart();
        // With chests 1 and 2 taken, the view moves to chest 3, even if that is still locked; with
        // all taken it stays at the start.
        if (scoreRewardListButton.Find(chest => chest.State != ChestState.Taken) is { } next)
            JiangLiView.Reveal(next.Node);
    }

    public void OnButton(int Index)
    {
        var chest = scoreRewardListButton[Index];
        var form = new JsonObject { ["scoreRewardId"] = chest.Id };
        var open = Replies.OnSuccess(reply =>
        {
            Debuger.Log(reply.AsText());
            var drops = reply.Member("data").Member("dropList");
            chest.Show(ChestState.Taken);
            BoxHave_PopUp.Reveal(drops);
        });
        if (GameType == Campaign)
            LevelService.recieveLevelScoreReward(this, form, open);
        else
            LevelService.LieZhuanrecieveLevelScoreReward(this, form, open);
    }

    public void onClose() => CloseUI(isAni: true);

    protected override void OnCreate()
    {
        JiangLiView = Node.Child<ScrollView>("JiangLiView");
        Node.Child("Back").OnTouch(onClose);
        Node.Listen<JsonNode, int>(eEventType.ON_JIANGLI, OnJiangLi);
    }

    private void AddChest(JsonNode entry)
    {
        // Read before the chest is added, so it equals the position that the chest is about to
        // get.
        int index = scoreRewardListButton.Count;
        var button = JiangLiView.Content[0].Clone(JiangLiView.Content);
        // The copy is made from a hidden card and starts out hidden too.
        button.SetActive(true);
        button.OnTouch(() => OnButton(index));
        scoreRewardListButton.Add(button.Add(new Chest(entry, totalScore)));
    }

    private void Mark(IEnumerable<JsonNode> entries, ChestState state)
    {
        // An id that has no card is passed over.
        foreach (var entry in entries)
            scoreRewardListButton.Find(chest => chest.Id == entry.Text("scoreRewardId"))?.Show(state);
    }
}
