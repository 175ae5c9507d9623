using Ruze.Game.Data.Local;
using Ruze.Game.Net.Upkeep;

namespace Ruze.Controller;

/// <summary>Posts a login and stores its reply. A callback runs only for a login that succeeded and is stored.</summary>
public sealed class LoginController : BaseController<LoginController>
{
    public const int DeveloperLogin = 2;
    public const int PartnerLogin = 5;
    public const int StoreLogin = 6;

    /// <summary>The entries that every login form begins with.</summary>
    public static JsonObject NewForm(int type) =>
        new() { ["type"] = type, ["platform"] = CommonUtil.getPlatform(), ["ip"] = IPManager.NetIp };

    /// <param name="loginToken">The store account's open id, or the typed account id.</param>
    public void login(Component component, int type, string loginToken, Action? callback)
    {
        var form = NewForm(type);
        form["appVersion"] = Constant.Base_VERSION_Android;
        AddUnionId(form, loginToken);
        Post(component, form, callback);
    }

    /// <summary>The partner platform's login, with its proof already in the form.</summary>
    public void loginYORN(Component component, JsonObject form, string loginToken, Action? callback)
    {
        AddUnionId(form, loginToken);
        form["appVersion"] = Constant.Base_VERSION_Android;
        Post(component, form, callback);
    }

    /// <summary>The server has no logout: a token simply runs out.</summary>
    public void logout(Component component, Action? callback) { }

    /// <summary>Tells whether a token is stored. A database that won't open, or an emptied table, gives no answer.</summary>
    public void CheckStoredLogin(Action<bool> callback)
    {
        if (LoginStorage.Read() is { } stored)
            callback(stored.AccessToken.Length > 0);
        else if (DBManager.Use(database => !database.IsTableExist(Constant.USER)))
            callback(false);
    }

    public void SaveLastLoginType(string type) => KeyValueStore.Write(KeyValuName.LastLoginType, type);

    public string GetLastLoginType() => KeyValueStore.ReadText(KeyValuName.LastLoginType);

    private static void AddUnionId(JsonObject form, string loginToken)
    {
        if (loginToken.Length > 0)
            form["unionId"] = loginToken;
    }

    private static void Post(Component caller, JsonObject form, Action? callback) => LoginService.Login(caller, form, reply =>
    {
        if (reply.Succeeded() && CommonUtil.initLoginStorage(reply))
            callback?.Invoke();
        else
            Debuger.Log("LoginService.Login失败");
    });
}
