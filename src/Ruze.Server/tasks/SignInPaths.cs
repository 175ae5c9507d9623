/*
 * Serves the weekly sign-in: one route reads the week, the other signs a day and pays its reward.
 * Both go through ThisWeek, which puts an empty week in place of a stored one with another Monday,
 * so even reading can change the account. The log id is that Monday's date, and signing refuses a
 * request that carries a different one.
 */
using Ruze.Server.Accounts.Rules;
using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Tasks;

/// <summary>The days signed in one week; Monday is day 1.</summary>
public sealed class SignInWeek
{
    public DateOnly Monday { get; set; }

    public string LogId => $"{Monday:yyyyMMdd}";

    [Bounds(1, SignInPaths.DaysInWeek)]
    public SortedSet<int> Days { get; set; } = [];
}

/// <summary>The week's sign-in. A missed day can be made up until the week ends.</summary>
internal static class SignInPaths
{
    public const int DaysInWeek = 7;

    public static readonly Route[] Routes =
    [
        new("/signin/getLastestMarketUserLog", ReadWeek),
        FeatureGate.Behind(Feature.SignIn, new("/signin/userSignin", Sign)),
    ];

    private static object ReadWeek(Call call)
    {
        var week = ThisWeek(call);
        var log = Enumerable.Range(1, DaysInWeek).ToDictionary(day => $"var{day}", day => week.Days.Contains(day) ? "1" : "");
        log["signinLogId"] = week.LogId;
        return new
        {
            signinDataList = call.Tables.All<SignInConfig>().ConvertAll(day => new { dropDes = day.Reward }),
            signinUserLog = log,
        };
    }

    private static Reward Sign(Call call)
    {
        var (week, day) = (ThisWeek(call), call.Form.Int("id"));
        Refusal.Unless(call.Form.Text("signinLogId") == week.LogId, Status.PageOutdated);
        Refusal.Unless(day >= 1 && day <= DayNumber(call.Today), Status.SignInDayOutOfRange);
        // Add is false for a day already signed, so each day pays once a week.
        Refusal.Unless(week.Days.Add(day), Status.SignInDayTaken);
        return Payout.WithExperience(call, Drop.Items(call.Tables.Row<SignInConfig>(day).Reward));
    }

    private static SignInWeek ThisWeek(Call call)
    {
        // On a Wednesday, day 3, this goes back two days; on a Sunday, day 7, six.
        var monday = call.Today.AddDays(1 - DayNumber(call.Today));
        if (call.Account.SignIn.Monday != monday)
            call.Account.SignIn = new SignInWeek { Monday = monday };
        return call.Account.SignIn;
    }

    /// <summary>
    /// DayOfWeek numbers Sunday 0, which would place it before Monday instead of ending the week.
    /// </summary>
    private static int DayNumber(DateOnly date) => date.DayOfWeek == DayOfWeek.Sunday ? DaysInWeek : (int)date.DayOfWeek;
}
