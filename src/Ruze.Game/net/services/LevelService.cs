/*
 * Maps each campaign, biography and tutorial request to a fixed server path and leaves the work to
 * HttpHelper.RequestBody. The methods hold no state and check nothing, so the order of calls and
 * the contents of the form are up to the caller. They return nothing: a reply reaches the caller
 * only through the callback, whose argument may be null. The path's first part separates the
 * groups, with /level for the campaign, /generalLevel for the biographies and /userguide for the
 * tutorial record.
 */
using Ruze.Game.Net.Http;
using ReplyHandler = System.Action<System.Text.Json.Nodes.JsonNode?>;

namespace Ruze.Service;

/// <summary>The calls of the campaign, the biographies (named "LieZhuan"), their chests and the tutorial record.</summary>
public static class LevelService
{
    /// <summary>
    /// The biographies have a twin of this call, LieZhuanLoadSectionList, which differs only in the
    /// first part of the path.
    /// </summary>
    public static void loadSectionList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/loadSectionList", form, callback);

    public static void enterSection(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/enterSection", form, callback);

    public static void getLevelList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/getLevelList", form, callback);

    public static void enterLevel(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/enterLevel", form, callback);

    public static void finishLevel(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/finishLevel", form, callback);

    /// <summary>
    /// Goes to the /_gmUser group, as the administration calls of LoginService do, and not to
    /// /level like its neighbours.
    /// </summary>
    public static void initUserLevelInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/_gmUser/initUserLevelInfo", form, callback);

    public static void loadUserLevelScoreRewardList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/loadUserLevelScoreRewardList", form, callback);

    /// <summary>
    /// Asks for a count under its own path; the list of the rewards comes from
    /// loadUserLevelScoreRewardList.
    /// </summary>
    public static void getUserLevelScoreRewardNotReceiveCount(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/getUserLevelScoreRewardNotReceiveCount", form, callback);

    /// <summary>
    /// The biographies have no counterpart of this call here.
    /// </summary>
    public static void receiveUserDoubleReward(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/receiveUserDoubleReward", form, callback);

    /// <summary>
    /// The spelling "recieve" is also in the path sent to the server, so correcting it in the
    /// string would request a different address.
    /// </summary>
    public static void recieveLevelScoreReward(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/level/recieveLevelScoreReward", form, callback);

    /// <summary>
    /// Carries the same spelling in its path as the campaign's call, and must keep it for the same
    /// reason.
    /// </summary>
    public static void LieZhuanrecieveLevelScoreReward(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/recieveLevelScoreReward", form, callback);

    public static void LieZhuanLoadSectionList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/loadSectionList", form, callback);

    public static void LieZhuanEnterSection(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/enterSection", form, callback);

    public static void LieZhuanGetLevelList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/getLevelList", form, callback);

    public static void LieZhuanEnterLevel(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/enterLevel", form, callback);

    /// <summary>
    /// Reports one part of a level, while LieZhuanFinishLevel has a path for the level itself; the
    /// campaign has only the latter kind.
    /// </summary>
    public static void LieZhuanFinishLevelPart(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/finishLevelPart", form, callback);

    public static void LieZhuanFinishLevel(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/finishLevel", form, callback);

    /// <summary>
    /// A biography call despite the missing LieZhuan prefix, as its /generalLevel path shows.
    /// </summary>
    public static void upgradeLevelPartBuff(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/upgradeLevelPartBuff", form, callback);

    public static void LieZhuanloadUserLevelScoreRewardList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/loadUserLevelScoreRewardList", form, callback);

    /// <summary>
    /// Also belongs to the biographies by its path, though the name lacks the prefix.
    /// </summary>
    public static void wipeoutLevel(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/wipeoutLevel", form, callback);

    public static void LieZhuangetUserLevelScoreRewardNotReceiveCount(
        Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/generalLevel/getUserLevelScoreRewardNotReceiveCount", form, callback);

    /// <summary>
    /// Takes the list, where getUserGuideInfo has a separate path for the single record and
    /// addUserGuideInfo one for adding to it.
    /// </summary>
    public static void getUserGuideList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/userguide/getUserGuideList", form, callback);

    public static void getUserGuideInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/userguide/getUserGuideInfo", form, callback);

    public static void addUserGuideInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/userguide/addUserGuideInfo", form, callback);
}
