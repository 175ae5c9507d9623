namespace Ruze.Game.Platform;

/// <summary>A store's account service. Its tasks fail with a <see cref="StoreException"/>.</summary>
public interface IStoreLogin
{
    void Init(StoreConfig config);

    Task LoginAsync();

    Task<Profile> FetchProfileAsync();

    Task LogoutAsync();

    /// <summary>0 automatic, 1 simplified Chinese, 2 English, 3 traditional Chinese, and so on.</summary>
    void SetLanguage(int type);
}

public sealed record StoreConfig(string ClientId, string ClientToken, string ServerUrl, string Region = "CN");

/// <summary>A store account. Its open id opens the game account, so it must stay out of logs.</summary>
public sealed class Profile(string openId)
{
    public string openid { get; } = openId;
}

public sealed class StoreException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code { get; } = code;
}
