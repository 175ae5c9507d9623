using Ruze.Server.Accounts;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>
/// What the tables decide of an account: how much experience a level holds, and which slots of the line-up it has opened.
/// An account that kept to the tables it was played with may not keep to those of a later release, which may add a
/// level, lower a need or open a slot later. Such an account is honest, so the start brings it in line rather than
/// refusing it.
/// </summary>
internal static class TableChanges
{
    /// <summary>
    /// Brings every account in line in memory, without writing: the start may still be refused after it, and a refused
    /// start leaves the saved game as it was.
    /// </summary>
    /// <returns>The accounts that changed, with the changes in words, for <see cref="Keep"/>.</returns>
    public static List<(Account Account, List<string> Changes)> BringInLine(List<Account> accounts, TableSet tables)
    {
        // The slots that a level opens are read out of the whole level table, the same for every account at that level.
        var slotsAt = new Dictionary<int, int>();
        return [.. accounts.Select(account => (Account: account, Changes: BringInLine(account, tables, slotsAt))).Where(entry => entry.Changes.Count > 0)];
    }

    /// <summary>Writes back the accounts that changed in one transaction, and tells the log of each.</summary>
    public static void Keep(Database database, List<(Account Account, List<string> Changes)> changed, Action<string>? log)
    {
        if (changed.Count == 0)
            return;
        database.Transact(() =>
        {
            var store = new AccountStore(database);
            foreach (var (account, _) in changed)
                store.Save(account);
            return changed.Count;
        });
        foreach (var (account, changes) in changed)
        {
            log?.Invoke($"The tables have changed since {StoredAccounts.Naming(account.Id, account.Name)} was saved, "
                + $"and it was brought in line: {string.Join("; ", changes)}.");
        }
    }

    /// <summary>The changes made to the account, in words; none where it keeps to the tables.</summary>
    private static List<string> BringInLine(Account account, TableSet tables, Dictionary<int, int> slotsAt)
    {
        var changes = Experience(account, tables) is { } experience ? new List<string> { experience } : [];
        if (!slotsAt.TryGetValue(account.Level, out var slots))
            slotsAt[account.Level] = slots = tables.SlotsAt(account.Level);
        changes.AddRange(SlotsNotOpened(account, slots));
        return changes;
    }

    /// <summary>
    /// Experience that reaches the level's need rises through the server's own level-up, which pays each level's stamina
    /// and rewards as a request would; only the level-up's pop-up is not shown. At the top level it stops at the need.
    /// </summary>
    private static string? Experience(Account account, TableSet tables)
    {
        var (level, exp) = (account.Level, account.Exp);
        if (LevelUp.Apply(account, tables) is { } rise)
        {
            return $"Exp {exp} at Level {level} rose to Level {rise.DstLevel} with Exp {rise.CurExp}, "
                + "and the stamina and rewards of the levels reached were paid";
        }

        var need = tables.Row<PlayerLevelConfig>(level).MaxExp;
        if (exp <= need)
            return null;
        account.Exp = need;
        return $"Exp {exp} at the top Level {level} stopped at its need, {need}";
    }

    /// <summary>A general in a slot that the level has not opened goes back to the roster, where these tables would have kept him.</summary>
    private static List<string> SlotsNotOpened(Account account, int slots)
    {
        List<string> changes = [];
        foreach (var (id, general) in account.Generals.Where(entry => entry.Value.Position > slots))
        {
            changes.Add($"Generals.{id} left slot {general.Position}, which Level {account.Level} has not opened, for the roster");
            general.Position = 0;
        }

        return changes;
    }
}
