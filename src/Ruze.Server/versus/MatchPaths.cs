/*
 * Runs a versus match across separate requests. Listing offers nearby accounts and rivals;
 * starting spends stamina and stores a copy of the opponent among the open matches; finishing
 * takes that match out by its id, records the result and pays. Because the match leaves the open
 * list when it is reported, a second report of the same id is refused.
 */
using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Server.Profile;
using Ruze.Server.Rewards;
using Ruze.Server.Tasks;
using Ruze.Tables;

namespace Ruze.Server.Versus;

/// <summary>Finding an opponent, starting a match and reporting its result.</summary>
internal static class MatchPaths
{
    private const int StaminaCost = 3;
    private const int Opponents = 6, AccountsAmongOpponents = 3, RivalsToChooseFrom = 9;
    internal const int OpenMatchesKept = 4, HistoryKept = 20;
    private const int DaysKept = 3;

    public static readonly Route[] Routes =
    [
        new("/pvpOffline/refreshCompetitor", ListOpponents),
        FeatureGate.Behind(Feature.Versus, new("/pvpOffline/newMatch", Start)),
        FeatureGate.Behind(Feature.Versus, new("/pvpOffline/submitResult", Finish)),
    ];

    private static object ListOpponents(Call call)
    {
        var ladder = new Ladder(call);
        var accounts = ladder.NearestAccounts(AccountsAmongOpponents);
        var nearestRivals = ladder.Rivals.OrderBy(rival => Math.Abs(rival.Strength - ladder.Me.Strength)).Take(RivalsToChooseFrom);
        // Rivals fill the places that accounts leave: three accounts leave three, none leaves all
        // six.
        var rivals = call.Random.PickSome(nearestRivals, Opponents - accounts.Count);
        return new { competitorList = accounts.Concat(rivals).Select(opponent => ladder.Describe(opponent)).ToList() };
    }

    private static object Start(Call call)
    {
        var (ladder, id) = (new Ladder(call), call.Form.Text("pvpOfflineId"));
        // Looked up before the stamina is spent, so an unknown id costs nothing.
        var opponent = ladder.Find(id) ?? throw new Refusal(Status.OpponentUnknown);
        Stamina.Spend(call, StaminaCost);

        var (versus, match) = (call.Account.Versus, new Match(call.Account.NewLogId(), call.Now, opponent));
        // Keeps the newest three and adds this one; an older open match drops out and can no
        // longer be reported.
        versus.Open = [.. versus.Open.TakeLast(OpenMatchesKept - 1), match];
        return new
        {
            spendPhysical = StaminaCost,
            newPvpOfflineRecord = new { pvpOfflineRecordId = match.Id },
            enemyFormationType = $"{opponent.Formation}",
            enemyUserGeneralOnBattle = new Roster(call.Tables, opponent.LineUp).LineUpRecords(),
        };
    }

    private static Reward Finish(Call call)
    {
        var (form, versus) = (call.Form, call.Account.Versus);
        var id = form.Text("pvpOfflineRecordId");
        var match = versus.Open.Find(open => open.Id == id) ?? throw new Refusal(Status.BattleUnknown);

        // On this path 1 means yes and 2 means no.
        var (won, foughtOut) = (form.Int("isWin", 1, 2) == 1, form.Int("detailResult", 1, 2) == 1);
        form.Int("time");
        versus.Open.Remove(match);
        Record(call, match with { Won = won });
        // A loss that was not fought out still goes on the record, but pays nothing and does not
        // count for the daily task.
        if (!won && !foughtOut)
            return new Reward([]);

        call.Account.Daily.Count(Deed.FightVersus);
        return Payout.Goods(call, Prize(call, match.Opponent, won));
    }

    private static void Record(Call call, Match match)
    {
        var versus = call.Account.Versus;
        // Takes the player's strength now and the opponent's from the start. Equal strengths give
        // 20 for a win and -8 for a loss.
        var points = Scoring.Points(match.Won, new Ladder(call).Me.Strength - match.Opponent.Strength);
        versus.Overall = versus.Overall.After(match.Won, points);
        versus.Days[call.Today] = versus.Days.GetValueOrDefault(call.Today, new Tally()).After(match.Won, points);
        // On the 10th, days up to the 7th go and the 8th onwards stay. ToList copies the keys,
        // since the dictionary cannot be changed while it is enumerated.
        foreach (var old in versus.Days.Keys.Where(day => day <= call.Today.AddDays(-DaysKept)).ToList())
            versus.Days.Remove(old);
        versus.History = [match, .. versus.History.Take(HistoryKept - 1)];
    }

    private static List<Drop> Prize(Call call, Competitor opponent, bool won)
    {
        // Relies on rows in ascending id: with ids 1, 10 and 20, level 15 takes row 10.
        var row = call.Tables.All<VersusRewardConfig>().Last(row => row.Id <= opponent.Level);
        return won ? [.. Drop.Items(row.Win), call.Random.Pick(Drop.Items(row.Bonus))] : Drop.Items(row.Loss);
    }
}
