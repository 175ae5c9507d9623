namespace Ruze.Game.Platform;

/// <summary>Receives the store account, or null when the player cancelled.</summary>
public delegate void LoginCallback(Profile? profile);

public delegate void LogoutCallback();

/// <summary>
/// The game's side of the store login. Asking for the instance starts the store, so wait for the player's consent.
/// </summary>
public sealed class TapSdkManager : SceneSingleton<TapSdkManager>
{
    private static IStoreLogin Store => GameApp.Options.Platform.Store;

    /// <summary>Gives callers something to call on the instance; making the instance has done the work.</summary>
    public void Startup() { }

    /// <summary>The callback is not called when the store fails.</summary>
    public Routine LoginAsync(LoginCallback? cb) => StartRoutine(LogIn(cb));

    /// <summary>The callback is not called when the store fails.</summary>
    public Routine Logout(LogoutCallback? cb) => StartRoutine(LogOut(cb));

    public void SetLanguage(int type) => Store.SetLanguage(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        InitSdk();
    }

    private static void InitSdk()
    {
        var settings = GameApp.Settings;
        Store.Init(new StoreConfig(settings.StoreClientId, settings.StoreClientToken, settings.StoreServerUrl));
        Debuger.Log("InitTapSdk");
    }

    private static IEnumerator<Wait> LogIn(LoginCallback? cb)
    {
        var login = Store.LoginAsync();
        yield return Wait.For(login);
        if (Failed(login, cb))
            yield break;

        Debuger.Log("login sucess:***");
        var profile = Store.FetchProfileAsync();
        yield return Wait.For(profile);
        if (Failed(profile, cb))
            yield break;

        Debuger.Log("profile: ***");
        cb?.Invoke(profile.Result);
    }

    private static IEnumerator<Wait> LogOut(LogoutCallback? cb)
    {
        var logout = Store.LogoutAsync();
        yield return Wait.For(logout);
        if (!Failed(logout, whenCancelled: null))
            cb?.Invoke();
    }

    private static bool Failed(Task step, LoginCallback? whenCancelled)
    {
        if (step.Exception?.InnerException is not StoreException error)
            return !step.IsCompletedSuccessfully;

        Log.Warning($"encounter exception:{error.Code} message:{error.Message}");
        if (error.Code == StoreException.Cancelled)
        {
            Debuger.Log("登录取消");
            whenCancelled?.Invoke(null);
        }

        return true;
    }
}
