using Ruze.Server.Accounts;
using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Rewards;

/// <summary>The record of a rise by one or more player levels, in the shape that the level-up pop-up reads.</summary>
internal sealed record LevelUp(
    int SrcLevel,
    int DstLevel,
    int MaxPhysical,
    int AddPhysical,
    int CurExp,
    int MaxExp,
    Reward UpgradeLevelReward,
    List<Unlock> OpenFuncList)
{
    /// <summary>Turns the gathered experience into levels and pays their rewards; null if it is not enough for one.</summary>
    public static LevelUp? Apply(Call call) => Apply(call.Account, call.Tables);

    /// <inheritdoc cref="Apply(Call)"/>
    public static LevelUp? Apply(Account account, TableSet tables)
    {
        var (from, current) = (account.Level, tables.Row<PlayerLevelConfig>(account.Level));
        List<PlayerLevelConfig> reached = [];
        while (account.Exp >= current.MaxExp && tables.Find<PlayerLevelConfig>(current.Id + 1) is { } next)
        {
            account.Exp -= current.MaxExp;
            reached.Add(current = next);
        }

        if (reached.Count == 0)
            return null;

        account.Level = current.Id;
        account.Exp = Math.Min(account.Exp, current.MaxExp);
        var stamina = reached.Sum(level => level.AddPhysical);
        account.Purse.Add(Item.Stamina, stamina);
        var reward = Payout.Goods(account, reached.SelectMany(level => Drop.Items(level.Reward)));
        var opened = reached.SelectMany(Unlocks.Of).ToList();
        return new LevelUp(from, current.Id, current.MaxPhysical, stamina, account.Exp, current.MaxExp, reward, opened);
    }
}
