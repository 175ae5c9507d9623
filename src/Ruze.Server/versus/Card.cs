using Ruze.Server.Accounts;
using Ruze.Server.Army;
using Ruze.Server.Profile;

namespace Ruze.Server.Versus;

/// <summary>How an account appears to the others: in rankings, in opponent lists and as an opponent.</summary>
internal static class Card
{
    /// <summary>With the tally of all time.</summary>
    public static Competitor Of(Account account) => new(
        account.Code,
        PlayerName.IsShown(account.Name) ? account.Name : account.Code,
        account.Icon,
        account.Level,
        account.Formation,
        Roster.LineUpOf(account).ToDictionary(id => id, id => account.Generals[id]),
        account.Versus.Overall);

    /// <summary>The account's id, or 0 for a rival.</summary>
    public static long AccountOf(string competitorId) =>
        long.TryParse(competitorId, out var code) ? code - Account.FirstCode : 0;
}
