using Ruze.Server.Http;
using Ruze.Server.Profile;

namespace Ruze.Server.Versus;

/// <summary>The rankings, the player's own standing and the history.</summary>
internal static class RankingPaths
{
    private const int RankingLength = 50;

    public static readonly Route[] Routes =
    [
        new("/pvpOffline/loadRankList", call => Ranking(new Ladder(call))),
        new("/pvpOffline/loadRankDailyList", call => Ranking(new Ladder(call, RequestedDay(call)))),
        new("/pvpOffline/getUserInfo", call => OwnStanding(new Ladder(call))),
        new("/pvpOffline/getUserDailyInfo", call => OwnStanding(new Ladder(call, RequestedDay(call)))),
        new("/pvpOffline/loadRecordList", call => new { recordList = call.Account.Versus.History.ConvertAll(Describe) }),
    ];

    private static object Ranking(Ladder ladder) => new
    {
        rankList = ladder.Best(RankingLength).Select((entry, index) => (entry, place: index + 1))
            .Where(ranked => ranked.entry.Tally.Matches > 0).Select(ranked => ladder.Describe(ranked.entry, ranked.place)).ToList(),
    };

    private static object OwnStanding(Ladder ladder) => new { pvpOfflineInfo = ladder.Describe(ladder.Me) };

    private static DateOnly RequestedDay(Call call) =>
        DateOnly.TryParseExact(call.Form.Text("refreshTime"), "yyyy-MM-dd", out var day)
            ? day
            : throw new Refusal(Status.InvalidValue);

    /// <summary>
    /// A history row shows the opponent, and without "enemy" keys the client takes the plain ones for his. A match kept
    /// from before names were checked may hold a name that hides.
    /// </summary>
    private static object Describe(Match match) => new
    {
        pvpOfflineRecordId = match.Id,
        createdate = $"{match.Started:yyyy-MM-dd HH:mm:ss}",
        result = match.Won ? "1" : "2",
        name = PlayerName.IsShown(match.Opponent.Name) ? match.Opponent.Name : match.Opponent.Id,
        icon = $"{match.Opponent.Icon}",
        level = match.Opponent.Level,
        matchScore = match.Opponent.Tally.Score,
        matchCount = match.Opponent.Tally.Matches,
        winCount = match.Opponent.Tally.Wins,
        lossCount = match.Opponent.Tally.Losses,
        generalList = Ladder.GeneralList(match.Opponent),
    };
}
