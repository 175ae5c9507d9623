using Ruze.Server.Accounts;
using Ruze.Server.Accounts.Rules;
using Ruze.Server.Http;
using Ruze.Server.Levels;
using Ruze.Tables;

namespace Ruze.Server.Profile;

/// <summary>How a visit ended, in the shape that the hub reads. Durations are in seconds.</summary>
public sealed record VisitSummary(
    [property: Bounds(0)] int AccumDay,
    [property: Bounds(0)] int CurOnlineTime,
    [property: Bounds(0)] int AccumOnlineTime,
    [property: Bounds(0, Purse.Ceiling)] int OfflinePhysical,
    [property: RowOf<SectionConfig>(OrNone = true)] int CurLevelMap,
    [property: RowOf<LieZhuanConfig>(OrNone = true)] int CurGeneralMap,
    [property: Bounds(0, Purse.Ceiling)] int CurMoney,
    [property: Pattern(VisitSummary.TimePattern, "a time written as yyyy-MM-dd HH:mm:ss")] string CreateDate)
{
    /// <summary>How <see cref="Visits.Summarize"/> writes the time of the last request.</summary>
    internal const string TimePattern = "[0-9]{4}-[0-9]{2}-[0-9]{2} [0-9]{2}:[0-9]{2}:[0-9]{2}";
}

public sealed class VisitLog
{
    [Bounds(0)]
    public int Days { get; set; }

    [Bounds(0)]
    public int TotalSeconds { get; set; }

    /// <summary>The length so far of the visit that began with the latest login.</summary>
    [Bounds(0)]
    public int Seconds { get; set; }

    [Bounds(0, Purse.Ceiling)]
    public int Stamina { get; set; }

    public DateTimeOffset? LastSeen { get; set; }

    public VisitSummary? Previous { get; set; }
}

/// <summary>Measures the time played. Nobody logs out, so a visit lasts from its login to its last request.</summary>
internal static class Visits
{
    /// <summary>A running client asks for its stamina more often than this, so a longer silence is not play.</summary>
    private const int LongestPauseSeconds = 300;

    public static void Begin(Call call)
    {
        var log = call.Account.Visits;
        if (log.LastSeen != null)
            log.Previous = Summarize(call);
        log.Seconds = 0;
        MarkSeen(call);
    }

    public static void NoteActivity(Call call)
    {
        var log = call.Account.Visits;
        var pause = call.Now.ToUnixTimeSeconds() - log.LastSeen?.ToUnixTimeSeconds();
        if (pause is > 0 and <= LongestPauseSeconds)
        {
            log.Seconds += (int)pause;
            log.TotalSeconds += (int)pause;
        }

        MarkSeen(call);
    }

    public static VisitSummary Summarize(Call call)
    {
        var log = call.Account.Visits;
        return new VisitSummary(
            log.Days, log.Seconds, log.TotalSeconds, log.Stamina,
            new Campaign(call).FurthestWon?.Id ?? 0, new Biographies(call).FurthestWon?.Id ?? 0,
            call.Account.Purse[Item.Money], $"{log.LastSeen:yyyy-MM-dd HH:mm:ss}");
    }

    private static void MarkSeen(Call call)
    {
        var log = call.Account.Visits;
        if (log.LastSeen?.Date != call.Now.Date)
            log.Days++;

        // Whole seconds, so that a burst of reads leaves the account unchanged and is not written out.
        log.LastSeen = call.Now.AddTicks(-(call.Now.Ticks % TimeSpan.TicksPerSecond));
        log.Stamina = call.Account.Purse[Item.Stamina];
    }
}
