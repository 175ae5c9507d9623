/*
 * Gives each market request a method that passes its component, form and callback unchanged to
 * HttpHelper.RequestBody with a fixed path.
 */
using Ruze.Game.Net.Http;
using ReplyHandler = System.Action<System.Text.Json.Nodes.JsonNode?>;

namespace Ruze.Service;

/// <summary>The calls of the market.</summary>
public static class JishiService
{
    /// <summary>
    /// LoginService has a method of the same name under /signin, so the class picks the log.
    /// </summary>
    public static void getLastestMarketUserLog(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/market/getLastestMarketUserLog", form, callback);

    public static void buyMarketFreeAreaInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/market/buyMarketFreeAreaInfo", form, callback);

    public static void buyMarketGeneralAreaInfo(Component component, JsonObject? form, ReplyHandler? callback) =>
        HttpHelper.RequestBody(component, "/market/buyMarketGeneralAreaInfo", form, callback);
}
