namespace Ruze.Harness;

// What the developer's profile lets its administrator do, through the profile's own box.
public sealed partial class TestGame
{
    /// <summary>
    /// Brings the player up to a level as a developer can: he registers as administrator, as a login with a typed id
    /// does, and sends himself the experience that is missing from the profile's box. The server levels him up as after a
    /// win, with every level's reward on the way, and the gates stay as they are. From the hub back to the hub.
    /// </summary>
    public void RiseToLevel(int level)
    {
        PlayException.Require(dev, "Only the developer's profile has the administrator's tools.");
        var account = Account;
        int missing = GameConfigDataBase.Tables.All<PlayerLevelConfig>()
            .Where(row => row.Id >= account.Level && row.Id < level).Sum(row => row.MaxExp) - account.Exp;
        if (missing <= 0)
            return;

        Ask(WujiangService.addGmUser, new JsonObject { ["userId"] = 1, ["code"] = CommonUtil.getUserisCode() });
        TapThrough("Mine", "GMKuangButton");
        FillIn("SuperCode", $"{(int)Item.Exp}:{missing}");
        TapThrough("SendCode", "GMBack", "Header/Back");
        PlayException.Require(
            Account.Level >= level && Global_Data.Instance.level >= level,
            $"The administrator's experience has taken the player to level {Account.Level}, not {level}.");
    }
}
