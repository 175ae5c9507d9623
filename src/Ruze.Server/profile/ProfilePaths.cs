/*
 * Answers the client's questions about its own player and carries out two changes, the name and
 * the avatar. The reading routes build their replies from the account and the tables, with
 * PlayerRecord, Campaign, Biographies and Visits doing part of the work. Rename and ChooseAvatar
 * check the request before they write to the account.
 */
using Ruze.Server.Http;
using Ruze.Server.Levels;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Profile;

/// <summary>The player's record, stamina, progress, name and avatar.</summary>
internal static class ProfilePaths
{
    private const int RenamePrice = 100_000;

    public static readonly Route[] Routes =
    [
        new("/user/findUserInfo", call => new { baseInfo = PlayerRecord.BaseInfo(call), attrInfo = PlayerRecord.AttrInfo(call) }),
        new("/user/getFuncList", ListOpenFeatures),
        new("/user/updatePhysical", ReadStamina),
        new("/user/getUserLevelInfo", ReadProgress),
        new("/user/getLatestOfflineLog", call => call.Account.Visits.Previous ?? Visits.Summarize(call)),
        Route.Command("/user/updateUserName", Rename),
        Route.Command("/user/updateUserInfo", ChooseAvatar),
    ];

    /// <summary>
    /// Level 3 takes the first three rows, so the table has to hold one row per level, in rising
    /// order from level 1.
    /// </summary>
    private static object ListOpenFeatures(Call call) => new
    {
        funcList = call.Tables.All<PlayerLevelConfig>().Take(call.Account.Level).SelectMany(Unlocks.Of).ToList(),
    };

    private static object ReadStamina(Call call) => new
    {
        newPhysical = $"{call.Account.Purse[Item.Stamina]}",
        updatePhysicalTime = $"{call.Account.StaminaTime}",
    };

    private static object ReadProgress(Call call)
    {
        var (campaign, biographies) = (new Campaign(call), new Biographies(call));
        return new
        {
            userLevelInfo = campaign.FurthestWon is { } episode ? new { levelId = episode.Id } : null,
            userGeneralLevelInfo = biographies.FurthestWon is { } chapter ? new { section = chapter.Section } : null,
            userLevelTotalScore = campaign.TotalStars,
            levelTotalScore = campaign.Levels.Count * Level.MaxStars,
            userGeneralTotalScore = biographies.TotalStars,
            generalLevelTotalScore = biographies.Levels.Count * Level.MaxStars,
        };
    }

    /// <summary>The first naming costs nothing and leaves the free rename for later.</summary>
    private static void Rename(Call call)
    {
        var (account, name) = (call.Account, call.Form.Text("name"));
        PlayerName.Check(name);

        // This also keeps a request that is sent twice from being charged twice.
        Refusal.If(name == account.Name, Status.NameUnchanged);
        if (account.HasUsedFreeRename)
            account.Purse.Pay(Item.Money, RenamePrice, Status.MoneyShort);
        // Reads the old name, so it has to come before the new one is stored. An empty old name
        // leaves the flag false, the next rename is free and sets it, and from then on each one
        // costs 100,000.
        account.HasUsedFreeRename = account.Name != "";
        account.Name = name;
    }

    private static void ChooseAvatar(Call call)
    {
        var icon = call.Form.Int("icon");
        var general = call.Account.Generals.GetValueOrDefault(icon);
        // Icon 0 is open to everybody. The table row is read only for a general that the account
        // owns, so any other id is refused without a lookup.
        var earned = icon == 0 || general != null && general.Level >= call.Tables.Row<HeroConfig>(icon).Head;
        Refusal.Unless(earned, Status.AvatarLocked);
        call.Account.Icon = icon;
    }
}
