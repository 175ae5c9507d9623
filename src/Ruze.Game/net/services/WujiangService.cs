/*
 * Sends the requests about generals and troops, and one about administrators, through
 * HttpHelper.RequestBody, each with its own fixed path. Most pass the caller's callback straight
 * on. The calls that place, remove, strengthen or reset a general wrap it in ThenReloadLineUp
 * instead, which runs the callback and then has War_Data ask for the line-up again. The class
 * keeps no state of its own, and judging whether a reply is a success is left to the callback.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Net.Http;
using ReplyHandler = System.Action<System.Text.Json.Nodes.JsonNode?>;

namespace Ruze.Service;

/// <summary>The calls about generals, the line-up and troop types, and the registration of an administrator.</summary>
public static class WujiangService
{
    /// <summary>
    /// The only path here outside /usergeneral/; its first part starts with an underscore, which
    /// belongs to the address.
    /// </summary>
    public static void addGmUser(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/_gmUser/addGmUser", form, callback);

    /// <summary>
    /// A plain request that leaves War_Data alone. The method of the same name on War_Data, which
    /// ThenReloadLineUp calls, is a different one and takes only the component.
    /// </summary>
    public static void getUserGeneralOnBattleList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/getUserGeneralOnBattleList", form, callback);

    public static void getUserGeneralList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/getUserGeneralList", form, callback);

    public static void getUserGeneralIdList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/getUserGeneralIdList", form, callback);

    public static void getUserGeneralInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/getUserGeneralInfo", form, callback);

    /// <summary>
    /// The callback runs before the line-up is asked for again, so it must not count on War_Data
    /// holding the new line-up yet.
    /// </summary>
    public static void updateUserGeneralOnBattle(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/updateUserGeneralOnBattle", form, ThenReloadLineUp(component, callback));

    public static void offUserGeneralOnBattle(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/offUserGeneralOnBattle", form, ThenReloadLineUp(component, callback));

    public static void previewStrengthUserGeneral(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/previewStrengthUserGeneral", form, callback);

    /// <summary>
    /// Reloads the line-up after the reply, while previewStrengthUserGeneral passes its callback on
    /// unwrapped.
    /// </summary>
    public static void strengthUserGeneral(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/strengthUserGeneral", form, ThenReloadLineUp(component, callback));

    public static void getComposeAttrAddition(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/getComposeAttrAddition", form, callback);

    /// <summary>
    /// Passes the callback on as it is, so the line-up is not asked for again after this call.
    /// </summary>
    public static void upgradeUserGeneralSkill(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/upgradeUserGeneralSkill", form, callback);

    public static void resetUserGeneral(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/resetUserGeneral", form, ThenReloadLineUp(component, callback));

    public static void getGeneralSoulExchangeInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/getGeneralSoulExchangeInfo", form, callback);

    public static void exchangeSoul(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/exchangeSoul", form, callback);

    public static void soulExchangeGeneral(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/soulExchangeGeneral", form, callback);

    public static void getUserSoldierList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/getUserSoldierList", form, callback);

    public static void getUserSoldierInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/getUserSoldierInfo", form, callback);

    public static void previewStrengthUserSoldier(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/previewStrengthUserSoldier", form, callback);

    /// <summary>
    /// Named with "strengthen" where the call for generals has "strength"; the path is spelled the
    /// same way, so both must be kept as they stand. No line-up reload follows.
    /// </summary>
    public static void strengthenUserSoldier(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/strengthenUserSoldier", form, callback);

    public static void upgradeUserSoldierSkill(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/usergeneral/upgradeUserSoldierSkill", form, callback);

    /// <summary>A change to one general can change the numbers of all who stand beside him.</summary>
    private static ReplyHandler ThenReloadLineUp(Component component, ReplyHandler? callback) => reply =>
    {
        // The caller's handler sees the reply first. A null callback is skipped and the reload
        // still follows, but an exception thrown by the handler leaves this method before the
        // reload.
        callback?.Invoke(reply);
        // Runs whatever the reply says, a refusal or null included, since the reply isn't checked
        // here. It uses the component of the first request.
        War_Data.Instance.getUserGeneralOnBattleList(component);
    };
}
