namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>A player's versus matches, counted.</summary>
public readonly record struct MatchTally(int Matches, int Wins, int Losses)
{
    /// <summary>In whole per cent, rounded down.</summary>
    public int WinRate => (int)((float)Wins / Math.Max(Matches, 1) * 100);

    /// <summary>A count that is missing, or is no whole number, is 0.</summary>
    public static MatchTally Read(JsonNode record)
    {
        return new MatchTally(Count("matchCount"), Count("winCount"), Count("lossCount"));

        int Count(string key) => competitorData.WholeNumber(record[key].AsText());
    }
}
