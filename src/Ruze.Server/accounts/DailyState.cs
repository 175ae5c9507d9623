using Ruze.Server.Accounts.Rules;
using Ruze.Server.Tasks;
using Ruze.Tables;

namespace Ruze.Server.Accounts;

/// <summary>The part of an account that starts anew each day.</summary>
public sealed class DailyState
{
    public DateOnly Day { get; set; }

    /// <summary>Names the day to the client, so that a screen left open over midnight cannot act on the next day.</summary>
    public string LogId => $"{Day:yyyyMMdd}";

    /// <summary>The general whom today's task wants in the line-up.</summary>
    [RowOf<HeroConfig>(OrNone = true)]
    public int FeaturedGeneral { get; set; }

    [Bounds(0)]
    public SortedDictionary<Deed, int> Deeds { get; set; } = [];

    [RowOf<DailyTaskConfig>]
    public SortedSet<int> ClaimedTasks { get; set; } = [];

    /// <summary>The generals on sale, drawn at the day's first visit to the market.</summary>
    [RowOf<GeneralPriceConfig>]
    public int[]? MarketGenerals { get; set; }

    [RowOf<GeneralPriceConfig>]
    public SortedSet<int> BoughtGenerals { get; set; } = [];

    /// <summary>How often each item offer was bought.</summary>
    [RowOf<MarketItemConfig>(OfKeys = true)]
    [Bounds(0)]
    public SortedDictionary<int, int> BoughtItems { get; set; } = [];

    internal void Count(Deed deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
}
