/*
 * Adds the match total, the wins and a medal for the first three places to the base row.
 */
namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>A player in a ranking.</summary>
public sealed class RankingAllItem : BaseRankingItem
{
    private const int Medals = 3;

    public Label AllNun => field ??= Node.Child<Label>("NameData/All");

    public Label WinNum => field ??= Node.Child<Label>("NameData/Win");

    public override void SetData(JsonNode data)
    {
        // Has to come first, as it sets the CompetitorData read below.
        base.SetData(data);
        AllNun.Text = $"总场数:{CompetitorData.matchCount}";
        WinNum.Text = $"胜场:{CompetitorData.winCount}";

        var medal = Node.Child<Image>("Medal");
        // Set both ways, because a reused row may have held another place.
        medal.Node.SetActive(CompetitorData.pvpRank is >= 1 and <= Medals);
        if (medal.Node.ActiveSelf)
            medal.ShowSprite($"Icons/rank{CompetitorData.pvpRank}");
    }
}
