using Ruze.Server.Accounts;
using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Rewards;

/// <summary>What was paid, in the shape that the client reads.</summary>
internal sealed record Reward(List<Drop> DropList, LevelUp? UpdateLevelInfo = null);

/// <summary>Books rewards. The client adds the same drops to its own counters, so the two must agree to the last coin.</summary>
internal static class Payout
{
    /// <summary>Pays everything but experience: for the paths whose callers would not notice a level-up.</summary>
    public static Reward Goods(Call call, IEnumerable<Drop> drops) => Goods(call.Account, drops);

    /// <inheritdoc cref="Goods(Call, IEnumerable{Drop})"/>
    public static Reward Goods(Account account, IEnumerable<Drop> drops)
    {
        var goods = Drop.Merged(drops.Where(drop => !drop.IsExp));
        Credit(account, goods);
        return new Reward(goods);
    }

    /// <summary>Pays everything, and raises the player's level if the experience is enough.</summary>
    public static Reward WithExperience(Call call, IEnumerable<Drop> drops)
    {
        var atTopLevel = call.Tables.Find<PlayerLevelConfig>(call.Account.Level + 1) == null;
        var paid = Drop.Merged(drops.Where(drop => !(drop.IsExp && atTopLevel)));
        Credit(call.Account, paid);
        return new Reward(paid, LevelUp.Apply(call));
    }

    public static void Credit(Account account, IEnumerable<Drop> drops)
    {
        foreach (var drop in drops)
        {
            if (drop.Type == Drop.GeneralType)
                AddCards(account, drop.Id, drop.Count);
            else if (drop.IsExp)
                account.Exp += drop.Count;
            else
                account.Purse.Add((Item)drop.Id, drop.Count);
        }
    }

    private static void AddCards(Account account, int id, int count)
    {
        if (account.Generals.TryGetValue(id, out var general))
            general.Copies = (int)Math.Min(Purse.Ceiling, (long)general.Copies + count);
        else
            account.Generals[id] = new General { Copies = count };
    }
}
