using System.Security.Cryptography;
using System.Text;
using Ruze.Server.Accounts;
using Ruze.Server.Http;
using Ruze.Server.Profile;

namespace Ruze.Server.Login;

/// <summary>The three kinds of login, the token refresh and the notice.</summary>
internal static class LoginPaths
{
    private const int DeveloperLogin = 2, PartnerLogin = 5, StoreLogin = 6;

    public static readonly Route[] Routes =
    [
        new("/login/login", LogIn, Access.Anyone),
        new("/login/updateToken", RefreshToken),
        new("/login/getNoticeLog", ReadNotice, Access.Anyone),
    ];

    private static object LogIn(Call call)
    {
        var credential = CredentialOf(call);
        var returning = call.Accounts.Find(credential);
        call.Enter(returning ?? NewAccount.Make(call, credential));
        Visits.Begin(call);
        var token = call.Tokens.Issue(call.Account.Id, call.Now);
        if (returning != null)
            call.ReturnersToken = token;
        return new
        {
            baseInfo = PlayerRecord.BaseInfo(call, token),
            clientConnectInfo = RealtimeAddress(call),
            attrInfo = PlayerRecord.AttrInfo(call),
        };
    }

    /// <summary>The client opens its real-time connection where it sent the login.</summary>
    private static object RealtimeAddress(Call call) => new { clientIp = call.Reached.Host, clientPort = $"{call.Reached.Port}" };

    private static Credential CredentialOf(Call call) => call.Form.Int("type") switch
    {
        StoreLogin => Credential.Store(call.Form.Text("unionId")),
        DeveloperLogin when call.Options.Dev => Credential.Developer(call.Form.OptionalText("unionId")),
        PartnerLogin when IsSignedByPartner(call) => Credential.Partner(call.Form.Text("openid")),
        DeveloperLogin or PartnerLogin => throw new Refusal(Status.NotAllowed),
        _ => throw new Refusal(Status.InvalidValue),
    };

    private static bool IsSignedByPartner(Call call)
    {
        var (secret, openId) = (call.Options.Settings.PartnerSecret, call.Form.Text("openid"));

        // With the separator inside an open id, one signed text could be read as two different logins.
        if (secret == "" || openId.Contains('|'))
            return false;

        var signed = $"{openId}|{call.Form.Text("token")}";
        var sign = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(signed));
        return Secrets.AreEqual(Convert.ToHexStringLower(sign), call.Form.Text("sign").ToLowerInvariant());
    }

    /// <summary>The caller signed with a living token, so the new one is known as soon as it is issued.</summary>
    private static object RefreshToken(Call call)
    {
        call.ReturnersToken = call.Tokens.Issue(call.Account.Id, call.Now);
        return new { newToken = call.ReturnersToken, newTimestamp = $"{call.Now.ToUnixTimeMilliseconds()}" };
    }

    /// <summary>A living token, if there is one, only picks the script.</summary>
    private static Notice ReadNotice(Call call)
    {
        if (call.Tokens.OwnerOf(call.Form.OptionalText("_tokenCode"), call.Now) is { } reader)
            call.Enter(call.Accounts.Load(reader));
        return call.Options.Settings.Notice.Translated(call.Translate);
    }
}
