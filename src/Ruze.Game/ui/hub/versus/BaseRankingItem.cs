namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>A row that one entry of a server's list fills.</summary>
public abstract class BaseRankingItem : PlayerRow
{
    /// <summary>From the first <see cref="SetData"/> on.</summary>
    public competitorData CompetitorData { get; private set; } = null!;

    public virtual void SetData(JsonNode data)
    {
        var record = CompetitorData = new competitorData(data);
        var tally = new MatchTally(record.matchCountChu, record.winCount, record.lossCount);
        Ranking.Text = $"No.{record.pvpRank}";
        ShowPlayer(record.name, record.icon, record.level, $"{record.matchScore}", tally);
        ShowLineUp(slot =>
            record.generalDataList.ElementAtOrDefault(slot) is { } general ? (general.generalId, general.level) : null);
    }
}
