using Ruze.Server.Http;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Profile;

/// <summary>The two halves of the player's record, shared by the login and the profile.</summary>
internal static class PlayerRecord
{
    public static object BaseInfo(Call call, string? token = null) => new
    {
        name = call.Account.Name,

        // The client reads any value as true, so the key has to be absent until then.
        isModifyName = call.Account.HasUsedFreeRename ? "1" : null,
        icon = $"{call.Account.Icon}",
        token,
        onlineTime = call.Account.Visits.TotalSeconds,
        code = call.Account.Code,
        timestamp = call.Now.ToUnixTimeMilliseconds(),
    };

    public static object AttrInfo(Call call)
    {
        var (account, purse) = (call.Account, call.Account.Purse);
        return new
        {
            money = purse[Item.Money],
            tips1 = purse[Item.SilkBag1],
            tips2 = purse[Item.SilkBag2],
            tips3 = purse[Item.SilkBag3],

            // The client insists on five kinds of silk bag, though only three exist.
            tips4 = 0,
            tips5 = 0,
            generalPositionCount = call.Tables.SlotsAt(account.Level),
            generalSkillStoneCount = purse[Item.SkillStone],
            formationType = $"{account.Formation}",
            commander1 = purse[Item.Commander1],
            commander2 = purse[Item.Commander2],
            commander3 = purse[Item.Commander3],
            commander4 = purse[Item.Commander4],
            physical = purse[Item.Stamina],
            physicalMax = Stamina.Ceiling(call),
            physicalUpdateTime = account.StaminaTime,
            level = account.Level,
            curExp = account.Exp,
            maxExp = call.Tables.Row<PlayerLevelConfig>(account.Level).MaxExp,
        };
    }
}
