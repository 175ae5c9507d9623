/*
 * Looks up the posted code among the settings' gift codes, ignoring case and outer spaces, marks
 * it as used on the account and pays out its items.
 */
using Ruze.Server.Http;
using Ruze.Server.Login;
using Ruze.Server.Rewards;

namespace Ruze.Server.Profile;

/// <summary>The gift codes of the settings, each good once for each account.</summary>
internal static class GiftCodePaths
{
    public static readonly Route[] Routes = [new("/giftCode/useGiftCode", Redeem)];

    private static Reward Redeem(Call call)
    {
        var code = Normalized(call.Form.Text("code"));
        // Without a match FirstOrDefault gives an empty pair, whose null Value leads to the
        // refusal.
        var items = call.Options.Settings.GiftCodes.FirstOrDefault(gift => Normalized(gift.Key) == code).Value
            ?? throw new Refusal(Status.GiftCodeUnknown);
        Refusal.Unless(call.Account.UsedGiftCodes.Add(Secrets.Hash(code)), Status.GiftCodeUsed);
        return Payout.Goods(call, Drop.Items(items));
    }

    private static string Normalized(string code) => code.Trim().ToUpperInvariant();
}
