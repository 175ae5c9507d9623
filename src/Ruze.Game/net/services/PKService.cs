/*
 * Hands each versus-mode request to HttpHelper.RequestBody with a fixed path under /pvpOffline/.
 * The methods hold no state and don't look at the reply: the form and the callback go through as
 * given, so telling a success from a refusal or a null reply is left to the callback, which
 * Replies.OnSuccess can build. They share the parameter list of ServerCall, so a method here can
 * be passed where that delegate is wanted.
 */
using Ruze.Game.Net.Http;
using ReplyHandler = System.Action<System.Text.Json.Nodes.JsonNode?>;

namespace Ruze.Service;

/// <summary>The calls of the versus mode.</summary>
public static class PKService
{
    public static void loadRankList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/loadRankList", form, callback);

    /// <summary>
    /// The path ends in loadRankDailyList, with the words in another order than in the method name,
    /// so a search for one won't find the other.
    /// </summary>
    public static void loadDailyRankList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/loadRankDailyList", form, callback);

    public static void getUserInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/getUserInfo", form, callback);

    public static void getUserDailyInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/getUserDailyInfo", form, callback);

    public static void refreshCompetitor(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/refreshCompetitor", form, callback);

    public static void loadRecordList(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/loadRecordList", form, callback);

    public static void getRecordInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/getRecordInfo", form, callback);

    public static void newMatch(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/newMatch", form, callback);

    /// <summary>
    /// The callback goes through unwrapped, so no reload follows the result, unlike the line-up
    /// changes in WujiangService.
    /// </summary>
    public static void submitResult(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/submitResult", form, callback);

    public static void refreshUserPvpOffline(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/refreshUserPvpOffline", form, callback);

    public static void refreshPvpOfflineCache(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/pvpOffline/refreshPvpOfflineCache", form, callback);
}
