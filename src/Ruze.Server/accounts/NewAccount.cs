/*
 * Finds the account of a credential, or makes one with the starting generals, soldiers, full
 * stamina and the first level's reward.
 */
using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Server.Login;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Accounts;

/// <summary>What a player starts with.</summary>
internal static class NewAccount
{
    /// <summary>The sworn brothers, whom the tutorial puts into the line-up.</summary>
    public static readonly int[] Generals = [.. TutorialRecords.Generals];

    public static Account FindOrMake(Call call, Credential credential) =>
        call.Accounts.Find(credential) ?? Make(call, credential);

    public static Account Make(Call call, Credential credential)
    {
        // Left at 0, the time would put the last stamina grant in 1970.
        var account = new Account { StaminaTime = call.Now.ToUnixTimeSeconds() };
        foreach (var id in Generals)
            account.Generals[id] = new General();
        for (var id = 1; id <= Soldier.Types; id++)
            account.Soldiers[id] = new Soldier();

        var firstLevel = call.Tables.Row<PlayerLevelConfig>(1);
        account.Purse[Item.Stamina] = firstLevel.MaxPhysical;
        Payout.Credit(account, Drop.Items(firstLevel.Reward));
        // Added last: if the tables lack level 1, Row throws before this and no half-filled
        // account is added.
        call.Accounts.Add(credential, account);
        return account;
    }
}
