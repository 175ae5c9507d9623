using Microsoft.Data.Sqlite;
using Ruze.Server.Accounts;
using Ruze.Server.Army;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>
/// What every request takes for granted of the stored accounts. A saved game that breaks it would start and then fail
/// each request of the player, so the start refuses it instead.
/// </summary>
internal static class StoredAccounts
{
    public static bool AreSound(Database database, TableSet tables) =>
        HaveTheirTables(database) && new AccountStore(database).AreAll(account => IsSound(account, tables));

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

    private static bool IsSound(Account account, TableSet tables) =>
        tables.Find<PlayerLevelConfig>(account.Level) != null
        && account.Exp >= 0
        && account.Purse.Counts.Values.All(count => count is >= 0 and <= Purse.Ceiling)
        && account.Generals.Count > 0
        && account.Generals.All(pair => IsSound(pair.Key, pair.Value, tables))
        && Enumerable.Range(1, Soldier.Types).All(type => account.Soldiers.TryGetValue(type, out var soldier) && IsSound(soldier));

    private static bool IsSound(int id, General general, TableSet tables) =>
        tables.Find<HeroConfig>(id) != null
        && general.Level is >= 1 and <= General.MaxLevel
        && general.SkillLevel is >= 1 and <= General.MaxSkillLevel
        && general.Copies >= 1;

    private static bool IsSound(Soldier soldier) =>
        soldier.Level is >= 1 and <= Soldier.MaxLevel && soldier.SkillLevel is >= 1 and <= Soldier.MaxSkillLevel;
}
