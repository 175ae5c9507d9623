namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>A past match: when it was, against whom, and how it ended.</summary>
public sealed class RankingHistoryItem : BaseRankingItem
{
    public Node Win => field ??= Node.Child("Win");

    public Node Lose => field ??= Node.Child("Lose");

    public override void SetData(JsonNode data)
    {
        base.SetData(data);
        bool won = data["result"].AsText() == "1";
        Ranking.Text = string.Join('\n', (CompetitorData.createdate ?? "").Split(' ').Take(2));
        Win.SetActive(won);
        Lose.SetActive(!won);
    }
}
