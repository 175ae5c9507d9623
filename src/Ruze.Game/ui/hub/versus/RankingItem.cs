namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>An opponent, who can be challenged once for each time that the list is loaded.</summary>
public sealed class RankingItem : BaseRankingItem
{
    private const int CrossBoard = 1;

    public Button Fire => field ??= Node.Child<Button>("IsActivedLabel");

    public override void SetData(JsonNode data)
    {
        base.SetData(data);
        ShowChallenged(false);
    }

    public void onPK()
    {
        if (Global_Data.Instance.physical < Global_Data.pvpPhysical)
        {
            UIManager.Tip("体力不足");
            return;
        }

        // Without a general the match would be paid for, and lost before the first move.
        if (!Screens.HasLineUp())
            return;

        ShowChallenged(true);
        var form = new JsonObject { ["pvpOfflineId"] = CompetitorData.pvpOfflineId };
        PKService.newMatch(this, form, VersusReplies.Loaded("开启新的挑战：", StartMatch, onFailure: () => ShowChallenged(false)));
    }

    protected override void OnCreate() => Fire.Node.OnTouch(onPK);

    private void StartMatch(JsonNode data)
    {
        // The battle takes the whole reply.
        var (reply, opponent) = (data.Root, CompetitorData);
        Global_Data.Instance.physical -= data.Int("spendPhysical", 0);
        Screens.Show("War_Panel", () => EventCenter.Broadcast(eEventType.PKGAME_INFO, CrossBoard, reply, opponent));
    }

    private void ShowChallenged(bool isChallenged)
    {
        Fire.Interactable = !isChallenged;
        Fire.Node.Child<Label>("Text").Text = isChallenged ? "已挑戰" : "挑戰";
    }
}
