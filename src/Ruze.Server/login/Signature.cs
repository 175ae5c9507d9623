using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Ruze.Server.Http;

namespace Ruze.Server.Login;

/// <summary>The fields with which a request or a real-time login shows whose it is.</summary>
/// <param name="Timestamp">The server's time as the client reckons it, in milliseconds since 1970.</param>
internal readonly record struct Signature(string Token, long? Timestamp, string Sign)
{
    private static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(5);

    public static Signature From(Form form) => new(
        form.OptionalText("_tokenCode"),
        form.Has("_timestamp") ? form.Long("_timestamp", long.MinValue, long.MaxValue) : null,
        form.OptionalText("_sign"));

    /// <summary>Returns the id of the signer's account, or refuses.</summary>
    /// <param name="signed">The request's path, or "login" or "relogin".</param>
    public long Verify(Call call, string signed)
    {
        Refusal.If(Token == "", Status.TokenMissing);
        var timestamp = Timestamp ?? throw new Refusal(Status.TimestampMissing);
        Refusal.If(Sign == "", Status.SignMissing);
        var account = call.Tokens.OwnerOf(Token, call.Now) ?? throw new Refusal(Status.TokenExpired);

        var skew = Math.Abs((double)timestamp - call.Now.ToUnixTimeMilliseconds());
        Refusal.If(skew > Tolerance.TotalMilliseconds, Status.TimestampInvalid);
        Refusal.Unless(Secrets.AreEqual(Expected(signed, timestamp), Sign), Status.SignInvalid);
        return account;
    }

    /// <summary>Keeps the token out of anything that prints the signature.</summary>
    public override string ToString() => nameof(Signature);

    [SuppressMessage("Security", "CA5351", Justification = "The protocol's checksum; the token is what proves the caller.")]
    private string Expected(string signed, long timestamp) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{signed}/token={Token}&timestamp={timestamp / 10_000}")));
}
