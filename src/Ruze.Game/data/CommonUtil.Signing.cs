using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Ruze.Game.Data.Local;

namespace Ruze.Game.Data;

public static partial class CommonUtil
{
    /// <summary>Adds the signature fields to the form (made when there is none), if a login is stored.</summary>
    public static JsonObject initParams(string url, JsonObject? form)
    {
        form ??= [];
        if (LoginStorage.Read() is not { AccessToken.Length: > 0 } login)
            return form;

        long now = login.ServerTimeNow;
        if (url.Length > 0 && now >= 0)
            form.Add("_sign", md5Encrypt(getRequestSign(url, login.AccessToken, now), 32));
        form.Add("_tokenCode", login.AccessToken);
        form.Add("_timestamp", now);
        form.Add("_platform", getPlatform());
        return form;
    }

    /// <summary>The text that is signed; it changes every ten seconds.</summary>
    public static string getRequestSign(string url, string accessToken, long timestamp) =>
        $"{url}/token={accessToken}&timestamp={timestamp / 10000}";

    /// <summary>All 32 digits of the digest, or the middle 16; nothing for any other count.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The server's protocol fixes the digest.")]
    public static string md5Encrypt(string input, int bit)
    {
        string digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
        return bit switch
        {
            32 => digest,
            16 => digest[8..24],
            _ => "",
        };
    }

    public static string getPlatform() =>
        AndroidPlatform.Instance.PlatformAD_Data[AndroidPlatform.Instance.PlatformAD_Index][0] + Constant.Base_VERSION_Android;
}
