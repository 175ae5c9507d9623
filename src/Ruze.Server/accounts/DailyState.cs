using Ruze.Server.Tasks;

namespace Ruze.Server.Accounts;

/// <summary>The part of an account that starts anew each day.</summary>
public sealed class DailyState
{
    public DateOnly Day { get; set; }

    /// <summary>Names the day to the client, so that a screen left open over midnight cannot act on the next day.</summary>
    public string LogId => $"{Day:yyyyMMdd}";

    /// <summary>The general whom today's task wants in the line-up.</summary>
    public int FeaturedGeneral { get; set; }

    public SortedDictionary<Deed, int> Deeds { get; set; } = [];

    public SortedSet<int> ClaimedTasks { get; set; } = [];

    /// <summary>The generals on sale, drawn at the day's first visit to the market.</summary>
    public int[]? MarketGenerals { get; set; }

    public SortedSet<int> BoughtGenerals { get; set; } = [];

    /// <summary>How often each item offer was bought.</summary>
    public SortedDictionary<int, int> BoughtItems { get; set; } = [];

    internal void Count(Deed deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
}
