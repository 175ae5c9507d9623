/*
 * Maps each account request to a fixed server path and hands component, form and callback on to
 * HttpHelper.RequestBody. Nothing is stored or checked here, so a login reply, for example, has to
 * be kept by the callback that receives it. The callback may be left null, and the reply it gets
 * may be null as well, so a handler must allow for that. Several method names differ from the last
 * part of their path; the path decides what the server is asked for.
 */
using Ruze.Game.Net.Http;
using ReplyHandler = System.Action<System.Text.Json.Nodes.JsonNode?>;

namespace Ruze.Service;

/// <summary>The calls about the account: login, profile, settings, sign-in, daily tasks, gift codes, administration.</summary>
public static class LoginService
{
    public static void Login(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/login/login", form, callback);

    /// <summary>
    /// Has its own path beside /login/login, so renewing a token does not go through Login.
    /// </summary>
    public static void updateToken(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/login/updateToken", form, callback);

    public static void getCode(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/login/getCode", form, callback);

    public static void syncTap2YornUser(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/syncTap2YornUser", form, callback);

    public static void findUserInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/findUserInfo", form, callback);

    public static void getFuncList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/getFuncList", form, callback);

    /// <summary>
    /// Requests the notice log; the name of the method does not appear in the path.
    /// </summary>
    public static void GongGao(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/login/getNoticeLog", form, callback);

    /// <summary>
    /// First of five calls in a row under /_gmUser, the administration group, which are kept apart
    /// from the player's own /user calls by that part of the path.
    /// </summary>
    public static void addGmUserWelfare(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/_gmUser/addGmUserWelfare", form, callback);

    public static void addUserGeneral(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/_gmUser/addUserGeneral", form, callback);

    /// <summary>
    /// Sends the form to addGmUserAttrInfo. Gift codes that players enter go through useGiftCode
    /// instead.
    /// </summary>
    public static void SuperCode(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/_gmUser/addGmUserAttrInfo", form, callback);

    /// <summary>
    /// Opens the level maps, by its path; AllLieZhuan is the matching call for the general maps.
    /// </summary>
    public static void AllGuan(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/_gmUser/openLevelMapList", form, callback);

    public static void AllLieZhuan(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/_gmUser/openGeneralMapList", form, callback);

    /// <summary>
    /// The one call here that passes isLoading as false; the others leave that argument out and
    /// take the default.
    /// </summary>
    public static void updatePhysical(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/updatePhysical", form, callback, isLoading: false);

    public static void updateUserTips(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/updateUserTips", form, callback);

    /// <summary>
    /// The name, the formation type, the tips and the settings each have a separate update call
    /// with its own path.
    /// </summary>
    public static void updateUserInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/updateUserInfo", form, callback);

    public static void updateUserName(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/updateUserName", form, callback);

    public static void updateFormationType(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/updateFormationType", form, callback);

    public static void getUserLevelInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/getUserLevelInfo", form, callback);

    public static void getLatestOfflineLog(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/getLatestOfflineLog", form, callback);

    /// <summary>
    /// Reads from /signin, whereas the method of the same name in JishiService reads from /market.
    /// Swapping the classes still compiles, because the signatures are identical, but asks for
    /// another log.
    /// </summary>
    public static void getLastestMarketUserLog(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/signin/getLastestMarketUserLog", form, callback);

    public static void userSignin(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/signin/userSignin", form, callback);

    public static void getLastestDailyTaskUserLog(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/dailytask/getLastestDailyTaskUserLog", form, callback);

    /// <summary>
    /// Claiming a reward and submitting a task, in submitDailyTask, are separate requests, so a
    /// caller that needs both has to make both.
    /// </summary>
    public static void receiveDailyTaskReward(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/dailytask/receiveDailyTaskReward", form, callback);

    public static void submitDailyTask(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/dailytask/submitDailyTask", form, callback);

    /// <summary>
    /// Asks for a count only; claiming goes through receiveDailyTaskReward.
    /// </summary>
    public static void getRewardCanReceivedCount(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/dailytask/getRewardCanReceivedCount", form, callback);

    public static void useGiftCode(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/giftCode/useGiftCode", form, callback);

    public static void getUserSettingInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/getUserSettingInfo", form, callback);

    /// <summary>
    /// Counterpart of getUserSettingInfo: that one reads the settings, this one sends changes.
    /// </summary>
    public static void updateUserSettingInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/user/updateUserSettingInfo", form, callback);
}
