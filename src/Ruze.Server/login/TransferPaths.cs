/*
 * Serves the two steps that bind a phone number to an account. SendCode draws a six-digit code,
 * stores its sealed form with the number and the time as the account's PhoneCheck, and appends the
 * readable code to the outbox file. BindPhone then needs that PhoneCheck: a match sets the
 * account's Phone and clears the check, while a mismatch uses up one of its tries.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Ruze.Files;
using Ruze.Server.Accounts.Rules;
using Ruze.Server.Http;

namespace Ruze.Server.Login;

/// <summary>A code that was sent and waits to be typed in.</summary>
public sealed record PhoneCheck(
    [property: Pattern(TransferPaths.PhonePattern, "a phone number")] string Phone,
    [property: Pattern(CodeSeal.SealedPattern, "a sealed code")] string CodeHash,
    DateTimeOffset Sent,
    [property: Bounds(0, TransferPaths.MaxTries)] int WrongTries);

/// <summary>Binds a phone number to the account. There is no SMS here: the code goes to a file in the data folder.</summary>
internal static partial class TransferPaths
{
    public const string OutboxFile = PlayedFolder.TransferOutbox;

    public const int MaxTries = 5;

    public const string PhonePattern = @"\+?[0-9]{5,15}";

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5), Pause = TimeSpan.FromSeconds(50);

    public static readonly Route[] Routes =
    [
        Route.Command("/login/getCode", SendCode),
        new("/user/syncTap2YornUser", BindPhone),
    ];

    private static void SendCode(Call call)
    {
        var phone = call.Form.Text("phone").Trim();
        Refusal.Unless(PhoneNumber().IsMatch(phone), Status.PhoneInvalid);
        // The absolute difference is used, so a clock that was set back an hour does not block new
        // codes until it has caught up.
        Refusal.If(call.Account.PhoneCheck is { } last && (call.Now - last.Sent).Duration() < Pause, Status.CodeTooSoon);

        var code = RandomNumberGenerator.GetString("0123456789", 6);
        // This replaces any earlier check, so only the latest code can match, with its tries
        // counted from zero.
        call.Account.PhoneCheck = new PhoneCheck(phone, CodeSeal.Seal(call.Options.DataFolder, code), call.Now, WrongTries: 0);
        AppendToOutbox(call.Options.DataFolder, $"{call.Now:yyyy-MM-dd HH:mm:ss} {phone} {code}");
    }

    private static Reply BindPhone(Call call)
    {
        var (phone, code) = (call.Form.Text("phone").Trim(), call.Form.Text("code").Trim());
        var check = call.Account.PhoneCheck ?? throw new Refusal(Status.CodeWrong);
        // With 5 wrong tries stored, even the right code is answered as expired, until SendCode
        // makes a new check.
        var expired = (call.Now - check.Sent).Duration() > Lifetime || check.WrongTries >= MaxTries;
        Refusal.If(expired || !CodeSeal.IsKeyed(check.CodeHash), Status.CodeExpired);
        // A different phone number costs a try just as a wrong code does.
        if (phone != check.Phone || !CodeSeal.Matches(call.Options.DataFolder, check.CodeHash, code))
        {
            // Returned, not thrown, because the spent try has to be saved.
            call.Account.PhoneCheck = check with { WrongTries = check.WrongTries + 1 };
            return Reply.Refused(Status.CodeWrong);
        }

        call.Account.Phone = phone;
        call.Account.PhoneCheck = null;
        return Reply.Success(Reply.NoData);
    }

    private static void AppendToOutbox(string folder, string line)
    {
        using var outbox = new StreamWriter(OwnerOnly.Open(Path.Combine(folder, OutboxFile), FileMode.Append));
        outbox.WriteLine(line);
    }

    [GeneratedRegex($@"^{PhonePattern}\z")]
    private static partial Regex PhoneNumber();
}
