using Microsoft.Data.Sqlite;
using Ruze.Server.Accounts;
using Ruze.Server.Accounts.Rules;
using Ruze.Server.Army;
using Ruze.Server.Profile;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>
/// What every request takes for granted of the stored accounts. A saved game that breaks it would start and then fail
/// each request of the player, or send him what no client can show, so the start refuses it instead.
/// </summary>
internal static class StoredAccounts
{
    /// <summary>Every stored account, or the first thing wrong with one, naming the account and the part of it.</summary>
    public static (List<Account> Sound, string? Fault) ReadAll(Database database, TableSet tables)
    {
        if (!HaveTheirTables(database))
            return ([], "its table of accounts or of logins is missing or incomplete");
        var (sound, fault) = new AccountStore(database).ReadAll(account => FaultOf(account, tables));
        return (sound, fault ?? StrayToken(database));
    }

    /// <summary>
    /// A login token as the game writes one: a hash of 64 small hex letters, a time, and the id of an account, which is
    /// never deleted or renumbered. Any other would fail every request made with it, or let it in as somebody else.
    /// </summary>
    private static string? StrayToken(Database database) => database.Query(
        """
        SELECT id, fault FROM (SELECT id, CASE
            WHEN id < 1 THEN 'its id is not a count from 1'
            WHEN typeof(hash) <> 'text' OR length(hash) <> 64 OR hash GLOB '*[^0-9a-f]*' THEN 'its hash is not one that the game makes'
            WHEN typeof(account) <> 'integer' OR account NOT IN (SELECT id FROM account) THEN 'it names no account that the save holds'
            WHEN typeof(expires) <> 'integer' OR expires < 0 THEN 'its time of expiry is not a time'
            END AS fault FROM token)
        WHERE fault IS NOT NULL LIMIT 1
        """,
        row => $"a login token (row {row.GetValue(0)}) cannot be used: {row.GetString(1)}").SingleOrDefault();

    /// <summary>
    /// The player code names the account to its player, and the name, where it is one that can be shown, to anybody; a
    /// damaged name may be of any length.
    /// </summary>
    public static string Naming(long id, string? name = null) =>
        $"the account of player {Account.FirstCode + id}" + (name != null && NameAttribute.IsName(name) && PlayerName.IsShown(name) ? $" ({name})" : "");

    private static bool HaveTheirTables(Database database)
    {
        try
        {
            database.Query("SELECT id, credential, state FROM account LIMIT 0", row => 0);
            database.Query("SELECT id, hash, account, expires FROM token LIMIT 0", row => 0);
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>The walk holds each number to its rule; what is left are the parts that must be there at all.</summary>
    private static string? FaultOf(Account account, TableSet tables) => RecordWalk.FirstFault(account, tables) ?? MissingPart(account) ?? MisnamedDrop(account, tables)
        ?? TwoInOneSlot(account);

    private static string? MissingPart(Account account)
    {
        if (account.Generals.Count == 0)
            return "Generals is empty, and every player has some";
        return Enumerable.Range(1, Soldier.Types).Where(type => !account.Soldiers.ContainsKey(type)).ToList() is [var type, ..]
            ? $"Soldiers has no troop type {type}, and every player has all {Soldier.Types}"
            : null;
    }

    /// <summary>
    /// Each slot of the line-up holds one general at most: a general placed in a slot sends whoever stood there back to
    /// the roster. Which slots are open the tables decide, and the start brings that in line.
    /// </summary>
    private static string? TwoInOneSlot(Account account)
    {
        var taken = new HashSet<int>();
        foreach (var (id, general) in account.Generals.Where(entry => entry.Value.Position > 0))
        {
            if (!taken.Add(general.Position))
                return $"Generals.{id}.Position is {general.Position}, and another general stands in that slot";
        }

        return null;
    }

    /// <summary>A drop to double is paid as its type says, so an item's id must name an item, not only a row of either table.</summary>
    private static string? MisnamedDrop(Account account, TableSet tables) =>
        (account.DropsToDouble ?? []).Select((drop, index) => (drop, index)).FirstOrDefault(entry => !entry.drop.Names(tables)) is
        ({ } drop, var at)
            ? $"DropsToDouble[{at}].Id is {drop.Id}, and with Type {drop.Type} it must be " +
              (drop.Type == Rewards.Drop.GeneralType ? RowRule.Naming<HeroConfig>() : "the id of an Item")
            : null;
}
